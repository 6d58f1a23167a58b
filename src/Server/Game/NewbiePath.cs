namespace Server.Game;

/// <summary>The steps of the newbie guide, in the order in which a player completes them.</summary>
static class NewbiePath
{
    public static readonly (int Status, int Sub) Tutorial = (1, 0);
    public static readonly (int Status, int Sub) TutorialOver = (50, 0);
    public static readonly (int Status, int Sub) PvPTeaching = (82, 1);
    public static readonly (int Status, int Sub) PvPEnemiesShown = (82, 2);
    public static readonly (int Status, int Sub) PvPEnemiesBeaten = (82, 3);
    public static readonly (int Status, int Sub) FirstSearch = (110, 0);

    // The tutorial battle leads straight to 50: the client has no way on from 6.
    static readonly (int Status, int Sub)[] Steps =
    [
        Tutorial,
        TutorialOver,
        (71, 0),
        (72, 0),
        (81, 0),
        (82, 0),
        PvPTeaching,
        PvPEnemiesShown,
        PvPEnemiesBeaten,
        (90, 0),
        (95, 0),
        (100, 0),
        (105, 0),
        FirstSearch,
        (120, 0),
    ];

    /// <summary>The first chapter's levels that the guide leads through, each with the step at which it is fought.</summary>
    static readonly (int Level, (int Status, int Sub) Step)[] GuidedLevels =
    [
        (1, (71, 0)),
        (2, (81, 0)),
        (3, (90, 0)),
        (4, (95, 0)),
        (5, (100, 0)),
        (6, (105, 0)),
    ];

    const int GuidedChapter = 1;

    public static (int Status, int Sub) First => Steps[0];

    /// <summary>The next step; the last one, and any that is not listed, lead nowhere.</summary>
    public static (int Status, int Sub) After((int Status, int Sub) step) =>
        Steps.SkipWhile(listed => listed != step).Skip(1).FirstOrDefault(step);

    /// <summary>
    /// Completing the current step moves on; any other step is one that a screen repeats, and moves nothing. The map
    /// reports the tutorial once more when it first opens, and that report is what ends the map's part of it.
    /// </summary>
    public static void Complete(DataSave.Player player, (int Status, int Sub) completed)
    {
        var current = (player.newbieStatus, player.newbieStatusSub);
        if (completed == current || (completed == Tutorial && current == TutorialOver))
            MoveOn(player);
    }

    /// <summary>Moves on from <paramref name="step"/> when the player stands there, and only then.</summary>
    public static void MoveOnFrom(DataSave.Player player, (int Status, int Sub) step)
    {
        if ((player.newbieStatus, player.newbieStatusSub) == step)
            MoveOn(player);
    }

    /// <summary>Winning a guided level for the first time at its step ends that step.</summary>
    public static void OnLevelWon(DataSave.Player player, int chapterId, int levelId)
    {
        if (
            chapterId == GuidedChapter
            && GuidedLevels.FirstOrDefault(guided => guided.Level == levelId) is { Level: > 0 } won
        )
            MoveOnFrom(player, won.Step);
    }

    /// <summary>The guided levels that a player standing at <paramref name="step"/> has won on the way there.</summary>
    public static IEnumerable<int> LevelsWonBefore((int Status, int Sub) step) =>
        GuidedLevels.Where(guided => IsBefore(guided.Step, step)).Select(guided => (guided.Level));

    public static int GuidedChapterId => GuidedChapter;

    static bool IsBefore((int Status, int Sub) one, (int Status, int Sub) other) =>
        one.Status < other.Status || (one.Status == other.Status && one.Sub < other.Sub);

    static void MoveOn(DataSave.Player player) =>
        (player.newbieStatus, player.newbieStatusSub) = After((player.newbieStatus, player.newbieStatusSub));
}
