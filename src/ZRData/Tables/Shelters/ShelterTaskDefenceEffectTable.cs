namespace ZRData.Tables;

/// <summary>A garrison's defence bonus.</summary>
public sealed class ShelterTaskDefenceEffectItem : ConfItem
{
    /// <summary>The effect that raises the money of a win by its percent, for a player who holds it.</summary>
    public const int MoneyBonus = 2;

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
