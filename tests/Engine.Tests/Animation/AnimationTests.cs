/*
 * Checks clip playback, the animator's state graph, particles and camera shake by moving a
 * headless engine's clock in chosen steps and reading what results. The clip tests share a rig
 * whose one-second clip lifts the child Arm linearly and raises an event at each end. NewPlayer
 * wires that rig, Host moves the time, and Ear records the events so that a test can compare them
 * as one string. Heights follow from time alone: with a rise of 10, a quarter second is worth 2.5.
 */
using Engine.Animation;
using Engine.Assets;
using Engine.Particles;
using Engine.Scenes;

namespace Engine.Tests.Animation;

public class AnimationTests : HeadlessTest
{
    static AnimationClip Rise(string name = "rise", float to = 10) =>
        new AnimationClip(name)
            .Eased(Easing.Linear)
            .Move("Arm", (0, Vector3.Zero), (1, new Vector3(0, to, 0)))
            .Raise(0, "begin")
            .Raise(1, "end");

    /// <summary>
    /// Ear goes on the player's own object, where the tests look it up to read which events the
    /// clip raised and in what order.
    /// </summary>
    static ClipPlayer NewPlayer()
    {
        var root = new SceneObject();
        root.AddChild("Arm");
        root.AddComponent<Ear>();
        return root.AddComponent<ClipPlayer>().Add(Rise());
    }

    /// <summary>
    /// Five steps of 0.25 s put 1.25 s on a one-second clip. Loop is then 0.25 into its second
    /// pass, hence 2.5 and a second begin. PingPong is on its way back at 0.75, hence 7.5. Once
    /// stops at 1, while ClampForever keeps counting at the height of the end.
    /// </summary>
    [Theory]
    [InlineData(WrapMode.Once, 10, 1, false, "begin end")]
    [InlineData(WrapMode.ClampForever, 10, 1.25f, true, "begin end")]
    [InlineData(WrapMode.Loop, 2.5f, 1.25f, true, "begin begin end")]
    [InlineData(WrapMode.PingPong, 7.5f, 1.25f, true, "begin end")]
    public void WrapModesDecideWhatFollowsTheEnd(
        WrapMode mode,
        float height,
        float normalized,
        bool playing,
        string heard
    )
    {
        var player = NewPlayer();
        player.WrapMode = mode;
        player.Play();
        Host.Step(5, 0.25f);
        Assert.Equal(height, player.SceneObject.GetChild(0).Position.Y, 1e-3);
        Assert.Equal((normalized, playing), (player["rise"]!.NormalizedTime, player.IsPlaying));
        Assert.Equal(heard, string.Join(' ', player.GetComponent<Ear>()!.Heard));
    }

    [Fact]
    public void APoseIntervalHoldsThePoseBetweenPosesAndLosesNoTime()
    {
        var player = NewPlayer();
        var arm = player.SceneObject.GetChild(0);
        player.PoseInterval = 0.1f;
        player.Play();
        List<float> heights = [];
        for (int frame = 0; frame < 6; frame++)
        {
            Host.Step(1, 1 / 30f);
            heights.Add(arm.Position.Y);
        }
        // Three frames of a thirtieth make each pose; the frames between leave the arm where it was.
        Assert.Equal([0f, 0, 1, 1, 1, 2], heights.Select(height => MathF.Round(height)));
        // With the 6 frames before, these 24 make 30 thirtieths, the whole clip, so time lost
        // between poses would show as a height below 10 or a missing end.
        Host.Step(24, 1 / 30f);
        Assert.Equal(10, arm.Position.Y, 1e-3);
        Assert.Equal("begin end", string.Join(' ', player.GetComponent<Ear>()!.Heard));
    }

