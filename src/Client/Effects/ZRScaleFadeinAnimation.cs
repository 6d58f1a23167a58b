/*
 * Scales its object through four stages kept in a few flags: opening, open, closing, and inactive.
 * OnEnable resets the flags, so activating the object again replays it all. With the default times
 * it opens until 0.6 s, stays until 2.6 s and is shut and deactivated after 3.6 s.
 */
using ZRCommon.Tracks;

namespace Client.Effects;

/// <summary>Springs its object open when enabled, and after a while shut again, which deactivates it.</summary>
public sealed class ZRScaleFadeinAnimation : SceneComponent
{
    const float ClosingTime = 1;

    [Authored]
    public float durTime = 0.6f;

    /// <summary>Seconds that it stays open.</summary>
    [Authored]
    public float fadeoutTime = 2;

    [Authored]
    public bool autoFadeout = true;

    readonly DampedVibration vib = new();
    bool playOnce;
    bool fadeout;
    bool startFadeout;
    bool forceFadeout;
    float startTime;
    float startfadeoutTime;

    public void CloseAutoFadeout() => autoFadeout = false;

    /// <summary>
    /// Starts the wait anew instead of closing at once, and works with autoFadeout off. Called
    /// during the opening, it still waits the full fadeoutTime from the opening's end, because
    /// Spring resets the start then.
    /// </summary>
    public void ForceFadeout() => (startFadeout, forceFadeout, startfadeoutTime) = (true, true, Clock.Time);

    protected override void OnEnable()
    {
        (playOnce, fadeout, startFadeout, forceFadeout) = (true, false, false, false);
        startTime = startfadeoutTime = Clock.Time;
        vib.SetParameter(1, 6, 8, 0);
    }

    protected override void OnUpdate()
    {
        if (playOnce)
            Spring(Clock.Time - startTime);
        if ((autoFadeout || forceFadeout) && startFadeout && Clock.Time - startfadeoutTime >= fadeoutTime)
            (playOnce, fadeout, startFadeout, startTime) = (true, true, false, Clock.Time);
    }

    void Spring(float elapsed)
    {
        if (elapsed <= (fadeout ? ClosingTime : durTime))
        {
            // Closing runs the opening's curve backwards: 0.25 s into it, the distance is taken at
            // 0.75 s.
            SceneObject.LocalScale = new Vector3(1 - vib.CalculateDistance(fadeout ? ClosingTime - elapsed : elapsed));
            return;
        }
        (playOnce, startFadeout, startfadeoutTime) = (false, !fadeout, Clock.Time);
        // Sets the final scale exactly, whatever the curve gives at its end.
        SceneObject.LocalScale = fadeout ? Vector3.Zero : Vector3.One;
        if (fadeout)
            SceneObject.SetActive(false);
    }
}
