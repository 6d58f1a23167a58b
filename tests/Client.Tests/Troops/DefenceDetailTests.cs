/*
 * Opens the detail window of one strongpoint at a chosen command level and reform, and compares
 * what it shows with the configuration tables. The save is the shared state: OpenAt writes the
 * defence there, and the tests read the expected level and properties back through the data
 * adapter. Two tests go over the whole defence roster, so a new defence comes under them by being
 * in it. The rest follow the Advance button to the advance panel or the warning dialog, and the
 * completion effect that runs once the reform in the save has risen.
 */
using System.Globalization;
using Client.Home.Scene;
using Client.Tests.Support;
using Client.Troops.Commit;
using Client.Troops.Defences;
using Support.Scenes;

namespace Client.Tests.Troops;

/// <summary>The detail of a defence of the base.</summary>
public sealed class DefenceDetailTests : InterfaceTest
{
    /// <summary>The strongpoint that the guide names.</summary>
    const int Strongpoint = UnitIds.Strongpoint;

    static DataSave Save => DataCenter.GetInstance().GetDataSave();

    static IDataAdapter Data => ZR.GetSingleton<IDataAdapter>();

    /// <summary>
    /// Puts the strongpoint into the save after the base is loaded, then gives the scene 30 steps
    /// before asking it for the defence. The order matters, because the result of GetDefence is
    /// taken as non-null. The two steps after opening let the window settle before a test reads it.
    /// </summary>
    UIWindowDefenceShow OpenAt(int commandLevel, int reform)
    {
        HomeViews.Load(commandLevel);
        Save.defences[Strongpoint] = new()
        {
            unitId = Strongpoint,
            level = 1,
            grade = 1,
            reform = reform,
        };
        Player.Step(30);
        var window = UIWindowWrapper.GetWindow<UIWindowDefenceShow>();
        window.Open(ZRSceneHome3.Current!.GetDefence(Strongpoint)!);
        Player.Step(2);
        return window;
    }

    /// <summary>
    /// Walks up from reform 0 and returns the first reform whose level is no longer below its
    /// maximum. A defence with a single level gives 0. The "is var" pattern matches whatever it is
    /// given and only names the item, so the level comparison alone ends the loop.
    /// </summary>
    static int TopReform()
    {
        int reform = 0;
        while (Data.GetDefenceConfItem(Strongpoint, reform) is var item && item.GetLevel() < item.GetMaxLevel())
            reform++;
        return reform;
    }

    /// <summary>
    /// Reads the dialog's own active flag, so it can be asked before a warning has been raised as
    /// well as after.
    /// </summary>
    static bool WarningShown =>
        UIWindowWrapper.GetWindow<UIWindowWarningDialog>(null, CanvasNames.Dialog).SceneObject.ActiveSelf;

    [Fact]
    public void A_defence_shows_its_level_and_fills_each_bar_to_its_value_over_its_maximum()
    {
        var window = OpenAt(5, 0);
        var item = Data.GetCurDefenceConfItem(Strongpoint)!;
        Assert.Equal($"LV.{item.GetLevel()}", window.lv1.m_label!.Text);
        // Sliders are handed out to the Progress properties alone, so slider 0 belongs to the
        // first of these, which need not be the first property listed.
        var bars = window
            .defencePropertyLists.Where(id => item.GetPropertyType(id) == ZREnum.UIUnitPropertyType.Progress)
            .ToList();
        Assert.NotEmpty(bars);
        string first = bars[0];
        // The tables give the current value as text with a point for decimals, hence the invariant
        // culture. A value of 300 with a maximum of 1200 would fill the bar to 0.25.
        float expected =
            float.Parse(item.GetPropertyCur(first)!, System.Globalization.CultureInfo.InvariantCulture)
            / item.GetPropertyMax(first);
        Assert.Equal(expected, window.propertySliders[0].slider.Value, 3);
        // The number is expected as the fraction multiplied back by the maximum and rounded down,
        // not as the table's own text, so a product that falls just under a whole number reads one
        // lower.
        Assert.Equal(
            ((int)MathF.Floor(expected * item.GetPropertyMax(first))).ToString(),
            window.propertyProgressValueLists[0].m_label!.Text
        );
    }

