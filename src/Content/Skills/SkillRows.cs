/*
 * Turns the skills of the roster's unit classes into data: one SkillItem for each distinct skill,
 * a BuffItem for each of its buffs, and two texts, joined by buff name and level.
 */
using Content.Army;

namespace Content.Skills;

/// <summary>The rows and texts of the skills that the roster uses.</summary>
public sealed class SkillRows : Feature
{
    public override void AddData(ContentData data)
    {
        // A buff's level only tells apart the rows of one kind.
        Dictionary<string, int> lastLevels = [];
        // Units can share a skill, whose rows would otherwise be added once for each of them.
        foreach (var skill in Roster.All.SelectMany(unit => unit.Class.Innate.Concat(unit.Class.StarSkills)).Distinct())
        {
            // An array, since it is read three times: a lazy query would draw new levels each
            // time.
            BuffItem[] buffs = [.. skill.Buffs.Select(buff => buff.ToRow(NextLevel(buff.Kind), skill.Kind))];
            data.Add(buffs);
            data.Add(
                new SkillItem
                {
                    SkillName = skill.Kind,
                    SkillLevel = 1,
                    Rate = skill.Chance,
                    Values = skill.Parameter,
                    TriggerBuffs = string.Join(',', buffs.Select(buff => buff.BuffName)),
                    BuffLevels = string.Join(',', buffs.Select(buff => buff.BuffLevel)),
                    Name = data.AddText($"{skill.Kind}_Name", skill.Title),
                    Desc = data.AddText($"{skill.Kind}_Desc", skill.Text),
                    Icon = skill.Sprite,
                    TokenTipBuffIcon = skill.ShowsOnToken ? skill.Sprite : "",
                }
            );
        }

        // Counts on across skills: a kind's first buff gets 0 + 1 = 1, its next one 2.
        int NextLevel(string kind) => lastLevels[kind] = lastLevels.GetValueOrDefault(kind) + 1;
    }
}
