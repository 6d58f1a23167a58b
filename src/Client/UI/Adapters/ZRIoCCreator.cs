/*
 * Maps each adapter interface to a maker of its class. Install ensures that a registry exists,
 * then asks it for the five adapters, and the registry can use Create to make them.
 */
namespace Client.UI.Adapters;

/// <summary>Names the class behind each adapter interface.</summary>
public sealed class ZRIoCCreator : IZRIoCCreator
{
    /// <summary>
    /// Holds makers and not objects, so each call of Create runs the constructor again. The key
    /// must be the interface type itself.
    /// </summary>
    static readonly Dictionary<Type, Func<object>> Makers = new()
    {
        [typeof(IDataAdapter)] = () => new ZRDataAdapter(),
        [typeof(IUIGetData)] = () => new ZRUIGetData(),
        [typeof(IUIAdapter)] = () => new ZRUIAdapter(),
        [typeof(ISystemAdapter)] = () => new ZRSystemAdapter(),
        [typeof(ILanguageAdapter)] = () => new ZRLanguageAdapter(),
    };

    /// <summary>Makes the registry and its adapters, once, for <see cref="ZR.GetSingleton{T}"/> to find.</summary>
    public static void Install()
    {
        var provider = ZRIoCProvider.Instance ?? new ZRIoCProvider(new ZRIoCCreator());
        provider.Create<IDataAdapter>();
        provider.Create<IUIGetData>();
        provider.Create<IUIAdapter>();
        provider.Create<ISystemAdapter>();
        provider.Create<ILanguageAdapter>();
    }

    /// <summary>
    /// A type without a maker gives null and does not throw.
    /// </summary>
    public T? Create<T>()
        where T : class => (T?)Makers.GetValueOrDefault(typeof(T))?.Invoke();
}
