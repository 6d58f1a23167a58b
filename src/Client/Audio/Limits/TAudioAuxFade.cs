using System.Collections;
using Engine.Audio;
using static Client.Audio.AudioTime;

namespace Client.Audio.Limits;

/// <summary>Fades the source in on every play, and out before the clip ends if asked to. It never refuses.</summary>
public sealed class TAudioAuxFade : ITAudioLimit
{
    /// <summary>In milliseconds.</summary>
    [Authored]
    internal int fadeInTime;

    /// <summary>In milliseconds.</summary>
    [Authored]
    internal int fadeOutTime;

    [Authored]
    internal bool autoFadeout;

    public delegate void OnFadeOutDegelate();

    public override bool isCanPlay => true;

    AudioSource Source => field ??= SceneObject.RequireComponent<AudioSource>();

    public override void OnAudioTrigger(AudioClip? clip)
    {
        StopRoutines();
        StartRoutine(FadeIn());
        if (autoFadeout && fadeOutTime > 0 && clip is not null)
            StartRoutine(AutoFadeOut(clip));
    }

    public IEnumerator FadeIn()
    {
        if (fadeInTime > 0)
            yield return Fade(0, Source.Volume, fadeInTime);
    }

    /// <summary>Stops the source at the end. With no fade time it does nothing, and does not call back.</summary>
    public IEnumerator FadeOut(OnFadeOutDegelate? onFadeOutDegelate = null)
    {
        if (fadeOutTime < 1)
            yield break;

        yield return Fade(Source.Volume, 0, fadeOutTime);
        TAudioManager.instance?.StopSound(Source);
        onFadeOutDegelate?.Invoke();
    }

    public IEnumerator AutoFadeOut(AudioClip clip)
    {
        if (clip.Length - fadeOutTime * Millisecond is > 0 and var lead)
            yield return Wait.RealSeconds(lead);
        yield return FadeOut();
    }

    IEnumerator Fade(float from, float to, int milliseconds)
    {
        float start = Now;
        for (float done = 0; done < 1; done = (Now - start) / (milliseconds * Millisecond))
        {
            Source.Volume = Scalar.Lerp(from, to, done);
            yield return null;
        }
        Source.Volume = to;
    }
}
