/*
 * Drives the reward panel of the story window through its reward lists, and a blueprint card
 * through its frames. The panel is fetched from the window for each test and then given lists
 * whose effect shows in its nodes, texts and reward list. The card is tested by itself: it gets a
 * range and a target, and the player's clock moves it.
 */
using Client.Tests.Support;
using Client.UI.Items;
using Client.WorldMap.Windows;
using static ZRData.Save.DataType;

namespace Client.Tests.Widgets;

/// <summary>A story quest's reward panel, and the scrubbing of a blueprint card's pose.</summary>
public sealed class QuestRewardTests : InterfaceTest
{
    static UIQuestRewards Panel() => UIWindowWrapper.GetWindow<UIWindowStory>(null, CanvasNames.Dialog).rewards;

    static bool Shown(SceneObject node) => node.ActiveSelf;

    [Fact]
    public void No_rewards_hide_every_reward_and_leave_the_count_effects_shown()
    {
        var panel = Panel();
        panel.SetRewardLists([GameItem.CreateCrystal(5)]);
        panel.HideRewardCountEffect();
        // Null counts as an empty list: it clears the crystal given before and also brings back
        // the count effects that were just hidden.
        panel.SetRewardLists(null);
        Assert.Empty(panel.GetRewardLists());
        Assert.False(Shown(panel.rewardMoney) || Shown(panel.rewardCrystal) || Shown(panel.rewardBlueprint));
        Assert.False(Shown(panel.rewardReformPoints));
        Assert.True(Shown(panel.moneyCountEffect.SceneObject) && Shown(panel.crystalCountEffect.SceneObject));
    }

    [Fact]
    public void Two_cash_rewards_show_one_node_with_the_second_amount_and_list_it_twice()
    {
        var panel = Panel();
        // The third item has a type that the panel shows no node for, so three items give a list
        // of two.
        panel.SetRewardLists([GameItem.CreateMoney(200), GameItem.CreateMoney(500), new((GameItemType)9, 1)]);
        Assert.Equal([panel.rewardMoney, panel.rewardMoney], panel.GetRewardLists());
        Assert.Same(panel.GetRewardLists(), panel.GetRewardLists());
        Assert.Equal(("X500", "+500"), (panel.moneyCount.m_label!.Text, panel.moneyCountEffect.m_label!.Text));
        Assert.False(Shown(panel.rewardCrystal));
        panel.HideRewardCountEffect();
        Assert.False(Shown(panel.moneyCountEffect.SceneObject));
    }

    [Fact]
    public void A_card_runs_towards_its_target_at_its_own_speed_and_never_past_its_range()
    {
        var card = Canvases.Main.Group("Card").Object.AddComponent<UIBlueprintAnimationSample>();
        card.Init(5, 0, 20);
        // A target beyond the range is cut to its end, so 40 becomes 20.
        card.SetTargetFrame(40);
        Assert.Equal(20, card.TargetFrame);
        Player.Advance(1);
        Assert.Equal(15, card.CurrentFrame, 0.5f);
        Player.Advance(1);
        Assert.Equal(20, card.CurrentFrame, 0.01f);

        card.SetTargetFrameMinMax(0, 10);
        // Narrowing the range does not touch the target already set; only the next SetTargetFrame
        // applies it. That call asks for 0 while the old target is still above the range, and gets
        // the upper end, 10.
        Assert.Equal(20, card.TargetFrame);
        card.SetTargetFrame(0);
        Assert.Equal(10, card.TargetFrame);
    }
}
