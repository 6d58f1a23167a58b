using System.Diagnostics.CodeAnalysis;
using System.IO;
using Client.Login;
using Client.Startup.Switching;
using Client.UI.Windows;
using Salient;
using Server;
using ZRData.Network;
using ZRData.Save;
using ZRData.Texts;
using ZRGame.Flow;
using ZRLibrary.Logging;

namespace Journeys.Runner;

/// <summary>
/// A journey through the real game and its server, started as the program starts them.
/// Any error in the log fails it, and so does any missing text.
/// </summary>
[SuppressMessage("Design", "CA1001", Justification = "Each run disposes its session when it ends.")]
abstract class GameJourney : Journey
{
    /// <summary>Game seconds to allow a scene switch.</summary>
    const float LoadingSeconds = 60;

    readonly HashSet<string> logged = [];

    /// <summary>The last entries of the game's log, kept to be shown when the journey fails.</summary>
    readonly Queue<LogEntry> recent = [];
    const int RecentEntries = 200;
    readonly (Action<LogEntry> App, Action<string> Error, Action<string>? Warning, Action<string>? Info) outerSinks = (
        AppLog.Sink,
        EngineLog.ErrorSink,
        EngineLog.WarningSink,
        EngineLog.InfoSink
    );
    GameSession? session;
    bool loggedIn;

    protected GameDriver Player { get; private set; } = null!;

    /// <summary>A window of the game, found on its canvas, or made there if it has not been opened yet.</summary>
    protected static T Window<T>(string canvas = CanvasNames.Main)
        where T : UIWindow => UIWindowWrapper.GetWindow<T>(null, canvas);

    /// <summary>A window where it stands: asking the wrapper would move it to another canvas.</summary>
    protected static T WindowInPlace<T>()
        where T : UIWindow => UIMain.GetInstance()!.Get<T>(typeof(T).Name)!;

    /// <summary>The game's own server; a play on the server program has none, and changes its saves by commands only.</summary>
    protected virtual LocalServer Server => session!.Server ?? throw InAnotherProcess();

    /// <summary>
    /// Whether the play works on a server in the game's process in another way than through <see cref="Server"/>: with
    /// a server of its own, or by changing the server's rules. On the server program it would only wait for what never
    /// comes, so it stops at once.
    /// </summary>
    protected virtual bool WorksOnAServerInItsProcess => false;

    static InvalidOperationException InAnotherProcess() => new("The game plays on a server in another process.");

    /// <summary>
    /// Whether the game plays on the server program run alone, pointed at it as <c>--server</c> and
    /// <c>--server-key</c> point it, rather than on a server in its own process. What the program writes is kept beside
    /// the play's pictures, and each error or refusal that it tells of fails the play.
    /// </summary>
    protected virtual bool OnTheServerProgram => AllOnTheServerProgram;

    /// <summary>
    /// With <see cref="OnTheServerProgram"/>: whether the program is started with <c>--dev</c>. It outlives the game's
    /// restarts, so a play put on it by <see cref="AllOnTheServerProgramVariable"/> has it serve the developer's commands
    /// for the whole play, since any of its restarts may play as a developer.
    /// </summary>
    protected virtual bool ServerProgramForDevelopers => AllOnTheServerProgram;

    /// <summary>With <see cref="OnTheServerProgram"/>: further arguments of the program, as <c>--arena-port</c>.</summary>
    protected virtual string[] ServerProgramArguments => [];

    /// <summary>
    /// Set to 1, it puts every play on the server program, to find what a <c>--server</c> player meets that the game's
    /// own server hides. A play that edits saves in the game's process fails at once there.
    /// </summary>
    const string AllOnTheServerProgramVariable = "JOURNEY_SERVER_PROGRAM";

    static bool AllOnTheServerProgram => Environment.GetEnvironmentVariable(AllOnTheServerProgramVariable) == "1";

    /// <summary>The server program, while the play is <see cref="OnTheServerProgram"/>; it outlives the game's restarts.</summary>
    protected Journeys.Startup.ServerProgram? ServerProgram { get; private set; }

    /// <summary>Override it to play as a developer, or to start a quick battle.</summary>
    protected virtual GameOptions Options => new();

    /// <summary>Whether a login leads on, as it does for a player. Otherwise the game waits in the login scene.</summary>
    protected bool FollowsRouting { get; set; }

    protected static State State => State.GetInstance();
    protected static DataCenter Gate => DataCenter.GetInstance();

