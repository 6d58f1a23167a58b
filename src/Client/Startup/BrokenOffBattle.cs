using ZRGame.Downloads;

namespace Client.Startup;

/// <summary>
/// Remembers on the device the campaign battle that is being fought, from its scene's start until it is decided or
/// left, so that the next start can tell a player whose game closed in the middle of one what became of it. The server
/// hears of a campaign battle only from its result, so it has nothing to say about one that never ended.
/// </summary>
public static class BrokenOffBattle
{
    /// <summary>The cache key of the battle under way: "CHAPTER-LEVEL".</summary>
    const string UnderWayKey = "CampaignBattleUnderWay";

    /// <summary>Set beside the battle under way when a long pause ended the session in its middle.</summary>
    const string AwayKey = "CampaignBattleLeftAway";

    const string NoticeText = "Notice_BattleBrokenOff";

    /// <summary>The words for a battle left by a long pause, after which the game logged in again by itself.</summary>
    const string AwayText = "Notice_BattleLeftAway";

    static DataCache Cache => DataCache.GetInstance();

    /// <summary>Called as a battle's scene has been entered: a campaign level is remembered until it ends.</summary>
    public static void Begin(string scene)
    {
        var state = State.GetInstance();
        var attack = state.GetGameAttack();
        int chapter =
            scene == SceneKeys.GameAttack && attack.IsPvE() ? attack.GetChapterId()
            : scene == SceneKeys.GameDefence ? state.GetGameDefence().GetChapterId()
            : 0;
        // Chapter 0 is the first lessons' battles, which the next start goes into again by itself.
        if (chapter < 1)
            return;
        int level = scene == SceneKeys.GameAttack ? attack.GetLevelId() : state.GetGameDefence().GetLevelId();
        Cache.SetString(UnderWayKey, $"{chapter}-{level}");
    }

    /// <summary>Called once the battle is decided or left: there is no longer one to tell of.</summary>
    public static void End()
    {
        if (!string.IsNullOrEmpty(Cache.GetString(UnderWayKey)))
            Cache.SetString(UnderWayKey, null);
        if (!string.IsNullOrEmpty(Cache.GetString(AwayKey)))
            Cache.SetString(AwayKey, null);
    }

    /// <summary>
    /// Called as a long pause ends the session in the middle of a battle: the game logs in again without a word, so the
    /// battle is kept for the start that follows, which tells of it as one left while the player was away.
    /// </summary>
    public static void LeftWhileAway()
    {
        if (!string.IsNullOrEmpty(Cache.GetString(UnderWayKey)))
            Cache.SetString(AwayKey, AwayKey);
    }

    /// <summary>
    /// The words for a battle that the last run left in the middle, or null; taking them forgets the battle, so that they
    /// are said once.
    /// </summary>
    public static string? TakeNotice()
    {
        string? underWay = Cache.GetString(UnderWayKey);
        if (string.IsNullOrEmpty(underWay))
            return null;
        bool away = !string.IsNullOrEmpty(Cache.GetString(AwayKey));
        End();
        string[] parts = underWay.Split('-');
        if (parts.Length != 2 || !int.TryParse(parts[0], out int chapter) || !int.TryParse(parts[1], out int level))
            return null;
        string name = Conf.GetInstance().ChapterLevel(chapter, level) is { } row
            ? Language.GetInstance().GetText(row.BattleName)
            : "";
        string where = name.Length == 0 ? underWay : $"{underWay} {name}";
        return ZR.GetSingleton<ILanguageAdapter>().GetGlobal(away ? AwayText : NoticeText, where);
    }
}
