using ZRData.Tables;

namespace ZRData.Save;

public sealed partial class DataSave
{
    /// <summary>Reads a skill column such as "12;Fire,2;Armor,1". Malformed skills are left out.</summary>
    public static (int Requirement, List<SkillItem> Skills) ParseSkill(string info)
    {
        string[] pieces = info.Split(';');
        List<SkillItem> skills = [];
        foreach (string piece in pieces.Skip(1))
        {
            if (piece.Split(',') is [var name, var levelText, ..] && int.TryParse(levelText, out int level))
                skills.Add(new SkillItem { skillName = name, skillLevel = level });
        }
        return (int.TryParse(pieces[0], out int requirement) ? requirement : int.MaxValue, skills);
    }

    /// <summary>The star skills that a unit kind has at a number of stars. The list is shared: read it only.</summary>
    public static IReadOnlyList<SkillItem> GetStarSkill(int unitId, int unitStar, Conf tables) =>
        tables.UnitInfo.FindById(unitId) is { } unit
            ? FirstReached(unitStar, unit.StarSkill3, unit.StarSkill2, unit.StarSkill1)
            : [];

    /// <summary>The skills that a unit kind has at a level. The list is shared: read it only.</summary>
    public static IReadOnlyList<SkillItem> GetNormalSkill(int unitId, int unitLv, Conf tables) =>
        tables.UnitInfo.FindById(unitId) is { } unit
            ? FirstReached(unitLv, unit.Skill4, unit.Skill3, unit.Skill2, unit.Skill1)
            : [];

    static (int Requirement, SkillItem[] Skills) ParseShared(string column)
    {
        var (requirement, skills) = ParseSkill(column);
        return (requirement, [.. skills]);
    }

    static SkillItem[] FirstReached(int progress, params ReadOnlySpan<string> columns)
    {
        foreach (string column in columns)
        {
            if (string.IsNullOrEmpty(column))
                continue;

            var (requirement, skills) = parsedSkills.GetOrAdd(column, ParseShared);
            if (progress >= requirement)
                return skills;
        }
        return [];
    }
}
