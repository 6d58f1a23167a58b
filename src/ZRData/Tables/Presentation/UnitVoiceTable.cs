namespace ZRData.Tables;

/// <summary>A unit's voice lines for each voice state.</summary>
public sealed class UnitVoiceItem : ConfItem
{
    public string State0 = "";
    public string State1 = "";
    public string State2 = "";
    public string State3 = "";
    public string State4 = "";
    public string State5 = "";
    public string State6 = "";
    public string State7 = "";
    public string State8 = "";
    public string State9 = "";
    public string State10 = "";
    public string State11 = "";
    public string State12 = "";
    public string State13 = "";
    public string State14 = "";
    public string State15 = "";
    public string State16 = "";
}

/// <summary>The <see cref="UnitVoiceItem"/> rows, by unit id.</summary>
public sealed class UnitVoiceTable(RowMaps rows) : ConfTable<UnitVoiceItem>(rows)
{
    const int LastState = 16;

    [IndexOn("UnitId")]
    public readonly UniqueIndex IndexUnitId = null!;

    /// <summary>The sound names of a state, separated by ","; empty when there are none.</summary>
    public string GetVoiceString(int unitId, int state) =>
        state is >= 0 and <= LastState && IndexUnitId.Find(unitId) is { } item
            ? item.GetFieldString($"State{state}")
            : "";
}
