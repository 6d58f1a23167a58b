/*
 * Opens the developer's sheet of unit items and checks that each one shows what its setters were
 * given. The sheet is opened once, and the items are then found by their component type. Some
 * expected values are fixed figures that the sheet itself feeds in, so a change there must be
 * matched here; the others are read from the tank's configuration.
 */
using Client.DevTools.Windows;
using Client.Tests.Support;
using Client.Troops.Items;

namespace Client.Tests.Troops;

/// <summary>The developer's sheet of the unit items that no window lists yet, each filled by its own setters.</summary>
public sealed class UnitItemSheetTests : InterfaceTest
{
    /// <summary>
    /// The player and the building are put into the save before the sheet is opened, as its items
    /// are filled during opening.
    /// </summary>
    public UnitItemSheetTests()
    {
        var save = DataCenter.GetInstance().GetDataSave();
        (save.player, save.building) = (new() { money = 100, medal = 10 }, new() { commandLevel = 3 });
    }

    /// <summary>
    /// Searches the scene by type and takes the result as present, so an item missing from the
    /// sheet fails at its first use.
    /// </summary>
    static T Item<T>()
        where T : SceneComponent => SceneObject.FindComponent<T>()!;

    [Fact]
    public void Every_item_stands_on_the_sheet_and_shows_what_its_setters_gave_it()
    {
        DeveloperWindows.Get("Unit items, not yet listed")!.Open();
        Player.Step();
        // Must be the same unit, at the same grade, that the sheet shows, or the names and skills
        // below would not match.
        var unit = ZR.GetSingleton<IDataAdapter>().GetUnit2ConfItem(UnitIds.Tank, 1, 0, 0)!;

        var list = Item<UIUnitListItem>();
        Assert.Equal(("12", "LV5"), (list.unitCount.m_label!.Text, list.unitName.m_label!.Text));

        var menu = Item<UIUnitMenuButton>();
        Assert.True(menu.resourcelabel.SceneObject.ActiveSelf);

        var property = Item<UIUnitPropertyItem>();
        Assert.Equal(0.4f, property.propertySlider.slider.Value, 3);
        // The slider only displays a value, so the player must not be able to drag it.
        Assert.False(property.propertySlider.slider.Interactable);
        Assert.Equal("40", property.propertyValue.m_label!.Text);

        var skill = Item<UIUnitSkillDetailsItem>();
        Assert.Equal(unit.GetAllSkillList()[0].SkillLevel, skill.starAnchor.Children.Count(star => star.ActiveSelf));
        // The hint of what is needed and the mark of a skill already held exclude each other; this
        // skill is not held yet.
        Assert.True(skill.needHint.SceneObject.ActiveSelf);
        Assert.False(skill.isGet.SceneObject.ActiveSelf);

        Assert.NotNull(Item<UIUnitTypeIcon>().unitTypeIcon.m_icon.Sprite);
        Assert.Equal(unit.GetModelName(), Item<UIUnlockModelItem>().unitName.m_label!.Text);
        Assert.Equal(unit.GetTypeName(), Item<UIUnlockTypeItem>().typeName.m_label!.Text);

        var token = Item<Client.WorldMap.UIMapPreviewTroop>();
        Assert.Equal("3", token.m_lv!.text.Text);
        Assert.Equal(2, token.m_star!.SceneObject.Children.Count(star => star.ActiveSelf));
    }
}
