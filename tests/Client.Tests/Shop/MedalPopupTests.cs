/*
 * Drives the medal popup through achievement levels set up by Give, and checks which claims go
 * out, in what order, and what each card shows. The inherited claims list grows as a card appears,
 * so a test sees a level's claim before that card is left. Presses count only once ContinueDelay
 * has passed, so the tests advance the time first, and they let the fades end before checking that
 * the popup is inactive.
 */
using Client.DevTools.Windows;
using Client.Shop.Achievements;
using Client.Tests.Support;
using Engine.Inputs;

namespace Client.Tests.Shop;

/// <summary>The medal popup: one medal a reached level, each claimed as it shows, the continue held back by the effect.</summary>
public sealed class MedalPopupTests : AchievementTest
{
    const int Campaign = AchievementKind.CampaignWins;
    const int Raider = AchievementKind.AttackWins;

    /// <summary>Cash for five troops, then experience for ten.</summary>
    const int OrderOfBattle = AchievementKind.Troops;

    static UIWindowGetMedal Popup => UIWindowWrapper.GetWindow<UIWindowGetMedal>(null, CanvasNames.Main);

    (int, int)[] Claimed => [.. claims.Select(claim => (claim.achievementId, claim.achievementLevel))];

    string Count => Popup.rewardsCount.m_label!.Text;

    [Fact]
    public void Each_reached_level_shows_and_is_claimed_in_turn_and_the_last_continue_closes()
    {
        // The numbers after the kind are the states of its levels, from level one up: a 1 is
        // claimed, a 2 or a 0 is passed over. Here the campaign owes levels 2 and 3 and the raider
        // level 1, which gives the three claims below.
        Give(Campaign, 2, 1, 1, 0, 0);
        Give(Raider, 1, 0, 0);
        DeveloperWindows.Get("Medal")!.Open();
        var popup = Popup;
        Assert.Equal([(Campaign, 2)], Claimed);
        Assert.Equal("Field Commander", popup.achievementName.m_label!.Text);
        Assert.Equal("2,000K", Count);

        // Held back by the entrance and the pause after it; the back key is the same press.
        float delay = popup.ContinueDelay();
        Assert.True(delay > 0.5f);
        // Stops 0.2 s short of the delay, so both presses fall while the popup still holds them
        // back; the 0.3 s after them ends 0.1 s past it.
        Player.Advance(delay - 0.2f);
        Player.Press(Key.Escape);
        popup.continueButton.Click();
        Assert.Single(claims);
        Player.Advance(0.3f);
        Player.Press(Key.Escape);
        Assert.Equal([(Campaign, 2), (Campaign, 3)], Claimed);
        Assert.Equal("30", Count);

        Player.Advance(delay + 0.1f);
        popup.continueButton.Click();
        Assert.Equal([(Campaign, 2), (Campaign, 3), (Raider, 1)], Claimed);
        Assert.Equal("1,000K", Count);
        Player.Advance(delay + 0.1f);
        popup.continueButton.Click();
        LetFadesEnd();
        Assert.False(popup.SceneObject.ActiveSelf);
        Assert.Equal(3, claims.Count);
    }

    [Fact]
    public void A_reward_with_nothing_to_show_leaves_no_amount_of_the_medal_before()
    {
        Give(OrderOfBattle, 1, 1, 0);
        Popup.Open();
        Assert.Equal("1,500K", Count);
        Player.Advance(Popup.ContinueDelay() + 0.1f);
        Popup.continueButton.Click();
        Assert.Equal("300", Count);
        Assert.True(Popup.resouresIcon.SceneObject.ActiveSelf);

        // The card still shows 300 from the second level, so an empty text here proves that the
        // old amount was cleared.
        Popup.UpdateRewardsInfo(UIWindowGetMedal.RewardText([]));
        Assert.Equal("", Count);
        Assert.False(Popup.rewardsAnchor.ActiveSelf);
        Assert.False(Popup.rewardsHint.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Skipping_claims_every_level_still_reached_and_closes()
    {
        Give(Campaign, 1, 1, 0, 0, 0);
        Give(Raider, 1, 0, 0);
        Popup.Open();
        Popup.OnClickSkip();
        LetFadesEnd();
        // Campaign level 1 stands twice: opening claims it for its card, and as no claim is
        // completed in between, the skip claims it again with the rest.
        Assert.Equal([(Campaign, 1), (Campaign, 1), (Campaign, 2), (Raider, 1)], Claimed);
        Assert.False(Popup.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Opened_with_nothing_reached_it_claims_nothing_and_the_first_continue_closes()
    {
        Give(Campaign, 0, 0, 0, 0, 0);
        Popup.Open();
        Player.Advance(Popup.ContinueDelay() + 0.1f);
        Popup.continueButton.Click();
        LetFadesEnd();
        Assert.Empty(claims);
        Assert.False(Popup.SceneObject.ActiveSelf);
    }
}
