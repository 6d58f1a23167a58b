using Content.Progress;

namespace Content.Levels.Plan;

/// <summary>How the campaign hardens from the second chapter on: the player's level, the enemy's, and their sizes.</summary>
public static class Strength
{
    /// <summary>The step of the first generated level, after the first chapter's seven.</summary>
    public const int FirstStep = 8;
    public const int LastStep = 82;

    const int FirstPlayerLevel = 5;
    const int LastPlayerLevel = 19;
    const int FirstEnemyLevel = 3;
    const int LastEnemyLevel = Army.Roster.MaxLevel;

    /// <summary>The garrison's cost as a share of the player's supply, at a chapter's start and end.</summary>
    const float FirstShare = 0.9f;
    const float LastShare = 1.4f;

    static float Progress(int step) => (float)(step - FirstStep) / (LastStep - FirstStep);

    public static int PlayerLevel(int step) =>
        (int)MathF.Round(FirstPlayerLevel + (LastPlayerLevel - FirstPlayerLevel) * Progress(step));

    public static int EnemyLevel(int step) =>
        Math.Clamp(
            (int)MathF.Round(FirstEnemyLevel + (LastEnemyLevel - FirstEnemyLevel) * Progress(step)),
            1,
            LastEnemyLevel
        );

    /// <summary>The highest headquarters level whose player level has been reached.</summary>
    public static int Headquarters(int step) => Math.Min(Army.Roster.MaxLevel, (PlayerLevel(step) + 1) / 2);

    public static int Supply(int step) => Ranks.SupplyAt(Headquarters(step));

    /// <summary>Within a chapter the garrisons grow from its first level to its last.</summary>
    public static int EnemyBudget(int step, int level, int levels) =>
        (int)(Supply(step) * (FirstShare + (LastShare - FirstShare) * (level - 1) / Math.Max(1, levels - 1)));

    /// <summary>
    /// What a first win pays. A chapter's wins about pay for the troops' next levels and the headquarters that the next
    /// chapter asks for; the last chapter's dearer steps also take what the money points and the garrison bring in while
    /// the headquarters is built.
    /// </summary>
    public static (int Experience, int Money) Reward(int step) => (250 + 6 * (step - 7), 1750 + 70 * (step - 7));

    public static int Box(int level, int levels, bool lastChapter) =>
        level == levels ? (lastChapter ? Boxes.Marshal : Boxes.Staff)
        : level % 4 == 0 ? Boxes.Officer
        : Boxes.Field;
}
