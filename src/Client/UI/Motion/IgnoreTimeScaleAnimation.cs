using System.Collections;

namespace Client.UI.Motion;

/// <summary>Plays a clip in real time, so that it keeps moving while the game is paused.</summary>
public sealed class IgnoreTimeScaleAnimation : SceneComponent
{
    [Authored]
    public string clipName = "";

    /// <summary>Set it to play the clip again.</summary>
    [Authored]
    public bool testPlay;

    ClipPlayer aniCmp = null!;

    /// <param name="onComplete">Called a frame after the last pose; never for a loop or in scaled time.</param>
    public static IEnumerator Play(ClipPlayer animation, string clipName, bool useTimeScale, Action? onComplete)
    {
        animation.Play(clipName);
        if (useTimeScale || animation[clipName] is not { } state)
            yield break;

        float start = Clock.UnscaledTime;
        bool ended = false;
        while (!ended)
        {
            float progress = Clock.UnscaledTime - start;
            state.Time = MathF.Min(progress, state.Length);
            animation.Sample();
            if (progress >= state.Length)
                (start, ended) = (Clock.UnscaledTime, state.WrapMode != WrapMode.Loop);
            yield return null;
        }
        onComplete?.Invoke();
    }

    protected override void OnCreate() => aniCmp = SceneObject.RequireComponent<ClipPlayer>();

    protected override void OnStart() => PlayOwnClip();

    protected override void OnUpdate()
    {
        if (testPlay)
            PlayOwnClip();
    }

    void PlayOwnClip()
    {
        testPlay = false;
        StartRoutine(Play(aniCmp, clipName, useTimeScale: false, null));
    }
}
