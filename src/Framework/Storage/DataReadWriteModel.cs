using System.IO;
using ZRLibrary.IO;

namespace Framework.Storage;

/// <summary>Writes one object to a file, and reads it from a file or from the built-in resources.</summary>
/// <param name="isWindowsModel">True to read a file, false to read a built-in resource.</param>
public sealed class DataReadWriteModel(
    IDataReadWrite dataReadWrite,
    string readPath,
    string writePath,
    bool isWindowsModel
)
{
    public DataReadWriteModel(IDataReadWrite dataReadWrite, string path, bool isWindowsModel)
        : this(dataReadWrite, path, path, isWindowsModel) { }

    public Stream ReadStream() =>
        isWindowsModel
            ? File.OpenRead(readPath)
            : new MemoryStream(FileUtil.RequireResource(readPath).Bytes, writable: false);

    /// <summary>Empties the file at once; <see cref="Serialize"/> keeps it until its successor is complete.</summary>
    public Stream WriteStream() => File.Create(writePath);

    public void Serialize(object data)
    {
        using var buffer = new MemoryStream();
        dataReadWrite.Serialize(buffer, data);
        AtomicFile.Write(writePath, buffer.ToArray());
    }

    public object? Deserialize(Type? type)
    {
        using var stream = ReadStream();
        return dataReadWrite.Deserialize(stream, type);
    }

    public T? Deserialize<T>() => (T?)Deserialize(typeof(T));
}
