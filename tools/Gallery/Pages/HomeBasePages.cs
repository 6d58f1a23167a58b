/*
 * Shows the home base empty or filled, with the player's own troops, or as a visit to another
 * commander. The scene comes from HomeViews.Load, and each method then runs time until the view
 * has settled. The order differs: a visited base is handed over before its scene loads, while the
 * player's troops and defences are written to the save after loading.
 */
using ZRData.Network;
using ZRData.Tables;
using ZRGame.Flow;

namespace Gallery.Pages;

/// <summary>The home base as the player enters it at the first, a middle and the top headquarters level.</summary>
sealed class HomeBasePages : PageSet
{
    public override IEnumerable<Page> Pages =>
        [
            .. ((int[])[1, 5, 10]).Select(level => new Page($"home-base-{level}", studio => Show(studio, level))),
            new("home-base-full", studio => Show(studio, 10, fillSlots: true)),
            new("home-base-troops", ShowTroops),
            new("home-visit", ShowVisit),
        ];

    /// <summary>Another commander's base at level 5, as a visit from the leader board shows it.</summary>
    static void ShowVisit(Studio studio)
    {
        // Held before the load below, so that the preview scene has a commander to show when it
        // starts.
        Client.Home.Preview.VisitedBase.Hold(
            900,
            new()
            {
                name = "Oberst Brandt",
                level = 20,
                building = new() { commandLevel = 5 },
                troops =
                [
                    new()
                    {
                        // The squad and the fighter both have slot 0, so a slot number does not
                        // single out a troop by itself; the id does.
                        troopId = "squad",
                        troopName = "Brandt's Own",
                        unitId = UnitIds.Riflemen,
                        level = 1,
                        grade = 1,
                        slot = 0,
                    },
                    new()
                    {
                        troopId = "tank",
                        troopName = "Iron Hound",
                        unitId = 1,
                        level = 1,
                        grade = 1,
                        slot = 2,
                    },
                    new()
                    {
                        troopId = "fighter",
                        troopName = "Kite",
                        unitId = 17,
                        level = 1,
                        grade = 1,
                        slot = 0,
                    },
                ],
                defences =
                [
                    new()
                    {
                        // A visited base lists its defences without keys, unlike the player's
                        // save, which files them by unit number.
                        unitId = 15,
                        level = 1,
                        grade = 1,
                    },
                ],
            }
        );
        // Loads the preview scene in place of the usual base. The level repeats the commandLevel
        // of 5 given above.
        HomeViews.Load(5, scene: SceneKeys.HomePreview);
        studio.Host.Advance(2.5f);
    }

    /// <summary>
    /// The three level pages leave fillSlots off; the full page uses the top level with it on.
    /// </summary>
    static void Show(Studio studio, int level, bool fillSlots = false)
    {
        HomeViews.Load(level, fillSlots);
        // Long enough for the camera to settle and the labels to find their places.
        studio.Host.Advance(1.5f);
    }

    /// <summary>A squad, three vehicles, a fighter and two defences of the player's own, standing in their bays.</summary>
    static void ShowTroops(Studio studio)
    {
        // Load comes first and the save is read afterwards, so the additions below go to the save
        // that the running base uses.
        HomeViews.Load(5);
        var save = DataCenter.GetInstance().GetDataSave();
        (int Unit, int Slot)[] troops =
        [
            (UnitIds.Riflemen, 0),
            (1, 1),
            (6, 2),
            (5, 3),
            (UnitIds.Grenadiers, 4),
            (17, 0),
        ];
        foreach (var (unit, slot) in troops)
        {
            // The id serves as both key and troopId, for example "troop17". Units must therefore
            // differ within the list, while slots may repeat, as 0 does here.
            string id = "troop" + unit;
            save.troops[id] = new()
            {
                troopId = id,
                unitId = unit,
                level = 1,
                grade = 1,
                slot = slot,
            };
        }
        // Key and unitId are the same number, which is how a defence is looked up elsewhere.
        foreach (int defence in (int[])[15, 27])
            save.defences[defence] = new()
            {
                unitId = defence,
                level = 1,
                grade = 1,
            };
        // Half a second longer than Show allows, since the base also has to bring in six troops
        // and two defences.
        studio.Host.Advance(2f);
    }
}
