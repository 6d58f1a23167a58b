/*
 * Shows single unit widgets on their own, calls their setters and reads back texts, colours and
 * visible parts. Show, from the base class, builds a widget from its UnitItems factory, and no
 * troop window is involved. Several tests call a setter twice on one widget, because a second fill
 * has to undo what the first one left behind.
 */
using Client.Tests.Widgets;
using Client.Troops.Items;
using Content.Interface.Kit;
using Content.Troops.Items;

namespace Client.Tests.Troops;

public sealed class UnitItemTests : WidgetTest
{
    /// <summary>
    /// Stars are copies of a template, known by the "Copy" at the start of their name. The template
    /// itself and copies that are switched off are left out, so the count is what the player sees.
    /// </summary>
    static List<SceneObject> ShownCopies(SceneObject anchor) =>
        [
            .. anchor.Children.Where(child =>
                child.ActiveSelf && child.Name.StartsWith("Copy", StringComparison.Ordinal)
            ),
        ];

    /// <summary>
    /// Quality counts from 0 and stars from 1, so quality 3 shows 4 stars. The last three figures
    /// are the expected colour in steps of 0 to 255.
    /// </summary>
    [Theory]
    [InlineData(3, 4, 251, 220, 128)]
    [InlineData(0, 1, 139, 97, 68)]
    [InlineData(1, 2, 255, 255, 255)]
    public void A_blueprint_card_shows_one_star_more_than_its_quality_in_the_quality_colour(
        int quality,
        int stars,
        int red,
        int green,
        int blue
    )
    {
        var info = Show(UnitItems.BlueprintInfo);
        info.SetUnitStar(quality);
        // SetColor takes no argument and uses the quality set just before, so the two calls have
        // to stay in this order.
        info.SetColor();
        var shown = ShownCopies(info.starListAnchor);
        Assert.Equal(stars, shown.Count);
        var colour = new Color(red / 255f, green / 255f, blue / 255f, 1);
        Assert.All(shown, star => Assert.Equal(colour, star.GetComponentInChildren<Graphic>()!.Color));
        Assert.Equal(colour, info.unitName.m_label!.Color);
        Assert.Equal(colour, info.unitIcon.m_icon.Color);
    }

    [Fact]
    public void A_blueprint_card_counts_the_points_held_against_the_blueprints_needed()
    {
        var save = DataCenter.GetInstance().GetDataSave();
        (save.player, save.researchPoints) = (new(), new() { [UnitIds.Riflemen] = 3 });
        var info = Show(UnitItems.BlueprintInfo);
        var data = ZR.GetSingleton<IDataAdapter>();
        // Grade 2 here must match the grade passed to Init, since the number of blueprints needed
        // and the quality are read from this item.
        var unit = data.GetUnit2ConfItem(UnitIds.Riflemen, 2, 0, 0);
        int needed = unit.GetCreateBlueprint().Count;
        info.Init(UnitIds.Riflemen, 2);
        // Points held come from the save under the unit's id. If 20 were needed, the card would
        // read "3/20"; nothing is capped or turned into a percentage.
        Assert.Equal($"3/{needed}", info.unitBlueprintCount.m_label!.Text);
        Assert.Equal("Level " + data.GetUnitLevel(UnitIds.Riflemen), info.unitLevel.m_label!.Text);
        Assert.Equal(unit.GetQuality() + 1, ShownCopies(info.starListAnchor).Count);
    }

    [Fact]
    public void A_base_label_writes_two_digits_and_as_many_stars_as_it_is_given()
    {
        var item = Show(UnitItems.InfoItem);
        item.SetUnitLevel(5);
        Assert.Equal("05", item.unitLevel.m_label!.Text);
        // Two digits are a minimum width: 5 is padded to "05", while 123 is written in full.
        item.SetUnitLevel(123);
        Assert.Equal("123", item.unitLevel.m_label!.Text);

        item.SetUnitQuality(2, 3);
        Assert.Equal(3, ShownCopies(item.unitStarAnchor).Count);
        // Asking for zero stars has to take away the three shown by the call before. The second
        // argument alone sets the count, as the quality stays 2.
        item.SetUnitQuality(2, 0);
        Assert.Empty(ShownCopies(item.unitStarAnchor));

        item.SetUnitName("A very long troop name indeed");
        // A long name is held to a width of 100, while a short one shrinks the label to fit its
        // text.
        Assert.Equal(new Vector2(100, 30), item.unitNamePro.m_label!.UIRect.Size);
        item.SetUnitName("Ox");
        Assert.True(item.unitNamePro.m_label.UIRect.Size.X < 100);
        Assert.Equal("Ox", item.unitNamePro2.m_label!.Text);
    }

    /// <summary>
    /// Groups 2, 3 and 4 have pictures of their own. Group 7 stands for a number without one and
    /// falls back to the infantry picture instead of failing.
    /// </summary>
    [Theory]
    [InlineData(0, "icon_jingyingditu_infantry")]
    [InlineData(1, "icon_jingyingditu_infantry")]
    [InlineData(2, "icon_jingyingditu_tank")]
    [InlineData(3, "icon_jingyingditu_ganong")]
    [InlineData(4, "icon_jingyingditu_flight")]
    [InlineData(7, "icon_jingyingditu_infantry")]
    public void Elite_points_have_a_picture_for_each_group_and_the_infantry_one_for_the_rest(int group, string icon) =>
        Assert.Equal(icon, UIUnitElitePoints.GetEliteIcon(group));

    [Fact]
    public void An_unlock_item_without_a_name_keeps_its_picture_and_hides_the_unit()
    {
        var item = Show(UnitItems.UnlockItem);
        // The unit's picture is shown first, so that the later check proves it was hidden and not
        // merely never shown.
        item.SetUnlockUnitIcon(Icons.Star.Name, Skin.Disc.Name);
        Assert.True(IsShown(item.unitIcon));
        var before = item.unlockIcon.m_icon.Sprite;
        // An empty name leaves the old sprite in place, yet still hides the unit's picture.
        item.SetUnlockIcon("");
        Assert.Same(before, item.unlockIcon.m_icon.Sprite);
        Assert.False(IsShown(item.unitIcon));

        var battles = Show(UnitItems.UnlockBattleItem);
        // A count of zero is written out as "X0", unlike the menu button's price, which disappears
        // at zero.
        battles.SetUnlockBattleCount(0);
        Assert.Equal("New levels X0", battles.unlockBattleCount.m_label!.Text);
        battles.SetUnlockBattleCount(3);
        Assert.Equal("New levels X3", battles.unlockBattleCount.m_label!.Text);
    }

    [Fact]
    public void A_menu_button_hides_a_price_of_nothing()
    {
        var button = Show(panel => UnitItems.MenuButton(panel, Icons.Wrench));
        Assert.False(IsShown(button.resourcelabel));
        // A zero price keeps the label hidden even though an icon is given. The real price after
        // it shows that the label can come back.
        button.SetResource(Emblems.Medal.Name, 0, true);
        Assert.False(IsShown(button.resourcelabel));
        button.SetResource(Emblems.Medal.Name, 40, true);
        Assert.True(IsShown(button.resourcelabel));
        Assert.Equal("40", button.resourcelabel.value.m_label!.Text);
    }
}
