/*
 * Checks the panels that describe a unit in two windows: the technology details and the troop
 * creation screen. Expected values are worked out from the same configuration items that the
 * windows are given, so the tests follow the data instead of fixing its numbers. The constructor
 * first puts the shared save into a known state, and each test then opens its window and reads the
 * labels, sliders and areas. Two of the tests concern layout: how the property and history panels
 * fold against each other, and where the model and level stand between them.
 */
using Client.Technology.Creation;
using Client.Technology.Details;
using Client.Tests.Support;
using Client.Troops.Properties;

namespace Client.Tests.Technology;

/// <summary>The property and skill panels that the unit details and troop creation fill from the unit's rows.</summary>
public sealed class UnitPanelTests : InterfaceTest
{
    const int Yeoman = Content.Army.Roster.YeomanId;

    static IDataAdapter Data => ZR.GetSingleton<IDataAdapter>();

    static string Global(string key, params object?[] args) => ZR.GetSingleton<ILanguageAdapter>().GetGlobal(key, args);

    public UnitPanelTests()
    {
        // The save is a singleton, so its fields are overwritten in place from a blank one and
        // whoever holds the object sees the clean state. Static and init-only fields are left out,
        // and GetFields returns public fields alone, so a private field would keep its value from
        // an earlier test.
        var (save, blank) = (DataCenter.GetInstance().GetDataSave(), DataSave.CreateBlank());
        foreach (var field in typeof(DataSave).GetFields().Where(field => !field.IsStatic && !field.IsInitOnly))
            field.SetValue(save, field.GetValue(blank));
        (save.building.commandLevel, save.player.money, save.researchPoints[Yeoman]) = (5, 100_000, 10);
        StartAssets();
    }

    static string Text(UILocalLabel label) => label.m_label!.Text;

    [Fact]
    public void The_details_of_a_raised_level_show_the_level_below_on_the_bars_and_what_it_adds_beside_them()
    {
        var first = Data.GetUnit2ConfItem(Yeoman, 1, 0, 0);
        // The second level is the one shown, and the first serves as the level below it.
        var second = first.GetNextLevel()!;
        var details = UIWindowWrapper.GetWindow<UIWindowTechnologyUnitShow>();
        details.Open(second, 0, null);
        LetFadesEnd();

        var properties = second.GetUnitTreeUnitPropertyList();
        Assert.Equal(Global(properties[0]), Text(details.propertyTitleLists[0]));
        string health = properties[0];
        float max = second.GetUnitPropertyMax(health);
        // The main bar stands at the lower level's value, but is measured against the maximum of
        // the level on show; the increment is drawn separately. With 50 below and a maximum of
        // 200, the slider reads 0.25.
        Assert.Equal(
            PropertyNumbers.Number(first.GetUnitPropertyCur(health)) / max,
            details.propertySliders[0].slider.Value,
            3
        );
        // Each value is made whole before subtracting, so the increment agrees with the two whole
        // numbers a player could compare. Subtracting first could differ by one.
        int added =
            PropertyNumbers.Whole(second.GetUnitPropertyCur(health))
            - PropertyNumbers.Whole(first.GetUnitPropertyCur(health));
        Assert.Equal("+" + added, Text(details.propertyProgressAddValueLists[0]));
        // A level that adds nothing to this property must hide the increment, so the expectation
        // follows the sign of the difference.
        Assert.Equal(added > 0, details.propertyAddSliders[0].foreground!.SceneObject.ActiveSelf);

        // The first level has none below it: the increments hide.
        details.OnClickFront(first);
        Assert.All(details.propertyAddSliders, bar => Assert.False(bar.foreground!.SceneObject.ActiveSelf));
        // It has no skill entries: the heading says so instead of standing over an empty column.
        Assert.Empty(first.GetUnlockUnitSkillIconNameList().Concat(first.GetUnlockUnitPropertyIconNameList()));
        Assert.Equal(Global(UnitSkillPanel.NoneKey), Text(details.skillHint));

        var riflemen = Data.GetUnit2ConfItem(UnitIds.Riflemen, 1, 0, 0);
        details.OnClickNext(riflemen);
        Assert.Equal(Global(UnitSkillPanel.TitleKey), Text(details.skillHint));
        // Counting active items, not list entries, means that an item left over from another unit
        // has to be switched off to pass.
        Assert.Equal(
            riflemen.GetUnlockUnitSkillIconNameList().Count + riflemen.GetUnlockUnitPropertyIconNameList().Count,
            details.unitSkillItemLists.Count(item => item.SceneObject.ActiveSelf)
        );
        Assert.NotEmpty(details.m_skillPanel.m_selectableGroups);
    }

