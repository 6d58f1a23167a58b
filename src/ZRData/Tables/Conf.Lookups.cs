namespace ZRData.Tables;

public sealed partial class Conf
{
    public string GlobalValueString(string name) => FindGlobal(name) ?? "";

    public int GlobalValueInt(string name) => FindGlobal(name) is { } text ? Cell.ParseInt(text) : 0;

    public float GlobalValueFloat(string name) => FindGlobal(name) is { } text ? Cell.ParseFloat(text) : 0;

    public double GlobalValueDouble(string name) => FindGlobal(name) is { } text ? Cell.ParseDouble(text) : 0;

    /// <summary>
    /// A troop's weapons, the main one first, each with the fraction of the units that carry it.
    /// Empty for a unit that has no weapon row.
    /// </summary>
    public List<(Weapon.Config Config, float Share)> GetUnitWeapons(int unitId, int level)
    {
        if (UnitWeapon.Find(unitId, level) is not { } main)
            return [];
        List<(Weapon.Config, float)> weapons = [(main.ToConfig(), 1)];
        foreach (var (weaponId, share) in UnitAttribute.Find(unitId, level)?.GetExtraWeapons() ?? [])
        {
            if (UnitWeaponEx.IndexWeaponId.Find(weaponId) is { } extra)
                weapons.Add((extra.ToConfig(), share));
            else
                ConfLog.Error($"No extra weapon {weaponId} for unit {unitId} level {level}");
        }
        return weapons;
    }

    /// <summary>
    /// The id of the schedule whose chapter list has the chapter, as the save files the chapter under it; null for a
    /// chapter in none, as the guide's lessons are.
    /// </summary>
    public int? ScheduleOfChapter(int chapterId) =>
        MapSchedule?.GetItems().FirstOrDefault(row => row.GetChapterList().Contains(chapterId))?.ScheduleId;

    /// <summary>A chapter's level rows; chapters are numbered from 1, and null stands for one without rows.</summary>
    public MapChapterLevelsTable? ChapterLevels(int chapterId) => MapChapterLevels.ElementAtOrDefault(chapterId - 1);

    public MapChapterLevelsItem? ChapterLevel(int chapterId, int levelId) =>
        ChapterLevels(chapterId)?.IndexLevelId.Find(levelId);

    /// <summary>
    /// The levels that a chapter has to win: every row but its start row (<see cref="MapChapterLevelsItem.StartRowId"/>),
    /// and none for a chapter without rows.
    /// </summary>
    public int ChapterLevelCount(int chapterId) => Math.Max((ChapterLevels(chapterId)?.Count() ?? 0) - 1, 0);

    string? FindGlobal(string name)
    {
        var value = Global.IndexName.Find(name)?.Value;
        if (value is null)
            ConfLog.Error($"No global value {name}");
        return value;
    }
}
