namespace Engine.Assets;

/// <summary>Shared data that can be stored in a bundle. Its <see cref="AuthoredAttribute"/> members are what is stored.</summary>
public abstract class Asset : EngineObject
{
    [Authored]
    public string Name { get; set; } = "";

    public override void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        OnRelease();
    }

    public override string ToString() => $"{Name} ({GetType().Name})";

    /// <summary>Its members have just been read from a bundle. Throw <see cref="System.IO.InvalidDataException"/> to refuse them.</summary>
    protected internal virtual void OnLoaded() { }

    /// <summary>Give back whatever the garbage collector cannot.</summary>
    protected virtual void OnRelease() { }
}
