/*
 * Starts a named clip in Enter, and Tick holds the task open until the clip's length has passed.
 * Enter gives false if the model is gone or lacks the clip.
 */
namespace ZRGame.Presentation.Deaths;

/// <summary>Plays a clip on a model, and lasts as long.</summary>
public sealed class UnitAnimationTask(SceneObject model, string clipName) : TStreamTask
{
    const float FadeSeconds = 0.2f;

    float m_aniLen;

    public override bool Enter()
    {
        if (!model.IsAlive())
            return false;
        var player = model.GetComponent<ClipPlayer>();
        if (player?[clipName] is not { } clip)
        {
            ZROutput.LogError(player is null ? "动画任务没有传入动画组件" : $"{model.Name} 没有动画：{clipName}");
            return false;
        }

        StartClock();
        m_aniLen = clip.Length;
        // A model with a UnitActor blends into the clip through it; others play it directly.
        if (model.GetComponent<UnitActor>() is { } actor)
            actor.AnimCrossFade(clipName, FadeSeconds);
        else
            player.Play(clipName);
        return true;
    }

    public override bool Tick() => Elapsed <= m_aniLen;
}
