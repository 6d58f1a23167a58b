using Client.DevTools.Windows;
using Client.Home.Menu;
using Client.Shop.Mail;
using Client.UI.PlayerBar;
using Salient;
using ZRGame.Flow;

namespace Journeys.Wiring;

/// <summary>
/// Opens each of the base's windows and buildings, and each window of the developer's list, a second time after the
/// first has closed, and walks the live scene with the second open: a window that adds a component or a handler each
/// time it opens shows it twice only then, and the first open of every other tour meets one of each.
/// </summary>
sealed class ReopenedWiringJourney : WiringJourney
{
    protected override GameOptions Options => new() { Developer = true };

    protected override IReadOnlyDictionary<string, string> Excused => ModelsMeant;

    /// <summary>Entries of the developer's list that lead away from the base into a flow of their own.</summary>
    static readonly HashSet<string> Flows =
    [
        "Beginner guide",
        "Skip the guide",
        "Tutorial's film on the live map",
        "Tutorial's way into the live map",
    ];

    protected override void Tour()
    {
        AtTheBasePastTheGuide(() => OpenLevels(1, 1));

        ReopenTheBaseWindows();
        ReopenTheBaseBuildings();
        FightTwice();
        ReopenTheDevelopersWindows();
    }

    /// <summary>
    /// A battle left by a retreat, the base between, and the same battle again: what a battle adds to a class's event
    /// or a keeper that outlives it stands twice in the second.
    /// </summary>
    void FightTwice()
    {
        StartTheFirstLevel();
        Player.Tap("Pause");
        Player.Tap("PauseMenu/Retreat");
        Player.WaitForText("Fight on");
        Player.Tap("UIWindowDialog/Retreat");
        Player.Advance(3);
        Enter(SceneKeys.Home);
        Player.Advance(2);
        Journeys.Shop.MedalPopups.PassAll(Player);
        StartTheFirstLevel();
        Judge("battle again");
    }

    void StartTheFirstLevel()
    {
        EnterCampaignBattle(1, 1);
        WaitForDeployment();
        DeployAll();
        Player.Tap("StartBattle");
        Player.Advance(4);
    }

    void ReopenTheBaseWindows()
    {
        var menu = Window<UIWindowHome>();
        Twice("mail", () => Player.Tap(menu.mailButton), () => Player.Tap(Window<UIWindowMail>().exitButton!));
        Twice(
            "shop",
            () => Player.Tap(Window<UIWindowPlayerInfo>().medalInfo),
            () => Player.Tap(Window<Client.Shop.UIWindowIAP>().exitButton!)
        );
        Twice("options", () => Player.Tap(menu.optionButton), () => Player.Press(Key.Escape));
        foreach (
            var (name, button) in new[]
            {
                ("achievements", menu.achievementButton),
                ("leader board", menu.leaderBoardButton),
                ("warehouse", menu.warehouseButton),
                ("daily gift", menu.signInAwardButton),
                ("growth gift", menu.growthGiftButton),
                ("training ground", menu.training),
            }
        )
            if (button.SceneObject.ActiveInHierarchy)
                Twice(name, () => Player.Tap(button), LeaveForTheBase);
    }

    /// <summary>Each building, a troop and a defence, tapped as a player taps them, left by the back key, and tapped again.</summary>
    void ReopenTheBaseBuildings()
    {
        var home = Client.Home.Scene.ZRSceneHome3.Current!;
        var places = new List<(string, SceneObject?)>
        {
            ("headquarters", home.GetCommand()?.GetSceneNode()),
            ("research tree", home.GetUnitTree()?.GetSceneNode()),
            ("supply centre", home.GetCard()?.GetSceneNode()),
            ("troop", home.GetTroops().Values.FirstOrDefault()?.GetSceneNode()),
            ("defence", home.GetDefences().Values.FirstOrDefault()?.GetSceneNode()),
        };
        foreach (var (name, place) in places)
            if (place is not null)
                Twice(name, () => TapPast(place), LeaveForTheBase);
    }

    /// <summary>Each window of the developer's list opened twice at the base, the first closed by the back key.</summary>
    void ReopenTheDevelopersWindows()
    {
        foreach (var entry in DeveloperWindows.All.Where(entry => !Flows.Contains(entry.Caption)))
        {
            Enter(SceneKeys.Home);
            Player.Advance(2);
            Journeys.Shop.MedalPopups.PassAll(Player);
            Twice(entry.Caption, entry.Open, CloseWhatOpened, AtTheBase);
        }
    }

    /// <summary>The windows that stood open before the last opening, which closing what it opened leaves standing.</summary>
    HashSet<Client.UI.Windows.UIWindow> standing = [];

    /// <summary>
    /// The back key for what the last opening opened, and each window that it left still open closed by its own close:
    /// some of the developer's windows, which no screen of the game opens, do not answer the key.
    /// </summary>
    void CloseWhatOpened()
    {
        for (int tries = 0; tries < 3 && Opened().Any(); tries++)
        {
            Player.Press(Key.Escape);
            Player.Advance(1);
        }
        foreach (var window in Opened())
            window.Close();
        Player.Advance(1);
    }

    /// <summary>Whether the base's own menu takes taps: a sheet of the developer's that is no window stays over it.</summary>
    bool AtTheBase() => GameDriver.ObstacleTo(Window<UIWindowHome>().mailButton.SceneObject) is null;

    IEnumerable<Client.UI.Windows.UIWindow> Opened() =>
        SceneObject
            .FindComponents<Client.UI.Windows.UIWindow>()
            .Where(window => window.SceneObject.ActiveInHierarchy && !standing.Contains(window))
            .ToList();

    /// <summary>
    /// Opens, closes and opens again, and walks the scene with the second open, then closes it; what does not close so
    /// that <paramref name="closed"/> holds is opened once, and its scene is left.
    /// </summary>
    void Twice(string name, Action open, Action close, Func<bool>? closed = null)
    {
        standing =
        [
            .. SceneObject
                .FindComponents<Client.UI.Windows.UIWindow>()
                .Where(window => window.SceneObject.ActiveInHierarchy),
        ];
        open();
        Player.Advance(1.5f);
        close();
        Player.Advance(1);
        if (closed?.Invoke() == false)
        {
            Console.WriteLine($"{name} does not close at the base, and is opened once.");
            return;
        }
        open();
        Player.Advance(1.5f);
        Judge($"{name} again");
        close();
        Player.Advance(1);
        Judge($"{name} closed again");
    }

    /// <summary>
    /// Taps a place of the base, waits for its screen, which takes the base's menu away, and goes past the words that
    /// the guide may say at a first visit. The supply centre's desk loads at its first tap, which a busy machine may
    /// take seconds over: a player waits for it, where a back key pressed meanwhile finds nothing yet to close.
    /// </summary>
    void TapPast(SceneObject place)
    {
        var menu = Window<UIWindowHome>().mailButton.SceneObject;
        Player.Tap(place);
        Player.WaitUntil(
            () => !menu.ActiveInHierarchy || Player.Exists("StoryMask"),
            30,
            $"the screen of {place.Path}"
        );
        Player.Advance(1.5f);
        for (int tries = 0; tries < 4 && Player.Exists("StoryMask"); tries++)
        {
            Player.Tap("StoryMask");
            Player.Advance(0.5f);
        }
    }
}
