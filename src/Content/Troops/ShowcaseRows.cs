/*
 * Fills two tables: one drill row for each weapon type in Drills, and one show row for each squad
 * unit at each level. The tables are joined only by the drill's name, which AddData writes into
 * both from the same dictionary. Check then looks up every name used by a show row in the finished
 * drill table, so a broken join is reported against its drill.
 */
using Content.Army;

namespace Content.Troops;

/// <summary>The soldiers that stand for a squad on the showcase, and the drill that each weapon's man goes through.</summary>
public sealed class ShowcaseRows : Feature
{
    /// <summary>The middle man of the wedge carries the squad's second weapon, when it has one.</summary>
    const int SecondWeaponPlace = 0;

    /// <summary>By weapon type: the drill's name, and its clips with how often each plays.</summary>
    static readonly Dictionary<int, (string Name, (string Clip, int Loops)[] Clips)> Drills = new()
    {
        [1] = ("Rifle", [("Rifle_Idle01", 2), ("Rifle_Fire01", 3), ("Rifle_Idle02", 1), ("Rifle_Idle03", 1)]),
        [3] = ("SquadGun", [("Rifle_Idle01_SG", 2), ("MG_Fire01", 4), ("Rifle_Idle02", 1)]),
        [5] = ("Bazooka", [("Rifle_Idle01_B", 3), ("RPG_Fire02", 1), ("Rifle_Idle03", 1)]),
    };

    public override void AddData(ContentData data)
    {
        // The three lists run side by side: entry n of the clips, loops and delays belongs
        // together, and every delay is zero.
        foreach (var (name, clips) in Drills.Values)
            data.Add(
                new UnitInfantryAnimationItem
                {
                    ["WeaponTypeName"] = name,
                    AnimationName = [.. clips.Select(clip => clip.Clip)],
                    AnimationLoop = [.. clips.Select(clip => clip.Loops)],
                    AnimationDelay = [.. clips.Select(_ => 0f)],
                }
            );
        foreach (var unit in Roster.All.Where(ShowcaseLayout.IsSquad))
        {
            // One weapon type per place, in the order of the anchors below. A squad whose main
            // weapon is type 1 and second weapon type 3 gives [3, 1, 1, 1, 1]. A type without an
            // entry in Drills throws when the names are looked up.
            int[] weapons = [.. Enumerable.Range(0, ShowcaseLayout.SquadSize).Select(place => WeaponAt(unit, place))];
            foreach (int level in Roster.Levels)
                data.Add(
                    new UnitInfantryShowItem
                    {
                        ["UnitId"] = unit.Id,
                        ["Lv"] = level,
                        ModelAnchor =
                        [
                            .. Enumerable.Range(0, ShowcaseLayout.SquadSize).Select(ShowcaseLayout.SquadPlace),
                        ],
                        WeaponType = weapons,
                        AnimationName = [.. weapons.Select(weapon => Drills[weapon].Name)],
                    }
                );
        }
    }

    public override void Check(ContentCheck check)
    {
        foreach (var row in check.Conf.UnitInfantryShow.GetItems())
        foreach (string drill in row.AnimationName)
            check.Row(
                check.Conf.UnitInfantryAnimation.IndexAnimationType.Find(drill),
                "UnitInfantryShow",
                $"drill {drill}"
            );
    }

    static int WeaponAt(UnitLine unit, int place) =>
        place == SecondWeaponPlace && unit.Class.SecondWeapon is { } second
            ? second.WeaponType
            : unit.Class.Weapon.WeaponType;
}
