/*
 * Runs the overlay with a battle's name, date and description on a countdown. Showing it sets the
 * texts, time and completion and makes the overlay active; OnUpdate counts down while it is
 * active, starts the fade-out, hides it and calls back. There is one set of state, so a new
 * showing overwrites the one before.
 */
using ZRGame.ScriptedEvents;

namespace Client.Battle.Director;

/// <summary>Shows a battle's name, date and description over the scene for a while.</summary>
public sealed class GameUIMapDescManager : SceneComponent
{
    internal const string FadeIn = "DescFadeIn";
    internal const string FadeOut = "DescFadeOut";
    internal const float FadeSeconds = 1;

    [Authored]
    internal SceneObject m_MapNameAndDescObj = null!;

    [Authored]
    internal Label m_MapName = null!;

    [Authored]
    internal Label m_MapDate = null!;

    [Authored]
    internal Label m_MapDesc = null!;

    [Authored]
    internal SceneObject m_blackBG = null!;

    /// <summary>
    /// Seconds left, counted down in OnUpdate.
    /// </summary>
    float m_lastTime;
    GameEventManager.OnComplete? m_onComplete_MapNameAndDesc;
    /// <summary>
    /// True while a fade-out is wanted but has not started.
    /// </summary>
    bool m_bFadeOut;

    public static GameUIMapDescManager? Instance
    {
        get => field.IfAlive();
        private set;
    }

    ClipPlayer Fades => m_MapNameAndDescObj.RequireComponent<ClipPlayer>();

    /// <summary>A fade-out always takes a whole second. The black background stays after the texts have gone.</summary>
    public void ShowMapNameAndDesc(
        string mapName,
        string mapDate,
        string mapDesc,
        bool blackBG,
        float lastTime,
        bool bFadeIn,
        bool bFadeOut,
        GameEventManager.OnComplete? onComplete
    )
    {
        // Comes first because it stops the running clip and restores full opacity; a fade-in
        // started earlier would be lost.
        ShowMapNameAndDesc(mapName, mapDate, mapDesc, lastTime, onComplete);
        m_blackBG.SetActive(blackBG);
        m_bFadeOut = bFadeOut;
        if (bFadeIn)
            Fades.Play(FadeIn);
    }

    /// <summary>An overlay that it replaces never calls back.</summary>
    public void ShowMapNameAndDesc(
        string mapName,
        string mapDate,
        string mapDesc,
        float durTime,
        GameEventManager.OnComplete? onComplete
    )
    {
        (m_MapName.Text, m_MapDate.Text, m_MapDesc.Text) = (mapName, mapDate, mapDesc);
        (m_lastTime, m_onComplete_MapNameAndDesc) = (durTime, onComplete);
        m_MapNameAndDescObj.SetActive(true);

        // The last fade-out has left it transparent.
        Fades.Stop();
        m_MapNameAndDescObj.RequireComponent<OpacityGroup>().Alpha = 1;
    }

    protected override void OnCreate()
    {
        Instance = this;
        m_MapNameAndDescObj.SetActive(false);
        m_blackBG.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (!m_MapNameAndDescObj.ActiveSelf)
            return;
        m_lastTime -= Clock.DeltaTime;
        // The time left is set to exactly one second as the clip starts. A showing of 5 seconds
        // fades from about the fourth; one of 0.5 is lengthened to the full second. Clearing the
        // flag starts the clip only once.
        if (m_bFadeOut && m_lastTime <= FadeSeconds)
        {
            (m_lastTime, m_bFadeOut) = (FadeSeconds, false);
            Fades.Play(FadeOut);
        }
        if (m_lastTime > 0)
            return;
        // Hidden before the callback, so a callback that shows the next overlay does not have it
        // switched off again.
        m_MapNameAndDescObj.SetActive(false);
        m_onComplete_MapNameAndDesc?.Invoke();
    }
}
