using Engine.Assets;
using Engine.Desktop;
using Engine.Hosting;
using ZRLibrary.IO;
using ZRLibrary.Logging;

namespace Salient;

/// <summary>Opens the window and plays until it is closed.</summary>
static class Game
{
    public const string Title = "Salient";

    const string PreferencesFile = "preferences.json";
    const string BundleFolder = "data_asset";

    /// <summary>Returns the process's exit code.</summary>
    public static int Run(GameOptions options)
    {
        try
        {
            using var host = new DesktopHost(options.Window with { Title = Title, Sound = true });
            ConnectLog(options.Developer);
            OpenFolders(options.DataFolder);
            Application.IsDeveloperMode = options.Developer;
            // TODO(Startup): start the local server and load the entry scene
            host.Run();
            return 0;
        }
        catch (NoDisplayException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    static void ConnectLog(bool everything)
    {
        EngineLog.ErrorSink = AppLog.Error;
        EngineLog.InfoSink = AppLog.Info;
        if (everything)
            AppLog.Sink = AppLog.WriteToConsole;
    }

    static void OpenFolders(string? dataFolder)
    {
        var documents = FileDocumentsManager.GetInstance();
        if (dataFolder is not null)
            documents.SetRoot(dataFolder);
        Preferences.Open(documents.GetPath(PreferencesFile));
        Bundle.Open(
            FileDataManager.GetInstance().GetPath(BundleFolder, Bundle.FileNameOf(BuiltInResources.BundleName))
        );
    }
}
