namespace ZRData.Tables;

/// <summary>The atlas that holds a sprite.</summary>
public sealed class SpriteUIItem : ConfItem
{
    public string file = "";
}

/// <summary>The <see cref="SpriteUIItem"/> rows, by sprite id.</summary>
public sealed class SpriteUITable(RowMaps rows) : ConfTable<SpriteUIItem>(rows)
{
    [IndexOn("SpriteId")]
    public readonly UniqueIndex IndexSpriteId = null!;
}
