/*
 * Adds listeners that take the value to those of the base class, and runs bound calls with the
 * value first, then the base's listeners, then the added ones.
 */
namespace Engine.UI;

/// <summary>Who hears a widget that reports a value.</summary>
public sealed class Listeners<T> : Listeners
{
    [Authored]
    internal Action<T>? boundWithValue;

    Action<T>? added;

    public void Add(Action<T> listener) => added += listener;

    public void Remove(Action<T> listener) => added -= listener;

    public override void Clear()
    {
        base.Clear();
        added = null;
    }

    public void Bind(Action<T> method) => boundWithValue += method;

    public void Invoke(T value)
    {
        // Taken before any call, so changes made by a listener count from the next Invoke.
        var listeners = added;
        boundWithValue?.Invoke(value);
        Invoke();
        listeners?.Invoke(value);
    }
}
