/*
 * Reads and writes arrays as a count followed by the items, with a callback for each item. The
 * callback must use the same stream, since only the count is handled here.
 */
namespace ZRGame.Simulation.Geometry;

/// <summary>The counted arrays and points that map data is made of.</summary>
static class StreamExtensions
{
    public static T[] ReadArray<T>(this StreamReader reader, int smallestSize, Func<T> read)
    {
        var items = new T[reader.ReadCount(smallestSize)];
        for (int i = 0; i < items.Length; i++)
            items[i] = read();
        return items;
    }

    /// <summary>
    /// X is read before Y, in the order WritePoint uses.
    /// </summary>
    public static Vector2 ReadPoint(this StreamReader reader, float scale) =>
        new Vector2(reader.ReadFloat(), reader.ReadFloat()) * scale;

    /// <summary>
    /// A point takes two floats, so 8 bytes is the smallest item size given for the count.
    /// </summary>
    public static Vector2[] ReadPoints(this StreamReader reader, float scale) =>
        reader.ReadArray(2 * sizeof(float), () => reader.ReadPoint(scale));

    public static void WriteArray<T>(this StreamWriter writer, IReadOnlyCollection<T> items, Action<T> write)
    {
        writer.WriteInt32(items.Count);
        foreach (var item in items)
            write(item);
    }

    public static void WritePoint(this StreamWriter writer, Vector2 point)
    {
        writer.WriteFloat(point.X);
        writer.WriteFloat(point.Y);
    }
}
