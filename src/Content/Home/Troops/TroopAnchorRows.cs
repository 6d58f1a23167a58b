/*
 * Produces the table rows that name the anchors at which each troop and defence is placed, and
 * checks that those anchors exist. AddData makes one row for each fitting unit of the roster
 * through Row, which takes the names from HomeLayout and ShowcaseLayout. Check later reads the
 * finished table and looks up the names in the ground scene of every tier. A new kind of placement
 * therefore needs a case both in Row and in Check's choice of the anchor root.
 */
using Client.Home.Scene;
using Content.Army;
using Content.Troops;

namespace Content.Home.Troops;

/// <summary>Where every troop and defence stands on the base, the same at every level: a vehicle or plane in the middle of its bay, a squad on its eight places, a defence on its spot.</summary>
public sealed class TroopAnchorRows : Feature
{
    /// <summary>Seen from high above, a squad is drawn with half its soldiers.</summary>
    const int FarSquad = HomeLayout.SquadPlaces / 2;

    public override void AddData(ContentData data) =>
        data.Add(Roster.All.Where(unit => unit.IsTroop || HomeLayout.DefenceSpotOf.ContainsKey(unit.Id)).Select(Row));

    /// <summary>
    /// The defence spot is looked up first, so a unit that has one gets the defence row even if it
    /// also counts as a troop.
    /// </summary>
    static UnitUIAnchorItem Row(UnitLine unit)
    {
        // The first and last level bound a single row, which is why no row is made per level.
        int[] levels = [1, Roster.MaxLevel];
        if (HomeLayout.DefenceSpotOf.TryGetValue(unit.Id, out int spot))
            return new()
            {
                UnitId = unit.Id,
                Lv = levels,
                ModelAnchor = [HomeLayout.DefenceModel(spot)],
                BigModelAnchor = [HomeLayout.DefenceFar(spot)],
                UIAnchor = HomeLayout.DefenceLabel(spot),
                UpgradeAnchor = HomeLayout.DefenceUpgrade(spot),
                CameraAnchor = HomeLayout.DefenceCamera(spot),
                RotateAnchor = ShowcaseLayout.Turntable,
                MoveAnchor = ShowcaseLayout.ModelPlace,
                SceneName = ShowcaseLayout.DressingOf(unit),
            };
        // Only these two units are squads. With eight places they get Soldier(0) to Soldier(7)
        // close up and Soldier(0) to Soldier(3) from afar, while any other troop gets one vehicle
        // anchor for each view.
        bool squad = unit.Id is UnitIds.Riflemen or UnitIds.Grenadiers;
        return new()
        {
            UnitId = unit.Id,
            Lv = levels,
            ModelAnchor = squad
                ? [.. Enumerable.Range(0, HomeLayout.SquadPlaces).Select(HomeLayout.Soldier)]
                : [HomeLayout.Vehicle],
            BigModelAnchor = squad
                ? [.. Enumerable.Range(0, FarSquad).Select(HomeLayout.Soldier)]
                : [HomeLayout.FarVehicle],
            UIAnchor = HomeLayout.SlotLabel,
            UpgradeAnchor = HomeLayout.SlotUpgrade,
            CameraAnchor = HomeLayout.SlotCamera,
            RotateAnchor = ShowcaseLayout.Turntable,
            MoveAnchor = ShowcaseLayout.ModelPlace,
            SceneName = ShowcaseLayout.DressingOf(unit),
        };
    }

    /// <summary>Every anchor that a row names stands in the ground of every look of the base.</summary>
    public override void Check(ContentCheck check)
    {
        // Tiers count from 1, and the last one is included.
        for (int tier = 1; tier <= HomeLayout.Tiers; tier++)
        {
            string where = HomeLayout.GroundFile(tier);
            // First throws when no bundle has the ground's name, so a missing ground stops the
            // check instead of being reported as a missing anchor.
            var root = check
                .Bundles.First(bundle => bundle.Name == where + ContentAssets.SceneExtension)
                .Get<SceneAsset>(HomeLayout.GroundScene)
                .Root;
            foreach (var row in check.Conf.UnitUIAnchor.GetItems())
            {
                var unit = Roster.ById(row.UnitId);
                // Mirrors the order in Row: defences first, whatever their branch, then aircraft.
                // All the rest, squads included, are looked for under the tank root.
                string box =
                    HomeLayout.DefenceSpotOf.ContainsKey(unit.Id) ? ZRSceneHome3.AnchorRootName
                    : unit.Class.Branch == Branch.Air ? ZRSceneHome3.PlaneAnchorRootName
                    : ZRSceneHome3.TankAnchorRootName;
                // If the root itself is missing, the empty list makes each anchor of the row fail
                // by name instead of raising a null error.
                var nodes = root.Find(box)?.DescendantsAndSelf() ?? [];
                // Only the anchors on the base are looked up. The turntable, model place and scene
                // name come from ShowcaseLayout and are not part of this ground.
                foreach (
                    string name in (string[])
                        [.. row.ModelAnchor, .. row.BigModelAnchor, row.UIAnchor, row.UpgradeAnchor, row.CameraAnchor]
                )
                    check.That(
                        nodes.Exists(node => node.Name == name),
                        where,
                        $"{unit.Name} has no anchor {name} in {box}"
                    );
            }
        }
    }
}
