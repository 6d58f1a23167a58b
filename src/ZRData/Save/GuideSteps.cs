namespace ZRData.Save;

/// <summary>
/// The guide's statuses that the game leads the player by and the server moves on, as <c>newbieStatus</c> holds them,
/// with the sub-statuses of the garrison lesson.
/// </summary>
public static class GuideSteps
{
    /// <summary>The first tutorial battle.</summary>
    public const int Tutorial = 1;

    /// <summary>The tutorial's end, and the start of the base's lessons.</summary>
    public const int TutorialOver = 50;

    /// <summary>The opening story at the base, in which the player signs with a name.</summary>
    public const int OpeningStory = 51;

    /// <summary>The base's lessons that end by what they teach: a troop formed, the headquarters, a tank, a chest.</summary>
    public const int FormingLesson = 54,
        HeadquartersLesson = 55,
        TroopLesson = 56,
        ChestLesson = 58;

    /// <summary>The step after the first guided level's win, which takes the player back to the base.</summary>
    public const int BackFromLevel1 = 72;

    /// <summary>
    /// The garrison lesson after the second level, which goes on into the raid lesson: at sub-status 1 the guide's own
    /// search, at 2 its three rivals beaten in turn, at 3 the report at the base.
    /// </summary>
    public const int Garrison = 82;

    /// <inheritdoc cref="Garrison"/>
    public const int GarrisonSearch = 1,
        GarrisonRivals = 2,
        GarrisonReport = 3;

    /// <summary>The attack lesson, which an ordinary search ends, and the PvP lesson on the map after it.</summary>
    public const int SearchLesson = 110,
        PvPLesson = 120;

    /// <summary>
    /// The map's chapter progress, with its way back to the overview, shows past this status on either map; the tutorial
    /// keeps it hidden until then.
    /// </summary>
    public const int MapProgressAfter = 30;

    /// <summary>The guide's end, which nothing moves on.</summary>
    public const int Done = 151;

    /// <summary>The chapter whose levels the guide leads to.</summary>
    public const int GuidedChapter = 1;

    /// <summary>The statuses that lead to the guided chapter's first six levels, one each.</summary>
    public const int ToLevel1 = 71,
        ToLevel2 = 81,
        ToLevel3 = 90,
        ToLevel4 = 95,
        ToLevel5 = 100,
        ToLevel6 = 105;

    /// <summary>
    /// The guided chapter's levels that the guide leads to, each at the status that leads there, in the order of the
    /// road: at each, the level's first win moves the player on.
    /// </summary>
    public static IReadOnlyList<(int Status, int Level)> LevelsLed { get; } =
    [(ToLevel1, 1), (ToLevel2, 2), (ToLevel3, 3), (ToLevel4, 4), (ToLevel5, 5), (ToLevel6, 6)];

    /// <summary>The level that the guide leads to at this status; null at a status that leads to none.</summary>
    public static int? LevelLedTo(int status) =>
        LevelsLed.FirstOrDefault(step => step.Status == status) is (_, > 0) step ? step.Level : null;

    /// <summary>The status at which the guide leads to this level; null for a level that it does not lead to.</summary>
    public static int? StatusLeadingTo(int level) =>
        LevelsLed.FirstOrDefault(step => step.Level == level) is (_, > 0) step ? step.Status : null;
}
