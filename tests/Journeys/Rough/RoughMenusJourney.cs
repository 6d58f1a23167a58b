using Client.Battle;
using Client.Cameras;
using Client.Deploy;
using Client.DevTools;
using Client.Login;
using Client.Startup.Switching;
using Journeys.Deploy;
using Salient;
using ZRData.Network;
using ZRGame.Flow;
using static Journeys.Rough.RoughHand;

namespace Journeys.Rough;

/// <summary>
/// Gives random input, typing included, to the screens that <see cref="RoughJourney"/> leaves alone: the login window
/// and its e-mail pages, the account window, the tank range and the sand table, its list and its battles. Each must
/// leave something to press, and a way out. ROUGH_SEED picks other inputs.
/// </summary>
[HeadlessOnly]
sealed class RoughMenusJourney : FieldJourney
{
    const int ActsPerBout = 50;
    const int MostActsToLeave = 2000;
    const int MostEscapes = 20;
    const int SandTableVisits = 2;
    const int AccountWindowActs = 150;
    const int Terrier = ZRData.Tables.UnitIds.Tank;
    const int Rank = 1;

    /// <summary>What a hand might type into a field: nothing, a good address, a bad one, a long one, and other scripts.</summary>
    static readonly string[] Typings =
    [
        "",
        "ada@example.org",
        "correct horse",
        "@",
        "a@b",
        " ",
        "Ünïcødé 突出部 ✓",
        new('w', 300),
        "'; --",
        "\t\n",
    ];

    static readonly string[] WaysOut = ["Retreat", "Restart", "Leave", "Back", "SaveExit"];
    static readonly string[] StartButtons = ["StartBattle", "Button_Save"];
    static readonly string[] WaysBack = ["RECONNECT", "BACK TO TITLE", "NOTICE"];

    readonly int seed = int.Parse(Environment.GetEnvironmentVariable("ROUGH_SEED") ?? "1");
    int screens;

    enum Ending
    {
        Leave,
        Win,
        Loss,
        Quit,
    }

    protected override GameOptions Options => new() { Developer = true };

    static bool HasLoginWindow => SceneObject.FindComponent<UILoginWindow>() is not null;

    protected override void Play()
    {
        // A page that offers support would open the browser.
        Application.Browser = _ => true;
        PassNotice();
        Player.WaitForText("PLAY AS GUEST");
        MaulWindow("login", bouts: 4, spares: item => IsAmong(["Guest"], item), done: () => false);
        EscapeUntil(() => Player.Exists("Guest") && GameDriver.ObstacleTo(Player.Find("Guest")) is null, "login");
        Player.Tap("Guest");
        WaitForLogin();

        MaulAccountWindow();

        MaulTraining((Ending)(seed % Enum.GetValues<Ending>().Length));

        for (int visit = 0; visit < SandTableVisits; visit++)
            MaulSandTable();

        // As in the rough journey: an order whose team is gone by the next tick is dropped, which does no harm.
        ExcuseError("Missing team for Launch");
    }

    Vector2 CentreOfScreen => Screen.Size / 2;

    RoughHand NewHand(string name)
    {
        Console.WriteLine($"Seed {seed}: {name}");
        int screenSeed = seed * 100 + screens++;
        return new RoughHand(screenSeed, () => Player.Step());
    }

    /// <summary>Random input with some typing, in bouts, after each of which something must be left to press.</summary>
    void Maul(RoughHand hand, Random typist, int bouts, Func<bool> done)
    {
        for (int bout = 0; bout < bouts && !done(); bout++)
        {
            for (int act = 0; act < ActsPerBout && !done(); act++)
                Act(hand, typist);
            WaitForMaskToLift(done);
        }
    }

    void Act(RoughHand hand, Random typist)
    {
        if (typist.Next(6) == 0)
            Player.Type(Typings[typist.Next(Typings.Length)]);
        hand.Act();
    }

