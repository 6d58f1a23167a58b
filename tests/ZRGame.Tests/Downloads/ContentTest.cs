/*
 * Gives each download or asset test its own package, documents and served folders under one
 * temporary root, with a running server and a headless host. Publish writes a bundle and renews
 * the list of its folder; SyncAssets and SyncConf then run a download and return its phases as
 * text. Both go through Run, which steps the coroutine and the host by turns and can abandon it
 * midway. The managers and the platform are shared state, so the constructor points them at the
 * new folders before a test body starts.
 */
using System.Collections;
using System.IO;
using System.Threading;
using Engine.Assets;
using Engine.Hosting;
using Engine.Routines;
using ZRGame.Assets;
using ZRGame.Downloads;
using ZRLibrary.IO;

namespace ZRGame.Tests.Downloads;

/// <summary>A fresh installation in a temporary folder, beside an empty content server.</summary>
public abstract class ContentTest : IDisposable
{
    readonly DirectoryInfo root = Directory.CreateTempSubdirectory();
    readonly HeadlessHost host = new();

    protected ContentTest()
    {
        // The platform is static and a test may change it, so it is set anew for each one.
        FileDownloader.Platform = ContentPlatform.Desktop;
        FileDataManager.GetInstance().SetRoot($"{root}/package");
        Documents.SetRoot($"{root}/documents");
        Server = new ContentServer(Directory.CreateDirectory(Served).FullName);
    }

    protected ContentServer Server { get; }
    protected FileDownloader Files { get; } = FileDownloader.CreateInstance();
    protected AssetManager Bundles { get; } = AssetManager.CreateInstance();
    protected FileDocumentsManager Documents { get; } = FileDocumentsManager.GetInstance();

    protected string Served => $"{root}/served";
    protected string Packaged => $"{root}/package/data_asset";
    protected string Downloaded => $"{root}/documents/data_asset";

    public void Dispose()
    {
        host.Dispose();
        // The server stops before its folder is deleted, and a new FileDataManager replaces the
        // one whose root lies in that folder.
        Server.Dispose();
        FileDataManager.CreateInstance();
        root.Delete(recursive: true);
    }

    /// <summary>Puts a bundle of empty templates into a directory and brings that directory's list up to date.</summary>
    protected static void Publish(string directory, string bundle, params string[] templates)
    {
        var writer = new BundleWriter();
        foreach (var name in templates)
            writer.Add(bundle, name, new Template(name));
        // The bundle also carries a listing of its own template names.
        writer.Add(bundle, AssetConf.PathIn(bundle), AssetConf.Listing(templates));
        Directory.CreateDirectory(directory);
        File.WriteAllBytes($"{directory}/{Bundle.FileNameOf(bundle)}", writer.Write(bundle));
        // This comes after the bundle is written, so that the folder's list covers the new file.
        ContentPublisher.PublishAssets(directory);
    }

    /// <summary>
    /// Turns "b.assetbundle 2/3" into "b 2/3", which keeps expected texts short.
    /// </summary>
    protected static string Shorten(IEnumerable<string> lines) =>
        string.Join(", ", lines).Replace(Bundle.Extension, "");

    protected string SyncAssets(string? killAt = null) => Sync(FileDownloader.DownloadDataAssetProc, killAt);

    protected string SyncConf() => Sync(FileDownloader.DownloadDataConfProc, killAt: null);

    /// <summary>
    /// The kill condition is tested after each step; once true, the routine is left unfinished, as
    /// if the program had died there. The short sleep gives the server's tasks real time to answer.
    /// </summary>
    protected void Run(IEnumerator steps, Func<bool>? kill = null)
    {
        var routine = new Routine(steps);
        while (routine.Step() && kill?.Invoke() != true)
        {
            host.Step(frameTime: 0.1f);
            Thread.Sleep(1);
        }
    }

    string Sync(Func<string, FileDownloader.Listener, IEnumerator> start, string? killAt)
    {
        var log = new ListenerLog();
        // Requests are counted per run, whereas cuts a test has set remain in force.
        Server.Requests.Clear();
        Run(start(Server.Address, log), () => killAt != null && Shorten(log).EndsWith(killAt));
        return Shorten(log);
    }
}
