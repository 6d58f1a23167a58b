namespace Client.Cards;

/// <summary>The sprites, inks and names by which cards show a unit's quality, side and group.</summary>
public static class CardMarks
{
    const string LowestQualityIcon = "icon_C_1";

    static readonly Color GermanRed = new(155 / 255f, 0, 0, 1);
    static readonly Color AlliedGreen = new(29 / 255f, 101 / 255f, 0, 1);

    public static string ElitePointName => Text("G_CurrencyInfo_Lable_ElitePoint");

    public static string ResearchPointName => Text("G_CurrencyInfo_Lable_ResearchPoint");

    public static string GetQualityIconById(int id) =>
        QualitySprites.BigIcon.ElementAtOrDefault(id) ?? LowestQualityIcon;

    public static string GetResearchBGByQuality(int id) =>
        QualitySprites.Research.ElementAtOrDefault(id) ?? LowestQualityIcon;

    public static string GetEliteBGByQuality(int id) => QualitySprites.Exp.ElementAtOrDefault(id) ?? LowestQualityIcon;

    /// <summary>Empty for a quality without an ornament.</summary>
    public static string GetEliteMaiByQuality(int id) => QualitySprites.Guilloche.ElementAtOrDefault(id) ?? "";

    public static string GroupName(int groupId) => Text($"UnitTree_Page_{groupId}");

    /// <summary>Null for a unit of neither side.</summary>
    internal static AllianceMarks? SideOf(IUnit2ConfItem unit) =>
        AllianceMarks.Of(unit) is { } marks
            ? marks with
            {
                Ink = unit.GetAlliance() == ZREnum.Alliance.German ? GermanRed : AlliedGreen,
            }
            : null;

    static string Text(string key) => Language.GetInstance().GetText(key);
}
