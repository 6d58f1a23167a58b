using System.Runtime.InteropServices;

namespace Engine.Rendering;

/// <summary>
/// Everything that a frame's pixels follow from, as plain bytes: two frames with equal records look the same, so the
/// second need not be drawn. Compared exactly, not by a hash, so that no change can pass for none.
/// </summary>
sealed class FrameRecord
{
    byte[] bytes = new byte[4096];
    int length;

    public void Clear() => length = 0;

    public void Add<T>(in T value)
        where T : unmanaged
    {
        var source = MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in value));
        if (length + source.Length > bytes.Length)
            Array.Resize(ref bytes, Math.Max(bytes.Length * 2, length + source.Length));
        source.CopyTo(bytes.AsSpan(length));
        length += source.Length;
    }

    public void Add(GraphicsAsset? asset) => Add((asset?.Serial ?? 0, asset?.Version ?? 0));

    public bool SameAs(FrameRecord other) => bytes.AsSpan(0, length).SequenceEqual(other.bytes.AsSpan(0, other.length));

    public void Add(bool value) => Add(value ? 1 : 0);

    public override string ToString() => $"{length} bytes";
}