    /// <summary>
    /// Closed, the window is opened again, as from the options, which lie below it in the game; here there is only the
    /// empty login scene.
    /// </summary>
    void MaulAccountWindow()
    {
        var hand = NewHand("account");
        var typist = new Random(seed + screens);
        var session = Gate;
        for (int act = 0; act < AccountWindowActs; act++)
        {
            // After a logout or a change of account the window is the new login scene's own: this loop is not for it.
            if (!HasLoginWindow || Gate != session)
            {
                ComeBack(session);
                session = Gate;
                UILoginManager.OpenLoginWindow(null, UILoginManager.ELoginPage.Page_Setting, "", false);
                Player.WaitUntil(() => HasLoginWindow);
            }
            Act(hand, typist);
            if (act % ActsPerBout == ActsPerBout - 1)
                WaitForMaskToLift(() => !HasLoginWindow);
        }
        // A logout leaves the login scene's own window.
        EscapeUntil(() => !HasLoginWindow || Gate != session, "account");
        ComeBack(session);
    }

    void MaulWindow(string name, int bouts, Func<SceneObject, bool> spares, Func<bool> done)
    {
        var hand = NewHand(name);
        hand.Spares = spares;
        Maul(hand, new Random(seed + screens), bouts, done);
    }

    /// <summary>Escape, and the buttons of any message, must lead back.</summary>
    void EscapeUntil(Func<bool> back, string name)
    {
        for (int escape = 0; escape < MostEscapes && !back(); escape++)
        {
            Player.Press(Key.Escape);
            if (Player.Exists("Ok"))
                Player.Tap("Ok");
            Player.Advance(0.5f);
        }
        Assert.True(back(), $"Escape does not leave the {name} window. On screen: {string.Join(" | ", Player.Texts)}");
    }

    /// <summary>
    /// Waits for any switch to end. A session that the hand ended, by a logout or a screen that is not built, is begun
    /// anew as a player would: a saved guest logs in by itself, a new one by the button.
    /// </summary>
    void ComeBack(DataCenter session)
    {
        Player.Advance(1);
        Player.WaitUntil(() => WaysBack.Any(Player.Exists) || Gate != session || IsSettled, 60);
        if (Gate == session && IsSettled)
            return;
        if (WaysBack.SkipLast(1).FirstOrDefault(Player.Exists) is { } button)
            Player.Tap(button);
        if (WaysBack.Any(Player.Exists))
            PassNotice();
        LogInAsTheHandLeftIt();
    }

    /// <summary>
    /// The hand may have pressed the button already, and its request may be under way. Or it may have left the window
    /// on another page, from which Escape leads back.
    /// </summary>
    void LogInAsTheHandLeftIt()
    {
        const int FramesBeforeEscape = 30;
        Vector2? seen = null;
        int unseen = 0;
        Player.WaitUntil(TapGuestUnlessConnected, 60, "a login");
        WaitForLogin();

        // Only once the button has come to rest, or the tap may land on whatever slides in below it.
        bool TapGuestUnlessConnected()
        {
            if (Gate.IsConnect())
                return true;
            var guest = SceneObject.AllActive().FirstOrDefault(item => item.Name == "Guest");
            var now =
                guest is not null && GameDriver.ObstacleTo(guest) is null
                    ? GameDriver.PositionOf(guest)
                    : (Vector2?)null;
            if (now is not null && now == seen)
                Player.TapAt(now.Value);
            else if (now is null && ++unseen % FramesBeforeEscape == 0 && HasLoginWindow)
                Player.Press(Key.Escape);
            seen = now;
            return false;
        }
    }

    static bool IsSettled => Gate.IsConnect() && SceneObject.FindComponent<SceneSwitch>() is null;

    void MaulTraining(Ending ending)
    {
        State.GetGameAttack().InitializeTrain(Terrier, Rank);
        Load(SceneKeys.GameAttack);
        EscapeClosesDeveloperSettingsFirst();
        var battle = Battle;
        var hand = NewHand("training");
        MaulBattle(battle, hand, bouts: 8);
        switch (ending)
        {
            case Ending.Win when !battle.m_bGameOver:
                ((GameUIAttack)battle).GameAttack_Win();
                break;
            case Ending.Loss when !battle.m_bGameOver:
                battle.OnPvEFail();
                break;
            case Ending.Quit:
                Player.PressAt(CentreOfScreen);
                Restart();
                PassNotice();
                LogInAsTheHandLeftIt();
                return;
        }
        var session = Gate;
        Leave(battle, hand);
        ComeBack(session);
    }

