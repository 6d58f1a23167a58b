namespace Server.Game;

/// <summary>What a player does that may end a step of the guide.</summary>
enum NewbieAct
{
    /// <summary>The client reports the step as done.</summary>
    Complete,
    TroopCreate,
    TroopUpgrade,
    CommandUpgrade,
    BoxBuy,

    /// <summary>The first win of a level of the guided chapter.</summary>
    LevelWon,

    /// <summary>The guide's own first search for opponents.</summary>
    NewbieSearch,

    /// <summary>The last of the guide's opponents is beaten.</summary>
    EnemiesBeaten,

    /// <summary>An ordinary search for opponents.</summary>
    Search,
}

/// <summary>
/// The whole road of the guide, in the order in which a player walks it: each step, the step after it, and what ends
/// it. The base's lessons end by what they teach, and also by the client's report, so that a lesson whose screen
/// cannot be shown still lets the player go on.
/// </summary>
static class NewbieRoad
{
    public sealed record Step((int Status, int Sub) At, NewbieAct[] EndedBy, int Level = 0);

    static readonly NewbieAct[] Reported = [NewbieAct.Complete];

    /// <summary>The last step; nothing ends it.</summary>
    public static readonly (int Status, int Sub) Done = (GuideSteps.Done, 0);

    public static readonly IReadOnlyList<Step> Steps =
    [
        // The first tutorial battle; the map reports it once more when it first opens.
        new((GuideSteps.Tutorial, 0), Reported),
        // The calendar on the map.
        new((GuideSteps.TutorialOver, 0), Reported),
        new((GuideSteps.OpeningStory, 0), Reported),
        // The research building appears.
        new((52, 0), Reported),
        // The research tree.
        new((53, 0), Reported),
        new((GuideSteps.FormingLesson, 0), [NewbieAct.TroopCreate, NewbieAct.Complete]),
        // The headquarters first: a troop's next level waits for the headquarters' next level.
        new((GuideSteps.HeadquartersLesson, 0), [NewbieAct.CommandUpgrade, NewbieAct.Complete]),
        new((GuideSteps.TroopLesson, 0), [NewbieAct.TroopUpgrade, NewbieAct.Complete]),
        // The chest building appears.
        new((57, 0), Reported),
        new((GuideSteps.ChestLesson, 0), [NewbieAct.BoxBuy, NewbieAct.Complete]),
        Won(1),
        new((GuideSteps.BackFromLevel1, 0), Reported),
        Won(2),
        // The garrison lesson at the base.
        new((GuideSteps.Garrison, 0), Reported),
        new((GuideSteps.Garrison, GuideSteps.GarrisonSearch), [NewbieAct.NewbieSearch]),
        new((GuideSteps.Garrison, GuideSteps.GarrisonRivals), [NewbieAct.EnemiesBeaten]),
        new((GuideSteps.Garrison, GuideSteps.GarrisonReport), Reported),
        Won(3),
        Won(4),
        Won(5),
        Won(6),
        new((GuideSteps.SearchLesson, 0), [NewbieAct.Search]),
        // The PvP lesson on the map.
        new((GuideSteps.PvPLesson, 0), Reported),
        new(Done, []),
    ];

    /// <summary>The step that leads to a guided level, which the level's first win ends.</summary>
    static Step Won(int level) =>
        new(
            (GuideSteps.StatusLeadingTo(level) ?? throw new ArgumentOutOfRangeException(nameof(level)), 0),
            [NewbieAct.LevelWon],
            level
        );

    public static int IndexOf((int Status, int Sub) step)
    {
        for (int i = 0; i < Steps.Count; i++)
            if (Steps[i].At == step)
                return i;
        return -1;
    }

    /// <summary>The step after; the last one, and any that is not on the road, lead nowhere.</summary>
    public static (int Status, int Sub) After((int Status, int Sub) step) =>
        IndexOf(step) is var i and >= 0 && i + 1 < Steps.Count ? Steps[i + 1].At : step;

    /// <summary>Moves the player on when the act ends the step where the player stands, and only then.</summary>
    public static bool Advance(DataSave.Player player, NewbieAct act, int level = 0)
    {
        var at = (player.newbieStatus, player.newbieStatusSub);
        if (IndexOf(at) is not (var i and >= 0) || !Ends(Steps[i], act, level))
            return false;
        (player.newbieStatus, player.newbieStatusSub) = After(at);
        return true;
    }

    static bool Ends(Step step, NewbieAct act, int level) =>
        step.EndedBy.Contains(act) && (act != NewbieAct.LevelWon || step.Level == level);

    /// <summary>The guided levels won on the way to a step.</summary>
    public static IEnumerable<int> LevelsWonBefore((int Status, int Sub) step)
    {
        int until = IndexOf(step);
        if (until < 0)
            until = Steps.Count(listed => IsBefore(listed.At, step));
        return Steps.Take(until).Where(listed => listed.Level > 0).Select(listed => listed.Level);
    }

    static bool IsBefore((int Status, int Sub) one, (int Status, int Sub) other) =>
        one.Status < other.Status || (one.Status == other.Status && one.Sub < other.Sub);
}
