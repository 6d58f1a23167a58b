/*
 * Checks effect timing on a headless host: stacked players that delay, repeat and stop, and a
 * ring's fade-out. The test class is itself the innermost player and counts the calls that reach
 * it.
 */
using Client.Effects;
using Framework.Players;

namespace Client.Tests.Effects;

public sealed class EffectPlayerTests : IDisposable, IEffectPlayer
{
    readonly HeadlessHost host = new();
    int plays;
    int stops;

    public void Dispose() => host.Dispose();

    void IEffectPlayer.Play(EffectEntity entity) => plays++;

    void IEffectPlayer.Stop(EffectEntity entity) => stops++;

    [Fact]
    public void StackedPlayersWaitRepeatAndStopByThemselves()
    {
        var effect = EffectFactory.CreateEffect(new SceneObject("Sparkle"));
        // The delay of 1 and interval of 2 give plays at 1, 3 and 5; the stop at 6 comes before a
        // fourth.
        new AutoStopEffectPlayer(new DelayEffectPlayer(new IntervalEffectPlayer(this, 2, 2), 1, 1), 6).Play(effect);

        host.Advance(0.9f);
        Assert.Equal(0, plays);
        host.Advance(20);
        Assert.Equal((3, 1), (plays, stops));

        effect.GetEffect().DestroyNow();
        Assert.DoesNotContain(effect, EffectManager.Instance.Effects);
    }

    [Fact]
    public void ARingStaysOpenUntilItIsToldToClose()
    {
        var ring = new SceneObject("Ring").AddComponent<ZRScaleFadeinAnimation>();
        ring.CloseAutoFadeout();
        host.Advance(5);
        Assert.Equal(Vector3.One, ring.SceneObject.LocalScale);

        // The fade takes about 3: the ring is still active at 2.9 and inactive by 3.2.
        ring.ForceFadeout();
        host.Advance(2.9f);
        Assert.True(ring.SceneObject.ActiveSelf);
        host.Advance(0.3f);
        Assert.False(ring.SceneObject.ActiveSelf);
    }
}
