using System.Text.Json;
using System.Text.Json.Nodes;

namespace Client.UI.ServerEvents;

/// <summary>Tells the home base that the player has gained a level, with the level-up's result text.</summary>
public sealed class PlayerUpgradeEvent(int levelFrom, int expFrom, int levelTo, int expTo, string? str) : Event
{
    public readonly int levelFrom = levelFrom;
    public readonly int expFrom = expFrom;
    public readonly int levelTo = levelTo;
    public readonly int expTo = expTo;
    public readonly string? str = str;

    /// <summary>
    /// This level-up and one that came while it waited to be shown, as one: from this one's start to the later one's
    /// end, with both chests. Shown apart, the later one opened on the level that the earlier had reached, under a
    /// badge already levels ahead, and the earlier was never seen.
    /// </summary>
    public PlayerUpgradeEvent FollowedBy(PlayerUpgradeEvent later) =>
        new(levelFrom, expFrom, later.levelTo, later.expTo, JoinedRewards(str, later.str));

    /// <summary>A list that is no JSON list is left out, as the chest would show nothing of it either.</summary>
    static string JoinedRewards(string? earlier, string? later)
    {
        JsonArray joined = [];
        foreach (var list in (string?[])[earlier, later])
        foreach (var entry in Entries(list))
            joined.Add(entry?.DeepClone());
        return joined.ToJsonString();
    }

    static JsonArray Entries(string? list)
    {
        try
        {
            return JsonNode.Parse(list ?? "") as JsonArray ?? [];
        }
        catch (JsonException)
        {
            return [];
        }
    }
}
