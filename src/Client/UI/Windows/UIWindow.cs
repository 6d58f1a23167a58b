using Client.UI.Controls;

namespace Client.UI.Windows;

/// <summary>The root of a screen, dialog or mask: registered by name, faded in and out, and reused after it closes.</summary>
public class UIWindow : UIControl
{
    public const float FadeSeconds = 0.3f;

    /// <summary>
    /// A press this soon after an opening, in unscaled seconds, is the second click of a double click on what opened
    /// the window, made before the window could be seen.
    /// </summary>
    public const float UnseenSeconds = 0.4f;

    protected readonly Dictionary<string, UIControl> m_controls = [];

    /// <summary>Runs once, when the next fade-out has ended.</summary>
    public Action? closeEx;

    protected OpacityGroup m_canvasGroup = null!;

    /// <summary>The fade that ends in the window's close, while it runs.</summary>
    LerpTimer? closing;

    /// <summary>Set while a fade-out has taken the window's taps away, so that only the fade gives them back.</summary>
    bool tapsHeldByTheFade;

    /// <summary>The unscaled clock at the latest opening.</summary>
    float openedAt = float.NegativeInfinity;

    /// <summary>How often the window has opened, which tells one showing of a reused window from the next.</summary>
    public int Openings { get; private set; }

    /// <summary>
    /// Whether the window opened too lately for the player to have seen it: a button that spends or buys ignores a
    /// press then, as the second click of a double click on the button under it that opened the window.
    /// </summary>
    public bool JustOpened => Clock.UnscaledTime - openedAt < UnseenSeconds;

    /// <summary>Whether the window fades out, shown still but on its way to close.</summary>
    public bool Closing => closing.IsAlive() && closing!.Enabled && SceneObject.ActiveInHierarchy;

    /// <summary>
    /// Whether a window on its way out stands at a screen point: a press there came for that window, as a second
    /// tap on its way back, and the base's buildings and troops under it leave the press alone. Controls still take
    /// it, as the guide's hand that the window's close uncovers.
    /// </summary>
    public static bool FadesAt(Vector2 at) =>
        SceneObject
            .FindComponents<UIWindow>()
            .Any(window =>
                window.Closing && window.SceneObject.GetComponent<UIRect>() is { } rect && rect.ScreenArea.Contains(at)
            );

    public virtual string GetName() => GetType().Name;

    public bool AddControl(string name, UIControl control) => m_controls.TryAdd(name, control);

    public bool RemoveControl(string name) => m_controls.Remove(name);

    public UIControl? GetControl(string name) => m_controls.GetValueOrDefault(name);

    public OpacityGroup GetGroup() => SceneObject.GetOrAddComponent<OpacityGroup>();

    /// <summary>Stops every lerp on the window's own object, without its end step.</summary>
    public void Reset()
    {
        foreach (var lerp in SceneObject.GetComponents<LerpTimer>())
            lerp.Remove();
    }

    public virtual void Open()
    {
        Reset();
        openedAt = Clock.UnscaledTime;
        Openings++;
        TakeTaps(true);
        SceneObject.SetActive(true);
        FadeIn();
        foreach (var child in ChildWindows())
            child.Open();
    }

    public virtual void Close()
    {
        Reset();
        CloseAnimation();
        foreach (var child in ChildWindows())
            child.Close();
    }

    /// <summary>A tap on the shade beside the window, which puts it aside.</summary>
    public virtual void TapBeside() => Close();

    public virtual void CloseImp() => SceneObject.SetActive(false);

    public virtual void CloseAnimation()
    {
        if (SceneObject.ActiveInHierarchy)
        {
            // A window on its way out is only a picture: a tap in its fade reaches what it uncovers, as the guide's
            // hand that its talk led to, instead of going nowhere.
            TakeTaps(false);
            closing = Fade(0, t => 1 - MathF.Pow(1 - t, 4), FinishClosing);
        }
        else
            CloseImp();
    }

    void TakeTaps(bool take)
    {
        var group = GetGroup();
        if (!take && group.CatchesPointer)
            (group.CatchesPointer, tapsHeldByTheFade) = (false, true);
        else if (take && tapsHeldByTheFade)
            (group.CatchesPointer, tapsHeldByTheFade) = (true, false);
    }

    protected override void OnCreate()
    {
        UIMain.GetInstance()?.Add(this);
        m_canvasGroup = GetGroup();
        m_canvasGroup.Alpha = 0;

        // Waits for a screen that activates the object itself instead of calling Open.
        FadeIn();
        SceneObject.SetActive(false);
    }

    protected override void OnDestroy() => UIMain.GetInstance()?.Remove(this);

    UIWindow[] ChildWindows() => [.. m_controls.Values.OfType<UIWindow>().Where(child => child.IsAlive())];

    void FadeIn() => Fade(1, t => MathF.Pow(t, 4), null);

    LerpTimer Fade(float target, Func<float, float> ease, Action? onEnd)
    {
        var group = GetGroup();
        return Lerp.Run(
            SceneObject,
            group.Alpha,
            target,
            FadeSeconds,
            (from, to, t) => Scalar.Lerp(from, to, ease(t)),
            alpha => group.Alpha = alpha,
            onEnd
        );
    }

    void FinishClosing()
    {
        CloseImp();
        TakeTaps(true);
        var cleanUp = closeEx;
        closeEx = null;
        cleanUp?.Invoke();
    }
}
