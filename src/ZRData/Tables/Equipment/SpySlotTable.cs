namespace ZRData.Tables;

/// <summary>A slot for a spy.</summary>
public sealed class SpySlotItem : ConfItem;

/// <summary>The <see cref="SpySlotItem"/> rows, by slot.</summary>
public sealed class SpySlotTable(RowMaps rows) : ConfTable<SpySlotItem>(rows)
{
    [IndexOn("Slot")]
    public readonly UniqueIndex IndexSlot = null!;
}
