using System.IO;
using Client.Login;
using Engine.Assets;
using Engine.Hosting;
using Engine.Scenes;
using Server;
using ZRGame.Downloads;
using ZRGame.Flow;
using ZRGame.Simulation.Kernel;
using ZRLibrary;
using ZRLibrary.IO;

namespace Salient;

/// <summary>One run of the game on any host: its folder, its own server, and the first scene.</summary>
sealed class GameSession : IDisposable
{
    const string PreferencesFile = "preferences.json";
    const string BundleFolder = "data_asset";
    const string TablesFile = "ConfClient.dat.bytes";
    const int LevelsOwnShelterTask = -1;

    readonly Settings outerSettings = Settings.Current;
    readonly GameOptions options;

    /// <exception cref="IOException">The data folder is in use, or cannot be written.</exception>
    public GameSession(GameOptions options)
    {
        this.options = options;
        var documents = FileDocumentsManager.GetInstance();
        if (options.DataFolder is not null)
            documents.SetRoot(options.DataFolder);

        if (options.ServerUrl is { } url)
            Settings.Current = outerSettings with { LaunchUrl = url.TrimEnd('/') };
        if (Settings.Current.LaunchUrl != "")
        {
            Directory.CreateDirectory(documents.Root);
            return;
        }
        Server = StartServer(documents.Root, options.Developer);
        Settings.Current = outerSettings with
        {
            LaunchUrl = Server.BaseUrl,
            ServerKeyFingerprint = Server.KeyFingerprint,
        };
    }

    /// <summary>Null when the options or the settings name a server elsewhere.</summary>
    public LocalServer? Server { get; }

    public static LocalServer StartServer(string folder, bool developer, int port = 0) =>
        LocalServer.Start(
            new()
            {
                DataFolder = folder,
                Tables = LocalServer.LoadTables(
                    FileDataManager.GetInstance().Read(FileDownloader.PackagedConfFolder, TablesFile)
                ),
                Dev = developer,
                Port = port,
            }
        );

    /// <summary>Call it once the host exists.</summary>
    public void Begin()
    {
        Application.IsDeveloperMode = options.Developer;
        Preferences.Open(FileDocumentsManager.GetInstance().GetPath(PreferencesFile));
        string resources = Bundle.FileNameOf(BuiltInResources.BundleName);
        if (Bundle.Open(FileDataManager.GetInstance().GetPath(BundleFolder, resources)) is null)
            throw new IOException($"The game's own file {resources} is missing or damaged.");
        SceneLoader.Loaded += ApplyStartOptions;
        SceneLoader.Load(SceneKeys.Entry);
    }

    public void Dispose()
    {
        SceneLoader.Loaded -= ApplyStartOptions;
        GameManager.GetInstance()?.Stop();
        Server?.Dispose();
        Settings.Current = outerSettings;
    }

    void ApplyStartOptions(string sceneName)
    {
        if (sceneName != SceneKeys.Login || SceneObject.FindComponent<SceneLogin>() is not { } login)
            return;
        if (options.Battle is var (chapter, level))
        {
            (login.NextSceneName, login.quickShelterTaskId) = (SceneLogin.QuickBattle, LevelsOwnShelterTask);
            (login.quickShed, login.quickChapter, login.quickLevel) = (chapter == 0 ? 0 : 1, chapter, level);
        }
        if (options.Scene is { } scene)
            login.Detour = () => State.GetInstance().Switch(SceneKeys.Login, scene);
    }
}
