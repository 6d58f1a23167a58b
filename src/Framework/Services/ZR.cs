using ZRLibrary;
using ZRLibrary.Pattern;

namespace Framework.Services;

/// <summary>The service locator through which windows reach the game's adapters.</summary>
public static class ZR
{
    static IZRIoCProvider Provider =>
        SingleInter<IZRIoCProvider>.Instance ?? throw Exception("The service registry has not been built yet.");

    /// <summary>Null only for a service that start-up did not create.</summary>
    public static T GetSingleton<T>()
        where T : class => Provider.GetSingleton<T>()!;

    public static T? Create<T>()
        where T : class => Provider.Create<T>();

    public static ZRException Exception(string message) => new(message);

    public static ZRException Exception(string message, params object?[] args) => new(message, args);

    public static ZRException Exception(Exception innerException, string message, params object?[] args) =>
        new(innerException, message, args);
}
