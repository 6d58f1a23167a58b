namespace Framework.Services;

/// <summary>The registry that keeps one instance of each service.</summary>
public interface IZRIoCProvider
{
    T? Create<T>()
        where T : class;

    T? GetSingleton<T>()
        where T : class;
}
