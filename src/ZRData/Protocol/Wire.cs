using ZRLibrary.IO;
using InvalidDataException = System.IO.InvalidDataException;

namespace ZRData.Protocol;

/// <summary>Reads or writes fields, so that one description of a layout serves the client and the server.</summary>
public sealed class Wire
{
    readonly StreamReader? reader;
    readonly StreamWriter? writer;

    /// <summary>In place of bytes, the kind of each field in wire order, records and lists nested by indent.</summary>
    readonly List<string>? shape;
    readonly HashSet<Type> recordsOpen = [];
    int depth;

    Wire(StreamReader reader) => this.reader = reader;

    Wire(StreamWriter writer) => this.writer = writer;

    Wire(List<string> shape) => this.shape = shape;

    public delegate void Layout<T>(Wire wire, ref T value);

    public bool IsReading => reader != null;

    public static byte[] Write(Action<Wire> layout)
    {
        var writer = new StreamWriter();
        layout(new Wire(writer));
        return writer.GetData();
    }

    /// <summary>
    /// The fields that a layout transfers, one a line, as it writes them: a list's element and a record that is not
    /// there yet are described once, as made new.
    /// </summary>
    public static IReadOnlyList<string> Describe(Action<Wire> layout)
    {
        List<string> shape = [];
        layout(new Wire(shape));
        return shape;
    }

    /// <summary>False when the bytes end early or contradict themselves. Bytes left over are ignored.</summary>
    public static bool TryRead(byte[]? data, Action<Wire> layout)
    {
        try
        {
            layout(new Wire(new StreamReader(data ?? [])));
            return true;
        }
        catch (Exception error) when (IsMalformed(error))
        {
            return false;
        }
    }

    /// <summary>
    /// Reads what a peer sent, and throws <see cref="System.IO.EndOfStreamException"/> when the bytes end early or
    /// <see cref="InvalidDataException"/> when they contradict themselves. Bytes left over are ignored.
    /// </summary>
    public static void Read(byte[] data, Action<Wire> layout) => layout(new Wire(new StreamReader(data)));

    static bool IsMalformed(Exception error) => error is InvalidDataException or System.IO.EndOfStreamException;

    /// <summary>When describing: notes a field of the kind, and answers true, so that nothing is written.</summary>
    bool Described(string kind)
    {
        shape?.Add(new string(' ', depth * 2) + kind);
        return shape != null;
    }

    void DescribeNested(string opening, Action inner)
    {
        Described(opening + " {");
        depth++;
        inner();
        depth--;
        Described("}");
    }

    public void Short(ref short value)
    {
        if (Described("short"))
            return;
        if (reader != null)
            value = reader.ReadInt16();
        else
            writer!.WriteInt16(value);
    }

    public void Int(ref int value)
    {
        if (Described("int"))
            return;
        if (reader != null)
            value = reader.ReadInt32();
        else
            writer!.WriteInt32(value);
    }

    /// <summary>An integer that is written as zero and ignored when read.</summary>
    public void Reserved()
    {
        int unused = 0;
        Int(ref unused);
    }

    public void Bool(ref bool value)
    {
        if (Described("bool"))
            return;
        int number = value ? 1 : 0;
        Int(ref number);
        value = number != 0;
    }

    /// <summary>
    /// A flag that a layout gained at its end: bytes written before it was there end first, and read as false.
    /// </summary>
    public void Appended(ref bool value)
    {
        if (Described("appended bool"))
            return;
        if (reader is { Remaining: < sizeof(int) })
            value = false;
        else
            Bool(ref value);
    }

    /// <summary>A float that travels as whole thousandths.</summary>
    public void Thousandths(ref float value)
    {
        if (Described("thousandths"))
            return;
        if (reader != null)
            value = reader.ReadInt32() / 1000f;
        else
            writer!.WriteInt32((int)(value * 1000f));
    }

    /// <summary>
    /// A number that a layout gained at its end: bytes written before it was there end first, and read as null. Null
    /// writes nothing, so only the last field may be one.
    /// </summary>
    public void Appended(ref int? value)
    {
        if (Described("appended int"))
            return;
        if (reader is { Remaining: 0 } || (writer != null && value is null))
        {
            value = null;
            return;
        }
        int number = value ?? 0;
        Int(ref number);
        value = number;
    }

    public void Text(ref string value)
    {
        if (Described("text"))
            return;
        if (reader != null)
            value = reader.ReadString();
        else
            writer!.WriteString(value);
    }

    public void Block(ref byte[] value)
    {
        if (Described("block"))
            return;
        if (reader != null)
            value = reader.ReadData();
        else
            writer!.WriteData(value);
    }

