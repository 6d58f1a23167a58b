namespace ZRData.Tables;

/// <summary>The delay and repetition of an interface effect.</summary>
public sealed class EffectUIItem : ConfItem
{
    public Dictionary<string, string[]> Action = [];
}

/// <summary>The <see cref="EffectUIItem"/> rows, by effect name.</summary>
public sealed class EffectUITable(RowMaps rows) : ConfTable<EffectUIItem>(rows)
{
    [IndexOn("EffectName")]
    public readonly UniqueIndex IndexEffectName = null!;
}
