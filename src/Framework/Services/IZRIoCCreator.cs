namespace Framework.Services;

/// <summary>Knows which class answers each service interface.</summary>
public interface IZRIoCCreator
{
    /// <summary>A new implementation, or null for an unknown interface.</summary>
    T? Create<T>()
        where T : class;
}
