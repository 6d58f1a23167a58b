using System.IO;

namespace Framework.Storage;

/// <summary>A format in which objects are stored.</summary>
public interface IDataReadWrite
{
    object? Deserialize(Stream stream, Type? type);
    void Serialize(Stream stream, object graph);
}
