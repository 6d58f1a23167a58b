/*
 * Keeps at most one object per requested type in a dictionary, asking the creator on the first
 * Create and answering later calls from the dictionary.
 */
using ZRLibrary.Pattern;

namespace Framework.Services;

/// <summary>The process's one service registry; it publishes itself when it is made.</summary>
public sealed class ZRIoCProvider : SingleInter<IZRIoCProvider>, IZRIoCProvider
{
    readonly Dictionary<Type, object?> services = [];
    readonly IZRIoCCreator creator;

    public ZRIoCProvider(IZRIoCCreator creator)
    {
        this.creator = creator;
        // Asking for IZRIoCProvider gives this object, without calling the creator.
        services[typeof(IZRIoCProvider)] = this;
    }

    public T? Create<T>()
        where T : class
    {
        // Tests for the key, not the value: a null from the creator is stored too, and is not
        // retried.
        if (!services.ContainsKey(typeof(T)))
            services[typeof(T)] = creator.Create<T>();
        return GetSingleton<T>();
    }

    public T? GetSingleton<T>()
        where T : class => (T?)services.GetValueOrDefault(typeof(T));
}
