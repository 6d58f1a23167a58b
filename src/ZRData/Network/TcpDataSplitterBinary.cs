using System.Buffers.Binary;

namespace ZRData.Network;

/// <summary>Splits packets that start with their own big-endian length.</summary>
public class TcpDataSplitterBinary : TcpDataSplitter
{
    public int Split(byte[] buffer, int offset, int size) =>
        BinaryPrimitives.TryReadInt32BigEndian(buffer.AsSpan(offset, size), out int length) && length <= size
            ? length
            : 0;
}
