/*
 * Covers the second layout of the technology tree and the unit details with their card carousel.
 * Part of the tests open the windows through their developer entries and read them back with
 * Shown; the others call the static calculations for rule, veil, camera and colours directly with
 * plain numbers. The constructor resets the shared save to a blank one at headquarters level 10,
 * which the window tests rely on.
 */
using Client.Technology.Details;
using Client.Technology.Tree;
using Client.Technology.Tree.Items;
using Client.Tests.Support;

namespace Client.Tests.Technology;

public sealed class SecondTreeTests : InterfaceTest
{
    public SecondTreeTests()
    {
        // The blank save is copied field by field into the existing object instead of replacing
        // it, so whatever already holds the shared save sees the reset. Static and read-only
        // fields are left out.
        var (save, blank) = (DataCenter.GetInstance().GetDataSave(), DataSave.CreateBlank());
        foreach (var field in typeof(DataSave).GetFields().Where(field => !field.IsStatic && !field.IsInitOnly))
            field.SetValue(save, field.GetValue(blank));
        save.building.commandLevel = 10;
        StartAssets();
    }

    /// <summary>
    /// Looks the window up in UIMain under its type name, so it has to be opened first; otherwise
    /// the result is null despite the return type.
    /// </summary>
    static T Shown<T>()
        where T : UIWindow => UIMain.GetInstance()!.Get<T>(typeof(T).Name)!;

    [Fact]
    public void The_developer_opens_the_second_layout_with_a_line_of_nodes_for_every_unit_and_a_rule_at_the_top_level()
    {
        UIWindowTechnologyTree2.OpenForDeveloper();
        LetFadesEnd();
        var tree = Shown<UIWindowTechnologyTree2>();
        var units = ZR.GetSingleton<IDataAdapter>().GetUnitTreeNode(ZREnum.UIUnitPageType.Armor);
        Assert.Equal(units.Keys.Order(), tree.GetUnitTreeItemsDic().Keys.Order());
        // Equal keys alone would miss a unit with too few nodes, so the length of each unit's line
        // is compared as well.
        Assert.All(units, unit => Assert.Equal(unit.Value.Count, tree.GetUnitTreeItemsDic()[unit.Key].Count));
        // At the top level the rule stands at the last label, where the old count ran one past the end.
        Assert.Same(tree.GetCommandLevelLabelList()[^1], tree.RuleTarget);
        Assert.True(Player.Shows("Armour Workshop"));

        // Each unit's type label is banded in its quality's colour.
        var labels = tree
            .unitTypeLabelGroupAnchor.SceneObject.Children.Where(child => child.ActiveSelf)
            .Select(child => child.GetComponent<UIUnitTreeTypeLabel>())
            .OfType<UIUnitTreeTypeLabel>()
            .ToList();
        // Hidden children are skipped, leaving one label for each unit. A single colour other than
        // white then shows that the banding ran.
        Assert.Equal(units.Count, labels.Count);
        Assert.Contains(labels, label => label.background.m_icon.Color != Color.White);
    }

    [Theory]
    [InlineData("T_Land_1", true)]
    [InlineData("T_Land_3", true)]
    [InlineData("T_Land_2", false)]
    [InlineData("", false)]
    public void The_tree_details_show_a_land_they_know_and_leave_the_icon_be_for_any_other(string land, bool shown)
    {
        var icon = new SceneObject("Land");
        icon.AddComponent<Image>();
        // The icon starts hidden, so a land the panel does not know, or an empty one, shows itself
        // by leaving this state unchanged.
        icon.SetActive(false);
        var panel = new Client.Troops.Properties.UnitPropertyPanel(
            Client.Troops.Properties.PropertyPanelMember.UnitTreeDetails,
            new()
            {
                Titles = [],
                Bars = [],
                Numbers = [],
                LandIcon = icon.AddComponent<UIIcon>(),
            }
        );
        // The source answers every property alike: the land under test as its text and IconB as
        // its kind, which sends P_Land down the icon branch.
        var source = new Client.Troops.Properties.PropertySource(
            _ => land,
            _ => 0,
            _ => ZREnum.UIUnitPropertyType.IconB,
            _ => ""
        );
        panel.Fill(["P_Land"], source);
        Assert.Equal(shown, icon.ActiveSelf);
    }

    /// <summary>
    /// Known qualities get a faint band with alpha 0.3; quality 4 is outside the known range and
    /// falls back to opaque white.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 90, 90, 0.3f)]
    [InlineData(3, 130, 110, 60, 0.3f)]
    [InlineData(4, 255, 255, 255, 1)]
    public void A_type_label_is_banded_by_quality_and_white_for_one_the_tree_does_not_know(
        int quality,
        int r,
        int g,
        int b,
        float a
    )
    {
        var label = new SceneObject("Label").AddComponent<UIUnitTreeTypeLabel>();
        var band = label.SceneObject.AddChild("Band");
        band.AddComponent<Image>();
        // The label is built by hand without a tree, so its background must be assigned before the
        // colour is set on it.
        label.background = band.AddComponent<UIIcon>();
        UIWindowTechnologyTree2.SetUnitTypeLabelBackgroudColor(label, quality);
        Assert.Equal(Client.Technology.Tint.Rgb(r, g, b, a), label.background.m_icon.Color);
    }

    /// <summary>
    /// The index is held between 0 and labels - 1: -2 becomes 0, 3 stays 3, and 10 of 10 labels
    /// becomes 9, the last valid position.
    /// </summary>
    [Theory]
    [InlineData(-2, 6, 0)]
    [InlineData(0, 6, 0)]
    [InlineData(3, 6, 3)]
    [InlineData(9, 10, 9)]
    [InlineData(10, 10, 9)]
    public void The_rule_stands_at_the_current_level_counted_from_the_first_column(int past, int labels, int index) =>
        Assert.Equal(index, UIWindowTechnologyTree2.RuleIndex(past, labels));

