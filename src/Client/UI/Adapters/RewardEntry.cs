namespace Client.UI.Adapters;

/// <summary>One thing granted by the server. A number that its kind does not use is 0.</summary>
public sealed record RewardEntry(string Type, int Count, int UnitId = 0, int Grade = 0, int UnitGroup = 0)
{
    public const string Blueprint = RewardListText.Blueprint;
    public const string ResearchPoint = RewardListText.ResearchPoint;
    public const string ElitePoint = RewardListText.ElitePoint;
    public const string Money = RewardListText.Money;
    public const string Medal = RewardListText.Medal;
    public const string ExpPlayer = RewardListText.ExpPlayer;

    /// <summary>How a slot shows an amount of money or medals: its icon, its name's text, and the kind its count is written as.</summary>
    public static readonly IReadOnlyDictionary<string, (string Icon, string NameKey, int ResourceType)> CurrencyLooks =
        new Dictionary<string, (string, string, int)>
        {
            [Money] = ("denglujiangli_icon_meijinjiangli_1", "CurrencyInfo_Lable_Cashes", ZREnum.ResourceType.Steel),
            [Medal] = ("paihang_icon_jiangli_1", "CurrencyInfo_Lable_Golds", ZREnum.ResourceType.Medal),
        };

    /// <summary>The unit that research points are for, at its first grade: the points belong to the unit, not a grade.</summary>
    public static IUnit2ConfItem ResearchPointsUnit(IDataAdapter data, int unitId) =>
        data.GetUnit2ConfItem(unitId, grade: UnitModelTable.FirstGrade, reform: 0, star: 0);

    /// <summary>
    /// What a reward slot shows of money, medals, elite or research points: the kind, the amount, and the unit group
    /// or the unit that the points are for, -1 where none; null for any other kind, which slots leave as they are.
    /// </summary>
    public (string Type, int Count, int UnitGroup, int UnitId)? Slot =>
        Type switch
        {
            Money or Medal => (Type, Count, -1, -1),
            ElitePoint => (Type, Count, UnitGroup, -1),
            ResearchPoint => (Type, Count, -1, UnitId),
            _ => null,
        };
}