    /// <summary>The bytes to the end, with no length before them: only the last field of a layout may be one.</summary>
    public void Rest(ref byte[] value)
    {
        if (Described("rest"))
            return;
        if (reader != null)
            value = reader.ReadBytes(reader.Remaining);
        else
            writer!.WriteBytes(value);
    }

    /// <summary>A record; <paramref name="value"/> is replaced only once all of it has been read.</summary>
    public void Record<T>(ref T value)
        where T : IWireRecord, new()
    {
        if (shape != null)
        {
            DescribeRecord(value);
            return;
        }
        var record = IsReading ? new T() : value;
        record.Transfer(this);
        value = record;
    }

    public void List<T>(ref List<T> values, bool refuseNegativeCount = false)
        where T : IWireRecord, new() =>
        List(ref values, static (Wire wire, ref T value) => wire.Record(ref value), refuseNegativeCount);

    /// <summary>A count and that many elements; <paramref name="values"/> is replaced only once all have been read.</summary>
    public void List<T>(ref List<T> values, Layout<T> element, bool refuseNegativeCount = false)
    {
        if (shape != null)
        {
            T sample = default!;
            DescribeNested(refuseNegativeCount ? "list, no negative count" : "list", () => element(this, ref sample));
            return;
        }
        int count = IsReading ? 0 : values.Count;
        Int(ref count);
        if (count < 0 && refuseNegativeCount)
            throw new InvalidDataException("Negative element count.");

        // The count is the peer's word: the list grows with what is really there and is never sized by it.
        var list = IsReading ? [] : values;
        for (int i = 0; i < count; i++)
        {
            T value = IsReading ? default! : list[i];
            element(this, ref value);
            if (IsReading)
                list.Add(value);
        }
        values = list;
    }

    /// <summary>A record that holds one of its own kind is described once, where it first opens.</summary>
    void DescribeRecord<T>(T? value)
        where T : IWireRecord, new()
    {
        string name = typeof(T).FullName!.Replace('+', '.');
        if (!recordsOpen.Add(typeof(T)))
        {
            Described($"record {name}, as above");
            return;
        }
        var record = value is null ? new T() : value;
        DescribeNested($"record {name}", () => record.Transfer(this));
        recordsOpen.Remove(typeof(T));
    }

    public void Ints(ref List<int> values, bool refuseNegativeCount = false) =>
        List(ref values, static (Wire wire, ref int value) => wire.Int(ref value), refuseNegativeCount);

    /// <summary>A list of records, filed under a key that each of them holds.</summary>
    public void Map<TKey, T>(ref Dictionary<TKey, T> map, Func<T, TKey> keyOf)
        where TKey : notnull
        where T : IWireRecord, new()
    {
        List<T> records = IsReading ? [] : [.. map.Values];
        List(ref records);
        if (IsReading)
            map = ToMap(records, keyOf, record => record);
    }

    /// <summary>A list of keys, each followed by its value.</summary>
    public void Map<T>(ref Dictionary<int, T> map, Layout<T> value)
    {
        List<(int Key, T Value)> pairs = IsReading ? [] : [.. map.Select(pair => (pair.Key, pair.Value))];
        List(
            ref pairs,
            (Wire wire, ref (int Key, T Value) pair) =>
            {
                wire.Int(ref pair.Key);
                value(wire, ref pair.Value);
            }
        );
        if (IsReading)
            map = ToMap(pairs, pair => pair.Key, pair => pair.Value);
    }

    public void TextMap(ref Dictionary<string, string> map)
    {
        List<(string Key, string Value)> pairs = IsReading ? [] : [.. map.Select(pair => (pair.Key, pair.Value))];
        List(
            ref pairs,
            static (Wire wire, ref (string Key, string Value) pair) =>
            {
                wire.Text(ref pair.Key);
                wire.Text(ref pair.Value);
            }
        );
        if (IsReading)
            map = ToMap(pairs, pair => pair.Key, pair => pair.Value);
    }

    internal static Dictionary<TKey, TValue> ToMap<T, TKey, TValue>(
        IEnumerable<T> entries,
        Func<T, TKey> keyOf,
        Func<T, TValue> valueOf
    )
        where TKey : notnull
    {
        var map = new Dictionary<TKey, TValue>();
        foreach (var entry in entries)
        {
            if (!map.TryAdd(keyOf(entry), valueOf(entry)))
                throw new InvalidDataException($"The key {keyOf(entry)} is repeated.");
        }
        return map;
    }
}
