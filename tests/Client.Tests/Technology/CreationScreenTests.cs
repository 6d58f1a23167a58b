/*
 * Drives the troop-creation window as a player does: opening it from a camp or an airfield,
 * choosing a unit and receiving the answer to a formation. The constructor resets the shared save
 * before each test and grants command level 5, money and ten Yeoman points; OpenOnYeoman then
 * gives a window with that unit chosen. Windows fade in and out, so tests let the fades end before
 * they ask what is shown.
 */
using Client.Technology.Creation;
using Client.Tests.Support;

namespace Client.Tests.Technology;

public sealed class CreationScreenTests : InterfaceTest
{
    const int Yeoman = Content.Army.Roster.YeomanId;

    static string Global(string key) => ZR.GetSingleton<ILanguageAdapter>().GetGlobal(key);

    public CreationScreenTests()
    {
        // The data centre hands out this save object, so its fields are overwritten in place and
        // the object itself is kept. Static and read-only fields are passed over.
        var (save, blank) = (DataCenter.GetInstance().GetDataSave(), DataSave.CreateBlank());
        foreach (var field in typeof(DataSave).GetFields().Where(field => !field.IsStatic && !field.IsInitOnly))
            field.SetValue(save, field.GetValue(blank));
        (save.building.commandLevel, save.player.money, save.researchPoints[Yeoman]) = (5, 100_000, 10);
        StartAssets();
    }

    /// <summary>
    /// Opens army slot 4 and picks the Yeoman at grade 1, by the same handler that a click in the
    /// list uses.
    /// </summary>
    static UIWindowArmyTroopsCreate OpenOnYeoman()
    {
        var creation = UIWindowWrapper.GetWindow<UIWindowArmyTroopsCreate>();
        creation.Open(ZREnum.BaseSlotType.Army, 4);
        creation.OnClickSelectUnit(
            ZR.GetSingleton<IDataAdapter>().GetUnit2ConfItem(Yeoman, 1, 0, 0),
            UIWindowArmyTroopsCreate.FromList
        );
        return creation;
    }

    [Fact]
    public void A_camp_opens_on_armour_with_one_first_grade_item_a_unit_and_an_airfield_on_air()
    {
        var creation = UIWindowWrapper.GetWindow<UIWindowArmyTroopsCreate>();
        creation.Open(ZREnum.BaseSlotType.Army, 4);
        Assert.Equal(ZREnum.UIUnitPageType.Armor, creation.CurrentPage);
        // Both sides are sorted because order does not matter here; equal sequences mean that no
        // unit lacks an item and none is listed twice.
        Assert.Equal(creation.CurrentUnits.Order(), creation.GetAllSelectUnitCreateItem().Keys.Order());
        // The scrolled area must be as tall as its items together, or the end of the list could
        // not be reached: six units need six item heights.
        Assert.Equal(
            UIWindowArmyTroopsCreate.ItemHeight * creation.CurrentUnits.Count,
            creation.unitSelectItemAnchor.SizeDelta.Y
        );
        // Reopens the same window, so the page must follow the new slot and not stay on armour.
        creation.Open(ZREnum.BaseSlotType.Air, 0);
        Assert.Equal(ZREnum.UIUnitPageType.Air, creation.CurrentPage);
    }

    [Fact]
    public void A_refused_formation_keeps_the_screen_and_says_so_and_only_a_formed_troop_closes_it()
    {
        var creation = OpenOnYeoman();
        LetFadesEnd();
        creation.OnFormationCallBack(false, 4);
        // Gives a closing fade, had the refusal started one, time to hide the window before the
        // check.
        LetFadesEnd();
        Assert.True(IsShown(creation));
        Assert.True(Player.Shows(Global(UIWindowArmyTroopsCreate.FailedText)));

        creation.OnFormationCallBack(true, 4);
        LetFadesEnd();
        Assert.False(IsShown(creation));
    }

    [Fact]
    public void Only_a_unit_that_takes_points_shows_a_points_line_in_the_list_and_in_its_detail()
    {
        var creation = UIWindowWrapper.GetWindow<UIWindowArmyTroopsCreate>();
        creation.Open(ZREnum.BaseSlotType.Army, 4);
        var data = ZR.GetSingleton<IDataAdapter>();
        // Collects which answers occurred, so that the last assertion can prove that a unit
        // without points was among those checked.
        var needs = new HashSet<bool>();
        foreach (var (unitId, entry) in creation.GetAllSelectUnitCreateItem())
        {
            var item = data.GetUnit2ConfItem(unitId, 1, 0, 0);
            bool takes = item.GetTroopReformReformPoint() > 0;
            needs.Add(takes);
            var preview = entry.RequireComponent<Client.Troops.Items.UITroopCreatePreviewItem>();
            Assert.Equal(takes, preview.points.SceneObject.ActiveSelf);

            // A unit locked at the current command level is checked in the list only, since its
            // detail is not opened.
            if (item.GetUnlockCommandLevel() > data.GetCurCommandLevel())
                continue;
            creation.OnClickSelectUnit(item, UIWindowArmyTroopsCreate.FromList);
            // German units pay in blueprints and the others in research points, each on a line of
            // its own, so the line and the count are chosen together.
            var (line, required) =
                item.GetAlliance() == ZREnum.Alliance.German
                    ? (creation.createCostBlueprint, item.GetTroopGradeBlueprint())
                    : (creation.createCostResearch, item.GetTroopReformReformPoint());
            Assert.Equal(required > 0, line.SceneObject.ActiveSelf);
        }
        Assert.Contains(false, needs);
    }

    /// <summary>
    /// Owning exactly what is required is enough. The colour covers both numbers, and a surplus is
    /// shown as it is: 12/10 is not cut to 10/10.
    /// </summary>
    [Theory]
    [InlineData(3, 10, "<color=#FF1E1EFF>3/10</color>")]
    [InlineData(10, 10, "<color=#37281EFF>10/10</color>")]
    [InlineData(12, 10, "<color=#37281EFF>12/10</color>")]
    public void The_points_line_reads_owned_over_required_all_red_only_when_short(
        int owned,
        int required,
        string text
    ) => Assert.Equal(text, UIWindowArmyTroopsCreate.CostText(owned, required));
}
