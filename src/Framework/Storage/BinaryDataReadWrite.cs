using System.IO;
using System.Text;
using System.Text.Json;

namespace Framework.Storage;

/// <summary>
/// Stores a type's name and an object's public data. A file never chooses what is constructed: the name is only
/// checked against the type asked for, or looked up among the registered ones.
/// </summary>
public sealed class BinaryDataReadWrite : IDataReadWrite
{
    static readonly JsonSerializerOptions Format = new() { IncludeFields = true };

    readonly HashSet<Type> knownTypes =
    [
        typeof(string),
        typeof(bool),
        typeof(int),
        typeof(long),
        typeof(float),
        typeof(byte[]),
    ];

    public static BinaryDataReadWrite Instance { get; } = new();

    /// <summary>Lets files of this type be read by a caller that names no type.</summary>
    public void Register<T>() => knownTypes.Add(typeof(T));

    public object? Deserialize(Stream stream, Type? type)
    {
        using var reader = new BinaryReader(stream, Encoding.UTF8, leaveOpen: true);
        var name = reader.ReadString();
        IEnumerable<Type> allowed = type is null ? knownTypes : [type];
        var storedType =
            allowed.FirstOrDefault(candidate => candidate.ToString() == name)
            ?? throw new InvalidDataException($"The file holds an unexpected {name}.");
        return JsonSerializer.Deserialize(reader.ReadString(), storedType, Format);
    }

    public void Serialize(Stream stream, object graph)
    {
        using var writer = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true);
        writer.Write(graph.GetType().ToString());
        writer.Write(JsonSerializer.Serialize(graph, Format));
    }
}
