namespace ZRData.Tables;

/// <summary>A garrison's defence bonus.</summary>
public sealed class ShelterTaskDefenceEffectItem : ConfItem
{
    /// <summary>Percent.</summary>
    public int DefenceValue;
    public string DefenceIcon = "";
}

/// <summary>The <see cref="ShelterTaskDefenceEffectItem"/> rows, by defence effect id.</summary>
public sealed class ShelterTaskDefenceEffectTable(RowMaps rows) : ConfTable<ShelterTaskDefenceEffectItem>(rows)
{
    [IndexOn("DefenceEffectId")]
    public readonly UniqueIndex IndexDefenceEffectId = null!;
}
