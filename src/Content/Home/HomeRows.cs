/*
 * Supplies the data rows that tie each headquarters level to its assets, and checks that those
 * assets exist. The names come from the same HomeLayout methods that HomeScenes uses to register
 * the assets, so the two sides agree as long as both go through HomeLayout.
 */
using Client.UI.Adapters;
using Content.Army;
using ZRGame.Assets;

namespace Content.Home;

/// <summary>The rows by which the base finds its ground, scenery, research building and patrols at each level.</summary>
public sealed class HomeRows : Feature
{
    /// <summary>The scout car drives the patrol from this level on.</summary>
    const int PatrolFromLevel = 2;

    public override void AddData(ContentData data)
    {
        // One row for each level in the roster, built by Level below.
        data.Add(Roster.Levels.Select(Level));
        data.Add(
            new BuildingUI2Item
            {
                ["ID"] = ZREnum.BaseBuildingType.UnitTree,
                Model = HomeLayout.ArmoryModel,
                ModelAnchor = [HomeLayout.Armory],
                NameAnchor = HomeLayout.ArmoryLabel,
                CameraAnchor = HomeLayout.ArmoryCamera,
                Param1 = 1,
            }
        );
    }

    static PlayerUnlockLevelItem Level(int level)
    {
        int tier = HomeLayout.TierOf(level);
        // One flag decides both lists, so a row has either a path with a unit to drive it or
        // neither.
        bool patrols = level >= PatrolFromLevel;
        // Only this level's own props are listed, because that template already holds the scenery
        // of lower levels; adding those too would draw it twice.
        return new()
        {
            ["CommandLevel"] = level,
            BaseResourceBundle = HomeLayout.GroundFile(tier),
            BaseHomeScene = HomeLayout.GroundScene,
            ExtraResourceBundle = HomeLayout.ExtraBundle(tier),
            AddTemplates = [HomeLayout.Props(level)],
            UpgradeEffect = [HomeLayout.UpgradeFlare],
            UnitPatrolPaths = patrols ? [HomeLayout.PatrolPath(0)] : [],
            PatrolUnits = patrols ? [Roster.ById(4).Models.First().Model] : [],
        };
    }

    public override void Check(ContentCheck check)
    {
        foreach (int level in Roster.Levels)
        {
            string where = $"the base at level {level}";
            // Looks in the bundle that the level's row names, so a prop registered under another
            // tier is caught here.
            check.Asset<Template>(HomeLayout.ExtraBundle(HomeLayout.TierOf(level)), HomeLayout.Props(level), where);
            check.Asset<Template>(BundleNames.Building, HomeLayout.HeadquartersModel(level), where);
        }
        check.Text("G_level_title", "a building's name label and a chest's blueprint");
    }
}
