/*
 * Drives the start through a server that is down, one in maintenance, a version refused as too old
 * and a bad game server address. Play owns the separate server and sets its Launch answer before
 * the tap, key or restart that makes the game ask again. The helpers rely on that order: each
 * begins on the page Play has led to.
 */
using System.IO;
using Client.Startup.Launching;

namespace Journeys.Startup;

/// <summary>Everything that can stand between the start and the login, and the way on from each.</summary>
sealed class LaunchTroubleJourney : GameJourney
{
    protected override bool WorksOnAServerInItsProcess => true;

    protected override void Play()
    {
        using var server = new SeparateServer(Path.Combine(DataFolder, "remote"));
        Restart(meanwhile: server.PointGameAtIt);
        server.Dispose();
        Player.WaitForText("Connection error");
        Look("launch-no-server");

        server.ComeBack();
        server.Running.Launch = new() { MaintenanceStatus = 2 };
        Player.Tap("RETRY");
        Player.WaitForText("closed for maintenance");
        Look("launch-maintenance");

        server.Running.Launch = new() { MaintenanceStatus = 1, AppVersion = "999.0" };
        Player.Press(Key.Escape);
        RefuseOldVersion();

        server.Running.Launch = new();
        Restart();
        FailAtTheGate();
    }

    void RefuseOldVersion()
    {
        Uri? opened = null;
        // Records the address and answers true, so no browser opens.
        Application.Browser = address => (opened = address) is not null;
        Player.WaitForText("requires update");
        Player.Press(Key.Escape);
        Player.Press(Key.Escape);
        Look("launch-too-old");
        Player.Tap("UPDATE");
        Assert.Equal("/about", opened?.AbsolutePath);
    }

    void FailAtTheGate()
    {
        Player.WaitForText("NOTICE");
        var gates = LaunchGO.GetInstance().GetLaunchData().GetServerGate();
        string real = gates[0];
        gates.Clear();
        PassNotice();
        Player.Tap("Guest");
        Player.WaitForText("The game server cannot be reached");
        Look("login-failed");
        foreach (string entry in (string[])["no port", "127.0.0.1:1", real])
        {
            Player.WaitForText("The game server cannot be reached");
            gates.Clear();
            gates.Add(entry);
            Player.Tap("RETRY");
        }
        WaitForLogin();
    }
}
