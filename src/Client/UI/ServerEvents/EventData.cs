using System.Globalization;

namespace Client.UI.ServerEvents;

/// <summary>Reads an event's data: whole numbers separated by "|".</summary>
public static class EventData
{
    /// <exception cref="FormatException">Too few fields, or one that is not a number.</exception>
    public static int[] Fields(string data, int count)
    {
        string[] parts = data.Split('|');
        if (parts.Length < count)
            throw new FormatException($"\"{data}\" has fewer than {count} fields.");
        return
        [
            .. parts.Take(count).Select(part => int.Parse(part, NumberStyles.Integer, CultureInfo.InvariantCulture)),
        ];
    }
}