    public sealed override void Play(GameDriver player)
    {
        Player = player;
        Client.Battle.GameUIBase.TicksFollowFrames = true;
        // The developer's readout of what lies under the pointer would stand over the pictures' top-left corner.
        Framework.Overlays.ZRGUI.Drawn = false;
        Language.Missed += id => AppLog.Error($"No text for {id}");
        try
        {
            if (OnTheServerProgram && WorksOnAServerInItsProcess)
                throw InAnotherProcess();
            if (OnTheServerProgram)
                ServerProgram = new(ServerProgramForDevelopers, ServerProgramArguments);
            Start(DataFolder);
            Play();
        }
        catch
        {
            // What the game logged just before a journey failed tells most about why; the whole log is long.
            lock (recent)
                foreach (var entry in recent)
                    AppLog.WriteToConsole(entry);
            throw;
        }
        finally
        {
            Stop();
            (AppLog.Sink, EngineLog.ErrorSink, EngineLog.WarningSink, EngineLog.InfoSink) = outerSinks;
            lock (logged)
                player.Errors.AddRange(logged);
            EndTheServerProgram();
        }
    }

    /// <summary>Stops the program, keeps what it wrote, and takes each fault that it told of as the play's.</summary>
    void EndTheServerProgram()
    {
        if (ServerProgram is not { } program)
            return;
        program.Stop();
        program.Keep(Player.ScreenshotFolder);
        program.Dispose();
        Console.WriteLine($"The server program's output is kept in {Path.GetFullPath(Player.ScreenshotFolder)}");
        Player.Errors.AddRange(program.Faults.Select(line => $"The server program wrote: {line}"));
        ServerProgram = null;
    }

    /// <summary>Begins with the game just started, before its first frame.</summary>
    protected abstract void Play();

    /// <summary>Goes from the start through the notice and the login window.</summary>
    protected void LogInAsGuest()
    {
        PassNotice();
        Player.Tap("Guest");
        WaitForLogin();
        // As a player who spends his first seconds at the base, over which the warming of the battle's code ends.
        if (Environment.GetEnvironmentVariable(WarmedVariable) is { Length: > 0 })
            Assert.True(
                ZRGame.Simulation.Kernel.CodeWarmer.AwaitWarming(TimeSpan.FromMinutes(2)),
                "the warming to end"
            );
    }

    /// <summary>Set, a guest's login waits for the battle code's warming to end, as a player's first minutes give it time to.</summary>
    const string WarmedVariable = "JOURNEY_WARMED";

    /// <summary>A guest who has finished the guide, as its skip leaves him.</summary>
    protected void LogInPastTheGuide()
    {
        LogInAsGuest();
        EditSave(save =>
        {
            save.player.newbieStatus = Client.Guide.Skipper.ZRSkipNewbie.DoneStatus;
            save.player.newbieStatusSub = 0;
        });
    }

    /// <summary>A guest past the first battles at player level 30 and the headquarters' top level, at the base.</summary>
    protected void LogInAsVeteranAtTheBase()
    {
        LogInAsGuest();
        EditSave(save =>
            (save.player.newbieStatus, save.player.level, save.building.commandLevel) = (
                Client.Guide.UINewbieEventDefine.NewbieStatuePVE0_End,
                30,
                10
            )
        );
        Enter(SceneKeys.Home);
    }

    /// <summary>Passes the notice, after which the account that the game remembers logs in by itself.</summary>
    protected void LogInAgain()
    {
        PassNotice();
        WaitForLogin();
    }

    protected void PassNotice()
    {
        loggedIn = false;
        Player.Tap("CONTINUE");
    }

    protected void WaitForLogin()
    {
        Player.WaitUntil(() => loggedIn || (FollowsRouting && SceneLoader.ActiveName != SceneKeys.Login));
        loggedIn = false;
    }

    /// <summary>Changes the logged-in player's save on the server, and brings the change to the game.</summary>
    protected void EditSave(Action<DataSave> edit)
    {
        Server.EditSave(Gate.GetAccountId(), edit);
        Command(Gate.GameLogin);
    }

    /// <summary>
    /// Puts a save past the guide, with chapter 1's levels before <paramref name="open"/> won with the stars that
    /// <paramref name="stars"/> gives each, and <paramref name="open"/> itself open.
    /// </summary>
    protected static void PastTheGuideAt(DataSave save, int open, Func<int, int> stars)
    {
        save.player.newbieStatus = Client.Guide.Skipper.ZRSkipNewbie.DoneStatus;
        save.player.newbieStatusSub = 0;
        var chapter = new DataSave.CampaignChapter { chapterId = 1 };
        for (int level = 1; level <= open; level++)
            chapter.levels[level] = new DataSave.CampaignLevel
            {
                levelId = level,
                complete = level < open,
                star = stars(level),
            };
        save.campaigns[1] = new DataSave.CampaignSchedule { scheduleId = 1, chapters = { [1] = chapter } };
    }

