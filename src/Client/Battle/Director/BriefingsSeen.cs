namespace Client.Battle.Director;

/// <summary>
/// The campaign levels whose briefing the player has seen, won once or played to the fight since the game started:
/// their briefings offer a skip, as a retry after a defeat would otherwise hold the player through every line again.
/// </summary>
public static class BriefingsSeen
{
    static readonly HashSet<(int Chapter, int Level)> seen = [];

    /// <summary>Whether the briefing of the battle under way offers a skip.</summary>
    public static bool Offered => GameUIBase.Instance is GameUICombat { PlayedLevel: { } level } && Has(level);

    public static bool Has((int Chapter, int Level) level) => seen.Contains(level) || Won(level);

    /// <summary>The battle under way has come past its briefing.</summary>
    public static void MarkPlayed()
    {
        if (GameUIBase.Instance is GameUICombat { PlayedLevel: { } level })
            seen.Add(level);
    }

    static bool Won((int Chapter, int Level) level) =>
        DataCenter.HasInstance
        && DataCenter.GetInstance().GetDataSave()?.campaigns is { } campaigns
        && campaigns.Values.Any(schedule =>
            schedule.chapters.GetValueOrDefault(level.Chapter)?.levels.GetValueOrDefault(level.Level)
                is { complete: true }
        );
}
