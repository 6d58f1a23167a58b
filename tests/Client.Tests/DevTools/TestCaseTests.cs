/*
 * Exercises the test-case panels through their manager, partly by tapping the screen where a
 * button is drawn and partly by calling the panels directly. A panel is added by type, started by
 * a step and then fetched from the manager. Tests that load templates or units call StartAssets
 * first. The manager is a singleton, so it is deleted after each test.
 */
using Client.DevTools.TestCases;
using Client.Tests.Support;
using ZRGame.Assets;

namespace Client.Tests.DevTools;

/// <summary>The test-case panels over the game's own tables and bundles.</summary>
public sealed class TestCaseTests : InterfaceTest
{
    static TCManager manager => TCManager.Instance;

    /// <summary>
    /// Deletes the manager before the base class tears down the player, so no panel is carried into
    /// the next test.
    /// </summary>
    public override void Dispose()
    {
        TCManager.DeleteInstance();
        base.Dispose();
    }

    /// <summary>A panel of two plain actions, one of one text and one of three.</summary>
    sealed class Sample : TCBase
    {
        public List<string> Ran { get; } = [];

        /// <summary>
        /// The number of lambda parameters picks the overload, and with it how many text fields the
        /// row passes on. The cast on null is needed because a bare null would fit more than one
        /// delegate type.
        /// </summary>
        protected override void OnStart()
        {
            Register(() => "A", () => Ran.Add("A"));
            Register(() => "B", (Action?)null);
            Register(() => "One", t => Ran.Add("One " + t));
            Register(() => "Three", (a, b, c) => Ran.Add($"Three {a} {b} {c}"));
        }
    }

    sealed class Other : TCBase;

    [Fact]
    public void PanelsTakeTheirPlacesInTurnAndOpeningOneClosesTheOthers()
    {
        manager.Add<Sample>();
        manager.Add<Other>();
        // Adding the same type again must not give it a new place: the sample stays at 0 and the
        // other at 1.
        manager.Add<Sample>();
        Player.Step();
        var (sample, other) = (manager.Get<Sample>()!, manager.Get<Other>()!);
        Assert.Equal((0, 1), (sample.seq, other.seq));

        sample.enableTc = true;
        // Taps 5 units into the second toggle and 110 below the top edge; heights count from the
        // bottom, hence the subtraction.
        Player.TapAt(new(TCBase.startX + TCBase.ToggleWidth + 5, Screen.Height - 100 - 10));
        Assert.True(other.enableTc);
        Assert.False(sample.enableTc);

        manager.Remove<Other>();
        Player.Step();
        Assert.Null(manager.Get<Other>());
        Assert.False(other.IsAlive());
    }

    [Fact]
    public void ButtonsRunTheirActionsWithTheFieldsTexts()
    {
        manager.Add<Sample>();
        Player.Step();
        var sample = manager.Get<Sample>()!;
        Assert.Equal(["A", "B", "One", "Three"], sample.Rows().Select(row => row.Name()));
        // Changes the second field of the last row, the three-text action. The untouched fields
        // keep their starting texts, which is why "param1" and "param3" appear in the result.
        sample.paramDic.Values.Last()[1] = "typed";

        sample.enableTc = true;
        Player.Step();
        // Rows stand 60 apart from 150 down; the third button is the one-text action.
        Player.TapAt(new(TCBase.startX + 5, Screen.Height - (TCBase.startY + 2 * TCBase.deltaY) - 30));
        // Press answers whether a row has that name, so "B" gives true although its action is null
        // and adds nothing to the list.
        Assert.True(sample.Press("B"));
        Assert.True(sample.Press("Three"));
        Assert.False(sample.Press("None"));
        Assert.Equal(["One param1", "Three param1 typed param3"], sample.Ran);
    }