    /// <summary>Sends a command and waits for it to succeed: <c>Command(done => Gate.PvPRefresh(Gate.GetDataSave().player.enemyRefreshCount, done))</c>.</summary>
    protected void Command(Action<DataCenter.OnCommandComplete> send)
    {
        int? result = null;
        send(code => result = code);
        Player.WaitUntil(() => result is not null);
        Assert.Equal(0, result);
    }

    /// <summary>
    /// Opens a chapter's levels up to the given one, as the map's unlocking does, with the headquarters that the last
    /// asks for, as a player who may fight it has built, so that each may be won.
    /// </summary>
    protected void OpenLevels(int chapter, int upTo) =>
        EditSave(save =>
        {
            foreach (int level in Enumerable.Range(1, upTo))
                global::Server.Game.CampaignProgress.Open(save, 1, chapter, level);
            RaiseHeadquartersFor(save, chapter, upTo);
        });

    /// <summary>Builds the headquarters up to the level that a campaign level asks for, where it stands lower.</summary>
    protected static void RaiseHeadquartersFor(DataSave save, int chapter, int level) =>
        save.building.commandLevel = int.Max(
            save.building.commandLevel,
            ZRData.Tables.Conf.GetInstance().ChapterLevel(chapter, level)?.NeedPlayerLevel ?? 0
        );

    protected void EnterCampaignBattle(int chapter, int level)
    {
        if (chapter > 0)
            OpenLevels(chapter, level);
        State.GetGameAttack().InitializePvE(chapter == 0 ? 0 : 1, chapter, level);
        Enter(SceneKeys.GameAttack);
    }

    /// <summary>Switches as a screen would, and waits until the scene is current. Fill the mode's record first.</summary>
    protected void Enter(string scene)
    {
        string from = State.GetSwitchCurrent() ?? SceneKeys.Login;
        WorldMapToBattleManager.Instance.CaptureThen(() => State.Switch(from, scene));
        Player.WaitUntil(() => SceneLoader.ActiveName == SceneKeys.Switch);
        WaitForScene(scene);
    }

    /// <summary>Waits for the switch that is under way, or about to begin, to end in a scene.</summary>
    protected void WaitForScene(string scene)
    {
        Player.WaitUntil(() => State.GetSwitchTo() == scene, LoadingSeconds, $"a switch to {scene}");
        // A switch begins in the frame after its request.
        Player.Step();
        // A full collection that begins in the frame that the cover goes holds the first frame that the player sees.
        int fullCollections = 0;
        Player.WaitUntil(
            () =>
            {
                if (!IsSwitching)
                    return true;
                fullCollections = GC.CollectionCount(GC.MaxGeneration);
                return false;
            },
            LoadingSeconds,
            $"the scene {scene}"
        );
        Assert.Equal(scene, State.GetSwitchCurrent());
        // A battle's collection begins under its cover.
        if (scene is SceneKeys.GameAttack or SceneKeys.GameDefence or SceneKeys.GameReplay)
            Assert.True(
                fullCollections == GC.CollectionCount(GC.MaxGeneration),
                $"a full collection began in the first frame that the player saw of {scene}"
            );
    }

    /// <summary>
    /// Waits until the world map takes touches: while new markers come up it swallows them all, and a player waits.
    /// </summary>
    protected void WaitForTheMapToTakeTouches() =>
        Player.WaitUntil(
            () => Client.WorldMap2.NVWorldMapManager.Instance is { IsBlocked: false },
            30,
            "the map to take touches"
        );

    /// <summary>
    /// Taps the first chapter's plate on the world map until the view flies into the chapter, where its levels stand: a
    /// tap is a touch that lasts under 0.3 s of frames, so one long frame on a loaded machine makes it a press.
    /// </summary>
    protected void FlyIntoTheFirstChapter() => FlyIntoChapter(1);

    /// <summary>Taps a chapter's plate on the world map until the view flies into the chapter.</summary>
    protected void FlyIntoChapter(int chapter)
    {
        var camera = Client.WorldMap2.Camera.NVMapMainCameraManager.Instance!;
        bool InDetail() =>
            camera.GetMapLodLevel() == Client.WorldMap2.Camera.NVMapMainCameraManager.EMapLodLevel.Lod_Detail;
        WaitForTheMapToTakeTouches();
        // A later chapter's terrain is laid out while the map comes up, after its first touches.
        Player.WaitUntil(
            () => Client.WorldMap2.NVWorldMapManager.Instance?.GetChapterManagerById(chapter) is not null,
            30,
            $"chapter {chapter} on the map"
        );
        var plate = Client
            .WorldMap2.NVWorldMapManager.Instance!.GetChapterManagerById(chapter)!
            .SceneObject.Find(Client.WorldMap.ChapterNames.TapPlate(chapter))!;
        for (int tries = 0; tries < 5 && !InDetail(); tries++)
        {
            Player.TapAt(camera.PlanePointToScreenPoint(plate.Position + new Vector3(0, 0.9f, 0)));
            Player.Advance(2);
        }
        Player.WaitUntil(InDetail, 30, $"the flight into chapter {chapter}");
        Player.Advance(4);
    }

