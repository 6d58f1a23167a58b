using System.IO;
using System.Runtime.ExceptionServices;
using System.Threading.Tasks;
using Client.Login;
using Engine.Assets;
using Engine.Hosting;
using Engine.Routines;
using Engine.Scenes;
using Server;
using Server.Battles;
using ZRData.Network;
using ZRData.Protocol;
using ZRData.Tables;
using ZRGame.Downloads;
using ZRGame.Flow;
using ZRGame.Simulation.Kernel;
using ZRLibrary;
using ZRLibrary.IO;

namespace Salient;

/// <summary>One run of the game on any host: its folder, its own server, and the first scene.</summary>
sealed class GameSession : IDisposable
{
    /// <summary>The machine's own settings and marks, in the data folder.</summary>
    internal const string PreferencesFile = "preferences.json";

    /// <summary>What a game that uses a server elsewhere holds against a second copy on its folder.</summary>
    internal const string ClaimFile = "game.lock";

    /// <summary>The first scene's pictures, the interface's sheet among them, are at least this large unpacked.</summary>
    const int FirstPictureBytes = 8 << 20;

    readonly Settings outerSettings = Settings.Current;
    readonly GameOptions options;
    readonly Task<LocalServer>? starting;

    /// <summary>Held while the game uses a server elsewhere; its own server holds the folder otherwise.</summary>
    readonly FileStream? claim;
    bool pointedAtServer;
    ExceptionDispatchInfo? serverFailure;

    /// <exception cref="IOException">The data folder is in use, or cannot be written.</exception>
    public GameSession(GameOptions options)
    {
        this.options = options;
        var documents = FileDocumentsManager.GetInstance();
        if (options.DataFolder is not null)
            documents.SetRoot(options.DataFolder);

        if (options.ServerUrl is { } url)
        {
            Settings.Current = outerSettings with
            {
                LaunchUrl = url.TrimEnd('/'),
                ServerKeyFingerprint = options.ServerKey ?? outerSettings.ServerKeyFingerprint,
            };
            KnownServers.Path = documents.GetPath(KnownServers.FileName);
        }
        else
            KnownServers.Path = null;
        if (Settings.Current.LaunchUrl != "")
        {
            claim = ClaimFolder(documents.Root);
            return;
        }
        // The rest of the server starts while the first scene runs: nothing asks for it before the launch scene.
        (string folder, byte[]? tables) = (documents.Root, PackagedTables());
        starting = LocalServer.StartAsync(folder, () => ServerOptionsFor(folder, options.Developer, tables));
        starting.ContinueWith(Preconnect, TaskContinuationOptions.OnlyOnRanToCompletion);
    }

    /// <summary>Null when the options or the settings name a server elsewhere. Waits until the server listens.</summary>
    public LocalServer? Server => starting?.GetAwaiter().GetResult();

    public static LocalServer StartServer(string folder, bool developer, int port = 0) =>
        LocalServer.Start(ServerOptionsFor(folder, developer, PackagedTables(), port));

    /// <summary>
    /// Reads the game's own bundle and unpacks the first scene's pictures on the pool, while the window opens: they
    /// would otherwise hold up its first frame.
    /// </summary>
    public static void ReadAheadResources() => Bundle.ReadAhead(ResourcesPath, unpackFrom: FirstPictureBytes);

    /// <summary>Call it once the host exists.</summary>
    public void Begin()
    {
        Application.IsDeveloperMode = options.Developer;
        Preferences.Open(FileDocumentsManager.GetInstance().GetPath(PreferencesFile));
        if (Bundle.Open(ResourcesPath) is null)
            throw new IOException($"The game's own file {Path.GetFileName(ResourcesPath)} is missing or damaged.");
        SceneLoader.Loaded += OnSceneLoaded;
        SceneLoader.Load(SceneKeys.Entry);
    }

    /// <summary>Call it once the host has stopped: a server that failed to start ends the game.</summary>
    public void ThrowIfServerFailed() => serverFailure?.Throw();

    public void Dispose()
    {
        SceneLoader.Loaded -= OnSceneLoaded;
        GameManager.GetInstance()?.Stop();
        claim?.Dispose();
        if (starting is not null)
        {
            // One still starting holds the folder until it is done.
            Task.WaitAny(starting);
            if (starting.IsCompletedSuccessfully)
                starting.Result.Dispose();
        }
        Settings.Current = outerSettings;
    }

    /// <summary>
    /// A second copy on the same folder would log in to the same account beside the first, each writing the folder's
    /// marks and logs over the other's, as a double start from a menu does.
    /// </summary>
    /// <exception cref="IOException">Another copy holds the folder, or it cannot be written.</exception>
    static FileStream ClaimFolder(string folder) => ZRLibrary.IO.FolderClaim.Take(folder, ClaimFile, folder);

    static string ResourcesPath =>
        FileDataManager.GetInstance().GetPath(ContentFolder.AssetsName, Bundle.FileNameOf(BuiltInResources.BundleName));

    static byte[]? PackagedTables() =>
        FileDataManager.GetInstance().Read(FileDownloader.PackagedConfFolder, ConfAhead.ClientFile);

    /// <summary>A map pack as the game finds it when it has downloaded none; null when there is none.</summary>
    static byte[]? PackagedMap(string file) =>
        file == Path.GetFileName(file)
            ? FileDataManager.GetInstance().Read(FileDownloader.PackagedConfFolder, file)
            : null;

    static ServerOptions ServerOptionsFor(string folder, bool developer, byte[]? tables, int port = 0) =>
        new()
        {
            DataFolder = folder,
            Tables = LocalServer.LoadTables(tables),
            Battles = tables is null ? null : new BattleFiles(tables, PackagedMap),
            Dev = developer,
            Port = port,
        };

    /// <summary>
    /// Fetches the first pack once while the entry scene waits, so that the launch scene finds the connection open and
    /// both ends of it ready: the first request of a process takes several times as long as the next.
    /// </summary>
    static void Preconnect(Task<LocalServer> started) =>
        WebRequest.Get($"{started.Result.BaseUrl}/{ContentServerFiles.LaunchPack}");

    void OnSceneLoaded(string sceneName)
    {
        if (sceneName == SceneKeys.Launch)
            PointAtServer();
        else if (sceneName == SceneKeys.Login)
            ApplyStartOptions();
    }

    /// <summary>Before the launch scene starts, which is the first to ask for the server's address.</summary>
    void PointAtServer()
    {
        if (starting is null || pointedAtServer)
            return;
        try
        {
            var server = starting.GetAwaiter().GetResult();
            Settings.Current = outerSettings with
            {
                LaunchUrl = server.BaseUrl,
                ServerKeyFingerprint = server.KeyFingerprint,
            };
            pointedAtServer = true;
        }
        catch (Exception error)
        {
            serverFailure = ExceptionDispatchInfo.Capture(error);
            Application.Quit();
        }
    }

    void ApplyStartOptions()
    {
        if (SceneObject.FindComponent<SceneLogin>() is not { } login)
            return;
        if (options.Battle is var (chapter, level))
        {
            Client.Classic.ClassicBattle.Options = options.Classic;
            (login.NextSceneName, login.quickShelterTaskId) = (SceneLogin.QuickBattle, DataCenter.LevelsOwnShelterTask);
            (login.quickShed, login.quickChapter, login.quickLevel) = (chapter == 0 ? 0 : 1, chapter, level);
        }
        if (options.Scene is { } scene)
            login.Detour = () => State.GetInstance().Switch(SceneKeys.Login, scene);
    }
}
