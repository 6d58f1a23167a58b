using System.Diagnostics;
using System.IO;
using System.Threading.Tasks;
using Salient;
using Server.Storage;
using ZRData.Network;
using ZRLibrary;
using ZRLibrary.IO;

namespace Journeys.Startup;

/// <summary>A copy started on a data folder that another one holds says why in its window, and quits when told.</summary>
class SecondCopyJourney : GameJourney
{
    /// <summary>A copy with the game's own server finds the folder held by the first one's server.</summary>
    protected virtual string LockFile => Path.Combine(ServerFolder.Name, ServerFolder.LockFile);

    /// <summary>Where the copy is told that the server is; null for the game's own.</summary>
    protected virtual string? ServerUrl => null;

    protected override void Play()
    {
        LogInAsGuest();
        string folder = Path.Combine(DataFolder, "held");
        using var other = HoldFolder(Path.Combine(folder, LockFile));
        try
        {
            RefusedOn(folder);
        }
        finally
        {
            other.Kill(entireProcessTree: true);
        }
    }

    void RefusedOn(string folder)
    {
        LeavingNotice? notice = null;

        // A copy that was just started has no server address yet, and so starts its own unless told of one.
        var (settings, known) = (Settings.Current, KnownServers.Path);
        Settings.Current = settings with { LaunchUrl = "" };
        var refusal = Assert.Throws<IOException>(() =>
            Game.Claim(
                Task.Run(() => new GameSession(Options with { DataFolder = folder, ServerUrl = ServerUrl })),
                reason => notice = Read(reason)
            )
        );
        (Settings.Current, KnownServers.Path) = (settings, known);
        FileDocumentsManager.GetInstance().SetRoot(DataFolder);
        Assert.Contains("already in use", refusal.Message);
        Assert.Equal(refusal.Message, notice?.Reason);
    }

    LeavingNotice Read(string reason)
    {
        var notice = LeavingNotice.Show(reason);
        HideTheFirstCopy(notice.SceneObject);
        Player.Step(2);
        Look(GetType().Name);
        Assert.False(Application.QuitRequested, "The notice left before it was read");

        var button = notice.Button;
        Player.TapAt(Engine.UI.Gui.ToScreen(button.Center));
        Player.Step();
        Assert.True(Application.QuitRequested, "The notice's button does not quit");
        return notice;
    }

    /// <summary>Another process holds the folder's lock, as a first copy of the game does.</summary>
    static Process HoldFolder(string lockFile)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(lockFile)!);
        var holder = Process.Start(
            new ProcessStartInfo("flock", ["-n", lockFile, "-c", "echo held; sleep 600"])
            {
                RedirectStandardOutput = true,
            }
        )!;
        Assert.Equal("held", holder.StandardOutput.ReadLine());
        return holder;
    }

    /// <summary>The refused copy's window has nothing else in it; here the first copy's scene is put out of the way.</summary>
    static void HideTheFirstCopy(SceneObject notice)
    {
        foreach (var root in SceneObject.AllActive().Where(item => item.Parent is null && item != notice).ToList())
            root.SetActive(false);
    }
}