    [Fact]
    public void AClipPlaysBackwardsAndFadesIntoAnother()
    {
        var player = NewPlayer().Add(Rise("sink", -10));
        var arm = player.SceneObject.GetChild(0);
        player["rise"]!.Speed = -1;
        player.Play("rise");
        player.CrossFade("sink", 0.5f);
        Host.Step(1, 0.25f);
        // Playing backwards from its end, rise stands at 7.5 after a quarter second and sink at
        // -2.5. Half way through the fade each counts for half, which gives 2.5.
        Assert.Equal((7.5f - 2.5f) / 2, arm.Position.Y, 1e-3);
        Host.Step(1, 0.25f);
        Assert.Equal(-5, arm.Position.Y, 1e-3);
        Assert.False(player.IsClipPlaying("rise"));
    }

    [Fact]
    public void TheAnimatorFollowsParametersAndCallsItsHooks()
    {
        var template = new Template("Chest");
        var authored = template.Root.AddComponent<Animator>();
        authored.AddState("Idle").When("Go", true, "Move");
        authored.AddState("Move", Rise()).With(new ClearsOnExit()).Then("Keep");
        authored.AddState("Keep", Rise());
        var animator = template.Instantiate<Animator>();

        Host.Advance(1);
        Assert.True(animator.IsInState("Idle"));
        animator.SetBool("Go", true);
        Host.Advance(0.5f);
        Assert.Equal(("Move", 1), (animator.StateName, animator.GetInt("Entered")));
        // Move takes about one of the 3.5 seconds since Go was set, which leaves Keep more than
        // two lengths of its clip. Leaving Move ran the exit hook, so Go reads false.
        Host.Advance(3);
        Assert.Equal(("Keep", false), (animator.StateName, animator.GetBool("Go")));
        Assert.True(animator.NormalizedTime > 2);
    }

    [Fact]
    public void ParticlesOutliveTheirEmissionAndAShakeReturnsToRest()
    {
        var settings = new ParticleSettings
        {
            Burst = 5,
            RatePerSecond = 10,
            Life = (2, 2),
        };
        var system = new SceneObject().AddComponent<ParticleSystem>(s => s.Settings = settings);
        var shaker = new SceneObject().AddComponent<CameraShaker>();
        var shake = shaker.ShakeOnce(5, 3, 0.5f, 2);
        Host.Step(6, 0.25f);
        // The burst gives 5 and the rate 10 more. Emission over the full 1.5 s would make 20, so
        // it has ended by now, while lives of 2 s keep the first particles in the count.
        Assert.Equal(15, system.ParticleCount);
        Assert.NotEqual(Vector3.Zero, shaker.SceneObject.Position);
        Host.Advance(2);
        Assert.False(system.IsPlaying);
        Assert.Equal((ShakeState.Inactive, Vector3.Zero), (shake.State, shaker.SceneObject.Position));
    }

    [Fact]
    public void AdvancedParticlesGoOnFromWhereTheyStandAndWaitForTheNextAdvance()
    {
        var settings = new ParticleSettings { Burst = 4, Life = (3, 3) };
        var system = new SceneObject().AddComponent<ParticleSystem>(s => s.Settings = settings);
        system.Advance(0.5f);
        system.Advance(0.5f);
        Assert.Equal((1f, 4), (system.Time, system.ParticleCount));
        // Paused between advances, the game's own clock leaves it where it stands.
        Host.Step(4, 0.25f);
        Assert.Equal(1f, system.Time);
        // The total comes to 3.5 s, past the 3 s that the particles live.
        system.Advance(2.5f);
        Assert.Equal(0, system.ParticleCount);
    }

    sealed class Ear : SceneComponent, IClipEventListener
    {
        public List<string> Heard { get; } = [];

        public void OnClipEvent(ClipEvent clipEvent) => Heard.Add(clipEvent.Name);
    }

    sealed class ClearsOnExit : StateHook
    {
        /// <summary>
        /// Counting in a parameter lets the test tell a single entry from a repeated one.
        /// </summary>
        public override void OnStateEnter(Animator animator) =>
            animator.SetInt("Entered", animator.GetInt("Entered") + 1);

        public override void OnStateExit(Animator animator) => animator.SetBool("Go", false);
    }
}
