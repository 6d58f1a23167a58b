/*
 * Opens the reward popup with JSON reward lists and follows its timed reveal: items appear one by
 * one, and only after the last does the exit button work. Time moves only through Player.Advance,
 * so the samples sit just before and just after each expected change. Other tests cover how
 * entries merge, what a faulty list does, when the player bar counts the rewards, and what is left
 * after closing or reopening.
 */
using Client.Shop.Popups;
using Client.Shop.Rewards;
using Client.Tests.Support;
using Support.Scenes;
using ZRLibrary.Logging;

namespace Client.Tests.Shop;

public sealed class RewardPopupTests : InterfaceTest
{
    const string Three =
        """[{"Type":"Money","Count":500},{"Type":"Medal","Count":20},{"Type":"ResearchPoint","UnitId":3,"Count":9}]""";

    static UIWindowReceiveRewards Popup => Window<UIWindowReceiveRewards>();

    /// <summary>
    /// The hint's visibility is the opacity of a group found through its parents, so its own active
    /// flag would not tell whether the player sees it.
    /// </summary>
    static float HintAlpha => Popup.onclickHint.SceneObject.GetComponentInParents<OpacityGroup>()!.Alpha;

    /// <summary>
    /// Evaluated anew at each use, so it gives the items' state at that moment and not at an
    /// earlier one.
    /// </summary>
    IEnumerable<bool> Revealed => Popup.m_rewardsInstances.Select(item => item.ActiveSelf);

    [Fact]
    public void Rewards_appear_a_second_apart_and_only_then_may_the_player_go_on_and_is_told_so()
    {
        Popup.Open(Three);
        // The samples bracket each change: the first item comes between 0.15 and 0.25 s, the next
        // two a second apart, and the button between 4.05 and 4.15 s, well after the last item.
        var times = new (float At, string Shown, bool Usable)[]
        {
            (0.15f, "000", false),
            (0.25f, "100", false),
            (1.25f, "110", false),
            (2.25f, "111", false),
            (4.05f, "111", false),
            (4.15f, "111", true),
        };
        float now = 0;
        foreach (var (at, shown, usable) in times)
        {
            // Advance takes a duration and the table holds times since opening, so only the
            // difference from the last sample is passed.
            Player.Advance(at - now);
            now = at;
            Assert.Equal(shown, string.Concat(Revealed.Select(on => on ? '1' : '0')));
            Assert.Equal(usable, Popup.exitButton!.Interactable);
            // The hint to tap never shows before a tap goes on.
            Assert.True(usable || HintAlpha == 0, $"the hint shows at {at} s");
        }
        Player.Advance(0.5f);
        Assert.True(HintAlpha > 0);
        Assert.True(Popup.continueAni.IsPlaying || Popup.continueAni.GetClip("Continue") is not null);
    }

    /// <summary>
    /// The claim is paid before the popup opens, but the bar's cash and medals rise only once the player goes on
    /// from the rewards: never beside a card that still offers them.
    /// </summary>
    [Fact]
    public void The_bars_cash_rises_when_the_rewards_are_closed()
    {
        // The save already holds the paid totals, so the bar has to show them less the open
        // rewards: 5000 - 500 = 4500 cash and 120 - 20 = 100 medals.
        DataCenter.GetInstance().GetDataSave().player = new() { money = 5000, medal = 120 };
        var bar = UIWindowWrapper.GetWindow<Client.UI.PlayerBar.UIWindowPlayerInfo>();
        bar.Open();
        bar.UpdateAllPlayerInfo();
        Popup.Open("""[{"Type":"Medal","Count":20},{"Type":"Money","Count":500}]""");
        float now = 0;
        foreach (var at in new[] { 0.5f, 1.1f, 1.4f, 3f, 5f })
        {
            Player.Advance(at - now);
            now = at;
            // The sample time is on both sides only so that a failure names the moment it
            // happened.
            Assert.Equal((at, 4500, 100), (at, bar.steelInfo.value.digital, bar.medalInfo.value.digital));
        }
        Popup.OnClickContinue();
        Player.Advance(0.5f);
        Assert.False(Popup.SceneObject.ActiveSelf);
        Assert.Equal((5000, 120), (bar.steelInfo.value.digital, bar.medalInfo.value.digital));
    }

    [Fact]
    public void The_back_key_cannot_skip_the_reveal_but_closes_after_it()
    {
        Popup.Open(Three);
        Player.Advance(1);
        Player.Press(Key.Escape);
        LetFadesEnd();
        Assert.True(IsShown(Popup));

        // This reaches 5 s after opening, past the roughly 4.1 s at which three rewards let the
        // player go on.
        Player.Advance(4);
        Player.Press(Key.Escape);
        LetFadesEnd();
        Assert.False(IsShown(Popup));
        Assert.Empty(Popup.rewardsAnchor.Children);
        // The list keeps its references after closing, so they are checked for being destroyed and
        // not for being gone.
        Assert.All(Popup.m_rewardsInstances, item => Assert.False(item.IsAlive()));
        Assert.False(AndroidEscape.IsTaken);
    }

