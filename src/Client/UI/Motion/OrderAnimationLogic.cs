using Framework.Players;

namespace Client.UI.Motion;

/// <summary>Plays a clip a number of times, or once with its last frame held, and then starts the next logic.</summary>
public sealed class OrderAnimationLogic(AnimationEntity animation, IAnimationPlayer player, int times, float delay)
    : ZRAnimationLogic(animation, player)
{
    IAnimationLogic? nextLogic;
    InvokeHelper? helper;

    public void SetNextLogic(IAnimationLogic? logic) => nextLogic = logic;

    public override void Execute()
    {
        Init();
        float length = m_animation!.GetAnimationClip()?.Length ?? 0;
        var (wrapMode, runTime) =
            times > 1 ? (WrapMode.Loop, length * times)
            : delay > 0 ? (WrapMode.ClampForever, length + delay)
            : (WrapMode.Once, length);

        m_animation.GetAnimation().WrapMode = wrapMode;
        Play();
        helper = InvokeHelper.Invoke(Stop, runTime);
    }

    public override void Stop()
    {
        base.Stop();
        InvokeHelper.Release(helper);
        helper = null;
        nextLogic?.Execute();
    }
}
