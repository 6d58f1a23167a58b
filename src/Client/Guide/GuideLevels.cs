using ZRGame.Downloads;

namespace Client.Guide;

/// <summary>
/// The levels of the campaign's first chapter whose orders on the map open with a lesson. The lessons stay on these
/// levels when the chapter gains more: the chapter's length and last level come from its table.
/// </summary>
public static class GuideLevels
{
    /// <summary>The chapter that the guide leads the player through.</summary>
    public const int Chapter = GuideSteps.GuidedChapter;

    /// <summary>The first level: its lesson reads the orders, and its end presses the battle button.</summary>
    public const int First = 1;

    /// <summary>The stronghold level: its lesson shows the weather that bans some troops, and the stronghold.</summary>
    public const int Stronghold = 7;

    /// <inheritdoc cref="GuideSteps.LevelsLed"/>
    public static IReadOnlyList<(int Status, int Level)> Led => GuideSteps.LevelsLed;

    /// <inheritdoc cref="GuideSteps.LevelLedTo"/>
    public static int? LedTo(int status) => GuideSteps.LevelLedTo(status);

    /// <inheritdoc cref="GuideSteps.StatusLeadingTo"/>
    public static int? StatusLeadingTo(int level) => GuideSteps.StatusLeadingTo(level);

    /// <summary>Kept for each account once the stronghold's lesson has shown.</summary>
    public const string StrongholdToldKey = "GuideStronghold_1";

    /// <summary>Kept for each account once the first level's lesson has shown.</summary>
    public const string FirstLevelToldKey = "GuideFirstLevel_1";

    /// <summary>
    /// Whether the stronghold's lesson is still to show to this account, which it does once: from this call on it is
    /// not, since the weather that it tells of stands on the orders each time they open.
    /// </summary>
    public static bool TakeStrongholdLesson() => TakeLesson(StrongholdToldKey);

    /// <summary>
    /// Whether the first level's lesson is still to show to this account, which it does once: orders opened again, after
    /// a battle left or lost, or to fight the level again, are read by then, and their battle is a tap away.
    /// </summary>
    public static bool TakeFirstLevelLesson() => TakeLesson(FirstLevelToldKey);

    static bool TakeLesson(string key)
    {
        var cache = DataCache.GetInstance();
        long account = DataCenter.GetInstance().GetAccountId();
        if (cache.GetString(account, key) is { Length: > 0 })
            return false;
        cache.SetString(account, key, "1");
        return true;
    }
}
