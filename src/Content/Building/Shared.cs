using System.Collections.Concurrent;

namespace Content.Building;

/// <summary>Things that several features use: each is made once, by the first thread to ask, and never changed after.</summary>
public static class Shared
{
    static readonly ConcurrentDictionary<(Type, object), Lazy<object>> made = [];

    /// <summary>The key is any value with equality, such as a name or a tuple of the maker's arguments.</summary>
    public static T Get<T>(object key, Func<T> make)
        where T : class => (T)made.GetOrAdd((typeof(T), key), _ => new Lazy<object>(make)).Value;
}
