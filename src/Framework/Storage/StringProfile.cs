using System.IO;
using System.Text;
using ZRLibrary.IO;

namespace Framework.Storage;

/// <summary>A profile file that is one UTF-8 text.</summary>
public sealed class StringProfile : ProfileFormat
{
    protected override object Read(string filename) => File.ReadAllText(filename);

    protected override void Write(string filename, object? obj) =>
        AtomicFile.Write(filename, Encoding.UTF8.GetBytes((string?)obj ?? ""));
}
