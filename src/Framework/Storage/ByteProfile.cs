using System.IO;
using ZRLibrary.IO;

namespace Framework.Storage;

/// <summary>A profile file that is one block of bytes.</summary>
public sealed class ByteProfile : ProfileFormat
{
    protected override object Read(string filename) => File.ReadAllBytes(filename);

    protected override void Write(string filename, object? obj) =>
        AtomicFile.Write(filename, (byte[]?)obj ?? throw new ArgumentNullException(nameof(obj)));
}
