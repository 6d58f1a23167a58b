namespace ZRData.Tables;

/// <summary>A buff at one level.</summary>
public sealed class BuffItem : ConfItem
{
    public string BuffName = "";
    public int BuffLevel;
    public int Stackable;
    public float Value;
    public float ValueEx;
    public string Category = "";
    public int Priority;
    public float LastTime;
}

/// <summary>The <see cref="BuffItem"/> rows, by buff name and buff level.</summary>
public sealed class BuffTable(RowMaps rows) : ConfTable<BuffItem>(rows)
{
    [IndexOn("BuffName", "BuffLevel")]
    public readonly CompositeIndex IndexId = null!;

    public BuffItem? Find(string buffName, int buffLevel) => IndexId.Find(buffName, buffLevel);
}
