/*
 * Checks how a frame clip turns a time into a frame number, and that an effect helper reacts only
 * to its own player. The second test runs on a headless host, whose clock it advances by hand.
 */
using Engine.Animation;
using Engine.Hosting;
using Engine.Scenes;
using ZRCommon.ArtAnimation;

namespace ZRCommon.Tests.ArtAnimation;

public sealed class ArtAnimationTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// At 30 frames a second, 0.5 gives frame 15. Once stops at the last frame, 29, not 30. Loop
    /// wraps first: 1.25 becomes 0.25, or 7.5, cut to 7, and -0.25 becomes 0.75, or 22.5, cut to
    /// 22.
    /// </summary>
    [Theory]
    [InlineData(0.5f, WrapMode.Once, 15)]
    [InlineData(1f, WrapMode.Once, 29)]
    [InlineData(1.25f, WrapMode.Loop, 7)]
    [InlineData(-0.25f, WrapMode.Loop, 22)]
    public void ATimePicksItsFrame(float time, WrapMode mode, int frame) =>
        Assert.Equal(
            frame,
            new FrameAnimationClip
            {
                length = 1,
                frameRate = 30,
                frameCount = 30,
            }.GetFrameId(time, mode)
        );

    [Fact]
    public void ASharedClipReachesOnlyTheHelperOfThePlayerThatPlaysIt()
    {
        var clip = new AnimationClip("Fire") { Length = 1 };
        List<string> played = [];
        var player = Showcase("Flash");
        // Holds the same clip object but is never played, so "Smoke" in the list would mean that
        // helpers go by clip alone.
        Showcase("Smoke");

        player.Play("Fire");
        // One second runs past the effect's delay of 0.5.
        host.Advance(1);

        Assert.Equal(["Flash"], played);

        ClipPlayer Showcase(string effect)
        {
            var model = new SceneObject();
            var anim = model.AddComponent<ClipPlayer>().Add(clip);
            model
                .AddComponent<ArtEffectHelper>(helper =>
                    helper.data.Add(
                        new()
                        {
                            anim = anim,
                            clip = clip,
                            effect = { name = effect },
                            delayTime = 0.5f,
                        }
                    )
                )
                .SetPlayEffectImp((_, name) => played.Add(name));
            return anim;
        }
    }
}
