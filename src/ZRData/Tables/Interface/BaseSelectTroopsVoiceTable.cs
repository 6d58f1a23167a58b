namespace ZRData.Tables;

/// <summary>What a troop says when picked in the base.</summary>
public sealed class BaseSelectTroopsVoiceItem : ConfItem
{
    public string VoiceName = "";
}

/// <summary>The <see cref="BaseSelectTroopsVoiceItem"/> rows, by unit id.</summary>
public sealed class BaseSelectTroopsVoiceTable(RowMaps rows) : ConfTable<BaseSelectTroopsVoiceItem>(rows)
{
    [IndexOn("UnitId")]
    public readonly UniqueIndex IndexUnitId = null!;
}
