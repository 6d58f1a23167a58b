/*
 * Checks which level of an achievement its row shows and claims, how targets and rewards read, and
 * what the cards of all its levels show. Each test first gives the save an achievement with a
 * state for each level: 0 for unreached, 1 for reached but unclaimed, 2 for claimed. Only then
 * does it read the levels from the data adapter or open a window, since both build on what the
 * save holds. A claim made from a row lands in the list that the base class keeps.
 */
using Client.Shop.Achievements;
using Client.Tests.Support;

namespace Client.Tests.Shop;

public sealed class AchievementTests : AchievementTest
{
    /// <summary>The first achievement of the table has five levels.</summary>
    const int Campaign = AchievementKind.CampaignWins;

    /// <summary>Its third level pays elite points.</summary>
    const int Stonewall = 3;

    /// <summary>
    /// Picks a group by its place in the adapter's list, not by its achievement's id. Groups follow
    /// the order in which they were given, so the second Give of a test is group 1; with nothing
    /// given there is no group 0 and this throws.
    /// </summary>
    static List<IAchievementConfItem> Levels(int group = 0) =>
        ZR.GetSingleton<IDataAdapter>().GetAchievementList()[group];

    /// <summary>
    /// A claimed level wins even where a higher one waits to be claimed: 2, 2, 1, 0, 0 shows level
    /// 2. With none claimed, 1, 0, 0, 0, 0 shows level 2, the lowest unreached; with none unreached
    /// either, the last level stands.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 2, 1, 0, 0 }, 2)]
    [InlineData(new[] { 1, 0, 0, 0, 0 }, 2)]
    [InlineData(new[] { 1, 1, 1, 1, 1 }, 5)]
    [InlineData(new[] { 0, 0, 0, 0, 0 }, 1)]
    public void A_row_shows_the_highest_claimed_level_else_the_lowest_unreached(int[] states, int shown)
    {
        Give(Campaign, states);
        Assert.Equal(shown, UIAchievementItem.ChooseLevel(Levels())!.GetLevel());
    }

    [Fact]
    public void A_target_of_one_reads_in_the_singular_and_the_others_in_the_plural()
    {
        Give(Campaign, 0, 0, 0, 0, 0);
        var levels = Levels();
        Assert.Equal("Win a campaign battle.", levels[0].GetContent());
        Assert.Equal("Win 5 campaign battles.", levels[1].GetContent());
    }

    /// <summary>
    /// Opens the achievement window and returns its first visible row, passing over rows that are
    /// switched off. The achievement must be given before this is called, or there is no row to
    /// find.
    /// </summary>
    static UIAchievementItem OpenRow()
    {
        var window = UIWindowWrapper.GetWindow<UIWindowAchievement>(null, CanvasNames.Main);
        window.Open();
        return window
            .achieveItemAnchor.SceneObject.Children.First(row => row.ActiveSelf)
            .GetComponent<UIAchievementItem>()!;
    }

    /// <summary>
    /// The row shows level 2, the highest claimed, while its button claims level 3, the one reached
    /// and still unclaimed. The claim must therefore not be taken from the level on show.
    /// </summary>
    [Fact]
    public void A_row_with_a_reached_level_shows_its_hint_and_claims_that_level()
    {
        Give(Campaign, 2, 2, 1, 0, 0);
        var row = OpenRow();
        Assert.Equal(2, row.curConfItem!.GetLevel());
        Assert.True(row.achievementRewardHint.SceneObject.ActiveSelf);
        Assert.True(row.achievementGetDate.SceneObject.ActiveSelf);
        Assert.False(row.mask.SceneObject.ActiveSelf);
        Assert.False(row.achievementProgressAnchor.ActiveSelf);

        row.receiveButton!.OnClick.Invoke();
        // The claim arrives by the event that the button posts, and exactly one may come of one
        // press.
        var claim = Assert.Single(claims);
        Assert.Equal((Campaign, 3), (claim.achievementId, claim.achievementLevel));
    }

