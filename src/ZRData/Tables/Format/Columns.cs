using System.Collections.Concurrent;
using System.Reflection;

namespace ZRData.Tables;

/// <summary>Finds the fields of a class that stand for columns.</summary>
static class Columns
{
    static readonly ConcurrentDictionary<Type, FieldInfo[]> Cache = new();

    /// <summary>The public fields that a cell can fill, in declaration order.</summary>
    public static FieldInfo[] Of(Type type) =>
        Cache.GetOrAdd(type, static type => [.. PublicFields(type).Where(field => Cell.CanHold(field.FieldType))]);

    // Reflection promises no order; metadata tokens follow the source.
    public static IEnumerable<FieldInfo> PublicFields(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(field => field.MetadataToken);
}
