namespace ZRData.Tables;

/// <summary>A troop name for when all initials are taken.</summary>
public sealed class TroopNameCommonItem : ConfItem
{
    public string Name = "";
}

/// <summary>The <see cref="TroopNameCommonItem"/> rows, in file order.</summary>
public sealed class TroopNameCommonTable : ConfTable<TroopNameCommonItem>
{
    readonly List<string> names;

    public TroopNameCommonTable(RowMaps rows)
        : base(rows)
    {
        names = [.. GetItems().Select(item => item.Name)];
    }

    public string GetName() => RandomChoice.From(names);
}