    [Fact]
    public void The_details_open_with_both_panels_folded_and_opening_one_folds_the_other()
    {
        var details = UIWindowWrapper.GetWindow<UIWindowTechnologyUnitShow>();
        details.Open(Data.GetUnit2ConfItem(Yeoman, 1, 0, 0), 0, null);
        // The fold flags are true while a panel is closed, the opposite of the ActiveSelf of the
        // panel's contents.
        Assert.True(details.m_folds.propertyFoldActive);
        Assert.True(details.m_folds.historyFoldActive);
        Assert.False(details.unitProperyFold.ActiveSelf);

        // The open properties hide the model view that they stand over, and show it again as they fold.
        var stage = details.unitRawImage.SceneObject.Parent!;
        Assert.True(stage.ActiveSelf);
        details.unitPropertyFoldButton.Click();
        Assert.True(details.unitProperyFold.ActiveSelf);
        Assert.Equal(PropertyFolds.PropertyOpenHeight, details.unitPropertyBackground.Size.Y);
        Assert.False(stage.ActiveSelf);

        details.unitHistoryFoldButton.Click();
        Assert.False(details.unitProperyFold.ActiveSelf);
        Assert.True(stage.ActiveSelf);
        Assert.False(details.m_folds.historyFoldActive);
        // Open, the history reaches up to the folded properties' foot.
        var parent = details.unitHistoryBackground.SceneObject.Parent!.GetComponent<UIRect>()!;
        // The two backgrounds are compared in the coordinates of one parent, where Y grows
        // upwards: the properties' lower edge is their YMin and the history's upper edge its YMax.
        Assert.Equal(
            details.unitPropertyBackground.AreaIn(parent).YMin,
            details.unitHistoryBackground.AreaIn(parent).YMax,
            0.01f
        );
        // Its text reads down from under the header: centred, it stood alone in the middle of the tall panel.
        var history = details.unitHistoryDesc.SceneObject.GetComponent<Label>()!;
        Assert.Equal(Alignment.UpperLeft, history.Alignment);
        float headerFoot = details.unitHistoryBackground.AreaIn(parent).YMax - PropertyFolds.HeaderHeight;
        // The text area must begin at or below the header's foot, but by no more than
        // HistoryAreaRoom, so it neither runs under the header nor drifts down the panel.
        Assert.InRange(
            details.unitHistoryFold.AreaIn(parent).YMax,
            headerFoot - PropertyFolds.HistoryAreaRoom,
            headerFoot
        );

        details.unitHistoryFoldButton.Click();
        Assert.True(details.m_folds.historyFoldActive);
        // Folding has to undo the alignment as well as the height, or the closed strip would keep
        // the open panel's layout.
        Assert.Equal(Alignment.MiddleLeft, history.Alignment);
        Assert.Equal(PropertyFolds.HistoryClosedHeight, details.unitHistoryBackground.Size.Y);
    }

