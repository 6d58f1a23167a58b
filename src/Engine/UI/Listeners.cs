namespace Engine.UI;

/// <summary>Who hears a widget. A listener may add or remove listeners, itself too, while it is being called.</summary>
public class Listeners
{
    [Authored]
    internal Action? bound;

    [Authored]
    internal List<(Action<int> Method, int Argument)> boundWithNumber = [];

    Action? added;

    public void Add(Action listener) => added += listener;

    public void Remove(Action listener) => added -= listener;

    /// <summary>Removes the added listeners. Bound calls stay.</summary>
    public virtual void Clear() => added = null;

    /// <summary>Adds a call that is stored and copied with the template. It must be a method of one of its components.</summary>
    public void Bind(Action method) => bound += method;

    public void Bind(Action<int> method, int argument) => boundWithNumber.Add((method, argument));

    public void Invoke()
    {
        var listeners = added;
        bound?.Invoke();
        foreach (var (method, argument) in boundWithNumber)
            method(argument);
        listeners?.Invoke();
    }
}