    [Fact]
    public void A_row_of_an_unreached_level_is_masked_and_offers_no_claim()
    {
        Give(Campaign, 0, 0, 0, 0, 0);
        var row = OpenRow();
        Assert.True(row.mask.SceneObject.ActiveSelf);
        Assert.False(row.achievementRewardHint.SceneObject.ActiveSelf);
        Assert.False(row.receiveButton!.SceneObject.ActiveSelf);
        // The place of the date is used for this text while there is no date to show.
        Assert.Equal("Not yet earned", row.achievementGetDate.m_label!.Text);
    }

    /// <summary>Order of Battle pays cash at its first level; War Chest counts the cash held.</summary>
    [Fact]
    public void Cash_reads_in_thousands_in_a_row_and_in_a_target()
    {
        Give(7, 0, 0, 0);
        Assert.Equal("1,500K", OpenRow().rewardsCount.m_label!.Text);
        // This is the second achievement given, so its levels are read from group 1.
        Give(8, 0, 0, 0);
        Assert.Equal("Hold 10,000K at once.", Levels(1)[0].GetContent());
    }

    /// <summary>
    /// The achievement with id 15 is given along with a common one, and the list still holds a
    /// single group.
    /// </summary>
    [Fact]
    public void The_hidden_achievement_has_no_row()
    {
        Give(15, 0);
        Give(Campaign, 0, 0, 0, 0, 0);
        Assert.Single(ZR.GetSingleton<IDataAdapter>().GetAchievementList());
    }

    /// <summary>
    /// Opens the window of one achievement's levels and returns its visible cards in the order of
    /// the levels, so card 0 belongs to level 1.
    /// </summary>
    static List<UIAchievementInfoItem> OpenLevels(List<IAchievementConfItem> levels)
    {
        var window = UIWindowWrapper.GetWindow<UIWindowAchievementInfo>(null, CanvasNames.Over);
        window.Open(levels);
        return
        [
            .. window
                .infoItemAnchor.SceneObject.Children.Where(card => card.ActiveSelf)
                .Select(card => card.GetComponent<UIAchievementInfoItem>()!),
        ];
    }

    /// <summary>
    /// Level 1 is claimed, level 2 reached and level 3 the first unreached, so the progress stands
    /// on the third card and the claimed mark on the first. An arrow leads to the next level, which
    /// the fifth card does not have.
    /// </summary>
    [Fact]
    public void Only_the_first_unreached_level_shows_its_progress_and_the_last_has_no_arrow()
    {
        Give(Campaign, 2, 1, 0, 0, 0);
        var cards = OpenLevels(Levels());
        Assert.Equal(
            [false, false, true, false, false],
            cards.Select(card => card.achievementProgressAnchor.ActiveSelf)
        );
        Assert.Equal(
            [true, false, false, false, false],
            cards.Select(card => card.rewardsState.SceneObject.ActiveSelf)
        );
        Assert.Equal([true, true, true, true, false], cards.Select(card => card.arrow.SceneObject.ActiveSelf));

        // The same achievement is given again as group 1, untouched this time. Its first card must
        // show progress and know no level before it, whatever the cards opened earlier showed.
        Give(Campaign, 0, 0, 0, 0, 0);
        var again = OpenLevels(Levels(1));
        Assert.True(again[0].achievementProgressAnchor.ActiveSelf);
        Assert.Null(again[0].prevLevelAchievementConfItem);
    }

    [Fact]
    public void An_elite_point_reward_shows_the_group_picture_with_its_count()
    {
        Give(Stonewall, 0, 0, 0);
        // Index 1 is the card of the second level, whose reward is points, so the group's picture
        // takes the place of the resource icon.
        var card = OpenLevels(Levels())[1];
        Assert.True(card.elitePoints.SceneObject.ActiveSelf);
        Assert.False(card.resouresIcon.SceneObject.ActiveSelf);
        Assert.Equal("40", card.rewardsCount.m_label!.Text);
    }
}
