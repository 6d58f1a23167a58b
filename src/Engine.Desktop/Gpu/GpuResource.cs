namespace Engine.Desktop.Gpu;

/// <summary>The device's copy of an asset.</summary>
abstract class GpuResource : IDisposable
{
    /// <summary>The asset's version that was last uploaded.</summary>
    public int Version { get; set; } = -1;

    public abstract void Dispose();
}
