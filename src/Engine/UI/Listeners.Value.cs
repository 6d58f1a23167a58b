namespace Engine.UI;

/// <summary>Who hears a widget that reports a value.</summary>
public sealed class Listeners<T> : Listeners
{
    private Action<T>? added;

    public void Add(Action<T> listener) => added += listener;

    public void Remove(Action<T> listener) => added -= listener;

    public override void Clear()
    {
        base.Clear();
        added = null;
    }

    public void Bind(Action<T> method) => bound.Add(BoundCall.To(method));

    public void Invoke(T value)
    {
        var listeners = added;
        InvokeWith(bound.Count > 0 ? value : null);
        listeners?.Invoke(value);
    }
}
