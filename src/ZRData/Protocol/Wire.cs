using ZRLibrary.IO;
using InvalidDataException = System.IO.InvalidDataException;

namespace ZRData.Protocol;

/// <summary>Reads or writes fields, so that one description of a layout serves the client and the server.</summary>
public sealed class Wire
{
    readonly StreamReader? reader;
    readonly StreamWriter? writer;

    Wire(StreamReader reader) => this.reader = reader;

    Wire(StreamWriter writer) => this.writer = writer;

    public delegate void Layout<T>(Wire wire, ref T value);

    public bool IsReading => reader != null;

    public static byte[] Write(Action<Wire> layout)
    {
        var writer = new StreamWriter();
        layout(new Wire(writer));
        return writer.GetData();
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

    static bool IsMalformed(Exception error) => error is InvalidDataException or System.IO.EndOfStreamException;

    public void Short(ref short value)
    {
        if (reader != null)
            value = reader.ReadInt16();
        else
            writer!.WriteInt16(value);
    }

    public void Int(ref int value)
    {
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
        int number = value ? 1 : 0;
        Int(ref number);
        value = number != 0;
    }

    /// <summary>
    /// A flag that a layout gained at its end: bytes written before it was there end first, and read as false.
    /// </summary>
    public void Appended(ref bool value)
    {
        if (reader is { Remaining: < sizeof(int) })
            value = false;
        else
            Bool(ref value);
    }

    /// <summary>A float that travels as whole thousandths.</summary>
    public void Thousandths(ref float value)
    {
        if (reader != null)
            value = reader.ReadInt32() / 1000f;
        else
            writer!.WriteInt32((int)(value * 1000f));
    }

    public void Text(ref string value)
    {
        if (reader != null)
            value = reader.ReadString();
        else
            writer!.WriteString(value);
    }

    public void Block(ref byte[] value)
    {
        if (reader != null)
            value = reader.ReadData();
        else
            writer!.WriteData(value);
    }

    /// <summary>A record; <paramref name="value"/> is replaced only once all of it has been read.</summary>
    public void Record<T>(ref T value)
        where T : IWireRecord, new()
    {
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

    public void Ints(ref List<int> values) =>
        List(ref values, static (Wire wire, ref int value) => wire.Int(ref value));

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
