/*
 * Sets up the troop detail and the advance panel by writing their fields directly, then calls the
 * one method or callback under test. No server reply or full opening is played through. Where a
 * test asserts that the detail does not exist, it must not have asked for it through Detail
 * beforehand. The bar tests fill the same dictionaries that the effect reads, keyed by the
 * property's displayed name, and check the value each bar ends on.
 */
using Client.Tests.Support;
using Client.Troops.Commit;
using Client.Troops.Detail;
using Client.Troops.Properties;

namespace Client.Tests.Troops;

/// <summary>The troop screens where a refused command, an earlier unit or a star raise led them astray.</summary>
public sealed class TroopDetailFaultTests : InterfaceTest
{
    /// <summary>
    /// The defaults give the unit's first model, with no advance and no star, so a test names only
    /// what it changes.
    /// </summary>
    static IUnit2ConfItem Unit(int unitId, int grade = 1, int reform = 0, int star = 0) =>
        ZR.GetSingleton<IDataAdapter>().GetUnit2ConfItem(unitId, grade, reform, star);

    static UIWindowTroopsShow2 Detail() => Window<UIWindowTroopsShow2>();

    public TroopDetailFaultTests() => DataCenter.GetInstance().GetDataSave().player = new();

    [Fact]
    public void A_refused_command_closes_only_the_dialog_and_plays_no_completion()
    {
        var panel = UIWindowWrapper.GetWindow<UIWindowCompleteEffect1>(null, CanvasNames.Over);
        panel.Open(texture: null);
        panel.m_unitConfItem = Unit(1);
        var dialog = Window<UIWindowDialog>();
        // The panel has a separate callback for advance, star raise and defence advance, and each
        // gets the same refusal, passed as false.
        foreach (
            Action refuse in new Action[]
            {
                () => panel.OnAdvanceCallBack(false),
                () => panel.OnRsingCallBack(false),
                () => panel.DefenceAdvanceCallBack(false),
            }
        )
        {
            // Each refusal closes the dialog, so it is opened anew for every callback. The fades
            // must end before and after, or IsShown would see a window halfway.
            dialog.Open(blur: false, audio: false);
            LetFadesEnd();
            refuse();
            LetFadesEnd();
            Assert.False(IsShown(dialog));
            Assert.True(IsShown(panel));
            Assert.False(panel.isEffectComplete);
            // Both commit buttons must stay usable, so that the player can try again.
            Assert.True(panel.upgradeCommitButton.Interactable && panel.risingCommitButton.Interactable);
        }
        // Checked before Detail is called below, because a refusal must not have created the
        // detail window.
        Assert.Null(UIMain.GetInstance()!.Get<UIWindowTroopsShow2>(nameof(UIWindowTroopsShow2)));

        // The detail stays open on a refused disband, with the troop still in its bay.
        var detail = Detail();
        detail.SceneObject.SetActive(true);
        detail.DissloveCallBack(false, 3);
        LetFadesEnd();
        Assert.True(IsShown(detail));
    }

    [Fact]
    public void The_completions_sparks_come_into_sight_when_the_detail_shows_them()
    {
        var detail = Detail();
        detail.SceneObject.SetActive(true);
        Player.Step();
        foreach (var sparks in new[] { detail.particlePaper1, detail.particleGlowStar, detail.particlePaper2 })
        {
            Assert.False(
                sparks.SceneObject.ActiveInHierarchy,
                $"{sparks.SceneObject.Path} shows before its completion"
            );
            // Only the object's own flag is set, as the detail does. It comes into sight only if
            // all its parents are active, which is what the second check proves.
            sparks.SceneObject.SetActive(true);
            Assert.True(sparks.SceneObject.ActiveInHierarchy, $"{sparks.SceneObject.Path} stays out of sight");
        }
    }

    [Fact]
    public void The_action_buttons_stay_inside_their_panel_and_apart()
    {
        StartAssets();
        var detail = Detail();
        detail.SceneObject.SetActive(true);
        Player.Step();
        Button[] buttons = [detail.dissloveButton, detail.renameButton, detail.advancedButton, detail.risingStarButton];
        // The first button's parent is taken as the panel for all four buttons.
        var row = buttons[0].SceneObject.Parent!.GetUIRect().ScreenArea;
        var areas = buttons.Select(button => button.SceneObject.GetUIRect().ScreenArea).ToList();
        Assert.All(areas, area => Assert.True(area.X >= row.X - 0.5f && area.XMax <= row.XMax + 0.5f, $"{area} {row}"));
        // Pairs each button with the next one, three pairs for four buttons, so the array has to
        // keep the order in which they stand.
        Assert.All(areas.Zip(areas.Skip(1)), pair => Assert.False(pair.First.Overlaps(pair.Second)));
    }

    [Fact]
    public void The_way_to_the_shop_closes_only_the_screens_that_are_open()
    {
        StartAssets();
        var panel = UIWindowWrapper.GetWindow<UIWindowCompleteEffect1>(null, CanvasNames.Over);
        panel.Open(texture: null);
        // The panel is open and the detail was never made. The call must close the first and pass
        // over the second.
        panel.OnGotoShopBuyIAP();
        LetFadesEnd();
        Assert.False(IsShown(panel));
        // A detail that never opened is not made only to be closed.
        Assert.Null(UIMain.GetInstance()!.Get<UIWindowTroopsShow2>(nameof(UIWindowTroopsShow2)));
    }

