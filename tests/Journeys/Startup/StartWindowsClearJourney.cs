using System.IO;
using Client.Startup.Launching;
using Client.UI.Dialogs;
using Client.UI.Windows;
using ZRGame.Flow;

namespace Journeys.Startup;

/// <summary>
/// The windows that the start shows over the title picture, before and after the login window, in windows of the
/// common shapes: the launch's notice, the dialogs of a lost connection, a maintenance, an old game and a failed login,
/// and the end of a session. None stands over the letters of the game's title or its motto, and none runs past the
/// window's edge; over the base the same windows stand in the middle. The notice stood over the whole name, and on a
/// later start over the line in the lower left corner that names the server and the player's account.
/// </summary>
sealed class StartWindowsClearJourney : GameJourney
{
    protected override bool WorksOnAServerInItsProcess => true;

    readonly List<string> faults = [];

    protected override void Play()
    {
        Player.WaitForText("Welcome to the front, Commander.");
        Measure<UIWindowNoticeDialog>("notice");
        FailAtTheGate();

        State.SetSwitchCurrent(SceneKeys.Login);
        Server.DropPlayers();
        Player.WaitForText("The line to headquarters is down");
        Measure<UIWindowDialog>("disconnect");
        Player.Tap("RECONNECT");
        LogInAgain();

        EditSave(save =>
        {
            (save.player.newbieStatus, save.player.newbieStatusSub) = (Client.Guide.Skipper.ZRSkipNewbie.DoneStatus, 0);
            save.loginReward.status.Clear();
            save.achievements = [];
        });
        Enter(SceneKeys.Home);
        Player.Advance(2);
        Shop.MedalPopups.PassAll(Player);
        var dialog = UIWindowWrapper.GetWindow<UIWindowDialog>(null, CanvasNames.Dialog);
        dialog.Open(blur: true, audio: false);
        dialog.SetStyle(dialog.Close);
        dialog.SetTitle("PROMPT");
        dialog.SetContext("The same dialog over the base.", UIWindowDialog.TextHeight);
        dialog.SetMiddleButtonText("OK");
        Measure<UIWindowDialog>("dialog-at-the-base", overThePicture: false);
        dialog.Close();
        var notice = UIWindowWrapper.GetWindow<UIWindowNoticeDialog>();
        notice.Open();
        notice.SetStyle(notice.Close);
        notice.SetTitle("NOTICE");
        notice.SetContext("The same notice over the base.");
        notice.SetMiddleButtonText("CONTINUE");
        Measure<UIWindowNoticeDialog>("notice-at-the-base", overThePicture: false);
        notice.Close();
        NoticeOnALaterStart();
        LaunchTrouble();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>A game started again knows the account, which the lower left corner names beside the server.</summary>
    void NoticeOnALaterStart()
    {
        Restart();
        Player.WaitForText("Welcome to the front, Commander.");
        Assert.Contains(" · ID ", Player.Find<Client.UI.Loading.UIWindowHint>().accountText.Text);
        Measure<UIWindowNoticeDialog>("notice-later");
    }

    void LaunchTrouble()
    {
        using var server = new SeparateServer(Path.Combine(DataFolder, "remote"));
        Restart(meanwhile: server.PointGameAtIt);
        server.Dispose();
        Player.WaitForText("Connection error");
        Measure<UIWindowDialog>("no-server");

        server.ComeBack();
        server.Running.Launch = new() { MaintenanceStatus = 2 };
        Player.Tap("RETRY");
        Player.WaitForText("closed for maintenance");
        Measure<UIWindowDialog>("maintenance");

        server.Running.Launch = new() { MaintenanceStatus = 1, AppVersion = "999.0" };
        Player.Press(Key.Escape);
        Player.WaitForText("requires update");
        Measure<UIWindowDialog>("too-old");
    }

    void FailAtTheGate()
    {
        var gates = LaunchGO.GetInstance().GetLaunchData().GetServerGate();
        string real = gates[0];
        gates.Clear();
        PassNotice();
        Player.Tap("Guest");
        Player.WaitForText("The game server cannot be reached");
        Measure<UIWindowDialog>("login-failed");
        gates.Add(real);
        Player.Tap("RETRY");
        WaitForLogin();
    }

    void Measure<T>(string name, bool overThePicture = true)
        where T : SceneComponent
    {
        Player.Advance(0.5f);
        foreach (
            var (width, height) in Player.HasWindow ? [(Screen.Width, Screen.Height)] : TitleClearance.HeadlessSizes
        )
        {
            Screen.Resize(width, height);
            Player.Advance(0.2f);
            Look($"start-{name}-{width}x{height}");
            var window = Player.Find<T>().SceneObject;
            string where = $"{name} at {width}x{height}";
            faults.AddRange(TitleClearance.Faults(window, Screen.Size, where, overThePicture));
        }
    }
}
