using Journeys.Rough;
using ZRGame.Flow;

namespace Journeys.Guide;

/// <summary>
/// The guide's road with random clicks, drags, Escape presses and typing between its steps, and the guide still leads
/// on, from a new account's first tutorial battle to the end of the attack lesson. Each seed is an entry of its own:
/// <c>Journeys RoughRoadJourney.7</c> plays seed 7.
/// </summary>
[HeadlessOnly]
[Seeds(20)]
sealed class RoughRoadJourney : RoadJourney
{
    const string Name = "Mole77";
    const string QuitText = "QUIT";

    /// <summary>A stage of the road: the status that it begins at, and where the guide has led the account.</summary>
    sealed record Stage(string Name, int From, Func<bool> Reached);

    static int Sub => Gate.GetDataSave().player.newbieStatusSub;

    static readonly Stage[] Stages =
    [
        new("tutorial", 1, () => Status >= 51),
        new("base", 51, () => Status >= 71 && State.GetSwitchCurrent() == SceneKeys.Map),
        new("levels", 71, () => (Status, Sub) is (82, >= 1) or (> 82, _)),
        new("raids", 82, () => Status >= 90),
        new("third level", 90, () => Status >= 95),
        new("attack lesson", 110, () => Status >= 120),
    ];

    readonly System.Diagnostics.Stopwatch clock = System.Diagnostics.Stopwatch.StartNew();
    int frames;

    protected override void Play()
    {
        Player.FrameStepped += () => frames++;
        var hand = new RoughHand(Seed, () => Player.Step()) { Spares = ClosesTheGame };
        FollowsRouting = true;
        LogInAsGuest();
        WaitForScene(SceneKeys.GameAttack);
        foreach (var stage in Stages)
        {
            // The levels between the third level and the attack lesson are won through the server's test action, as
            // the plain road wins them.
            while (Status < stage.From)
                WinByTheServer();
            Follow(hand, stage);
        }
        // The noise may order a team that fell in the same tick, which the battle notes in its log: no fault of it.
        ExcuseError("Missing team for Launch");
    }

    /// <summary>Noise never closes the game: the road would end there, and not for the guide's sake.</summary>
    static bool ClosesTheGame(SceneObject hit) =>
        UIEvents.FindHandler<IPointerClickHandler>(hit)?.GetComponentInChildren<Label>() is { Text: QuitText };

    /// <summary>
    /// The noise may leave a battle, or pause it, while its orders are given: then there is nothing to order, or the
    /// pause menu is answered first. A click of the noise's can also reach the start button in the first frame of the
    /// orders, and then the button that they wait for is gone; or open the battle's details, or the question of an
    /// extra spot, over it, which a player puts away before the attack.
    /// </summary>
    void FightWhileItLasts(Client.Battle.GameUIBase battle)
    {
        PutAwayTheDetails();
        bool started = battle.IsGameStart;
        try
        {
            Fight(battle);
        }
        catch (DriverException)
            when (!battle.IsAlive()
                || battle.m_bGameOver
                || battle.IsGameStart != started
                || Client.Battle.GameUIPausePanel.Instance is { SceneObject.ActiveSelf: true }
                || CoveredByTheNoise
            )
        {
            Console.WriteLine($"The battle's orders were cut short at {Status}.{Sub}");
            PutAwayTheDetails();
        }
    }

    const string CloseWeather = "CloseWeather";

    static SceneObject? DetailsShade =>
        Client.Battle.Director.GameUIBattleDetailInfo.Instance?.panel_btn is { ActiveInHierarchy: true } shade
            ? shade
            : null;

    const string ExtraSpotTitle = "Extra supply";
    const string No = "Cancel";

    bool AsksForAnExtraSpot => Player.Shows(ExtraSpotTitle) && Player.CanPress(No);

    /// <summary>What a press of the start button with nothing deployed says, until its OK is pressed.</summary>
    const string NothingDeployed = "No troops deployed";
    const string Ok = "OK";

    bool WarnsOfNothingDeployed => Player.Shows(NothingDeployed) && Player.CanPress(Ok);

