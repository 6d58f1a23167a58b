using System.Globalization;

namespace ZRData.Tables;

// Keys are cell texts compared exactly, so the number 5 does not find the cell "05".
// An index holds its own rows: replacing it replaces all that a reader on another thread sees.
public partial class ConfTable<T>
{
    /// <summary>Finds the one row that has a value in a column.</summary>
    public sealed class UniqueIndex
    {
        const int LongestInt = 11;

        readonly Dictionary<string, T>.AlternateLookup<ReadOnlySpan<char>> m_index;

        internal UniqueIndex(List<T> items, string key) =>
            m_index = items.ToDictionary(item => item.GetFieldString(key)).GetAlternateLookup<ReadOnlySpan<char>>();

        public T? Find(string value) => m_index.TryGetValue(value, out var item) ? item : null;

        // The battle asks this many times a tick, so it makes no string.
        public T? Find(int value)
        {
            Span<char> text = stackalloc char[LongestInt];
            value.TryFormat(text, out var length, provider: CultureInfo.InvariantCulture);
            return m_index.TryGetValue(text[..length], out var item) ? item : null;
        }
    }

    /// <summary>Finds the one row that has given values in several columns.</summary>
    public sealed class CompositeIndex
    {
        const string Separator = "<$>";

        /// <summary>Longer keys are looked up as strings, as they are rare.</summary>
        const int LongestSpanKey = 128;

        readonly Dictionary<string, T> m_index;
        readonly Dictionary<string, T>.AlternateLookup<ReadOnlySpan<char>> m_spans;

        internal CompositeIndex(List<T> items, string[] keys)
        {
            m_index = items.ToDictionary(item => KeysToString(Array.ConvertAll(keys, item.GetFieldString)));
            m_spans = m_index.GetAlternateLookup<ReadOnlySpan<char>>();
        }

        public static string KeysToString(string[] keys) =>
            keys.Length == 0 ? "" : string.Join(Separator, keys) + Separator;

        public T? Find(string[] values) => m_index.GetValueOrDefault(KeysToString(values));

        // The battle looks up skills, buffs and unit levels as it makes units and buffs, so these make no string.
        public T? Find<T1, T2>(T1 value1, T2 value2)
        {
            Span<char> key = stackalloc char[LongestSpanKey];
            return key.TryWrite(CultureInfo.InvariantCulture, $"{value1}{Separator}{value2}{Separator}", out var length)
                ? Find(key[..length])
                : m_index.GetValueOrDefault(
                    string.Create(CultureInfo.InvariantCulture, $"{value1}{Separator}{value2}{Separator}")
                );
        }

        public T? Find<T1, T2, T3>(T1 value1, T2 value2, T3 value3)
        {
            Span<char> key = stackalloc char[LongestSpanKey];
            return key.TryWrite(
                CultureInfo.InvariantCulture,
                $"{value1}{Separator}{value2}{Separator}{value3}{Separator}",
                out var length
            )
                ? Find(key[..length])
                : m_index.GetValueOrDefault(
                    string.Create(
                        CultureInfo.InvariantCulture,
                        $"{value1}{Separator}{value2}{Separator}{value3}{Separator}"
                    )
                );
        }

        T? Find(ReadOnlySpan<char> key) => m_spans.TryGetValue(key, out var item) ? item : null;
    }

    /// <summary>Finds all rows that share a value in a column.</summary>
    public sealed class GroupIndex
    {
        readonly ILookup<string, T> m_index;

        internal GroupIndex(List<T> items, string key) => m_index = items.ToLookup(item => item.GetFieldString(key));

        public List<T> Find(string value) => [.. m_index[value]];

        public List<T> Find(int value) => Find(value.ToString(CultureInfo.InvariantCulture));
    }
}
