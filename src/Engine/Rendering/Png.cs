/*
 * Converts between PNG or JPEG bytes and textures, decoding through StbImageSharp and writing PNG
 * by hand. Picture files store the top row first and textures the bottom row first, so both
 * directions go through RowFromTop. Encode compresses the rows, then wraps header, data and end
 * marker in chunks that each carry a length and a checksum.
 */
using System.Buffers.Binary;
using System.IO;
using System.IO.Compression;
using System.Runtime.InteropServices;
using StbImageSharp;

namespace Engine.Rendering;

/// <summary>Textures to and from picture files.</summary>
public static class Png
{
    /// <summary>Reads a PNG or JPEG file; null when it is neither, or damaged.</summary>
    public static Texture? Decode(byte[] file)
    {
        ImageResult image;
        try
        {
            // Asks for four channels whatever the file holds, so that the bytes can be viewed as
            // Color32 below.
            image = ImageResult.FromMemory(file, ColorComponents.RedGreenBlueAlpha);
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException or NullReferenceException)
        {
            return null;
        }

        var texture = new Texture(image.Width, image.Height);
        var pixels = MemoryMarshal.Cast<byte, Color32>(image.Data.AsSpan());
        for (int y = 0; y < image.Height; y++)
            pixels.Slice(y * image.Width, image.Width).CopyTo(RowFromTop(texture, y));
        return texture;
    }

    public static byte[] Encode(Texture texture)
    {
        const byte BitsPerChannel = 8,
            Rgba = 6,
            Unfiltered = 0;
        var rows = new MemoryStream();
        // The stream must be disposed before the rows are read, as that writes the last compressed
        // data and the zlib checksum.
        using (var zlib = new ZLibStream(rows, CompressionLevel.Optimal))
        {
            for (int y = 0; y < texture.Height; y++)
            {
                // PNG puts a filter byte before each row, so a row takes 4 * Width + 1 bytes
                // before compression.
                zlib.WriteByte(Unfiltered);
                zlib.Write(MemoryMarshal.AsBytes(RowFromTop(texture, y)));
            }
        }

        byte[] header =
        [
            .. BigEndian((uint)texture.Width),
            .. BigEndian((uint)texture.Height),
            BitsPerChannel,
            Rgba,
            0,
            0,
            0,
        ];
        // The first signature byte stands outside the UTF-8 literal, which would encode it as two
        // bytes.
        return
        [
            0x89,
            .. "PNG\r\n\x1a\n"u8,
            .. Chunk("IHDR"u8, header),
            .. Chunk("IDAT"u8, rows.ToArray()),
            .. Chunk("IEND"u8, []),
        ];
    }

    public static void Save(Texture texture, string path)
    {
        // The full path gives even a bare file name a folder to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, Encode(texture));
    }

    /// <summary>
    /// Returns a view into the texture, which Decode writes through. With a height of 4, y = 0 is
    /// stored row 3.
    /// </summary>
    static Span<Color32> RowFromTop(Texture texture, int y) =>
        texture.Pixels.Slice((texture.Height - 1 - y) * texture.Width, texture.Width);

    /// <summary>
    /// The checksum covers the kind and the content but not the length, which counts the content
    /// alone.
    /// </summary>
    static byte[] Chunk(ReadOnlySpan<byte> kind, byte[] content)
    {
        byte[] body = [.. kind, .. content];
        return [.. BigEndian((uint)content.Length), .. body, .. BigEndian(Crc32(body))];
    }

    static byte[] BigEndian(uint value)
    {
        var bytes = new byte[sizeof(uint)];
        BinaryPrimitives.WriteUInt32BigEndian(bytes, value);
        return bytes;
    }

    static uint Crc32(byte[] bytes)
    {
        const uint Polynomial = 0xEDB88320;
        uint crc = uint.MaxValue;
        foreach (byte value in bytes)
        {
            crc ^= value;
            // Handles the lowest bit first; the multiplication applies the polynomial only when
            // that bit is set.
            for (int bit = 0; bit < 8; bit++)
                crc = (crc >> 1) ^ (Polynomial * (crc & 1));
        }
        return ~crc;
    }
}
