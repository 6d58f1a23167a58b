/*
 * Plays the pop-up that announces a unit's new level or new star. For a level it lists the risen
 * properties, holds each added amount for a while, counts it into the value and then closes by
 * itself. For a star it shows the star row with either the opened skill or the properties. The
 * tests move the clock by the pop-up's own time constants, so each check depends on the time
 * already spent by the steps above it.
 */
using System.Globalization;
using Client.Tests.Support;
using Client.Troops.Classic;

namespace Client.Tests.Troops;

public sealed class SuccessPopupTests : InterfaceTest
{
    /// <summary>
    /// xUnit makes a new instance for each test, so assets and save are set up afresh before each
    /// one.
    /// </summary>
    public SuccessPopupTests()
    {
        StartAssets();
        var save = DataCenter.GetInstance().GetDataSave();
        (save.player, save.building) = (new() { level = 5 }, new() { commandLevel = 5 });
    }

    static IUnit2ConfItem Squad => ZR.GetSingleton<IDataAdapter>().GetUnit2ConfItem(UnitIds.Riflemen, 1, 0, 0);

    /// <summary>
    /// Looks the pop-up up by its class name and takes it as present, so it may be read only after
    /// something has shown it.
    /// </summary>
    static UIWindowCompleteEffect Popup =>
        UIMain.GetInstance()!.Get<UIWindowCompleteEffect>(nameof(UIWindowCompleteEffect))!;

    [Fact]
    public void A_new_level_shows_each_risen_value_whose_added_part_then_merges_and_the_popup_closes_itself()
    {
        // As the troop screens show it, for their time.
        UIWindowCompleteEffect.Show(
            window => window.InitUnitUpgrade(Squad, Squad.GetNextLevel()!),
            UIWindowCompleteEffect.LevelSeconds
        );
        var popup = Popup;
        var rises = UIWindowCompleteEffect.Risen(Squad, Squad.GetNextLevel()!);
        Assert.NotEmpty(rises);
        Assert.True(popup.upgradeAnchor.ActiveSelf);
        Assert.False(popup.risingAnchor.ActiveSelf);
        Assert.Equal(rises.Count, popup.upgradePropertyItems.Count(row => row.SceneObject.ActiveSelf));
        // Rows follow the order of the rises, so row 0 belongs to rise 0.
        var (row, rise) = (popup.upgradePropertyItems[0], rises[0]);
        Assert.Equal((rise.Title, $"{rise.Cur}"), (row.propertyTitle.m_label!.Text, row.propertyValue.m_label!.Text));
        Assert.True(row.propertyAddValue.SceneObject.Parent!.ActiveSelf);

        // Faded in whole, the pop-up still shows the added amount, which then counts down rather than jumping.
        Player.Advance(UIWindow.FadeSeconds + 0.05f);
        Assert.Equal(1, popup.SceneObject.GetComponent<OpacityGroup>()!.Alpha, 2);
        Assert.Equal($"{rise.Added}", row.propertyAddValue.m_label!.Text);
        Assert.True(row.propertyAddValue.SceneObject.ActiveInHierarchy);
        // A rise of 1 would leave no whole number between the start and the end, and the range
        // checked below would be empty.
        Assert.True(rise.Added >= 10, "a count needs room to be seen");
        // Together with the wait above, the clock now stands 0.1 seconds past HoldSeconds, which
        // is just inside the count.
        Player.Advance(UIWindowCompleteEffect.HoldSeconds - UIWindow.FadeSeconds + 0.05f);
        int counting = int.Parse(row.propertyAddValue.m_label!.Text, CultureInfo.InvariantCulture);
        Assert.InRange(counting, 1, rise.Added - 1);

        // A further full StepSeconds carries the count to its end. A value of 120 with 15 added
        // would now read 135, with the added part hidden.
        Player.Advance(UIWindowCompleteEffect.StepSeconds);
        Assert.Equal($"{rise.Cur + rise.Added}", row.propertyValue.m_label!.Text);
        Assert.False(row.propertyAddValue.SceneObject.Parent!.ActiveSelf);

        Player.Advance(UIWindowCompleteEffect.LevelSeconds);
        LetFadesEnd();
        Assert.False(IsShown(popup));
    }

    [Fact]
    public void A_new_star_shows_its_stars_and_the_skill_that_it_opens()
    {
        UIWindowCompleteEffect.OpenStarForDeveloper();
        var popup = Popup;
        var next = Squad.GetUpStarItem()!;
        Assert.True(popup.risingAnchor.ActiveSelf);
        // Hidden stars stay among the children, so only the active ones are counted.
        Assert.Equal(next.GetStar(), popup.starListAnchor.Children.Count(star => star.ActiveSelf));
        // The squad's first star opens its first star skill, so the skill part shows in place of the properties.
        Assert.True(next.GetCurSkillList().Length > Squad.GetCurSkillList().Length);
        Assert.True(popup.risingSkillsAnchor.ActiveSelf);
        Assert.False(popup.risingPropertyAnchor.ActiveSelf);
        string skill = ZR.GetSingleton<ILanguageAdapter>().GetUnitSkillName(next.GetCurSkillList()[0].Name);
        Assert.True(Player.Shows(skill));

        // The developer's pop-up stands long enough to be looked at, and the back key closes it.
        Player.Advance(UIWindowCompleteEffect.StarSeconds + 0.5f);
        Assert.True(IsShown(popup));
        // The time a star normally stands has passed by now, so it is the key and not the clock
        // that closes the pop-up.
        Player.Press(Key.Escape);
        LetFadesEnd();
        Assert.False(IsShown(popup));
    }
}
