namespace ZRLibrary.Containers;

/// <summary>Reusable objects, each either available or reserved; the longest available is handed out first.</summary>
public class ResourcePool<T>(Action<T>? onGet = null, Action<T>? onRelease = null)
{
    readonly List<T> availableResources = [];
    readonly HashSet<T> reservedResources = [];

    public ResourcePool(T[]? resources)
        : this(null, null) => availableResources.AddRange(resources ?? []);

    public Action<T>? OnGet { get; set; } = onGet;
    public Action<T>? OnRelease { get; set; } = onRelease;

    public virtual void AddResource(T resource) => availableResources.Add(resource);

    public virtual void RemoveResource(T resource) => availableResources.Remove(resource);

    /// <summary>The default value when nothing is available.</summary>
    public virtual T? GetResource()
    {
        if (availableResources is not [var resource, ..])
            return default;

        availableResources.RemoveAt(0);
        reservedResources.Add(resource);
        OnGet?.Invoke(resource);
        return resource;
    }

    public virtual void ReleaseResource(T? resource)
    {
        if (resource is null || !reservedResources.Contains(resource))
            return;

        OnRelease?.Invoke(resource);
        reservedResources.Remove(resource);
        availableResources.Add(resource);
    }
}
