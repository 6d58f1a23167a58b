namespace Client.UI.Windows;

/// <summary>
/// The default answers of the questions that show, which Enter gives. Only the newest button that a tap at its middle
/// would reach now is pressed, so that a key never answers a question that something covers, a dialog still fading in
/// or a button that the guide's mask leaves out.
/// </summary>
public sealed class EnterKey : SingleActor<EnterKey>
{
    readonly List<Button> m_answers = [];

    /// <summary>The button that Enter would press now, or null.</summary>
    public static Button? InFront => HasInstance ? Instance.m_answers.FirstOrDefault(Reachable) : null;

    /// <summary>Unregisters without making the singleton, for use while a scene is torn down.</summary>
    public static void Release(Button? answer)
    {
        if (HasInstance && answer is not null)
            Instance.m_answers.Remove(answer);
    }

    /// <summary>A button that is registered already moves to the front.</summary>
    public void Register(Button answer)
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
        var middle = answer.SceneObject.GetUIRect().ScreenArea.Center;
        var hit = UIEvents.RaycastAll(middle).FirstOrDefault();
        var tap = new PointerEvent
        {
            Position = middle,
            PressPosition = middle,
            Hit = hit,
            PressHit = hit,
            Pressed = answer.SceneObject,
            EligibleForClick = true,
        };
        UIEvents.Send<IPointerClickHandler>(answer.SceneObject, handler => handler.OnPointerClick(tap));
    }

    static bool Reachable(Button answer)
    {
        if (!answer.IsAlive() || !answer.SceneObject.ActiveInHierarchy || !answer.IsUsable)
            return false;
        var middle = answer.SceneObject.GetUIRect().ScreenArea.Center;
        var hit = UIEvents.RaycastAll(middle).FirstOrDefault();
        return UIEvents.FindHandler<IPointerClickHandler>(hit.Object) == answer.SceneObject;
    }
}
