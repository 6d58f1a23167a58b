namespace Engine.UI;

/// <summary>Who hears a widget. A listener may add or remove listeners, itself too, while it is being called.</summary>
public class Listeners
{
    [Authored] internal List<BoundCall> bound = [];

    private Action? added;

    public void Add(Action listener) => added += listener;

    public void Remove(Action listener) => added -= listener;

    /// <summary>Removes the added listeners. Bound calls stay.</summary>
    public virtual void Clear() => added = null;

    /// <summary>Adds a call that is stored and copied with the template. It must be a method of a component.</summary>
    public void Bind(Action method) => bound.Add(BoundCall.To(method));

    public void Bind(Action<int> method, int argument)
    {
        bound.Add(BoundCall.To(method));
        (bound[^1].number, bound[^1].passesNumber) = (argument, true);
    }

    public void Bind(Action<string> method, string argument)
    {
        bound.Add(BoundCall.To(method));
        bound[^1].text = argument;
    }

    public void Invoke() => InvokeWith(null);

    private protected void InvokeWith(object? value)
    {
        var listeners = added;
        for (var i = 0; i < bound.Count; i++)
            bound[i].Invoke(value);
        listeners?.Invoke();
    }
}