    [Fact]
    public void An_open_entry_is_never_left_faded_by_the_unit_shown_before()
    {
        var detail = Detail();
        var item = detail.unitSkillItemLists[0];
        detail.m_unitConfItem = Unit(1, grade: 3);
        Assert.Equal(9, detail.m_unitConfItem.GetLevel());
        // Builds the text fields that FillUnlock takes: after icon, name and description come the
        // unlock level, the entry's level and its state.
        string[] Entry(int unlockLevel, int entryLevel, int state) =>
            ["icon", "Skill_Name", "Skill_Desc", $"{unlockLevel}", $"{entryLevel}", $"{state}"];

        // The unit is at level 9 and the entry opens at 10, so it is locked and faded.
        detail.FillUnlock(item, Entry(10, 0, 0), skill: false);
        Assert.Equal(UnitSkillPanel.LockedAlpha, item.SceneObject.GetComponent<OpacityGroup>()!.Alpha);
        Assert.True(item.lockState.ActiveSelf);
        Assert.Equal("LV10", item.unlockLevel.SceneObject.GetComponent<Label>()!.Text);

        // The same row is filled again, now with an entry that opened at level 5. The alpha has to
        // be set back to 1 explicitly, since the row still carries the fade from the fill before.
        detail.FillUnlock(item, Entry(5, 0, 0), skill: false);
        Assert.Equal(1, item.SceneObject.GetComponent<OpacityGroup>()!.Alpha);
        Assert.False(item.lockState.ActiveSelf);
    }

    [Fact]
    public void A_unit_at_its_last_model_shows_no_next_model_and_no_research_button_that_leads_nowhere()
    {
        var detail = Detail();
        detail.SceneObject.SetActive(true);
        var panel = detail.gotoTechnologyButton.SceneObject.Parent!;
        detail.m_unitConfItem = Unit(1, grade: 3);
        // Makes sure that grade 3 really is the last model, as the rest of the test rests on it.
        Assert.Null(detail.m_unitConfItem.GetNextGrade());

        detail.SetUnitKeyNodeInfo();

        // The whole panel around the button must go, not just the button, or an empty frame would
        // remain.
        Assert.False(panel.ActiveInHierarchy);
        Assert.False(detail.gotoTechnologyButton.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void A_star_raise_counts_a_bar_to_its_value_now_plus_what_the_star_added()
    {
        var detail = Detail();
        detail.SceneObject.SetActive(true);
        detail.m_unitConfItem = Unit(1);
        string health = ZR.GetSingleton<ILanguageAdapter>().GetGlobal("P_Health");
        int now = (int)
            MathF.Floor(
                float.Parse(
                    detail.m_unitConfItem.GetUnitPropertyCur("P_Health")!,
                    System.Globalization.CultureInfo.InvariantCulture
                )
            );
        var bar = detail.propertySliders[0];
        detail.addPropertyNameToValue[health] = bar;
        // What the next level would read, which a star does not bring.
        detail.addProcessValueToLerp[health] = now + 500;
        // The star adds 40, while the recorded next-level figure above is 500 higher. With a
        // health of 300 the bar must end on 340 and not on 800.
        detail.m_addValueDic = new() { [health] = 40 };
        // This flag marks a star raise and makes the effect take the current value plus the added
        // one, in place of the recorded figure.
        detail.m_risingSequence = true;

        detail.PlayAddPropertyEffect();
        Player.Advance(0.1f);

        // Read after only 0.1 seconds, digital must already hold the end value.
        Assert.Equal(now + 40, bar.propertyValue!.digital);
        Assert.Equal(40, bar.addPropertyValue!.digital);
    }

    [Fact]
    public void An_advance_of_two_levels_counts_the_bars_to_the_new_level_under_its_number()
    {
        var detail = Detail();
        detail.SceneObject.SetActive(true);
        (detail.m_unitConfItem, detail.m_advancedConfItem) = (Unit(1), Unit(1, reform: 2));
        string health = ZR.GetSingleton<ILanguageAdapter>().GetGlobal("P_Health");
        int Health(IUnit2ConfItem unit) =>
            (int)
                MathF.Floor(
                    float.Parse(unit.GetUnitPropertyCur("P_Health")!, System.Globalization.CultureInfo.InvariantCulture)
                );
        var bar = detail.propertySliders[0];
        detail.addPropertyNameToValue[health] = bar;
        // Recorded before the advance: the level just above, which the troop went past.
        detail.addProcessValueToLerp[health] = Health(Unit(1, reform: 1));
        // The gain spans both levels. With healths of 100, 110 and 125, the recorded figure is 110
        // and the gain 25, and the bar must end on 125.
        int added = Health(detail.m_advancedConfItem) - Health(detail.m_unitConfItem);
        detail.m_addValueDic = new() { [health] = added };
        // An advance, not a star raise, so the end value has to come from the advanced unit and
        // not from the figure recorded one level too low.
        detail.m_risingSequence = false;

        detail.PlayAddPropertyEffect();
        Player.Advance(0.1f);

        Assert.Equal(Health(detail.m_advancedConfItem), bar.propertyValue!.digital);
        // The label and the bars must speak of the same level, the one after both steps.
        Assert.Equal($"LV{detail.m_advancedConfItem.GetLevel()}", detail.lv1.m_label!.Text);
    }
}