    /// <summary>With the developer's settings open, Escape shuts them and does not pause the battle behind.</summary>
    void EscapeClosesDeveloperSettingsFirst()
    {
        var editor = GlobalConfManager.Instance!;
        var opener = new Vector2(Screen.Width - 68, Screen.Height / 2f);
        Player.WaitUntil(() => TapUnless(editor.IsOpen, opener), 30, "the developer's settings");
        Player.Press(Key.Escape);
        Player.Advance(0.5f);
        Assert.False(editor.IsOpen, "Escape leaves the developer's settings open");
        Assert.False(GameUIPausePanel.Instance is { SceneObject.ActiveSelf: true }, "Escape paused over the settings");
    }

    bool TapUnless(bool done, Vector2 at)
    {
        if (!done)
            Player.TapAt(at);
        return done;
    }

    void MaulSandTable()
    {
        if (SceneObject.FindComponent<MapSelect>() is null)
            Enter(SceneKeys.MapSelect);
        var hand = NewHand("sand table");
        hand.Spares = item => IsAmong(["AutoTest"], item);
        var typist = new Random(seed + screens);
        Maul(hand, typist, bouts: 4, () => GameUIBase.Instance is GameUI || IsLoadingMap);
        // The list's way back is fair game for the hand: a list left for the base is opened again.
        if (GameUIBase.Instance is not GameUI && !IsLoadingMap && SceneObject.FindComponent<MapSelect>() is null)
            Enter(SceneKeys.MapSelect);
        if (GameUIBase.Instance is not GameUI && !IsLoadingMap)
            Player.Tap($"{(seed % 2 == 0 ? "Attack" : "Defence")}/{seed % MapSelect.mapName.Length}");
        Player.WaitUntil(() => GameUIBase.Instance is GameUI, 60, "the sand table's battle");
        DragCardBeforeTheMap();
        var battle = Battle;
        MaulBattle(battle, hand, bouts: 6);
        Leave(battle, hand);
        Player.WaitUntil(() => SceneObject.FindComponent<MapSelect>() is not null, 60, "the sand table's list");
    }

    /// <summary>The tray shows a few frames before the map is made, and is dragged from at once.</summary>
    void DragCardBeforeTheMap()
    {
        if (SceneObject.FindComponents<GameUIPre_TroopItem>().FirstOrDefault() is not { } card)
            return;
        var from = GameDriver.PositionOf(card.SceneObject);
        Player.PressAt(from);
        Player.MoveTo(from - new Vector2(0, 60));
        Player.Release();
    }

    static bool IsLoadingMap => SceneObject.FindComponent<MapSelect>() is { loadingCover.ActiveSelf: true };

    /// <summary>Before a third of the bouts the battle is only deployed; then it begins.</summary>
    void MaulBattle(GameUIBase battle, RoughHand hand, int bouts)
    {
        var typist = new Random(seed + screens);
        for (int bout = 0; bout < bouts && IsUndecided(battle); bout++)
        {
            bool deploying = bout < bouts / 3;
            hand.Spares = item => IsAmong(WaysOut, item) || (deploying && IsAmong(StartButtons, item));
            if (bout == bouts / 3)
                hand.ClickAny(item => IsAmong(StartButtons, item));
            Maul(hand, typist, bouts: 1, () => !IsUndecided(battle));
        }
    }

    /// <summary>Presses on, sparing nothing, until the battle is gone.</summary>
    void Leave(GameUIBase battle, RoughHand hand)
    {
        hand.Spares = _ => false;
        for (int act = 0; act < MostActsToLeave && battle.IsAlive(); act++)
            hand.Act();
        Assert.False(battle.IsAlive(), $"No way out of the battle. On screen: {string.Join(" | ", Player.Texts)}");
        Player.WaitUntil(() => !Input.IsBusy);
        Player.Step(2);
    }

    /// <summary>Clicks through the switch until the battle's controller is there.</summary>
    void Load(string scene)
    {
        State.Switch(State.GetSwitchCurrent() ?? SceneKeys.Login, scene);
        Player.WaitUntil(() => State.GetSwitchCurrent() is null);
        Input.FeedMouseMove(CentreOfScreen);
        Player.WaitUntil(ClickUnlessLoaded, 60, $"the scene {scene}");

        static bool ClickUnlessLoaded()
        {
            bool done = GameUIBase.Instance is not null && State.GetSwitchCurrent() is not null;
            Input.FeedMouseButton(MouseButton.Left, down: !done && Clock.FrameCount % 2 == 0);
            return done;
        }
    }

    void WaitForMaskToLift(Func<bool> done) => RoughHand.WaitForMaskToLift(Player, done);
}
