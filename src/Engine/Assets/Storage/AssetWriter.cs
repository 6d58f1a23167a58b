/*
 * Writes an asset's type, its object tree if it has one, its own members and then those of each
 * component, in the order AssetReader expects. WriteStructure numbers the objects and components,
 * and WriteReference looks those numbers up, so the structure has to come first. Faults go to the
 * report callback and writing goes on, so one pass can collect several, but bytes may then be
 * missing and the caller must discard the output. The numbers are not cleared, so an instance
 * serves one asset.
 */
using System.Collections;
using System.IO;

namespace Engine.Assets.Storage;

/// <summary>Writes one asset, and notes each thing in it that could not be read back.</summary>
sealed class AssetWriter(BinaryWriter output, Action<BinaryWriter, Asset> writeAssetReference, Action<string> report)
{
    readonly Dictionary<EngineObject, int> tree = [];
    string place = "";

    public void Write(Asset asset)
    {
        WriteType(asset.GetType());
        if (asset is IObjectTree { Root: var root })
            WriteStructure(root);
        WriteMembers(asset, asset.GetType().Name);
        // The reader fills components in the order of their numbers. The dictionary yields them in
        // that order because entries are only added to it, never removed.
        foreach (var component in tree.Keys.OfType<SceneComponent>())
            WriteMembers(component, component.ToString());
    }

    void WriteType(Type type)
    {
        output.Write($"{type.FullName}, {type.Assembly.GetName().Name}");
        output.Write(TypeShape.Of(type).Fingerprint);
    }

    void WriteStructure(SceneObject node)
    {
        tree[node] = tree.Count;
        output.Write(node.Name);
        output.Write(node.Tag);
        output.Write((byte)node.Layer);
        output.Write(node.ActiveSelf);
        WriteValue(node.LocalPosition, typeof(Vector3));
        WriteValue(node.LocalRotation, typeof(Quaternion));
        WriteValue(node.LocalScale, typeof(Vector3));
        output.Write(node.Components.Count);
        foreach (var component in node.Components)
        {
            tree[component] = tree.Count;
            WriteType(component.GetType());
        }
        output.Write(node.ChildCount);
        foreach (var child in node.Children)
            WriteStructure(child);
    }

    void WriteMembers(object owner, string ownerName)
    {
        foreach (var member in TypeShape.Of(owner.GetType()).Members)
        {
            place = $"{ownerName}.{member.Name}";
            var value = member.Get(owner);
            // A missing value is still written as null after the report, so that the members after
            // it are checked too.
            if (value is null && member.IsRequired)
                report($"{place} is not set");
            WriteValue(value, member.Type);
        }
    }

    void WriteValue(object? value, Type declared)
    {
        var shape = TypeShape.Of(declared);
        if (shape.Kind != ValueKind.Plain)
            output.Write(value is not null);
        if (value is null)
            return;
        // csharpier-ignore
        switch (shape.Kind)
        {
            case ValueKind.Plain: output.Write(shape.Codec.BytesOf(value)); break;
            case ValueKind.Text: output.Write((string)value); break;
            case ValueKind.Curve: WriteValue(((Curve)value).Keys.ToArray(), typeof(CurveKey[])); break;
            case ValueKind.Reference: WriteReference(value); break;
            case ValueKind.Call: WriteCall((Delegate)value); break;
            // A boxed nullable is already its bare inner value, so it is passed on unchanged.
            case ValueKind.Nullable: WriteValue(value, shape.Arguments[0]); break;
            case ValueKind.Array or ValueKind.List: WriteElements((IList)value, TypeShape.Of(shape.Arguments[0])); break;
            case ValueKind.Dictionary: WriteDictionary((IDictionary)value, shape); break;
            case ValueKind.Record: WriteRecord(value, declared); break;
        }
    }

    /// <summary>
    /// Assets go to the callback, which writes its own tag. Other targets must have a number in
    /// this tree; a null target comes from a call to a static method, which has no object to store.
    /// </summary>
    void WriteReference(object? value)
    {
        if (value is Asset asset)
            writeAssetReference(output, asset);
        else if (value is EngineObject thing && tree.TryGetValue(thing, out var number))
        {
            output.Write((byte)ReferenceTag.Tree);
            output.Write(number);
        }
        else
            report($"{place} leads outside its template, to {value?.ToString() ?? "a static method"}");
    }

    void WriteCall(Delegate call)
    {
        var calls = call.GetInvocationList();
        output.Write(calls.Length);
        foreach (var one in calls)
        {
            WriteReference(one.Target);
            output.Write(one.Method.Name);
        }
    }

    /// <summary>
    /// A list's plain elements are written one by one, yet give the same bytes as an array's single
    /// block, since plain values carry no flag. That is why the reader can use ReadArray for both.
    /// </summary>
    void WriteElements(IList list, TypeShape element)
    {
        output.Write(list.Count);
        if (element.Kind == ValueKind.Plain && list is Array array)
            output.Write(element.Codec.BytesOfArray(array));
        else
            foreach (var item in list)
                WriteValue(item, element.Type);
    }

    void WriteDictionary(IDictionary dictionary, TypeShape shape)
    {
        output.Write(dictionary.Count);
        foreach (DictionaryEntry entry in dictionary)
        {
            WriteValue(entry.Key, shape.Arguments[0]);
            WriteValue(entry.Value, shape.Arguments[1]);
        }
    }

    void WriteRecord(object value, Type declared)
    {
        var derived = value.GetType() != declared;
        output.Write(derived);
        if (derived)
            WriteType(value.GetType());
        // WriteMembers moves the place down into the record, so it is put back for the next
        // element. Otherwise a second record in Door.Steps would report Door.Steps.Delay.Delay
        // instead of Door.Steps.Delay.
        var outer = place;
        WriteMembers(value, outer);
        place = outer;
    }
}
