using System.Buffers.Binary;
using System.IO;
using System.Text;

namespace ZRLibrary.IO;

/// <summary>Reads what <see cref="StreamWriter"/> writes. Reading past the end raises <see cref="EndOfStreamException"/>.</summary>
public sealed class StreamReader(byte[] data)
{
    public int Position { get; private set; }

    public int Remaining => data.Length - Position;

    public byte ReadInt8() => Take(sizeof(byte))[0];

    public short ReadInt16() => BinaryPrimitives.ReadInt16BigEndian(Take(sizeof(short)));

    public int ReadInt32() => BinaryPrimitives.ReadInt32BigEndian(Take(sizeof(int)));

    public float ReadFloat() => BinaryPrimitives.ReadSingleLittleEndian(Take(sizeof(float)));

    public byte[] ReadBytes(int size) => Take(size).ToArray();

    public byte[] ReadData() => ReadBytes(ReadInt32());

    public string ReadString() => Encoding.UTF8.GetString(Take(ReadInt32()));

    /// <summary>Reads an element count that is safe to allocate for: the remaining bytes can hold that many.</summary>
    public int ReadCount(int smallestElementSize = 1)
    {
        int count = ReadInt32();
        return count >= 0 && count <= Remaining / smallestElementSize ? count : throw new EndOfStreamException();
    }

    public static bool ReadInt8(byte[] buffer, int offset, out byte value)
    {
        bool fits = Fits(buffer, offset, sizeof(byte));
        value = fits ? buffer[offset] : default;
        return fits;
    }

    public static bool ReadInt16(byte[] buffer, int offset, out short value)
    {
        bool fits = Fits(buffer, offset, sizeof(short));
        value = fits ? BinaryPrimitives.ReadInt16BigEndian(buffer.AsSpan(offset)) : default;
        return fits;
    }

    public static bool ReadInt32(byte[] buffer, int offset, out int value)
    {
        bool fits = Fits(buffer, offset, sizeof(int));
        value = fits ? BinaryPrimitives.ReadInt32BigEndian(buffer.AsSpan(offset)) : default;
        return fits;
    }

    public static bool ReadBytes(byte[] buffer, int offset, byte[] value)
    {
        if (!Fits(buffer, offset, value.Length))
            return false;
        buffer.AsSpan(offset, value.Length).CopyTo(value);
        return true;
    }

    static bool Fits(byte[] buffer, int offset, int size) => offset >= 0 && size >= 0 && size <= buffer.Length - offset;

    ReadOnlySpan<byte> Take(int size)
    {
        if (!Fits(data, Position, size))
            throw new EndOfStreamException();
        Position += size;
        return data.AsSpan(Position - size, size);
    }
}
