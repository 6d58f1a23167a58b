namespace Client.Home.Scene;

/// <summary>Attaches pointer callbacks to any object of the base.</summary>
public class ZREventTrigger
{
    protected readonly SceneObject m_target;
    protected PointerTrigger m_trigger = null!;

    public ZREventTrigger(SceneObject target)
    {
        m_target = target;
        InitEventHandler();
    }

    public SceneObject GetTarget() => m_target;

    protected virtual void InitEventHandler() => m_trigger = m_target.GetOrAddComponent<PointerTrigger>();

    /// <summary>The same callback added twice is called twice.</summary>
    public void AddEvent(PointerEventKind type, Action<PointerEvent> callback) => m_trigger.On(type).Add(callback);

    /// <summary>Every callback of every kind goes, whoever added it.</summary>
    public void RemoveEvent() => m_trigger.Clear();
}
