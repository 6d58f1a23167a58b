/*
 * Decides which hint a token shows, using one TokenStateHint for twinkles and another for held
 * hints, each instantiated from the template on first use and then reused. ShowHint routes by the
 * config row's Loop value: a held hint goes to Bling with a stop time, anything else to Twinkle. A
 * visible held hint shuts out new twinkles. OnUpdate compares the stored stop times with the game
 * clock and ends the held hints that are due.
 */
namespace Client.Classic.Tokens;

/// <summary>
/// The hints of one small token: a twinkle that fades once in a second, and a held hint that pulses until it is stopped.
/// Each has one place, and a hint of lower priority does not take a place in use.
/// </summary>
public sealed class TokenStateHintManager : SceneComponent
{
    public const string HintTemplate = "AA/Token/StateHint/StateHint";
    /// <summary>
    /// The Loop value that marks a held hint; any other value, or an id without a row, twinkles.
    /// </summary>
    const int Held = 1;

    TokenStateHint? m_stateHint;
    TokenStateHint? m_stateHint_up;
    TokenStateHint? m_stateHintHold;

    /// <summary>Game seconds at which each held hint stops.</summary>
    readonly Dictionary<string, float> AutoStopBlingDict = [];

    public TokenStateHint? Twinkling => m_stateHint;

    public TokenStateHint? Holding => m_stateHintHold;

    /// <summary>A spare place that no hint takes.</summary>
    public TokenStateHint? Above => m_stateHint_up;

    public void ShowHint(string hintId, float durTime)
    {
        if (Conf.GetInstance().TokenHint.Find(hintId)?.Loop == Held)
        {
            Bling(hintId);
            // Set even when Bling returned early, so showing the same hint again prolongs it: 5
            // seconds asked at time 10 stop it at 15, and asked again at 12 they stop it at 17.
            AutoStopBlingDict[hintId] = Clock.Time + durTime;
            return;
        }
        // A duration has no meaning for a twinkle; it is logged, and the twinkle plays all the
        // same.
        if (durTime > 0)
            AppLog.Error("ShowHint Error!Twinkle=0f");
        Twinkle(hintId);
    }

    public void StopHint(string hintId) => StopBling(hintId);

    public void Twinkle(string hintId)
    {
        int priority = Conf.GetInstance().TokenHint.Find(hintId)?.Priority ?? 0;
        if (m_stateHintHold is { IsShown: true })
            return;
        if (m_stateHint is null)
            m_stateHint = Place();
        else if (!m_stateHint.IsTwinkleOver() && priority < m_stateHint.GetPriority())
            return;
        if (m_stateHint is null)
            return;
        m_stateHint.InitIcon(hintId);
        m_stateHint.Twinkle();
    }

    public void Bling(string hintId)
    {
        int priority = Conf.GetInstance().TokenHint.Find(hintId)?.Priority ?? 0;
        if (m_stateHintHold is null)
            m_stateHintHold = Place();
        else if (!m_stateHintHold.IsShown)
            m_stateHintHold.SceneObject.SetActive(true);
        else if (priority < m_stateHintHold.GetPriority() || m_stateHintHold.isSame(hintId))
            return;
        if (m_stateHintHold is null)
            return;
        m_stateHintHold.InitIcon(hintId);
        m_stateHintHold.Bling();
    }

    public void StopBling(string hintId)
    {
        // Does nothing unless this very hint is the one on show, so the expiry of a hint that was
        // since replaced can't hide its successor.
        if (m_stateHintHold is not { IsShown: true } held || !held.isSame(hintId))
            return;
        held.StopBling();
        held.SceneObject.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (AutoStopBlingDict.Count == 0)
            return;
        // Loops over a copy, because entries are removed from the dictionary on the way.
        foreach (var (hintId, stopAt) in AutoStopBlingDict.ToArray())
        {
            if (Clock.Time < stopAt)
                continue;
            StopBling(hintId);
            AutoStopBlingDict.Remove(hintId);
        }
    }

    /// <summary>
    /// Gives null when the template can't be loaded or carries no TokenStateHint; the callers then
    /// show nothing and try again on their next call.
    /// </summary>
    TokenStateHint? Place()
    {
        var copy = BuiltInResources.Load<Template>(HintTemplate)?.Instantiate(SceneObject);
        if (copy is null)
            return null;
        var rect = copy.GetUIRect();
        (rect.AnchoredPosition, rect.SizeDelta) = (Vector2.Zero, Vector2.Zero);
        copy.LocalScale = Vector3.One;
        return copy.GetComponent<TokenStateHint>();
    }
}
