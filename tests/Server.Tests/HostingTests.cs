/*
 * Checks the server as a host: what it serves over HTTP, who may read its files, how it reports a
 * folder or port in use, and what outlives a kill. The tests start from the Running server on
 * Folder and restart it where they need other options. The kill test instead runs the server as a
 * process of its own on the same Folder, then restarts the usual one there to read what was kept.
 */
using System.Diagnostics;
using System.IO;
using System.Net;
using System.Text;
using System.Threading.Tasks;
using Server.Storage;
using ZRLibrary;
using ZRLibrary.IO;
using static Support.Server.TestPlayer;

namespace Server.Tests;

public sealed class HostingTests : ServerTest
{
    [Fact]
    public void TheLaunchDataFollowsTheServersState()
    {
        string launch = $"{Running.BaseUrl}/launch";
        // Changed while the server runs, so the fetches below show that the launch data is made
        // from its present state, not from that at its start.
        Running.Launch = Running.Launch with { MaintenanceStatus = 1, AppVersion = "9.0" };

        Assert.Equal(1, (int)FetchPack(launch, ContentServerFiles.MaintenanceEntry)["MaintenanceStatus"]!);
        Assert.Equal("9.0", (string?)FetchPack(launch, ContentServerFiles.AppEntry)["AppVersion"]);
        Assert.Contains(
            "agreement",
            Encoding.UTF8.GetString(BodyOf(Get((string)FetchPack(launch, ContentServerFiles.UrlEntry)["License"]!)))
        );
    }

    [Fact]
    public void TheKeyAndTheDatabaseAreTheOwnersAlone()
    {
        // Windows has no Unix file modes, and asking for one there throws.
        if (OperatingSystem.IsWindows())
            return;
        var files = Directory.GetFiles(Path.Combine(Folder, ServerFolder.Name));
        // These two checks make sure that the loop below has the key and the database among its
        // files.
        Assert.Contains(files, file => file.EndsWith(ServerFolder.KeyFile, StringComparison.Ordinal));
        Assert.Contains(files, file => file.EndsWith(ServerFolder.DatabaseFile, StringComparison.Ordinal));
        foreach (var file in files)
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
    }

    [Fact]
    public void OnlyPublishedFilesAreServedAndMissingListsAreEmpty()
    {
        string published = Path.Combine(Folder, "published");
        Directory.CreateDirectory(Path.Combine(published, "conf"));
        File.WriteAllBytes(Path.Combine(published, "conf", "conf.ver"), [42]);
        Restart(Options with { ContentFolder = published });

        Assert.Equal([42], BodyOf(Get($"{Running.BaseUrl}/conf/conf.ver?rand=1")));
        Assert.Empty(
            FilePack.Unpack(Settings.Current.AssetListKey, BodyOf(Get($"{Running.BaseUrl}/asset/Windows/asset.dat")))!
        );
        // The separators are escaped, %2F for a slash and %5C for a backslash, because a plain ../
        // is folded away when the address is parsed. From published/conf, two steps up lead to the
        // data folder.
        Assert.All(
            ["conf/other.dat", "conf/..%2F..%2Fserver%2Fkey.pem", "asset/..%5C..%5Cserver/key.pem", "server/key.pem"],
            path => Assert.Equal(HttpStatusCode.NotFound, Get($"{Running.BaseUrl}/{path}").StatusCode)
        );
    }

    [Fact]
    public async Task AFolderOrPortInUseIsReported()
    {
        Assert.Throws<IOException>(() => LocalServer.Start(Options));
        // Before it returns, so that a second game never writes to the first one's log.
        Assert.Throws<IOException>(() =>
        {
            // The task is dropped, so an exception kept inside it would go unseen here. The call
            // itself has to throw.
            _ = LocalServer.StartAsync(Folder, () => Options);
        });

        // A folder of its own leaves the port as the one thing in use. The two starts after it
        // show that neither the failed start nor a disposed server keeps hold of the folder.
        var elsewhere = Options with { DataFolder = Path.Combine(Folder, "second") };
        Assert.Throws<IOException>(() => LocalServer.Start(elsewhere with { Port = new Uri(Running.BaseUrl).Port }));
        LocalServer.Start(elsewhere).Dispose();
        (await LocalServer.StartAsync(elsewhere.DataFolder, () => elsewhere)).Dispose();
    }

    [Fact]
    public void AKilledServerHasLostNothingThatItAnswered()
    {
        // A name has four letters or digits at least.
        const string NamePrefix = "Name";
        string tables = Path.Combine(Folder, "tables");
        File.WriteAllBytes(tables, TestTables.Create().ToPack());
        // A folder serves one server at a time, so this one has to let go before the process
        // starts.
        Running.Dispose();
        int answered = 0;

        string[] arguments = [typeof(LocalServer).Assembly.Location, "--data", Folder, "--tables", tables];
        using var process = Process.Start(
            new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true, RedirectStandardError = true }
        )!;
        try
        {
            // The process prints its address as its first line, and reading it also waits until
            // the server has got that far.
            using var player = new TestPlayer(process.StandardOutput.ReadLine()!).LogIn("device");
            SendNext(0);
            player.PumpUntil(() => player.Disconnected);

            // Each answer sends the next name, so one request at most is unanswered. After 100
            // answers Name101 is sent and the process killed at once, whether or not that name was
            // stored.
            void SendNext(int code)
            {
                Assert.Equal(0, code);
                player.Gate.PlayerNameSet($"{NamePrefix}{answered + 1}", OnAnswer);
                if (answered == 100)
                    process.Kill();
            }

            void OnAnswer(int code)
            {
                answered++;
                SendNext(code);
            }
        }
        finally
        {
            // Ends the process also when a check failed before the kill. The wait matters, as Kill
            // returns before the process is gone, and the restart needs its folder.
            process.Kill();
            process.WaitForExit();
        }

        Restart();
        // A number below answered would mean that an answered change was lost. One above it is the
        // name that was stored but whose answer never arrived.
        Assert.InRange(int.Parse(LogIn().Save.player.name[NamePrefix.Length..]), answered, answered + 1);
    }
}
