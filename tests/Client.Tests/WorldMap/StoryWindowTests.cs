/*
 * Checks how UIWindowStory reads through a list of lines and when it reports that it is done. Open
 * shows the lines with a callback that writes "done" into the calls list, so each test can tell
 * both that the callback came and that it came once. Closing and reading on both move to the next
 * line while one is left, and end the talk after the last. Tests that end a talk mostly let the
 * fades finish before looking at the result.
 */
using Client.Tests.Support;
using Client.WorldMap.Windows;
using Engine.Animation;
using ZRData.Save;
using ZRGame.ScriptedEvents;

namespace Client.Tests.WorldMap;

public sealed class StoryWindowTests : InterfaceTest
{
    readonly List<string> calls = [];

    static UIStoryItem Line(string text, string portrait = "") =>
        new(text, portrait, GEDialogue.PositionType.BottomRight, "");

    /// <summary>
    /// The step after opening lets the window draw its first line before a test looks at it or taps
    /// it.
    /// </summary>
    UIWindowStory Open(params UIStoryItem[] lines)
    {
        var story = Window<UIWindowStory>();
        story.Open([.. lines], () => calls.Add("done"), hideExit: true);
        Player.Step();
        return story;
    }

    [Fact]
    public void Closing_with_lines_left_shows_the_next_and_only_the_last_close_calls_back()
    {
        var story = Open(Line("First orders."), Line("Second orders."));
        Assert.Equal("First orders.", story.content.m_label!.Text);

        story.Close();
        Assert.Equal("Second orders.", story.content.m_label!.Text);
        Assert.True(IsShown(story));
        Assert.Empty(calls);

        // On the last line UpdateDialogue ends the talk just as Close does. The fades have to run
        // out before the window counts as hidden.
        story.UpdateDialogue();
        LetFadesEnd();
        Assert.Equal(["done"], calls);
        Assert.False(IsShown(story));
    }

    [Fact]
    public void No_lines_show_that_there_are_no_orders_and_wait_for_the_close()
    {
        var story = Open();
        Assert.True(IsShown(story.unTaskDec));
        Assert.False(IsShown(story.content));
        Assert.Equal(-106, story.rect.SceneObject.LocalPosition.X);
        // An empty list must not count as a talk already read: the callback waits for the player's
        // close.
        Assert.Empty(calls);

        story.Close();
        Assert.Equal(["done"], calls);
    }

    [Fact]
    public void The_quest_heading_shows_with_a_quest_card_and_never_over_a_plain_line()
    {
        var quest = Line("Take the bridge.");
        // Giving the line an item list, even an empty one, is enough to make it a quest card with
        // a heading.
        quest.items = [];
        var story = Open(quest, Line("Well done."));
        Assert.True(IsShown(story.title));

        story.UpdateDialogue();
        Assert.False(IsShown(story.title));
        Assert.Equal("Well done.", story.content.m_label!.Text);
    }

    /// <summary>
    /// A film's subtitles run in the talk window without its arrow; the talk that comes after reads on with the arrow
    /// again, or the player would be left with a line that nothing closes.
    /// </summary>
    [Fact]
    public void A_talk_after_a_subtitle_reads_on_with_its_arrow()
    {
        var story = Open(Line("The car pulls up at the gate."));
        // Hides the arrow by hand, as a film's subtitle does. The next Open has to bring it back.
        story.close.SceneObject.SetActive(false);
        LetFadesEnd();

        story = Open(Line("This is the base, Commander."));
        Assert.True(story.close.SceneObject.ActiveInHierarchy, "the talk has no arrow to read on");
        Player.Tap(story.close);
        LetFadesEnd();
        // The subtitle's talk was never closed, so the single "done" belongs to the talk that
        // followed it.
        Assert.Equal(["done"], calls);
    }

    /// <summary>
    /// The second tap of a double tap, on the arrow or on the cover, reads on no further than the first, nor does one
    /// that came down in the slow frame that drew the next line: the player never saw that line.
    /// </summary>
    [Fact]
    public void A_double_tap_reads_on_one_line_only()
    {
        var story = Open(Line("First orders."), Line("Second orders."), Line("Third orders."), Line("Last orders."));
        // A point near the screen's edge, away from the arrow, so that the tap lands on the cover.
        var beside = new Vector2(40, Screen.Height - 40);
        // Each half second of waiting lets the next tap count. The taps that follow at once are
        // the ones that must be ignored.
        Player.Advance(0.5f);

        Player.Tap(story.close);
        Player.Tap(story.close);
        Assert.Equal("Second orders.", story.content.m_label!.Text);

        Player.Advance(0.5f);
        Player.TapAt(beside);
        Player.TapAt(beside);
        Assert.Equal("Third orders.", story.content.m_label!.Text);

        Player.Advance(0.5f);
        Player.Tap(story.close);
        // One long frame takes as much time as the waits above, yet the tap after it must not read
        // on. A guard that measured just the time since the last tap would let it through and
        // close the talk here.
        Player.Stall(0.5f);
        Player.Tap(story.close);
        Assert.Equal("Last orders.", story.content.m_label!.Text);

        Player.Advance(0.5f);
        Player.Tap(story.close);
        LetFadesEnd();
        Assert.Equal(["done"], calls);
    }

    [Fact]
    public void Claiming_a_finished_quest_swells_each_shown_reward_before_the_card_closes()
    {
        var quest = Line("Take the bridge.");
        quest.items = [DataType.GameItem.CreateMoney(200), DataType.GameItem.CreateCrystal(5)];
        // With this state the card shows its complete button, which the test taps to claim.
        quest.itemState = 1;
        var story = Open(quest);
        Assert.True(IsShown(story.completeButton));

        Player.Tap(story.completeButton);
        Player.Advance(0.2f);
        // Looked at 0.2 seconds after the tap, while the clip is still running and the card is
        // still open. Both rewards, money and crystal, must be swelling.
        var shown = story.rewards.GetRewardLists();
        Assert.Equal(2, shown.Count);
        Assert.All(
            shown,
            reward =>
            {
                Assert.True(reward.GetComponent<ClipPlayer>()!.IsClipPlaying(UIWindowStory.RewardClaimedClip));
                Assert.True(reward.LocalScale.X > 1.1f, $"{reward.Name} did not swell");
            }
        );

        Player.Advance(0.5f);
        LetFadesEnd();
        Assert.Equal(["done"], calls);
        // The rewards must be back at their own size afterwards, or they would stay swollen when
        // shown again.
        Assert.All(shown, reward => Assert.Equal(1f, reward.LocalScale.X, 0.01f));
    }
}
