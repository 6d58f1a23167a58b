using System.Globalization;

namespace ZRData.Save;

/// <summary>The form of a server event's data: whole numbers separated by "|".</summary>
public static class EventFields
{
    const char Separator = '|';

    public static string Join(params ReadOnlySpan<int> fields)
    {
        var texts = new string[fields.Length];
        for (int i = 0; i < fields.Length; i++)
            texts[i] = fields[i].ToString(CultureInfo.InvariantCulture);
        return string.Join(Separator, texts);
    }

    /// <summary>Exactly <paramref name="count"/> whole numbers, or null.</summary>
    public static int[]? Split(string data, int count)
    {
        string[] parts = data.Split(Separator);
        if (parts.Length != count)
            return null;
        var fields = new int[count];
        for (int i = 0; i < count; i++)
            if (!int.TryParse(parts[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out fields[i]))
                return null;
        return fields;
    }
}
