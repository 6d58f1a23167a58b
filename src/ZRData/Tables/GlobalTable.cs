namespace ZRData.Tables;

/// <summary>One named tuning value, as text.</summary>
public sealed class GlobalItem : ConfItem
{
    public string Value = "";
}

/// <summary>The tuning values, which the developer tools may patch while a battle reads them.</summary>
public sealed class GlobalTable : ConfTable<GlobalItem>
{
    internal const string NameColumn = "Name";

    // Assigned last in a rebuild, so the battle thread sees all old values or all new ones.
    public volatile UniqueIndex IndexName = null!;

    readonly List<RowMap> items;

    public GlobalTable(RowMaps rows)
    {
        items = [.. rows];
        PatchSrc();
    }

    /// <summary>Lays values over the loaded ones, dropping any earlier patch.</summary>
    public void Patch(IReadOnlyDictionary<string, string> patches) =>
        Rebuild(
            items.Select(row =>
                Row(row[NameColumn], patches.GetValueOrDefault(row[NameColumn], row[nameof(GlobalItem.Value)]))
            )
        );

    /// <summary>Brings the loaded values back.</summary>
    public void PatchSrc() => Rebuild(items);

    internal static RowMap Row(string name, string value) =>
        new Dictionary<string, string> { [NameColumn] = name, [nameof(GlobalItem.Value)] = value };

    void Rebuild(RowMaps rows)
    {
        Initialize(rows);
        IndexName = CreateUniqueIndex(NameColumn)!;
    }
}
