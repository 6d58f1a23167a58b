/*
 * Converts a bundle between its file bytes and a name with a list of entries that stay compressed
 * in memory. Parse checks the mark and the digest before it reads on, and its entries are views
 * into the array it was given, so that array must not be changed afterwards. Pack deflates one
 * asset, and Unpack or UnpackInto inflates it only when asked. ToBytes writes the layout that
 * Parse reads.
 */
using System.IO;
using System.IO.Compression;
using System.Security.Cryptography;

namespace Engine.Assets.Storage;

/// <summary>The container of a bundle: a mark, a digest of the rest, a name, and deflated entries.</summary>
sealed record BundleFile(string Name, IReadOnlyList<BundleFile.Entry> Entries)
{
    const int MaxEntryBytes = 256 << 20;
    /// <summary>
    /// Deflate cannot expand data by more than about 1032 to 1, so a length beyond this ratio
    /// cannot be true.
    /// </summary>
    const int MaxDeflateRatio = 1100;
    static readonly int headerLength = Mark.Length + SHA256.HashSizeInBytes;

    static ReadOnlySpan<byte> Mark => "SBN1"u8;

    public static BundleFile Parse(byte[] bytes)
    {
        if (
            bytes.Length < headerLength
            || !bytes.AsSpan().StartsWith(Mark)
            || !SHA256
                .HashData(bytes.AsSpan(headerLength))
                .AsSpan()
                .SequenceEqual(bytes.AsSpan(Mark.Length..headerLength))
        )
            throw new InvalidDataException("it is not a bundle, or it is damaged");

        var stream = new MemoryStream(bytes) { Position = headerLength };
        var input = new BinaryReader(stream);
        var name = input.ReadString();
        List<Entry> entries = [];
        while (stream.Position < stream.Length)
        {
            var (path, isScene, length, stored) = (
                input.ReadString(),
                input.ReadBoolean(),
                input.ReadInt32(),
                input.ReadInt32()
            );
            // Checked before a buffer of this length is allocated: 10 stored bytes may claim at
            // most 11,000. A negative stored size fails here as well, because its product lies
            // below any length that passed the first test.
            if (length is < 0 or > MaxEntryBytes || length > (long)stored * MaxDeflateRatio)
                throw new InvalidDataException($"the length of {path} is wrong");
            // ArraySegment throws if the stored size runs past the end of the array.
            entries.Add(new Entry(path, isScene, length, new ArraySegment<byte>(bytes, (int)stream.Position, stored)));
            stream.Position += stored;
        }
        return new BundleFile(name, entries);
    }

    public byte[] ToBytes()
    {
        var stream = new MemoryStream();
        var output = new BinaryWriter(stream);
        output.Write(Name);
        foreach (var entry in Entries)
        {
            output.Write(entry.Path);
            output.Write(entry.IsScene);
            output.Write(entry.Length);
            output.Write(entry.Deflated.Count);
            output.Write(entry.Deflated);
        }
        var body = stream.ToArray();
        return [.. Mark, .. SHA256.HashData(body), .. body];
    }

    /// <summary>One asset. The path is empty when only other assets refer to it.</summary>
    public sealed record Entry(string Path, bool IsScene, int Length, ArraySegment<byte> Deflated)
    {
        public static Entry Pack(string path, bool isScene, byte[] content)
        {
            var packed = new MemoryStream();
            // The deflater writes its last block when disposed, so it must be closed before the
            // packed bytes are taken.
            using (var deflater = new DeflateStream(packed, CompressionLevel.Fastest))
                deflater.Write(content);
            return new Entry(path, isScene, content.Length, packed.ToArray());
        }

        public byte[] Unpack()
        {
            // Filled whole below, so not cleared first: a picture sheet is tens of megabytes.
            var content = GC.AllocateUninitializedArray<byte>(Length);
            UnpackInto(content);
            return content;
        }

        /// <summary>Fills the start of a buffer at least <see cref="Length"/> bytes long.</summary>
        public void UnpackInto(byte[] content)
        {
            using var inflater = new DeflateStream(
                new MemoryStream(Deflated.Array!, Deflated.Offset, Deflated.Count),
                CompressionMode.Decompress
            );
            // Throws EndOfStreamException when the data inflates to less than Length, so a buffer
            // is not left partly filled unnoticed.
            inflater.ReadExactly(content, 0, Length);
        }
    }
}
