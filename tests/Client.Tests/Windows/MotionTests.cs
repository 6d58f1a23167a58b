/*
 * Checks tweens, shake falloff, clip playback and easing curves by stepping a simulated player and
 * reading the scene afterwards. A test builds its own scene objects, starts a motion, then moves
 * time with Player.Step for frames or Player.Advance for a longer stretch. The easing test calls
 * its functions directly and needs no passage of time.
 */
using Client.Tests.Support;
using ZRCommon.Tracks;

namespace Client.Tests.Windows;

public sealed class MotionTests : InterfaceTest
{
    [Fact]
    public void A_lerp_eases_out_ends_exactly_and_removes_itself()
    {
        var (item, ends) = (new SceneObject(), 0);
        Lerp.StartLerpPosition(item, default, new(10, 0, 0), 1, () => ends++);
        Player.Step(16);
        // Part way through, the item must be close to 10 but short of it, so a linear move or an
        // early finish fails.
        Assert.InRange(item.LocalPosition.X, 9.3f, 9.6f);
        Player.Advance(1);
        Assert.Equal((10, 1), (item.LocalPosition.X, ends));
        Assert.Null(item.GetComponent<LerpTimer>());
    }

    [Fact]
    public void The_turn_the_spring_and_the_zoom_end_on_their_targets_without_passing_them()
    {
        var (item, eye) = (new SceneObject(), new SceneObject().AddComponent<Camera>());
        var turned = Rotation.Euler(0, 90, 0);
        Lerp.StartLerpRotation(item, Quaternion.Identity, turned, 1);
        Lerp.StartLerpScale(item, Vector3.One, new(2, 2, 2), 1);
        Lerp.StartLerpFov(eye, 40, 60, 1);
        for (int frame = 0; frame < 30; frame++)
        {
            Player.Step();
            // Checked on each frame, because an overshoot that settles back would pass the end
            // check alone.
            Assert.InRange(item.LocalScale.X, 1, 2);
            Assert.InRange(eye.FieldOfView, 40, 60);
        }
        Player.Advance(1);
        Assert.Equal((2, 60), (item.LocalScale.X, eye.FieldOfView));
        // The dot product of two unit quaternions is 1 only when they match, sign included.
        Assert.Equal(1, Quaternion.Dot(item.LocalRotation, turned), 5);
        Assert.Empty(item.GetComponents<LerpTimer>().Concat(eye.SceneObject.GetComponents<LerpTimer>()));
    }

    [Theory]
    [InlineData(5, 1)]
    [InlineData(20, 0.75)]
    [InlineData(60, 0)]
    public void A_shake_weakens_with_distance(float distance, float factor)
    {
        new SceneObject().AddComponent<CameraShaker>();
        var shake = new SceneObject { Position = new(distance, 0, 0) }.AddComponent<UIShakeControl>();
        Player.Step();
        Assert.Equal(factor, shake.factor, 3);
    }

    [Fact]
    public void A_real_time_clip_plays_to_its_end_while_the_game_is_paused()
    {
        var clips = new SceneObject()
            .AddComponent<ClipPlayer>()
            .Add(new AnimationClip("Grow").Scale("", (0, 1f), (1, 3f)));
        int ends = 0;
        // With scaled time stopped, only the unscaled clock can bring the clip to its end.
        Clock.TimeScale = 0;
        clips.StartRoutine(IgnoreTimeScaleAnimation.Play(clips, "Grow", useTimeScale: false, () => ends++));
        Player.Step(45);
        Assert.Equal((3, 1), (clips.SceneObject.LocalScale.X, ends));
    }

    [Fact]
    public void The_mirrored_easings_hit_their_known_values()
    {
        Assert.Equal(0.765625f, TrackAlgorithm.easeOutBounce(0, 1, 0.5f), 5);
        Assert.Equal(1.015625f, TrackAlgorithm.easeOutElastic(0, 1, 0.5f), 5);
        Assert.Equal(1.1f, TrackAlgorithm.easeOutBack(0, 1, 0.5801f), 4);
        // This curve ends at 1 - 2^-10, about 0.99902, and not at exactly 1.
        Assert.Equal(0.99902f, TrackAlgorithm.easeOutExpo(0, 1, 1), 5);
        Assert.Equal(1.25f, TrackAlgorithm.easeInOutQuad(10, 0, 0.75f), 5);
    }
}
