/*
 * Checks the login reward window: which day slots are masked or claimable, what a slot shows, and
 * how the window and its reward popup react to the answer to a claim. Open sets up the days and
 * waits out the fades; a test then clicks, presses Escape or calls CallBack itself to play the
 * answer.
 */
using Client.Shop.Login;
using Client.Shop.Popups;
using Client.Tests.Support;
using Client.UI.Commands;
using Framework.Core;
using Support.Scenes;

namespace Client.Tests.Shop;

public sealed class LoginRewardTests : InterfaceTest
{
    static UIWindowLoginReward Window => Window<UIWindowLoginReward>();

    static UIWindowReceiveRewards Popup => UIWindowWrapper.GetWindow<UIWindowReceiveRewards>(null, CanvasNames.Main);

    /// <summary>
    /// Each entry is a day so far, 1 claimed and 0 not, and the last one is today. A missed day is
    /// masked like a claimed one, so { 0, 0 } reads "M!" with five slots still to come.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 1, 0 }, "MM!....", true)]
    [InlineData(new[] { 1, 1, 1 }, "MMM....", false)]
    [InlineData(new int[0], ".......", false)]
    [InlineData(new[] { 0, 0 }, "M!.....", true)]
    public void Past_days_are_masked_and_only_an_unclaimed_today_can_be_claimed(int[] days, string slots, bool button)
    {
        Open(days);
        Assert.Equal(slots, string.Concat(Window.rewardItems.Select(Look)));
        Assert.Equal((days.Length, button), (Window.m_curDay, IsShown(Window.rewardReceiveButton)));

        static char Look(UILoginRewardItem slot) =>
            (IsShown(slot.mask), IsShown(slot.canReceive)) switch
            {
                (true, false) => 'M',
                (false, true) => '!',
                (false, false) => '.',
                _ => '?',
            };
    }

    [Fact]
    public void Each_slot_names_its_day_and_shows_the_last_reward_it_can_show()
    {
        Open([0]);
        var first = Window.rewardItems[0];
        Assert.Equal("Day 1", first.dayValue.m_label!.Text);
        // The blueprint at the end is passed over, so the money before it is shown. Money counts
        // in thousands, hence 7 reads "7K".
        Window.ParseJson(
            """[{"Type":"Medal","Count":5},{"Type":"Money","Count":7},{"Type":"Blueprint","UnitId":3,"Grade":1,"Count":1}]""",
            0,
            1
        );
        Assert.Equal("7K", first.reward.value.m_label!.Text);
        Assert.True(IsShown(first.rewardIcon));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void The_reward_popup_shows_only_for_a_claim_that_succeeded(bool result, bool popup)
    {
        Open([1, 0]);
        Window.CallBack(result);
        LetFadesEnd();
        Assert.False(IsShown(Window));
        Assert.Equal(popup, IsShown(Popup));
    }

    [Fact]
    public void A_second_click_before_the_answer_claims_nothing_more()
    {
        var sent = new List<LoginRewardReceiveEvent>();
        var gate = new Framework.Controls.ControlWrapper();
        gate.Initialize(null);
        gate.control.Register<LoginRewardReceiveEvent>(sent.Add);
        // The gate only collects the claim events, so no answer comes until the test calls
        // CallBack, and the second click falls in that gap.
        ZRCore.Instance.RegsiterControl(gate);
        try
        {
            Open([1, 0]);
            Window.OnClickReceiveReward();
            Window.OnClickReceiveReward();
            Assert.Single(sent);
            Window.CallBack(true);
            LetFadesEnd();
            Assert.True(IsShown(Popup));
        }
        finally
        {
            // ZRCore is shared between tests, so the gate has to go even when an assert fails.
            ZRCore.Instance.UnregsiterControl();
        }
    }

    [Fact]
    public void The_back_key_claims_today_and_with_nothing_to_claim_closes()
    {
        // Today is claimed already, so the key has only the closing left to do.
        Open([1]);
        Player.Press(Key.Escape);
        LetFadesEnd();
        Assert.False(IsShown(Window));
        Assert.False(AndroidEscape.IsTaken);
    }

    void Open(int[] days)
    {
        ShopSamples.Login([.. days]);
        LetFadesEnd();
    }
}