    [Fact]
    public void Every_bar_of_every_defence_has_its_widget_and_its_value_from_the_tables()
    {
        // One window is opened and then refilled for each defence, so rows left over from the
        // defence before would show up in the counts below.
        var window = OpenAt(10, 0);
        foreach (
            var defence in Content.Army.Roster.All.Where(unit => unit.Class.Branch == Content.Army.Branch.Defences)
        )
        {
            var item = Data.GetDefenceConfItem(defence.Id, 0);
            // As at opening, so that the numbers are written at once.
            window.openFlag = true;
            window.SetUnitProperty(item);
            var bars = item.GetPropertyList()
                .Where(id => item.GetPropertyType(id) == ZREnum.UIUnitPropertyType.Progress)
                .ToList();
            // Rows that this defence does not use must be hidden again. After a defence with five
            // bars, one with three must leave exactly three active.
            Assert.Equal(bars.Count, window.propertySliders.Count(bar => bar.SceneObject.ActiveSelf));
            // The card is as tall as the rows, with no empty room under them.
            Assert.Equal(
                item.GetPropertyList().Count * UIWindowDefenceShow.PropertyRowHeight
                    + 2 * UIWindowDefenceShow.PropertyRoom,
                window.propertyBackground.Size.Y
            );
            // Value labels pair with the Progress properties by index, in list order. Fractions
            // are dropped, not rounded: 12.7 would read "12".
            for (int i = 0; i < bars.Count; i++)
                Assert.Equal(
                    (
                        (int)MathF.Floor(float.Parse(item.GetPropertyCur(bars[i])!, CultureInfo.InvariantCulture))
                    ).ToString(CultureInfo.InvariantCulture),
                    window.propertyProgressValueLists[i].m_label!.Text
                );
        }
    }

    [Fact]
    public void A_defence_lists_only_the_rows_that_it_has_at_some_level_and_never_a_speed()
    {
        foreach (
            var defence in Content.Army.Roster.All.Where(unit => unit.Class.Branch == Content.Army.Branch.Defences)
        )
        {
            // The index in this list equals the reform, so levels.Count is the next reform to
            // fetch: with only reform 0 held it is 1. The loop stops at the item whose level is
            // its maximum.
            var levels = new List<IDefenceConfItem> { Data.GetDefenceConfItem(defence.Id, 0) };
            while (levels[^1] is var below && below.GetLevel() < below.GetMaxLevel())
                levels.Add(Data.GetDefenceConfItem(defence.Id, levels.Count));
            var listed = levels[0].GetPropertyList();
            Assert.DoesNotContain("P_Speed", listed);
            Assert.Contains("P_Health", listed);
            // The rows must be the same at each level, so that an advance does not make one appear
            // or vanish.
            foreach (var level in levels)
                Assert.Equal(listed, level.GetPropertyList());
            // One level with a value other than zero is enough. A property that starts at 0 and is
            // gained later is rightly listed from the first level.
            foreach (string id in listed)
                Assert.True(
                    levels.Any(level => float.Parse(level.GetPropertyCur(id)!, CultureInfo.InvariantCulture) != 0),
                    $"{defence.Name} lists {id}, which it has at no level"
                );
        }
    }

    [Fact]
    public void The_medals_stand_before_the_cash_as_on_the_bases_bar()
    {
        var window = OpenAt(5, 0);
        var (medals, cash) = (
            window.medalResourceBar.SceneObject.GetUIRect().ScreenArea,
            window.moneyResourceBar.SceneObject.GetUIRect().ScreenArea
        );
        // The two bars may touch but not overlap, since equal edges pass.
        Assert.True(medals.XMax <= cash.XMin, $"the medals {medals} stand right of the cash {cash}");
    }

    [Fact]
    public void A_defence_at_its_top_level_opens_the_panel_with_nothing_to_commit_where_the_headquarters_allows_it()
    {
        var window = OpenAt(10, TopReform());
        var top = Data.GetCurDefenceConfItem(Strongpoint)!;
        // Guards the setup: if the tables came to ask for more than command level 10, the test
        // would stop here and not at a puzzling warning further down.
        Assert.True(top.GetUpgradeItem().IsReachCommandLevel());
        window.advanceButton.Click();
        Assert.False(WarningShown);
        var panel = UIWindowWrapper.GetWindow<UIWindowCompleteEffect1>(null, CanvasNames.Over);
        Assert.True(panel.SceneObject.ActiveSelf);
        // With no level above, the panel names the same level on both sides. It writes "LV"
        // without the point that the detail window uses.
        Assert.Equal(
            ("LV" + top.GetLevel(), "LV" + top.GetLevel()),
            (Text(panel.curTroopLevel), Text(panel.nextTroopLevel))
        );
        Assert.False(panel.upgradeCommitButton.Interactable);
        Assert.False(panel.upgradeCostResource.SceneObject.ActiveSelf);
        Assert.Equal(Words("TroopsUpgrade_Lable_LevelMax"), Text(panel.hintText));
    }

