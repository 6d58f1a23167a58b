using System.Text.Json;

namespace ZRData.Save;

/// <summary>
/// Reads the JSON list in which tables, mail and chests name rewards. The windows show a list and the server pays it
/// by this one reading, so a list that a window cannot show whole is one that the server does not pay either.
/// </summary>
public static class RewardListText
{
    public const string Blueprint = nameof(Blueprint);
    public const string ResearchPoint = nameof(ResearchPoint);
    public const string ElitePoint = nameof(ElitePoint);
    public const string Money = nameof(Money);
    public const string Medal = nameof(Medal);
    public const string ExpPlayer = nameof(ExpPlayer);

    /// <summary>
    /// Adds the list's entries to <paramref name="entries"/> as far as its first fault; false when it has one. A kind
    /// is named by its text, and each kind must give the numbers that it uses: every counted kind its count, points
    /// and blueprints their unit, blueprints their grade, elite points their unit group.
    /// </summary>
    public static bool TryRead(string? rewards, List<RewardListEntry> entries)
    {
        try
        {
            using var document = JsonDocument.Parse(rewards ?? "");
            foreach (var element in document.RootElement.EnumerateArray())
                entries.Add(Read(element));
            return true;
        }
        catch (Exception error)
            when (error is JsonException or InvalidOperationException or KeyNotFoundException or FormatException)
        {
            return false;
        }
    }

    /// <summary>The whole list, or null when any part of it is malformed.</summary>
    public static List<RewardListEntry>? ReadWhole(string? rewards)
    {
        List<RewardListEntry> entries = [];
        return TryRead(rewards, entries) ? entries : null;
    }

    static RewardListEntry Read(JsonElement element)
    {
        var type = element.GetProperty(nameof(RewardListEntry.Type)).GetString() ?? throw new JsonException();
        return new(
            type,
            Number(nameof(RewardListEntry.Count), type is Blueprint or ResearchPoint or ElitePoint or Money or Medal),
            Number(nameof(RewardListEntry.UnitId), type is Blueprint or ResearchPoint),
            Number(nameof(RewardListEntry.Grade), type is Blueprint),
            Number(nameof(RewardListEntry.UnitGroup), type is ElitePoint)
        );

        int Number(string key, bool required) =>
            required ? element.GetProperty(key).GetInt32()
            : element.TryGetProperty(key, out var value)
            && value.ValueKind == JsonValueKind.Number
            && value.TryGetInt32(out int number)
                ? number
            : 0;
    }
}
