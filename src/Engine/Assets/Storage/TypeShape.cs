/*
 * Decides by reflection how values of a type are copied and stored. Callers go through Of, which
 * builds a shape on the first request and caches it for the whole process. The constructor picks
 * the kind with Classify, then gathers the stored members with MembersOf for records and
 * references; the codec and the copier wait until first use. A type that fits no kind throws
 * during construction, so nothing is cached for it.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine.Assets.Storage;

/// <summary>What reflection says of a type, worked out once.</summary>
sealed class TypeShape
{
    /// <summary>
    /// DeclaredOnly keeps each level to its own members; MembersOf climbs the base types itself,
    /// which also reaches their private fields, and would list members twice without it.
    /// </summary>
    public const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, TypeShape> shapes = [];

    TypeShape(Type type)
    {
        Type = type;
        Kind = Classify(type);
        Arguments = type.IsArray ? [type.GetElementType()!] : type.GetGenericArguments();
        Members = Kind is ValueKind.Record or ValueKind.Reference ? [.. MembersOf(type)] : [];
    }

    public Type Type { get; }
    public ValueKind Kind { get; }

    /// <summary>The element type of a collection, or its key and value types.</summary>
    public Type[] Arguments { get; }
    public AuthoredMember[] Members { get; }

    /// <summary>Whether a copy may hold the very same value.</summary>
    public bool IsShared =>
        Kind is ValueKind.Plain or ValueKind.Text or ValueKind.Curve || Type.IsAssignableTo(typeof(Asset));

    /// <summary>Changes with the stored members, so that a bundle from another version is refused.</summary>
    public int Fingerprint =>
        Members
            .SelectMany(member => member.Name + member.Type)
            .Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter));

    public PlainCodec Codec => field ??= PlainCodec.For(Type);
    public MemberCopier.Copy CopyMembers => field ??= MemberCopier.Compile(this);

    /// <summary>
    /// Racing threads may each construct a shape, but all get the one that was stored.
    /// </summary>
    public static TypeShape Of(Type type) => shapes.GetOrAdd(type, static t => new TypeShape(t));

    /// <summary>
    /// Finds a private parameterless constructor too, such as Template's. Without one, the object
    /// comes back zeroed and no field initializers have run.
    /// </summary>
    public object CreateBlank() =>
        Type.GetConstructor(OwnMembers, Type.EmptyTypes)?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(Type);

    static ValueKind Classify(Type type)
    {
        var generic = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        // The first match wins, so order matters. An int? holds only a bool and an int and would
        // pass as Plain if Nullable were not tested first; delegates and arrays have abstract base
        // types and would end up as Record.
        return type switch
        {
            _ when generic == typeof(Nullable<>) => ValueKind.Nullable,
            _ when IsPlain(type) => ValueKind.Plain,
            _ when type == typeof(string) => ValueKind.Text,
            _ when type == typeof(Curve) => ValueKind.Curve,
            _ when type.IsInterface || type.IsAssignableTo(typeof(EngineObject)) => ValueKind.Reference,
            _ when type.IsAssignableTo(typeof(Delegate)) => ValueKind.Call,
            { IsSZArray: true } => ValueKind.Array,
            _ when generic == typeof(List<>) => ValueKind.List,
            _ when generic == typeof(Dictionary<,>) => ValueKind.Dictionary,
            _ when type.IsAbstract
                    || type.BaseType is { IsAbstract: true }
                    || StoresEveryField(type)
                    || MembersOf(type).Any() => ValueKind.Record,
            _ => throw new NotSupportedException($"{type} cannot be authored: mark it or its members [Authored]"),
        };
    }

    /// <summary>
    /// Primitives must be tested before fields, since an int's own field is an int and the
    /// recursion would not end. A struct with no fields counts as plain.
    /// </summary>
    static bool IsPlain(Type type) =>
        type.IsPrimitive
        || type.IsEnum
        || (type.IsValueType && type.GetFields(OwnMembers).All(f => IsPlain(f.FieldType)));

    static bool StoresEveryField(Type type) => type.IsValueType || type.IsDefined(typeof(AuthoredAttribute));

    static IEnumerable<AuthoredMember> MembersOf(Type type)
    {
        var inherited = type.BaseType is { } parent ? MembersOf(parent) : [];
        // Reflection promises no order, so sorting by token keeps the member list, and the
        // Fingerprint hashed from it in sequence, steady between runs.
        var fields = type.GetFields(OwnMembers).OrderBy(f => f.MetadataToken);
        if (StoresEveryField(type))
            return inherited.Concat(fields.Select(f => new AuthoredMember(f, f, null)));

        // A property's own field is used where it has one, so that filling a copy runs no setter.
        var properties = type.GetProperties(OwnMembers)
            .Where(IsAuthored)
            .OrderBy(p => p.MetadataToken)
            .Select(p => new AuthoredMember(p, type.GetField($"<{p.Name}>k__BackingField", OwnMembers), p));
        return inherited
            .Concat(fields.Where(IsAuthored).Select(f => new AuthoredMember(f, f, null)))
            .Concat(properties);
    }

    static bool IsAuthored(MemberInfo member) => member.IsDefined(typeof(AuthoredAttribute), inherit: false);
}
