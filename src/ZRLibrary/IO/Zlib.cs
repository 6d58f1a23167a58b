using System.IO;
using System.IO.Compression;

namespace ZRLibrary.IO;

/// <summary>Whole zlib streams (RFC 1950) in memory. Both directions give null on any failure.</summary>
public static class Zlib
{
    /// <summary>Far above any real file, and low enough that hostile data cannot exhaust memory.</summary>
    public const int MaxInflatedSize = 128 * 1024 * 1024;

    const int BestCompression = 9;
    const int StepSize = 4096;

    // The class library writes no stream at all for empty input.
    static ReadOnlySpan<byte> EmptyStream => [0x78, 0xDA, 0x03, 0x00, 0x00, 0x00, 0x00, 0x01];

    public static byte[]? Compress(byte[]? data)
    {
        if (data is null)
            return null;
        if (data.Length == 0)
            return EmptyStream.ToArray();

        using var output = new MemoryStream();
        using (var deflater = new ZLibStream(output, new ZLibCompressionOptions { CompressionLevel = BestCompression }))
            deflater.Write(data);
        return output.ToArray();
    }

    public static byte[]? Decompress(byte[]? data, int maxSize = MaxInflatedSize)
    {
        if (data is null)
            return null;

        try
        {
            using var inflater = new ZLibStream(new StrictInput(data), CompressionMode.Decompress);
            using var output = new MemoryStream();
            Span<byte> step = stackalloc byte[StepSize];
            while (inflater.Read(step) is > 0 and var count)
            {
                if (output.Length + count > maxSize)
                    return null;
                output.Write(step[..count]);
            }
            return output.ToArray();
        }
        catch (Exception e) when (e is InvalidDataException or IOException)
        {
            return null;
        }
    }

    /// <summary>
    /// <see cref="ZLibStream"/> takes the end of its input for the end of the stream. It stops reading once it has
    /// checked the trailer, so a request for more than there is means that the data was cut short.
    /// </summary>
    sealed class StrictInput(byte[] data) : MemoryStream(data, writable: false)
    {
        // In a derived stream the span form of Read also ends up here.
        public override int Read(byte[] buffer, int offset, int count) =>
            Position < Length ? base.Read(buffer, offset, count) : throw new EndOfStreamException();
    }
}
