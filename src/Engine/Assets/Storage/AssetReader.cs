/*
 * Rebuilds one asset from the layout that AssetWriter produces, so the two must change together.
 * Create reads the leading type and has to run before Fill, since both move the same input onward.
 * Fill reads the tree's structure first, then the asset's own members, then those of each
 * component, because a tree reference is only an index into the list that the structure fills.
 * ReadValue chooses a form by the member's kind and recurses through the other methods.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.IO;

namespace Engine.Assets.Storage;

/// <summary>Reads one asset from bytes that may have been downloaded: it makes only the types that a member allows.</summary>
/// <remarks>Only the first <c>length</c> bytes are the asset's: a pooled buffer runs on past them.</remarks>
[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "The reader reads bytes in memory, which hold nothing to release."
)]
sealed class AssetReader(byte[] bytes, int length, Bundle bundle)
{
    const int MaxDepth = 100;
    static readonly ConcurrentDictionary<string, (Type? Type, int Fingerprint)> knownTypes = [];

    readonly BinaryReader input = new(new MemoryStream(bytes, 0, length));
    /// <summary>
    /// Objects and components in the order they are read, which is the numbering AssetWriter gives
    /// them: a root with two components and one child has root 0, components 1 and 2, child 3.
    /// </summary>
    readonly List<EngineObject> tree = [];

    /// <summary>Makes the empty asset, so that others can refer to it while it is being filled.</summary>
    public Asset Create() => (Asset)ReadType(typeof(Asset)).CreateBlank();

    public void Fill(Asset asset)
    {
        if (asset is IObjectTree { Root: var root })
            ReadStructure(root, 0);
        ReadMembers(asset, 0);
        foreach (var component in tree.OfType<SceneComponent>())
            ReadMembers(component, 0);
        asset.OnLoaded();
    }

    static void Require(bool holds, string what)
    {
        if (!holds)
            throw new InvalidDataException(what);
    }

    /// <summary>
    /// The name is resolved once and cached, but the test against the allowed type runs on each
    /// call, since the cached type may have been found for a member that allows others.
    /// </summary>
    TypeShape ReadType(Type allowed)
    {
        var name = input.ReadString();
        var (type, fingerprint) = knownTypes.GetOrAdd(
            name,
            _ =>
                Type.GetType(name) is { } found && found.IsAssignableTo(allowed)
                    ? (found, TypeShape.Of(found).Fingerprint)
                    : default
        );
        Require(type is { IsAbstract: false } && type.IsAssignableTo(allowed), $"{name} is not a {allowed.Name}");
        // Members are stored by order alone, without names, so bytes of a differently shaped type
        // would land in the wrong members.
        Require(input.ReadInt32() == fingerprint, $"{name} was stored by another version");
        return TypeShape.Of(type!);
    }

    /// <summary>
    /// Refuses a count the remaining bytes cannot hold, before anything is allocated for it: with
    /// 40 bytes left, 11 items of 4 bytes fail. The product is a long because 2^30 items of 4 bytes
    /// would wrap to 0 as an int.
    /// </summary>
    int ReadCount(int bytesEach = 1)
    {
        var count = input.ReadInt32();
        Require(count >= 0 && (long)count * bytesEach <= length - input.BaseStream.Position, "a count is too large");
        return count;
    }

    /// <summary>
    /// Returns a view of the buffer, not a copy. The stream starts at index 0 of the buffer, so its
    /// position serves as the index.
    /// </summary>
    ReadOnlySpan<byte> Take(int count)
    {
        Require(count <= length - input.BaseStream.Position, "the asset ends early");
        var span = bytes.AsSpan((int)input.BaseStream.Position, count);
        input.BaseStream.Position += count;
        return span;
    }

    void ReadStructure(SceneObject node, int depth)
    {
        Require(depth < MaxDepth, "the tree is too deep");
        tree.Add(node);
        node.Name = input.ReadString();
        node.Tag = input.ReadString();
        node.Layer = input.ReadByte() % Layers.Count;
        node.ActiveSelf = input.ReadBoolean();
        node.LocalPosition = (Vector3)ReadValue(typeof(Vector3), 0)!;
        node.LocalRotation = (Quaternion)ReadValue(typeof(Quaternion), 0)!;
        node.LocalScale = (Vector3)ReadValue(typeof(Vector3), 0)!;
        // Components stay blank here: their members may refer to objects further down the tree,
        // which have no number yet.
        for (var left = ReadCount(); left > 0; left--)
            tree.Add(node.AddBlank(ReadType(typeof(SceneComponent)).Type));
        for (var left = ReadCount(); left > 0; left--)
        {
            var child = new SceneObject("", dormant: true);
            child.Attach(node);
            ReadStructure(child, depth + 1);
        }
    }

    /// <summary>
    /// Each record inside a record adds one to the depth, which bounds recursion that the bytes
    /// control; a stack overflow could not be caught.
    /// </summary>
    object ReadMembers(object owner, int depth)
    {
        Require(depth < MaxDepth, "the data is nested too deeply");
        foreach (var member in TypeShape.Of(owner.GetType()).Members)
            member.Set(owner, ReadValue(member.Type, depth + 1));
        return owner;
    }

    /// <summary>
    /// Any kind but Plain starts with a flag that is false for null, so a nullable holding a plain
    /// four-byte value takes five bytes. A record has a second flag, telling whether a derived
    /// type's name follows.
    /// </summary>
    object? ReadValue(Type declared, int depth)
    {
        var shape = TypeShape.Of(declared);
        if (shape.Kind != ValueKind.Plain && !input.ReadBoolean())
            return null;
        return shape.Kind switch
        {
            ValueKind.Plain => shape.Codec.Read(Take(shape.Codec.Size)),
            ValueKind.Text => input.ReadString(),
            ValueKind.Curve => new Curve((CurveKey[])ReadValue(typeof(CurveKey[]), depth)!),
            ValueKind.Reference => ReadReference(),
            ValueKind.Call => ReadCall(declared),
            ValueKind.Nullable => ReadValue(shape.Arguments[0], depth),
            ValueKind.Array => ReadArray(TypeShape.Of(shape.Arguments[0]), depth),
            ValueKind.List => Activator.CreateInstance(declared, [ReadArray(TypeShape.Of(shape.Arguments[0]), depth)]),
            ValueKind.Dictionary => ReadDictionary(shape, depth),
            _ => ReadMembers((input.ReadBoolean() ? ReadType(declared) : shape).CreateBlank(), depth),
        };
    }

    EngineObject ReadReference() =>
        (ReferenceTag)input.ReadByte() switch
        {
            ReferenceTag.Tree => tree[input.ReadInt32()],
            ReferenceTag.SameBundle => bundle.Materialise(input.ReadInt32()),
            ReferenceTag.OtherBundle => bundle.MaterialiseFrom(input.ReadString(), input.ReadString()),
            _ => throw new InvalidDataException("a reference is of no known kind"),
        };

    /// <summary>
    /// Rebinds each stored call by method name to its target, in stored order; a count of zero
    /// gives null.
    /// </summary>
    Delegate? ReadCall(Type declared)
    {
        Delegate? calls = null;
        for (var left = ReadCount(); left > 0; left--)
            calls = Delegate.Combine(calls, Delegate.CreateDelegate(declared, ReadReference(), input.ReadString()));
        return calls;
    }

    Array ReadArray(TypeShape element, int depth)
    {
        var plain = element.Kind == ValueKind.Plain;
        int count = ReadCount(plain ? element.Codec.Size : 1);
        // A picture's bytes are copied in whole at once, so they need not be cleared first.
        var array =
            element.Type == typeof(byte)
                ? GC.AllocateUninitializedArray<byte>(count)
                : Array.CreateInstance(element.Type, count);
        if (plain)
            Take(array.Length * element.Codec.Size).CopyTo(element.Codec.BytesOfArray(array));
        else
            for (var i = 0; i < array.Length; i++)
                array.SetValue(ReadValue(element.Type, depth), i);
        return array;
    }

    IDictionary ReadDictionary(TypeShape shape, int depth)
    {
        var dictionary = (IDictionary)shape.CreateBlank();
        // The key is evaluated before the value, as they are stored; a repeated key replaces the
        // earlier entry.
        for (var left = ReadCount(); left > 0; left--)
            dictionary[ReadValue(shape.Arguments[0], depth)!] = ReadValue(shape.Arguments[1], depth);
        return dictionary;
    }
}
