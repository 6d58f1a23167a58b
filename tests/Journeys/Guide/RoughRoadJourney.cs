using System.IO;
using Client.Guide.Skipper;
using Journeys.Rough;
using Salient;
using ZRGame.Flow;

namespace Journeys.Guide;

/// <summary>
/// The guide's road with random clicks, drags, Escape presses and typing between its steps, and the guide still leads
/// on. Each seed plays one stage of the road from its start, which the skipper's commands bring a new account to;
/// ROUGH_ROAD_SEED=n plays seed n over the whole road instead, and ROUGH_ROAD_SEEDS=a,b those seeds' stages.
/// </summary>
[HeadlessOnly]
abstract class RoughRoadJourney : RoadJourney
{
    const string Name = "Mole77";

    /// <summary>A stage of the road: where the skipper leaves the account, and where the guide has led it.</summary>
    sealed record Stage(string Name, (int Status, int Sub) From, Func<bool> Reached);

    static int Sub => Gate.GetDataSave().player.newbieStatusSub;

    static readonly Stage[] Stages =
    [
        new("tutorial", (1, 0), () => Status >= 51),
        new("base", (51, 0), () => Status >= 71 && State.GetSwitchCurrent() == SceneKeys.Map),
        new("levels", (71, 0), () => (Status, Sub) is (82, >= 1) or (> 82, _)),
        new("raids", (82, 1), () => Status >= 90),
        new("third level", (90, 0), () => Status >= 95),
        new("attack lesson", (110, 0), () => Status >= 120),
    ];

    string folder = "";
    bool skipping;

    /// <summary>A developer only while the skipper runs: the server takes its reports of fights only from one.</summary>
    protected override GameOptions Options => new() { Developer = skipping };

    /// <summary>The seeds that this journey plays, each on its own stage.</summary>
    protected abstract int[] Seeds { get; }

    /// <summary>ROUGH_ROAD_SEEDS=9,10 plays those seeds' stages instead of the journey's own.</summary>
    static int[]? OnlySeeds() =>
        Environment.GetEnvironmentVariable("ROUGH_ROAD_SEEDS") is { Length: > 0 } seeds
            ? [.. seeds.Split(',').Select(int.Parse)]
            : null;

    static Stage StageOf(int seed) => Stages[(seed - 1) % Stages.Length];

    protected override void Play()
    {
        FollowsRouting = true;
        if (int.TryParse(Environment.GetEnvironmentVariable("ROUGH_ROAD_SEED"), out int whole))
        {
            PlayTheWholeRoad(whole);
            return;
        }
        foreach (int seed in OnlySeeds() ?? Seeds)
            PlayStage(seed, StageOf(seed));
        // The noise may order a team that fell in the same tick, which the battle notes in its log: no fault of it.
        ExcuseError("Missing team for Launch");
    }

    void PlayStage(int seed, Stage stage)
    {
        Console.WriteLine($"Seed {seed} plays the {stage.Name} stage");
        folder = Path.Combine(DataFolder, $"seed-{seed}");
        if (stage.From == Stages[0].From)
        {
            Restart(folder);
            BeginAsANewPlayer();
        }
        else
            SkipTo(stage.From);
        Follow(Hand(seed), stage);
    }

    void PlayTheWholeRoad(int seed)
    {
        BeginAsANewPlayer();
        var hand = Hand(seed);
        foreach (var stage in Stages)
        {
            // Levels 1-4 to 1-6 lie between the third level and the attack lesson, and the plain road leaves them
            // to the server too.
            while (Status < stage.From.Status)
                WinByTheServer();
            Follow(hand, stage);
        }
    }

    /// <summary>Noise never closes the game: the road would end there, and not for the guide's sake.</summary>
    RoughHand Hand(int seed) => new(seed, () => Player.Step()) { Spares = ClosesTheGame };

    static bool ClosesTheGame(SceneObject hit) =>
        UIEvents.FindHandler<IPointerClickHandler>(hit)?.GetComponentInChildren<Label>() is { Text: QuitText };

    const string QuitText = "QUIT";

    void BeginAsANewPlayer()
    {
        LogInAsGuest();
        WaitForScene(SceneKeys.GameAttack);
    }

    /// <summary>Takes the account to a stage's start by the skipper's commands, then starts the game again on it.</summary>
    protected void SkipTo((int Status, int Sub) start)
    {
        if (folder.Length == 0)
            folder = DataFolder;
        (FollowsRouting, skipping) = (false, true);
        Restart(folder);
        LogInAsGuest();
        var skipper = ZRSkipNewbie.Instance;
        (skipper.skipState, skipper.skipSubState) = start;
        skipper.SkipNewbie();
        Player.WaitUntil(() => !skipper.IsSkipping, 120, $"the skip to {start}");
        Assert.False(skipper.Failed, $"the skip to {start} failed at {Status}.{Sub}");
        (FollowsRouting, skipping) = (true, false);
        Restart(folder);
        LogInAgain();
        AwaitTheAccount();
    }

    /// <summary>
    /// The noise may leave a battle, or pause it, while its orders are given: then there is nothing to order, or the
    /// pause menu is answered first.
    /// </summary>
    void FightWhileItLasts(Client.Battle.GameUIBase battle)
    {
        try
        {
            Fight(battle);
        }
        catch (DriverException)
            when (!battle.IsAlive()
                || battle.m_bGameOver
                || Client.Battle.GameUIPausePanel.Instance is { SceneObject.ActiveSelf: true }
            )
        {
            Console.WriteLine($"The battle's orders were cut short at {Status}.{Sub}");
        }
    }

    static bool AsksForAName => NameWindowShows && Gate.GetDataSave().player.name != Name;

    void Follow(RoughHand hand, Stage stage)
    {
        var follower = new GuideFollower(Player, Look, hand) { Fight = FightWhileItLasts };
        while (!stage.Reached())
        {
            follower.FollowUntil(() => stage.Reached() || AsksForAName, $"the end of the {stage.Name} stage");
            if (AsksForAName)
            {
                TypeName(Name);
                Player.WaitUntil(() => !AsksForAName);
            }
        }
        Console.WriteLine($"The {stage.Name} stage ends at {Status}.{Sub}");
    }
}