    [Fact]
    public void A_defence_at_a_top_level_that_the_headquarters_does_not_reach_is_told_so()
    {
        int reform = TopReform();
        int needed = Data.GetDefenceConfItem(Strongpoint, reform).GetUnlockCommandLevel();
        // The base is opened one command level short of the need, so a need of 1 would give level
        // 0 and test nothing real. A need of 8 would open the base at 7.
        Assert.True(needed > 1);
        var window = OpenAt(needed - 1, reform);
        window.advanceButton.Click();
        Assert.True(WarningShown);
        var warning = UIWindowWrapper.GetWindow<UIWindowWarningDialog>(null, CanvasNames.Dialog);
        // The words are those of the top level, the same as the panel's hint in the test above,
        // and not a demand for a higher headquarters.
        Assert.Equal(Words("TroopsUpgrade_Lable_LevelMax"), Text(warning.content));
    }

    /// <summary>
    /// Expected words come from the language tables by their id, so a reworded text does not break
    /// the tests.
    /// </summary>
    static string Words(string id) => ZR.GetSingleton<ILanguageAdapter>().GetGlobal(id);

    static string Text(UILocalLabel label) => label.m_label!.Text;

    [Fact]
    public void A_press_on_Advance_during_the_completion_ends_it_and_opens_the_next_advance()
    {
        var window = OpenAt(5, 0);
        // The save is raised first and the effect started after it, as the window and the panel
        // take the new level from the save.
        Save.defences[Strongpoint].reform = 1;
        window.SetUnitUpgradeCompleteEffect();
        Player.Advance(0.5f);
        Assert.True(window.effectMask.ActiveSelf);
        // The tap is aimed at a point of the screen while the mask is still up, and not given to
        // the button directly. This one press must both end the effect and open the panel.
        Player.TapAt(window.advanceButton.SceneObject.GetUIRect().ScreenArea.Center);
        Assert.False(window.effectMask.ActiveSelf);
        var panel = UIWindowWrapper.GetWindow<UIWindowCompleteEffect1>(null, CanvasNames.Over);
        Assert.True(panel.SceneObject.ActiveSelf);
        // The panel must start from the level just reached. Had it kept the unit from before the
        // completion, it would name one level too few.
        Assert.Equal("LV" + Data.GetCurDefenceConfItem(Strongpoint)!.GetLevel(), Text(panel.curTroopLevel));
    }

    [Fact]
    public void The_completion_effect_holds_the_back_key_and_the_window_then_shows_the_new_level()
    {
        var window = OpenAt(5, 0);
        Save.defences[Strongpoint].reform = 1;
        window.SetUnitUpgradeCompleteEffect();
        // The rising bars count to the new level's figures, so the label names that level from the start.
        Assert.Equal($"LV.{Data.GetCurDefenceConfItem(Strongpoint)!.GetLevel()}", window.lv1.m_label!.Text);
        // The first back press comes while the effect runs and must be swallowed. The same call
        // after the effect closes the window, which shows that only the effect held it.
        AndroidEscape.Instance.Process();
        Assert.True(window.SceneObject.ActiveSelf);
        Player.Advance(2.6f);
        Assert.Equal($"LV.{Data.GetCurDefenceConfItem(Strongpoint)!.GetLevel()}", window.lv1.m_label!.Text);
        // The effect must be over within 5.2 seconds in all, made up of two waits so that the
        // label is also checked halfway.
        Player.Advance(2.6f);
        Assert.False(window.effectMask.ActiveSelf);
        AndroidEscape.Instance.Process();
        // Closing fades the window out, so it turns inactive only when the fade has ended.
        LetFadesEnd();
        Assert.False(window.SceneObject.ActiveSelf);
    }
}
