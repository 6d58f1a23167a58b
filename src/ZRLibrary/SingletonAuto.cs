namespace ZRLibrary;

/// <summary>Base of a service that is made on first use and lives as long as the process.</summary>
public abstract class SingletonAuto<T>
    where T : class, new()
{
    static T? instance;

    public static T CreateInstance() => instance = new T();

    public static T GetInstance() => instance ??= new T();
}
