namespace ZRData.Tables;

/// <summary>Reads a column of region pairs written "region:value;region:value"; a row without the column has none.</summary>
static class RegionPairs
{
    public static List<T> Parse<T>(ConfItem row, string column, Func<int, int, T> make)
    {
        if (!row.HasField(column))
            return [];
        List<T> pairs = [];
        foreach (string piece in row.GetFieldString(column).Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = piece.Split(':');
            pairs.Add(make(Cell.ParseInt(parts[0].Trim()), parts.Length > 1 ? Cell.ParseInt(parts[1].Trim()) : 0));
        }
        return pairs;
    }
}