    /// <summary>
    /// Each column is 110 wide and those after the current one are covered: 6 columns at position 0
    /// leave 5 * 110 = 550, at position 5 nothing. Position -1 covers all six and a further 150,
    /// 810 in total.
    /// </summary>
    [Theory]
    [InlineData(6, -1, 6 * 110 + 150)]
    [InlineData(6, 0, 5 * 110)]
    [InlineData(6, 5, 0)]
    public void The_veil_covers_the_columns_past_the_current_level(int columns, int past, float width) =>
        Assert.Equal(width, UIWindowTechnologyTree2.MaskWidth(columns, past));

    [Fact]
    public void The_camera_follows_the_screen_shape_and_a_shape_of_its_own_keeps_it()
    {
        // 1920 / 1080 is about 1.78, so an exact 1.8 means the ratio is rounded to one decimal;
        // that lets CameraFor match it against fixed shapes.
        Assert.Equal(1.8, UIWindowTechnologyTree2.ScreenScale(1920, 1080));
        Assert.Equal((new Vector3(-0.46f, 26.7f, -17.76f), 21f), UIWindowTechnologyTree2.CameraFor(1.8));
        // A shape without a camera of its own yields null, which tells the caller to leave the
        // camera where it is.
        Assert.Null(UIWindowTechnologyTree2.CameraFor(2.0));
        Assert.Equal(
            ("icon_S_1", ""),
            (UIWindowTechnologyTree2.GetUnitQualityLogo(3), UIWindowTechnologyTree2.GetUnitQualityLogo(4))
        );
    }

    /// <summary>
    /// Each card contributes three numbers: current, lowest and highest frame. With two cards these
    /// are 28, 28, 30 and 30, 30, 32, so both start at their lowest and have the same room of 2 to
    /// move.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 30, 30, 30 })]
    [InlineData(2, new[] { 28, 28, 30, 30, 30, 32 })]
    public void Carousel_cards_start_and_range_so_that_they_move_together(int count, int[] expected)
    {
        UIWindowUnitTreeDetailsInfo.OpenForDeveloper();
        var details = Shown<UIWindowUnitTreeDetailsInfo>();
        int[] frames =
        [
            .. Enumerable
                .Range(0, count)
                .SelectMany(i =>
                    new[]
                    {
                        details.GetCurFrame(i, count),
                        (int)details.GetMinFrame(count, i),
                        (int)details.GetMaxFrame(i),
                    }
                ),
        ];
        Assert.Equal(expected, frames);
        // With 16 cards the range widens to 30: the first card runs from 0 to 30 and the last one
        // ends at 60, which fits a highest frame of 30 + 2 * i.
        Assert.Equal(
            (0, 30, 60),
            ((int)details.GetMinFrame(16, 0), (int)details.GetMaxFrame(0), (int)details.GetMaxFrame(15))
        );
        Assert.Equal(6f, UIWindowUnitTreeDetailsInfo.moveToFrame(65), 3);
    }

    [Fact]
    public void The_developer_opens_the_tree_details_whose_build_view_drags_its_cards_and_a_refusal_keeps_it()
    {
        UIWindowUnitTreeDetailsInfo.OpenForDeveloper();
        LetFadesEnd();
        var details = Shown<UIWindowUnitTreeDetailsInfo>();
        Assert.True(IsShown(details) && !details.ShowsBuildView);
        var unit = details.ConfItem!;
        // The unit tree's properties were read; none of this game's units names a land, so its icon stays hidden.
        Assert.Equal(unit.GetUnitTreeUnitPropertyList(), details.unitPropertyLists);
        Assert.False(details.landIcon!.SceneObject.ActiveSelf);
        // One quality star more than the quality's step, in the quality's colour.
        var stars = details.unitSatrAnchor.Children.Where(star => star.ActiveSelf).ToList();
        // Quality counts from 0, so the lowest one still shows a single star.
        Assert.Equal(unit.GetQuality() + 1, stars.Count);
        Assert.Equal(
            UIWindowUnitTreeDetailsInfo.QualityColor(unit.GetQuality()),
            stars[0].GetComponent<Image>()!.Color
        );
        // UpdateCopy reports the count through the callback, so two visible stars prove that the
        // details window handled it.
        details.uiArmorCopy.UpdateCopy(2, details.UpdateUnitArmorQuality);
        Assert.Equal(2, details.unitArmorAnchor.Children.Count(star => star.ActiveSelf));
        details.OnClickGoToFormation();
        Assert.True(details.ShowsBuildView);
        Assert.Contains($"/{unit.GetTroopGradeBlueprint()}", details.dwgItem.dwgCount.m_label!.Text);
        foreach (var card in details.Cards)
            card.SetTargetFrame(100);
        Player.Advance(10);
        // Compared with each card's own TargetFrame rather than with 100, so the check holds
        // whatever target the card accepted; ten seconds give it time to arrive.
        Assert.All(details.Cards, card => Assert.Equal(card.TargetFrame, card.CurrentFrame));

        // The false stands for a refused formation: the window has to survive the fades and show
        // the failure text instead of closing.
        details.OnFormationCallBack(false, 3);
        LetFadesEnd();
        Assert.True(IsShown(details));
        Assert.True(
            Player.Shows(ZR.GetSingleton<ILanguageAdapter>().GetGlobal(UIWindowUnitTreeDetailsInfo.FailedText))
        );
        // An empty list of blueprints counts as not enough, so having nothing never passes as
        // having all that is needed.
        Assert.False(UIWindowUnitTreeDetailsInfo.IsBlueprintEnough([]));
    }
}
