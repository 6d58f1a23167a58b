namespace Framework.Controls;

/// <summary>Base of a view's controller, which keeps its handlers registered for as long as the view lives.</summary>
public class ControlWrapper
{
    public Control control { get; private set; } = new();
    public View? view { get; private set; }

    /// <param name="owner">Null for a controller that serves every view.</param>
    public void Initialize(View? owner)
    {
        view = owner;
        control = new Control();
        owner?.Initialize(control);
        RegisterEvent();
    }

    public void Uninitialize() => UnregisterEvent();

    public void PostEvent(Event evt) => control.PostEvent(evt);

    protected virtual void RegisterEvent() { }

    protected virtual void UnregisterEvent() { }
}
