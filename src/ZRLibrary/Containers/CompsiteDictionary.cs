namespace ZRLibrary.Containers;

/// <summary>A map keyed by a pair. A missing entry reads as the default value.</summary>
public sealed class CompsiteDictionary<T1, T2, T3>
{
    readonly Dictionary<(T1, T2), T3> dictionary = [];

    public T3? this[T1 t1, T2 t2]
    {
        get => GetValue(t1, t2);
        set => SetValue(t1, t2, value!);
    }

    public bool ContainsKey(T1 t1, T2 t2) => dictionary.ContainsKey((t1, t2));

    public T3? GetValue(T1 t1, T2 t2) => dictionary.GetValueOrDefault((t1, t2));

    public void SetValue(T1 t1, T2 t2, T3 t3) => dictionary[(t1, t2)] = t3;

    public CompsiteDictionary<T1, T2, T3> Initialize(T1 t1, T2 t2, T3 t3)
    {
        SetValue(t1, t2, t3);
        return this;
    }
}
