/*
 * Converts objects to and from XML through serialisers that are built on first use and looked up
 * by type afterwards.
 */
using System.IO;
using System.Xml;
using System.Xml.Serialization;

namespace Framework.Storage;

/// <summary>Stores objects as XML, with one serialiser kept for each type.</summary>
public sealed class XmlDataReadWrite : IDataReadWrite
{
    readonly Dictionary<Type, XmlSerializer> serializers = [];

    public static XmlDataReadWrite Instance { get; } = new();

    public object? Deserialize(Stream stream, Type? type)
    {
        // The type picks the serialiser, so null is refused here, whereas BinaryDataReadWrite
        // takes null to mean any registered type.
        ArgumentNullException.ThrowIfNull(type);
        using var reader = XmlReader.Create(stream);
        return SerializerOf(type).Deserialize(reader);
    }

    /// <summary>
    /// Uses the object's runtime type, so Deserialize must be given that type, not a base type.
    /// </summary>
    public void Serialize(Stream stream, object graph) => SerializerOf(graph.GetType()).Serialize(stream, graph);

    XmlSerializer SerializerOf(Type type) =>
        serializers.TryGetValue(type, out var serializer) ? serializer : serializers[type] = new XmlSerializer(type);
}
