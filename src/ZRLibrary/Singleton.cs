namespace ZRLibrary;

/// <summary>Base of a service that its owner creates and destroys explicitly.</summary>
public abstract class Singleton<T>
    where T : class, new()
{
    static T? instance;

    public static bool HasInstance => instance != null;

    /// <summary>Replaces any earlier instance without telling it.</summary>
    public static T CreateInstance() => instance = new T();

    /// <summary>Null while <see cref="HasInstance"/> is false; it never creates.</summary>
    public static T GetInstance() => instance!;

    public static void DestroyInstance() => instance = null;

    /// <summary>Replaces any earlier instance with one made elsewhere, such as on another thread.</summary>
    protected static T SetInstance(T made) => instance = made;
}