    /// <summary>
    /// Elite points of one group merge into a single item, while two money entries stay two; an
    /// empty list gives no items but must still close.
    /// </summary>
    [Theory]
    [InlineData("[]", 0)]
    [InlineData("""[{"Type":"ElitePoint","UnitGroup":2,"Count":5},{"Type":"ElitePoint","UnitGroup":2,"Count":7}]""", 1)]
    [InlineData("""[{"Type":"Money","Count":5},{"Type":"Money","Count":7}]""", 2)]
    [InlineData("""[{"Type":"Blueprint","UnitId":3,"Grade":1,"Count":2},{"Type":"Medal","Count":7}]""", 2)]
    public void One_item_a_merged_entry_and_a_tap_closes_once_all_are_shown(string rewards, int items)
    {
        Popup.Open(rewards);
        Assert.Equal(items, Popup.m_rewardsInstances.Count);
        // The wait grows with the items, so an empty list waits only for ButtonDelay; the 0.1 s
        // puts the tap safely past the limit.
        Player.Advance(
            items * UIWindowReceiveRewards.ContinueSecondsPerReward + UIWindowReceiveRewards.ButtonDelay + 0.1f
        );
        Player.Tap(Popup.exitButton!);
        LetFadesEnd();
        Assert.False(IsShown(Popup));
    }

    [Fact]
    public void Merged_elite_points_show_their_sum_as_plain_text_and_a_blueprint_keeps_the_template_look()
    {
        // The two elite entries merge across the blueprint between them, 5 + 7 = 12, and the sum
        // keeps the first one's place, so the blueprint is item 1.
        Popup.Open(
            """[{"Type":"ElitePoint","UnitGroup":2,"Count":5},{"Type":"Blueprint","UnitId":3,"Grade":1,"Count":1},"""
                + """{"Type":"ElitePoint","UnitGroup":2,"Count":7}]"""
        );
        Player.Advance(3);
        var (elite, blueprint) = (Item(0), Item(1));
        Assert.Equal("x12", elite.rewardCount.m_label!.Text);
        Assert.True(IsShown(elite.elitePoints));
        Assert.False(elite.rewardIcon.m_icon.Enabled);
        Assert.True(blueprint.rewardIcon.m_icon.Enabled);
        Assert.False(IsShown(blueprint.elitePoints));
    }

    /// <summary>
    /// One bad entry rejects the whole list: the valid money is dropped too, because the blueprint
    /// beside it has no grade. The second list lacks the research point's unit.
    /// </summary>
    [Theory]
    [InlineData("""[{"Type":"Money","Count":5},{"Type":"Blueprint","UnitId":3,"Count":1}]""")]
    [InlineData("""[{"Type":"ResearchPoint","Count":5}]""")]
    [InlineData("not a list")]
    public void A_faulty_list_shows_nothing_and_can_still_be_closed(string rewards)
    {
        using var log = new LogCapture();
        Popup.Open(rewards);
        Assert.Equal([RewardList.ParseError], log.Errors);
        Assert.Empty(Popup.m_rewardsInstances);
        Player.Advance(UIWindowReceiveRewards.ButtonDelay + 0.05f);
        Assert.True(Popup.exitButton!.Interactable);
    }

    [Fact]
    public void Opening_again_during_a_reveal_starts_afresh()
    {
        Popup.Open(Three);
        // All three items are out by now and the button is due about 0.3 s later. Were that wait
        // to survive the reopening, the button would already work at the check 0.5 s on.
        Player.Advance(3.8f);
        Popup.Open("""[{"Type":"Medal","Count":1}]""");
        Player.Step();
        Assert.Single(Popup.rewardsAnchor.Children, child => child.IsAlive());
        Player.Advance(0.5f);
        Assert.False(Popup.exitButton!.Interactable);
        Assert.Equal([true], Revealed);
        Player.Advance(1.3f);
        Assert.True(Popup.exitButton!.Interactable);
    }

    [Fact]
    public void Every_text_fits()
    {
        foreach (var (open, seconds) in ShopSamples.All.Values)
        {
            open(Canvases);
            Player.Advance(seconds);
            Assert.Empty(Player.OverflowingLabels.Select(label => label.Text));
        }
    }

    UIGetRewardItems Item(int index) => Popup.m_rewardsInstances[index].GetComponent<UIGetRewardItems>()!;
}