    /// <summary>
    /// The width follows from the height at the same ratio: 1920 * 720 / 1080 = 1280.
    /// </summary>
    [Fact]
    public void TheResolutionKeepsTheScreensShape() => Assert.Equal(1280, TCSystem.WidthFor(1920, 1080, 720));

    [Fact]
    public void ABundleLetGoKeepsItsTemplateUnlessEverythingGoesWithIt()
    {
        StartAssets();
        var panel = new SceneObject("Panel").AddComponent<TCAssetBundle>();
        Player.Step();
        // With no bundle loaded yet, the call must leave the template null and not throw.
        panel.LoadTemplate();
        Assert.Null(panel.template);

        panel.LoadBundle();
        panel.LoadTemplate();
        Assert.NotNull(panel.template);
        // Letting go of the bundle alone keeps the loaded template usable, so a copy can still be
        // made; the full unload further down sets it to null.
        panel.UnloadBundle();
        panel.InstantiateTemplate();
        Assert.Single(
            SceneObject.Roots,
            root => root.Name.StartsWith(TCAssetBundle.TemplateName, StringComparison.Ordinal)
        );

        panel.LoadBundle();
        panel.UnloadBundleAll();
        Assert.Null(panel.template);
        panel.SceneObject.Destroy();
    }

    [Fact]
    public void ClearTakesEveryCopyAndBothMapsAway()
    {
        StartAssets();
        manager.Add<TCAndroid>();
        Player.Step();
        var panel = manager.Get<TCAndroid>()!;
        Assert.Equal(["AssetBundleSync", "TemplateLoad", "Clear"], panel.Rows().Select(row => row.Name()));
        // Loading runs as a routine over several frames, so the steps below must pass before the
        // maps are read.
        panel.StartRoutine(panel.LoadUnitTemplate());
        panel.TemplateInit();
        Player.Step(3);
        Assert.NotEmpty(panel.m_templateIndex);
        Assert.All(panel.m_unit.Values, copies => Assert.Equal(TCAndroid.CopiesPerUnit, copies.Count));
        // Copied into a list first, because clearing empties the map and the copies could no
        // longer be reached to check that they are gone.
        var copies = panel.m_unit.Values.SelectMany(list => list).ToList();

        panel.ClearGC();
        Player.Step();
        Assert.Empty(panel.m_templateIndex);
        Assert.Empty(panel.m_unit);
        Assert.All(copies, copy => Assert.False(copy.IsAlive()));
        // With the templates cleared there is nothing to copy from, so a new init must leave the
        // unit map empty.
        panel.TemplateInit();
        Player.Step(2);
        Assert.Empty(panel.m_unit);
    }

    [Fact]
    public void TheUnitPanelLaysOutAFieldAndPlacesOneModelWhereItIsTold()
    {
        StartAssets();
        manager.Add<TCUnit>();
        Player.Step();
        var panel = manager.Get<TCUnit>()!;
        var field = Assert.Single(panel.placed);
        // The check lets the field run up to 20 past the limit, and asks for at least one model.
        Assert.InRange(field.ChildCount, 1, TCUnit.MaxPlaced + 20);
        Assert.Equal(new Vector3(-144, 0, -120), field.GetChild(0).Position);

        var unit = ZR.GetSingleton<IDataAdapter>().GetAllBlueprint()[0];
        panel.SetUnit($"{unit.GetUnitId()}", $"{unit.GetGrade()}", "1");
        panel.LoadUnit("0.0", "0");
        Assert.Equal(Vector3.Zero, panel.placed[^1].Position);
        // Texts that are not numbers must change nothing: the chosen unit stays as it was, and the
        // placed list holds just the field and the one model.
        panel.LoadUnit("param1", "param2");
        panel.SetUnit("x", "1", "1");
        Assert.Equal((unit.GetUnitId(), unit.GetGrade(), 1), (panel.m_unitId, panel.m_unitGrade, panel.m_lod));
        Assert.Equal(2, panel.placed.Count);
    }
}
