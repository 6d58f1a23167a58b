namespace Engine.Rendering;

/// <summary>An asset of which the graphics device keeps a copy, refreshed whenever <see cref="Version"/> moves.</summary>
public abstract class GraphicsAsset : Asset
{
    static int nextSerial;

    /// <summary>Gives draws a cheap, stable order to be grouped by.</summary>
    internal readonly int Serial = System.Threading.Interlocked.Increment(ref nextSerial);

    internal object? DeviceCopy;

    public int Version { get; private protected set; }
}
