/*
 * Registers the five classic result windows, pairing each screen type with a template name and the
 * method that builds it. A builder is handed the screen and an empty root, adds the parts, and
 * binds the buttons to the screen's handlers. First links its screen by filling fields, whereas a
 * window built on CompleteSheet relies on the names from ResultParts. The two roll times set the
 * pace at which gains count up on a result page.
 */
using Client.Classic;
using Client.Classic.Results;
using Content.Interface.Kit;
using Engine.Animation;
using Engine.Text;
using Engine.UI;

namespace Content.Classic;

/// <summary>The earlier result screens, one of which ends a classic battle.</summary>
public sealed partial class ClassicResultScreens : Feature
{
    /// <summary>Seconds after a result page shows before its first gain counts up, and between one gain and the next.</summary>
    const float FirstRollDelay = 0.6f,
        RollStagger = 0.4f;

    public override void AddAssets(ContentAssets assets)
    {
        var bundle = assets.Resources;
        // The compiler checks that a builder fits its screen type but not that the ClassicResult
        // value belongs to it. A wrong value would register the window under another result's
        // template, so the three must be kept in step by hand.
        bundle.AddWindow<GameUISettlement>(ClassicResults.TemplateOf(ClassicResult.First), First);
        bundle.AddWindow<GameUISettlement1>(ClassicResults.TemplateOf(ClassicResult.Second), Second);
        bundle.AddWindow<GameUISettlement2>(ClassicResults.TemplateOf(ClassicResult.Reward), Reward);
        bundle.AddWindow<GameUISettlement3>(ClassicResults.TemplateOf(ClassicResult.Statistics), Statistics);
        bundle.AddWindow<GameUISettlement4>(ClassicResults.TemplateOf(ClassicResult.Evaluation), Evaluation);
    }

    /// <summary>The sheet with its continue and statistics buttons, and the part that a won battle's pages stand in.</summary>
    static Panel CompleteSheet(Panel root, Action onContinue, Action onStatistics)
    {
        ClassicKit.Sheet(root);
        // The buttons hang on the root and not on the part returned below, so they stay when a
        // lost battle hides that part.
        ClassicKit.Button(root, ResultParts.ContinueButton, "Classic_Result_Continue", onContinue, 120);
        ClassicKit.Button(
            root,
            ResultParts.StatisticsButton,
            "Classic_Result_Statistics",
            onStatistics,
            -120,
            primary: false
        );
        return ClassicKit.Part(root, ResultParts.Complete, 0, 30, 760, 420);
    }

    /// <summary>Failure, achievement and goods, each with its own figures; items below; OK and statistics.</summary>
    static void First(GameUISettlement screen, Panel root)
    {
        ClassicKit.Sheet(root);
        var heading = root.Text("Classic_Result_Report", TextLook.Heading)
            .Named("Result")
            .At(Alignment.MiddleCenter, 0, 222, 720, 40)
            .Centered();
        screen.m_txtResult = heading.SceneObject.GetComponent<Label>()!;
        // The three views share one rectangle and all start hidden, so the window shows no outcome
        // until one is turned on.
        var failed = ClassicKit.Part(root, "Failed", 0, 40, 720, 260).Hidden();
        ClassicKit.Title(failed, "Classic_Result_Failed", 110, colour: Palette.Bad);
        var achieved = ClassicKit.Part(root, "Achievement", 0, 40, 720, 260).Hidden();
        var goods = ClassicKit.Part(root, "Goods", 0, 40, 720, 260).Hidden();
        // One list per kind of figure, with a label for each view that shows it. The lost view
        // adds a medal figure first, so metal holds lost, achieved, goods, while gold and iron
        // hold achieved, goods. The same index therefore means a different view in metal than in
        // the other two.
        List<Label> gold = [],
            iron = [],
            metal = [];
        metal.Add(ClassicKit.Amount(failed, "Medal", Emblems.Medal, "Classic_Result_MedalsLost", "Num", 0, 30));
        foreach (var view in (Panel[])[achieved, goods])
        {
            ClassicKit.Title(view, "Classic_Result_Achieved", 110);
            // The field names do not match what is shown: gold carries money, iron experience and
            // metal medals. No figure is made for oil, so its array is empty.
            gold.Add(ClassicKit.Amount(view, "Gold", Emblems.Money, "Classic_Result_Money", "Num", -180, 40));
            iron.Add(ClassicKit.Amount(view, "Iron", Emblems.Experience, "Classic_Result_Exp", "Num", 180, 40));
            metal.Add(ClassicKit.Amount(view, "Metal", Emblems.Medal, "Classic_Result_Medals", "Num", 0, -16));
        }
        (screen.m_txtGoldNum, screen.m_txtIronNum, screen.m_txtOilNum, screen.m_txtMetalNum) = (
            [.. gold],
            [.. iron],
            [],
            [.. metal]
        );
        (screen.m_resultFailed, screen.m_resultAchievement, screen.m_resultAchievement_goods) = (
            failed.Object,
            achieved.Object,
            goods.Object
        );
        var items = goods.Group("Items").At(Alignment.MiddleCenter, 0, -96, 640, 96);
        // One row of cells 88 wide with gaps of 8: six take 568 of the 640, while a seventh would
        // need 664 and spill over the sides.
        var grid = items.Object.AddComponent<GridLayout>();
        (grid.CellSize, grid.Spacing, grid.Rows, grid.ChildAlignment) = (
            new(88, 96),
            new(8, 0),
            1,
            Alignment.MiddleCenter
        );
        screen.m_resultItemContent = grid;
        ClassicKit.Button(root, "OK", "Classic_Result_OK", screen.OnYes, 120);
        ClassicKit.Button(root, "Statistics", "Classic_Result_Statistics", screen.OnStatistics, -120, primary: false);
        screen.m_combatStat = ClassicItems.StatisticsPanel(root, "CombatStat").SceneObject;
    }
}
