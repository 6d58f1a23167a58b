/*
 * Plays a one-second clip on an Animator whose state carries a UITechnologyItemAnimator, and
 * checks that the animator is still enabled after one step and disabled once 1.2 seconds have
 * taken it past the clip's end.
 */
using Client.Technology.Tree.Items;
using Client.Tests.Support;

namespace Client.Tests.Technology;

public sealed class SelfStoppingAnimatorTests : InterfaceTest
{
    [Fact]
    public void An_animator_stops_itself_once_its_time_meets_its_length()
    {
        var node = new SceneObject("Item");
        var animator = node.AddComponent<Animator>();
        // A clip of one second: its normalised time reaches 1 as it ends.
        var clip = new AnimationClip("Show").Slide("", (0, Vector2.Zero), (1, new Vector2(0, 10)));
        animator.AddState("Show", clip).With(new UITechnologyItemAnimator());
        Player.Step();
        Assert.True(animator.Enabled);
        Player.Advance(1.2f);
        Assert.False(animator.Enabled);
    }
}
