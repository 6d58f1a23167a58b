namespace ZRLibrary.Containers;

/// <summary>Pairs that can be looked up from either side. A refused change leaves both sides as they were.</summary>
public sealed class DiDictionary<TKey, TValue>
    where TKey : notnull
    where TValue : notnull
{
    readonly Dictionary<TKey, TValue> values = [];
    readonly Dictionary<TValue, TKey> keys = [];

    public DiDictionary(IEnumerable<KeyValuePair<TKey, TValue>> dictionary)
    {
        foreach (var (key, value) in dictionary)
            Add(key, value);
    }

    public IReadOnlyDictionary<TKey, TValue> KeyDictionary => values;
    public IReadOnlyDictionary<TValue, TKey> ValueDictionary => keys;

    public TValue this[TKey key]
    {
        get => values[key];
        set => Rebind(values, keys, key, value);
    }

    public TKey this[TValue item]
    {
        get => keys[item];
        set => Rebind(keys, values, item, value);
    }

    public void Add(TKey key, TValue value)
    {
        if (values.ContainsKey(key) || keys.ContainsKey(value))
            throw new ArgumentException($"\"{key}\" or \"{value}\" is already paired.");
        values.Add(key, value);
        keys.Add(value, key);
    }

    public bool Remove(TKey key) => keys.Remove(values[key]) && values.Remove(key);

    public bool Remove(TValue value) => values.Remove(keys[value]) && keys.Remove(value);

    static void Rebind<TFrom, TTo>(Dictionary<TFrom, TTo> forward, Dictionary<TTo, TFrom> back, TFrom from, TTo to)
        where TFrom : notnull
        where TTo : notnull
    {
        var old = forward[from];
        if (old.Equals(to))
            return;
        back.Add(to, from);
        back.Remove(old);
        forward[from] = to;
    }
}