    /// <summary>The close button of the troop filters' sheet, whose outside covers the tray and the start button.</summary>
    const string CloseFilters = "Filters/Close";

    bool CoveredByTheNoise =>
        DetailsShade is not null
        || Player.CanPress(CloseWeather)
        || AsksForAnExtraSpot
        || WarnsOfNothingDeployed
        || Player.CanPress(CloseFilters);

    /// <summary>
    /// Puts away the warning of a stray press of the start button, says no to an extra spot, closes the troop filters'
    /// sheet, and closes the weather's page and the details under it, as a player does.
    /// </summary>
    void PutAwayTheDetails()
    {
        if (WarnsOfNothingDeployed)
        {
            Console.WriteLine($"{GuideFollower.Where}: puts away the warning that nothing is deployed");
            Player.Tap(Ok);
            Player.Advance(0.5f);
        }
        if (AsksForAnExtraSpot)
        {
            Console.WriteLine($"{GuideFollower.Where}: declines the extra spot");
            Player.Tap(No);
            Player.Advance(0.5f);
        }
        if (Player.CanPress(CloseFilters))
        {
            Console.WriteLine($"{GuideFollower.Where}: closes the troop filters");
            Player.Tap(CloseFilters);
            Player.Advance(0.5f);
        }
        if (Player.CanPress(CloseWeather))
        {
            Console.WriteLine($"{GuideFollower.Where}: closes the weather's page");
            Player.Tap(CloseWeather);
            Player.Advance(0.5f);
        }
        if (DetailsShade is { } shade && FreePointOf(shade) is { } point)
        {
            Console.WriteLine($"{GuideFollower.Where}: closes the battle's details");
            Player.TapAt(point);
            Player.Advance(0.5f);
        }
    }

    /// <summary>A point near a corner of a shade where a tap reaches the shade itself, past the panel on it.</summary>
    static Vector2? FreePointOf(SceneObject shade)
    {
        const float Inset = 12;
        var area = shade.GetUIRect().ScreenArea;
        Vector2[] corners =
        [
            new(area.XMin + Inset, area.YMin + Inset),
            new(area.XMax - Inset, area.YMin + Inset),
            new(area.XMin + Inset, area.YMax - Inset),
            new(area.XMax - Inset, area.YMax - Inset),
        ];
        return corners
            .Cast<Vector2?>()
            .FirstOrDefault(corner => UIEvents.RaycastAll(corner!.Value).FirstOrDefault().Object == shade);
    }

    static bool AsksForAName => NameWindowShows && Gate.GetDataSave().player.name != Name;

    /// <summary>A stray tap on a troop's RENAME opened the name window over the lesson, once the player is named.</summary>
    static bool RenamesATroop => NameWindowShows && Gate.GetDataSave().player.name == Name;

    void Follow(RoughHand hand, Stage stage)
    {
        var follower = new GuideFollower(Player, Look, hand) { Fight = FightWhileItLasts };
        while (!stage.Reached())
        {
            follower.FollowUntil(
                () => stage.Reached() || AsksForAName || RenamesATroop,
                $"the end of the {stage.Name} stage"
            );
            if (RenamesATroop)
            {
                // The window has no button back: a player who did not mean to rename the troop presses Escape.
                Console.WriteLine($"{GuideFollower.Where}: puts away a troop's name window");
                Player.Press(Key.Escape);
                Player.WaitUntil(() => !NameWindowShows);
            }
            if (AsksForAName)
            {
                // The noise's back key may have asked whether to close the game over the name.
                if (Player.Exists("CANCEL"))
                {
                    Player.Tap("CANCEL");
                    Player.Advance(0.5f);
                }
                // A stray tap on Sign may have sent an empty field, which the window refuses until asked again.
                if (Player.Exists("Try again"))
                {
                    Player.Tap("Try again");
                    Player.WaitUntil(() => NameWindowShows);
                }
                TypeName(Name);
                Player.WaitUntil(() => !AsksForAName);
            }
        }
        Console.WriteLine(
            $"The {stage.Name} stage ends at {Status}.{Sub}, at {clock.Elapsed:m\\:ss} and {frames * Host.FrameTime:N0} game seconds"
        );
    }
}
