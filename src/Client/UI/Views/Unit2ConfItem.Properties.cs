/*
 * Reads the figures shown for a unit and the abilities and skills that its levels bring. Property
 * getters start from a property name, whose kind decides how the name maps to a column. Unlock
 * getters parse the table's packed strings anew on each call, through Abilities and Skills for the
 * current level's row, or through UnlocksAt where the row may be missing.
 */
using static Client.UI.Adapters.Sources;

namespace Client.UI.Views;

public sealed partial class Unit2ConfItem
{
    /// <summary>
    /// A rate property's name carries this ending, and GetUnitPropertyBody cuts off its two
    /// characters without checking them, so each property of the Rate kind must end with it.
    /// </summary>
    const string RateSuffix = "_R";

    /// <summary>
    /// Parsed lazily, so a malformed entry throws when a getter builds its list.
    /// </summary>
    IEnumerable<Unlock> Abilities =>
        AtLevel(Tables.UnitUISkill.IndexUnitIdLv.Find).UnlockUnitProperty.Select(Unlock.Parse);

    IEnumerable<Unlock> Skills => AtLevel(Tables.UnitUISkill.IndexUnitIdLv.Find).UnlockUnitSkill.Select(Unlock.Parse);

    public List<string> GetTroopUnitPropertyList() => [.. Showcase.BarrackUnitInfoPropertyList];

    public List<string> GetUnitTreeUnitPropertyList() => [.. Showcase.TroopInfoPropertyList];

    public UnitUIPropertyItem? GetUnitProperty(string property) => FindProperty(property, "UnitID");

    public string GetUnitPropertyName(string property) => GetUnitProperty(property)?.Name ?? "";

    public int GetUnitPropertyMax(string property) => GetUnitProperty(property)?.Max ?? 0;

    public string GetUnitAttributeID(string property) => GetUnitProperty(property)?.AttributeUnit ?? "";

    public int GetUnitPropertyType(string property) => KindOf(property);

    /// <summary>The column that holds the property's star bonus.</summary>
    public string GetUnitPropertyBody(string property) =>
        KindOf(property) == ZREnum.UIUnitPropertyType.Rate
            ? WithoutPrefix(property[..^RateSuffix.Length])
            : WithoutPrefix(property);

    /// <summary>
    /// The item's own star goes in with the column, so the same property can read differently on
    /// another star.
    /// </summary>
    public string? GetUnitPropertyCur(string property) =>
        PropertyValue(property, GetUnitPropertyBody(property), m_star);

    public List<int> GetUnitPropertyUnlockState() => [.. Abilities.Select(entry => entry.State)];

    /// <summary>
    /// The number paired with the icon is the ability's own rank, despite the tuple's name; the
    /// name and description lists pair the unit's level instead.
    /// </summary>
    public List<(int Level, string Icon)> GetUnlockUnitPropertyIconNameList() =>
        [.. Abilities.Select(entry => (entry.Rank, entry.Icon))];

    public List<(int Level, string Name)> GetUnlockUnitPropertyNameList() =>
        [.. Abilities.Select(entry => (entry.Level, entry.Name))];

    public List<(int Level, string Desc)> GetUnlockUnitPropertyDescList() =>
        [.. Abilities.Select(entry => (entry.Level, entry.Description))];

    public List<int> GetUnitSkillUnlockState() => [.. Skills.Select(entry => entry.State)];

    public List<(int Level, string Icon)> GetUnlockUnitSkillIconNameList() =>
        [.. Skills.Select(entry => (entry.Rank, entry.Icon))];

    public List<(int Level, string Name)> GetUnlockUnitSkillNameList() =>
        [.. Skills.Select(entry => (entry.Level, entry.Name))];

    public List<(int Level, string Desc)> GetUnlockUnitSkillDescList() =>
        [.. Skills.Select(entry => (entry.Level, entry.Description))];

    /// <summary>
    /// A row announces what comes later, so the level below is asked: at level 5, the row of level
    /// 4 must hold an entry whose level is 5. Without such a row the answer is false.
    /// </summary>
    public bool IsUnlockUnitProperty() => PromisesThisLevel(UnlocksAt(ModifyLevel - 1)?.UnlockUnitProperty);

    public bool IsUnlockUnitSkill() => PromisesThisLevel(UnlocksAt(ModifyLevel - 1)?.UnlockUnitSkill);

    /// <summary>
    /// Runs from the current level down to 1: a unit at level 4 with skill entries in rows 2 and 4
    /// gives 4, 2. Levels without a row are passed over.
    /// </summary>
    public List<int> GetUnlockSkillLevel() =>
        [.. Enumerable.Range(1, ModifyLevel).Reverse().Where(level => UnlocksAt(level)?.UnlockUnitSkill.Length > 0)];

    public string GetUnitSkillLevelIcon(int level) =>
        level switch
        {
            1 => "icon_shuzi1",
            2 => "ICON_shuzi2",
            3 => "ICON_shuzi3",
            _ => "",
        };

    /// <summary>
    /// Returns null for a missing row, which lets callers probe levels that the table may not have.
    /// </summary>
    UnitUISkillItem? UnlocksAt(int level) => Tables.UnitUISkill.IndexUnitIdLv.Find(m_unitId, level);

    bool PromisesThisLevel(string[]? entries) =>
        entries?.Any(entry => Unlock.Parse(entry).Level == ModifyLevel) ?? false;

    /// <summary>An ability or a skill as the table lists it: the unit's level that brings it, and its own rank.</summary>
    readonly record struct Unlock(string Icon, string Name, string Description, int Level, int Rank, int State)
    {
        /// <summary>
        /// "a;b;c;3;1;0" gives level 3, rank 1 and state 0. Fields after the sixth are ignored, and
        /// fewer than six throw.
        /// </summary>
        public static Unlock Parse(string entry) =>
            entry.Split(';') is [var icon, var name, var description, var level, var rank, var state, ..]
                ? new(icon, name, description, Cell.ParseInt(level), Cell.ParseInt(rank), Cell.ParseInt(state))
                : throw new FormatException($"The unlock entry \"{entry}\" needs six fields.");
    }
}