    [Fact]
    public void On_a_taller_screen_the_model_and_level_stay_midway_between_the_folded_panels()
    {
        var details = UIWindowWrapper.GetWindow<UIWindowTechnologyUnitShow>();
        details.Open(Data.GetUnit2ConfItem(Yeoman, 1, 0, 0), 0, null);
        var parent = details.unitHistoryBackground.SceneObject.Parent!.GetComponent<UIRect>()!;
        var stage = details.unitRawImage.SceneObject.Parent!.GetComponent<UIRect>()!;
        var level = details.unitBuildButton.SceneObject.Parent!.GetComponent<UIRect>()!;
        // The shapes are about 16:9 and 4:3. Resizing the window while it is open also checks that
        // the layout follows a change of screen, not just the size at opening.
        foreach (var (width, height) in new[] { (1136, 640), (1024, 768) })
        {
            Screen.Resize(width, height);
            LetFadesEnd();
            // The free room runs from the properties' lower edge down to the history's upper edge,
            // so top is the larger number.
            float top = details.unitPropertyBackground.AreaIn(parent).YMin;
            float foot = details.unitHistoryBackground.AreaIn(parent).YMax;
            float middle = (top + foot) / 2;
            // At 4:3 the extra height all went above them, as an empty strip under the properties.
            foreach (var block in new[] { stage, level })
            {
                var area = block.AreaIn(parent);
                // With top at 100 and foot at -60 the middle is 20, and a block's centre may lie
                // from 4 to 36.
                Assert.InRange((area.YMin + area.YMax) / 2, middle - MidwayTolerance, middle + MidwayTolerance);
            }
        }
    }

    /// <summary>Canvas units by which a block may stand off the middle of the room between the folded panels.</summary>
    const float MidwayTolerance = 16;

    [Fact]
    public void Troop_creation_shows_the_units_measured_values_its_level_its_skills_and_how_far_it_could_rise()
    {
        var creation = UIWindowWrapper.GetWindow<UIWindowArmyTroopsCreate>();
        creation.Open(ZREnum.BaseSlotType.Army, 4);
        var unit = Data.GetUnit2ConfItem(Yeoman, 1, 0, 0);
        creation.OnClickSelectUnit(unit, UIWindowArmyTroopsCreate.FromList);

        string health = unit.GetTroopUnitPropertyList()[0];
        // The property's own attribute key formats its current value, so the label must match in
        // wording as well as in number.
        Assert.Equal(
            Global(unit.GetUnitAttributeID(health), unit.GetUnitPropertyCur(health)),
            Text(creation.propertyProgressValueLists[0])
        );
        Assert.True(creation.propertySliders[0].background!.SceneObject.ActiveSelf);
        // The figure after the slash is the highest level that command level 1 allows, read from
        // the command row and not from the unit, although the save stands at command level 5.
        Assert.Equal($"LV {unit.GetLevel()}/{Data.GetCommandConfItem(1).GetMaxLevel()}", Text(creation.lv1));
        Assert.Equal(Global(UnitSkillPanel.TitleKey), Text(creation.skillHintText));
        // Skills come from three sources here. A unit without a next star gives null for
        // GetUpStarItem, which counts as zero.
        Assert.Equal(
            unit.GetUnlockUnitSkillIconNameList().Count
                + unit.GetUnlockUnitPropertyIconNameList().Count
                + (unit.GetUpStarItem()?.GetCurSkillList().Length ?? 0),
            creation.unitSkillItemLists.Count(item => item.SceneObject.ActiveSelf)
        );

        int reach = unit.GetCurCanFormMaxLevel();
        // Text is expected for either outcome at this point, with the wording chosen by whether
        // the reach is at least 1.
        Assert.Equal(
            reach >= 1 ? Global("CanBeUpgradeTo_Lable_Desc", reach) : Global("CanNotUpgrade_Lable_Desc", reach),
            Text(creation.canUpgradeMaxLevel)
        );
        // Outside building, the same line is hidden altogether when the reach is below 1, instead
        // of giving the negative wording.
        creation.UpdateUnitProperty(unit, isBuildTroop: false);
        Assert.Equal(reach >= 1, creation.canUpgradeMaxLevel.SceneObject.ActiveSelf);
    }
}
