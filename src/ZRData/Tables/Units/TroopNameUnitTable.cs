namespace ZRData.Tables;

/// <summary>A unit's troop names, in the columns "A" to "Z".</summary>
public sealed class TroopNameUnitItem : ConfItem
{
    /// <summary>A name with the initial <paramref name="type"/>; empty when there is none.</summary>
    public string GetName(string type) => HasField(type) ? RandomChoice.From(GetFieldStringArray(type)) : "";
}

/// <summary>The <see cref="TroopNameUnitItem"/> rows, by unit id.</summary>
public sealed class TroopNameUnitTable(RowMaps rows) : ConfTable<TroopNameUnitItem>(rows)
{
    [IndexOn("UnitId")]
    public readonly UniqueIndex IndexUnitId = null!;
}
