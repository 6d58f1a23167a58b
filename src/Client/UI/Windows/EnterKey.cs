namespace Client.UI.Windows;

/// <summary>
/// The default answers of the questions that show, which Enter gives. Only the newest answer, a button or a cover that
/// reads on at a tap, that a tap at its middle would reach now is tapped, so that a key never answers a question that
/// something covers, a dialog still fading in or a button that the guide's mask leaves out.
/// </summary>
public sealed class EnterKey : SingleActor<EnterKey>
{
    readonly List<SceneObject> m_answers = [];

    /// <summary>What Enter would tap now, or null.</summary>
    public static SceneObject? InFront => HasInstance ? Instance.m_answers.FirstOrDefault(Reachable) : null;

    /// <summary>Unregisters without making the singleton, for use while a scene is torn down.</summary>
    public static void Release(Button? answer) => Release(answer?.SceneObject);

    public static void Release(SceneObject? answer)
    {
        if (HasInstance && answer is not null)
            Instance.m_answers.Remove(answer);
    }

    public void Register(Button answer) => Register(answer.SceneObject);

    /// <summary>An answer that is registered already moves to the front.</summary>
    public void Register(SceneObject answer)
    {
        m_answers.Remove(answer);
        m_answers.Insert(0, answer);
    }

    protected override void OnUpdate()
    {
        m_answers.RemoveAll(answer => !answer.IsAlive());
        if (m_answers.Count == 0 || !Input.WasPressed(Key.Enter) || InFront is not { } answer)
            return;
        Input.Consume(Key.Enter);
        Tap(answer);
    }

    /// <summary>
    /// Taps a control as a tap at its middle would, when such a tap would reach it now, past no cover, dialog or mask
    /// of the guide; whether it did.
    /// </summary>
    public static bool TapIfReachable(SceneObject? control)
    {
        if (control is null || !Reachable(control))
            return false;
        Tap(control);
        return true;
    }

    static void Tap(SceneObject answer)
    {
        var middle = answer.GetUIRect().ScreenArea.Center;
        var hit = UIEvents.RaycastAll(middle).FirstOrDefault();
        var tap = new PointerEvent
        {
            Position = middle,
            PressPosition = middle,
            Hit = hit,
            PressHit = hit,
            Pressed = answer,
            EligibleForClick = true,
        };
        UIEvents.Send<IPointerClickHandler>(answer, handler => handler.OnPointerClick(tap));
    }

    static bool Reachable(SceneObject answer)
    {
        if (!answer.IsAlive() || !answer.ActiveInHierarchy || answer.GetComponent<Button>() is { IsUsable: false })
            return false;
        var middle = answer.GetUIRect().ScreenArea.Center;
        var hit = UIEvents.RaycastAll(middle).FirstOrDefault();
        return UIEvents.FindHandler<IPointerClickHandler>(hit.Object) == answer;
    }
}
