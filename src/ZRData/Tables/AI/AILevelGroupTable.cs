namespace ZRData.Tables;

/// <summary>How many teams an enemy level fields: one column a group, each "least, most".</summary>
public sealed class AILevelGroupItem : ConfItem
{
    public int[] GetGroup(string groupId) => GetFieldIntArray(groupId);
}

/// <summary>The <see cref="AILevelGroupItem"/> rows, by enemy level.</summary>
public sealed class AILevelGroupTable(RowMaps rows) : ConfTable<AILevelGroupItem>(rows)
{
    [IndexOn("EnemyLevel")]
    public readonly UniqueIndex IndexEnemyLevel = null!;
}
