namespace ZRData.Tables;

/// <summary>A word that flashes over a troop's token.</summary>
public sealed class TokenHintItem : ConfItem
{
    public string TextId = "";

    /// <summary>Red, green, blue and alpha, 0 to 255.</summary>
    public int[] Color = [];
    public int Priority;
    public int Loop;
}

/// <summary>The <see cref="TokenHintItem"/> rows, by hint id.</summary>
public sealed class TokenHintTable(RowMaps rows) : ConfTable<TokenHintItem>(rows)
{
    [IndexOn("HintId")]
    public readonly UniqueIndex IndexId = null!;

    public TokenHintItem? Find(string hintId) => IndexId.Find(hintId);
}