    /// <summary>Lets fades end, checks that every text fits, and takes a picture for "artifacts/screens".</summary>
    protected void Look(string name)
    {
        Player.Advance(0.5f);
        if (Player.Screenshot(name) is { } picture)
        {
            var screens = Directory.CreateDirectory(Path.Combine(Player.ScreenshotFolder, "..", "..", "screens"));
            // Journeys that play the same steps at once copy pictures of the same name: the one that is copying
            // keeps the file, and this picture stays in the journey's own folder.
            try
            {
                File.Copy(picture, Path.Combine(screens.FullName, Path.GetFileName(picture)), overwrite: true);
            }
            catch (IOException held)
            {
                Console.WriteLine($"{name}: the shared copy is being written by another journey: {held.Message}");
            }
        }
        Player.Errors.AddRange(
            Player.OverflowingLabels.Select(label => $"{name}: \"{label.Text}\" does not fit {label.SceneObject.Path}")
        );
        Looked(name);
    }

    /// <summary>What a journey does at each picture that it takes, once the picture is taken: nothing, unless it walks the screen.</summary>
    protected virtual void Looked(string name) { }

    /// <summary>Takes an error that the journey provoked off the record; fails if there was none.</summary>
    protected void ExpectError(string text) => Assert.True(ExcuseError(text), $"No error \"{text}\" was logged");

    /// <summary>Takes an error off the record, if it is there.</summary>
    protected bool ExcuseError(string text)
    {
        lock (logged)
            return logged.RemoveWhere(message => message.Contains(text)) > 0;
    }

    /// <summary>Quits the game and its server, and starts both again, in another folder if one is given.</summary>
    protected void Restart(string? folder = null, Action? meanwhile = null)
    {
        Stop();
        meanwhile?.Invoke();
        FrameLoop.Reset();
        Start(folder ?? DataFolder);
    }

    static bool IsSwitching => SceneObject.FindComponent<SceneSwitch>() is not null;

    void Start(string folder)
    {
        Listen();
        var options = Options with { DataFolder = folder };
        if (ServerProgram is { } program)
            options = options with
            {
                ServerUrl = program.BaseUrl,
                ServerKey = options.ServerKey ?? program.KeyFingerprint,
            };
        session = new(options);
        session.Begin();
        SceneLoader.Loaded += HoldAfterLogin;
    }

    void Stop()
    {
        SceneLoader.Loaded -= HoldAfterLogin;
        Application.ShutDown();
        session?.Dispose();
        session = null;
    }

    void HoldAfterLogin(string scene)
    {
        if (scene == SceneKeys.Login && !FollowsRouting)
            SceneObject.FindComponent<SceneLogin>()!.Detour = () => loggedIn = true;
    }

    /// <summary>
    /// Takes the game's log and the engine's, as the program does, at every start: a run of the game may leave other
    /// sinks behind, and the engine's own list of errors is not safe for the threads that write to it.
    /// </summary>
    void Listen()
    {
        AppLog.Sink = Record;
        (EngineLog.ErrorSink, EngineLog.WarningSink, EngineLog.InfoSink) = (AppLog.Error, AppLog.Warning, AppLog.Info);
    }

    /// <summary>Called on any thread. JOURNEY_LOG=1 shows the whole log.</summary>
    void Record(LogEntry entry)
    {
        if (Environment.GetEnvironmentVariable("JOURNEY_LOG") is not null)
            AppLog.WriteToConsole(entry);
        else
            lock (recent)
            {
                recent.Enqueue(entry);
                if (recent.Count > RecentEntries)
                    recent.Dequeue();
            }
        if (entry.Severity <= LogSeverity.Warning)
            return;
        lock (logged)
            logged.Add(entry.Message);
    }

    /// <summary>
    /// Taps a pop-up's way on, unless the pop-up has gone meanwhile: a tap on the middle of the screen, where its
    /// button may stand, can already have taken it while the pop-up still came in.
    /// </summary>
    protected void TapTheWayOn(string way)
    {
        try
        {
            Player.Tap(way);
        }
        catch (DriverException) when (!Player.Exists(way))
        {
            Console.WriteLine($"The {way} went before its tap");
        }
    }
}
