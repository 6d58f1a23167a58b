using System.Buffers.Binary;
using System.Text;

namespace ZRLibrary.IO;

/// <summary>Writes the game's wire and file encoding: big-endian integers, little-endian floats, length-prefixed blocks.</summary>
public sealed class StreamWriter
{
    const int FirstCapacity = 1024;

    byte[] buffer = new byte[FirstCapacity];

    public int Length { get; private set; }

    public void WriteInt16(short value) => BinaryPrimitives.WriteInt16BigEndian(Reserve(sizeof(short)), value);

    public void WriteInt32(int value) => BinaryPrimitives.WriteInt32BigEndian(Reserve(sizeof(int)), value);

    public void WriteFloat(float value) => BinaryPrimitives.WriteSingleLittleEndian(Reserve(sizeof(float)), value);

    public void WriteBytes(byte[]? value) => value?.CopyTo(Reserve(value.Length));

    public void WriteData(byte[]? value)
    {
        WriteInt32(value?.Length ?? 0);
        WriteBytes(value);
    }

    public void WriteString(string? value) => WriteData(Encoding.UTF8.GetBytes(value ?? ""));

    public byte[] GetData() => buffer[..Length];

    /// <summary>Makes room for <paramref name="size"/> more bytes.</summary>
    public void Expand(int size)
    {
        int capacity = buffer.Length;
        while (capacity - Length < size)
            capacity = checked(capacity * 2);
        Array.Resize(ref buffer, capacity);
    }

    public static void WriteInt16(byte[] buffer, int offset, short value) =>
        BinaryPrimitives.WriteInt16BigEndian(buffer.AsSpan(offset), value);

    public static void WriteInt32(byte[] buffer, int offset, int value) =>
        BinaryPrimitives.WriteInt32BigEndian(buffer.AsSpan(offset), value);

    public static void WriteBytes(byte[] buffer, int offset, byte[] value) => value.CopyTo(buffer, offset);

    Span<byte> Reserve(int size)
    {
        Expand(size);
        Length += size;
        return buffer.AsSpan(Length - size, size);
    }
}
