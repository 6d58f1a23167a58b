using static Client.UI.Adapters.RewardEntry;

namespace Client.UI.Adapters;

/// <summary>Reads the JSON list in which the server names rewards, merging the entries that stand for the same thing.</summary>
public static class RewardList
{
    public const string ParseError = "Parse Cards Result Error!";

    /// <summary>On a malformed list, logs an error and gives the entries before the fault.</summary>
    public static List<RewardEntry> Parse(string? rewards)
    {
        List<RewardEntry> entries = [];
        if (!TryMerge(entries, rewards))
            AppLog.Error(ParseError);
        return entries;
    }

    /// <summary>The whole list merged, or null, after logging an error, when any part of it is malformed.</summary>
    public static List<RewardEntry>? ParseWhole(string? rewards)
    {
        List<RewardEntry> entries = [];
        if (TryMerge(entries, rewards))
            return entries;
        AppLog.Error(ParseError);
        return null;
    }

    /// <summary>Adds a list to the entries, as far as its first fault; false when it has one.</summary>
    public static bool TryMerge(List<RewardEntry> entries, string? rewards)
    {
        List<RewardListEntry> read = [];
        bool whole = RewardListText.TryRead(rewards, read);
        foreach (var entry in read)
            Merge(entries, new(entry.Type, entry.Count, entry.UnitId, entry.Grade, entry.UnitGroup));
        return whole;
    }

    static void Merge(List<RewardEntry> entries, RewardEntry added)
    {
        int index = entries.FindIndex(entry => entry.Type == added.Type && IsSameThing(entry, added));
        if (index < 0)
            entries.Add(added);
        else
            entries[index] = entries[index] with { Count = entries[index].Count + added.Count };
    }

    static bool IsSameThing(RewardEntry first, RewardEntry second) =>
        first.Type switch
        {
            Blueprint => first.UnitId == second.UnitId && first.Grade == second.Grade,
            ResearchPoint => first.UnitId == second.UnitId,
            ElitePoint => first.UnitGroup == second.UnitGroup,
            _ => false,
        };
}
