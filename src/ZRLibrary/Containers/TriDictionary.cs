namespace ZRLibrary.Containers;

/// <summary>A map with three nested keys. A missing entry reads as the default value.</summary>
public sealed class TriDictionary<T, U, V, W>
    where T : notnull
    where U : notnull
    where V : notnull
{
    readonly Dictionary<T, Dictionary<U, Dictionary<V, W>>> dictionary = [];

    public W? this[T t, U u, V v]
    {
        get => GetValue(t, u, v);
        set => SetValue(t, u, v, value!);
    }

    public bool ContainsKey(T t) => dictionary.ContainsKey(t);

    public bool ContainsKey(T t, U u) => ContainsKey(t) && dictionary[t].ContainsKey(u);

    public bool ContainsKey(T t, U u, V v) => ContainsKey(t, u) && dictionary[t][u].ContainsKey(v);

    public W? GetValue(T t, U u, V v) => ContainsKey(t, u, v) ? dictionary[t][u][v] : default;

    public void SetValue(T t, U u, V v, W w)
    {
        dictionary.TryAdd(t, []);
        dictionary[t].TryAdd(u, []);
        dictionary[t][u][v] = w;
    }

    public TriDictionary<T, U, V, W> Initialize(T t, U u, V v, W w)
    {
        SetValue(t, u, v, w);
        return this;
    }
}
