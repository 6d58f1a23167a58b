/*
 * Exercises the message dispatcher through small receivers that append their name and the
 * message's extra text to one string, so its letters show who heard what and in which order.
 * Listen makes and registers a receiver; the tests then send at once, with a delay, as a post or
 * to a channel, and step frames where delivery has to wait.
 */
using Client.Tests.Support;
using static Client.UI.Messages.UIEntity.EBlockType;

namespace Client.Tests.Windows;

public sealed class MessageTests : InterfaceTest
{
    const EUIMessageID Id = EUIMessageID.PosterClosed;

    string heard = "";

    static TMessageDispatcher Bus => TMessageDispatcher.Required;

    /// <summary>
    /// The receivers a and b share priority 5 and hear in the order they registered; c has 3 and
    /// comes last, though it registered first. BlockAll stops everyone after a, but only if a
    /// handled the message. BlockLowerOnly still lets equals hear, and the last of the equals
    /// decides for those below: set on b it silences c, but set on a it does not, since b follows
    /// without blocking.
    /// </summary>
    [Theory]
    [InlineData(NotBlock, NotBlock, true, "abc")]
    [InlineData(BlockAll, NotBlock, true, "a")]
    [InlineData(BlockAll, NotBlock, false, "abc")]
    [InlineData(BlockLowerOnly, NotBlock, true, "abc")]
    [InlineData(NotBlock, BlockLowerOnly, true, "ab")]
    public void Receivers_hear_by_priority_until_one_blocks(
        UIEntity.EBlockType first,
        UIEntity.EBlockType second,
        bool handles,
        string expected
    )
    {
        Listen("c", priority: 3);
        Listen("a", priority: 5, handles).BlockMsg = first;
        Listen("b", priority: 5).BlockMsg = second;
        Assert.True(Bus.SendMessage(Id, null));
        Assert.Equal(expected, heard);
    }

    [Fact]
    public void Delayed_messages_come_one_a_frame_in_order_and_without_duplicates()
    {
        Listen("");
        Bus.SendMessage(Id, this, 0.5f, ["2"]);
        // The same id from the same sender is already waiting, so this one is dropped. The next
        // two differ by sender and are kept.
        Bus.SendMessage(Id, this, 0.6f, ["duplicate"]);
        Bus.SendMessage(Id, null, 0.5f, ["3"]);
        // A little sooner, by more than the frame clock's float resolves after the hours of frames that other tests run.
        Bus.SendMessage(Id, "other", 0.45f, ["1"]);
        Player.WaitUntil(() => heard != "");
        // Just one message may have arrived in the frame that ended the wait, even if others are
        // nearly due.
        Assert.Equal("1", heard);
        Player.Advance(1);
        Assert.Equal("123", heard);
    }

    [Fact]
    public void Posts_wait_in_the_queue_of_a_disabled_receiver_only_when_unconditional()
    {
        var entity = Listen("");
        entity.Enabled = false;
        // The third argument decides whether a disabled receiver still gets the post in its queue.
        // Once enabled, it takes one post a frame, in order.
        Bus.PostMessage(Id, null, false, ["skipped"]);
        Bus.PostMessage(Id, null, true, ["1"]);
        Bus.PostMessage(Id, null, true, ["2"]);
        entity.Enabled = true;
        Player.WaitUntil(() => heard != "");
        Assert.Equal("1", heard);
        Player.Step();
        Assert.Equal("12", heard);
    }

    [Fact]
    public void A_channel_reaches_enabled_members_whether_registered_or_not()
    {
        var entity = Listen("a");
        entity.UnregisterMessage(Id, entity);
        entity.JoinChannel(5);
        Assert.False(Bus.SendMessage(Id, null));
        // The receiver joined with 5, which is 4 + 1, and a message to 1 reaches it although its
        // registration is gone.
        Assert.True(Bus.SendMessage(Id, null, channel: 1, 0, null));
        entity.Enabled = false;
        Assert.False(Bus.SendMessage(Id, null, channel: 1, 0, null));
        Assert.Equal("a", heard);
    }

    /// <summary>
    /// A null extra text adds nothing to the string, and the value of handles is what the receiver
    /// reports back to the dispatcher.
    /// </summary>
    UIEntity Listen(string name, int priority = 0, bool handles = true)
    {
        var entity = new SceneObject().AddComponent<UIEntity>();
        entity.Priority = priority;
        entity.RegisterMessage(
            Id,
            entity,
            message =>
            {
                heard += name + message._pExtraInfo;
                return handles;
            }
        );
        return entity;
    }
}
