namespace ZRLibrary.Pattern;

/// <summary>Keeps a list of every singleton object of this family that was ever made.</summary>
public abstract class Singleton
{
    static readonly List<Singleton> singletons = [];

    protected Singleton() => singletons.Add(this);

    public static IReadOnlyList<Singleton> Singletons => singletons;

    /// <summary>Empties the list only; the instances stay in use.</summary>
    public static void ClearAllSingletons() => singletons.Clear();
}

/// <summary>Base of a service that is made by the first read of <see cref="Instance"/>.</summary>
public abstract class Singleton<T> : Singleton
    where T : class, new()
{
    static T? instance;

    public static T Instance => instance ??= new T();

    public static bool HasInstance => instance != null;

    public static void CreateInstance() => instance ??= new T();

    public static void DeleteInstance() => instance = null;
}
