using Client.Guide;
using Client.Home.Scene;
using Client.Technology.Headquarters;
using Salient;
using ZRGame.Flow;
using ZRLibrary;

namespace Journeys.Technology;

/// <summary>
/// The headquarters' upgrade on a device whose clock is set on by a day and then back by three hours while it counts
/// down: the screen counts on as before, and when the server's time has come the base asks for the new level itself.
/// </summary>
sealed class DeviceClockJourney : HeadquartersUnlockJourney
{
    static ZRSceneHome3 Home => ZRSceneHome3.Current!;

    protected override void Play()
    {
        LogInAsGuest();
        EditSave(save =>
        {
            (save.player.newbieStatus, save.player.level) = (UINewbieEventDefine.NewbieStatuePVE0_End, 30);
            (save.building.commandLevel, save.player.money) = (9, 2_000_000);
            save.loginReward.status.Clear();
            HeadquartersJourney.WinTheFirstChapter(save);
        });
        Enter(SceneKeys.Home);
        Player.Advance(2);
        Journeys.Shop.MedalPopups.PassAll(Player);

        var screen = StartTheUpgrade();
        int left = Left;
        try
        {
            foreach (
                var (setBy, name) in new[] { (TimeSpan.FromDays(1), "on-a-day"), (TimeSpan.FromHours(-3), "back") }
            )
            {
                Timestamp.Clock = new SetClock(setBy);
                Player.Advance(1);
                Player.WaitUntil(() => !Gate.IsAwaitingAnswer());
                Assert.InRange(Left, 1, left);
                Journeys.Shop.MedalPopups.PassAll(Player);
                Player.Tap(Home.GetCommand()!.GetSceneNode());
                Player.WaitUntil(() => screen.SceneObject.ActiveInHierarchy);
                Player.Advance(1);
                Assert.True(screen.doingStateAnchor.ActiveInHierarchy, $"no countdown with the clock set {name}");
                Look($"clock-set-{name}");
                Player.Tap("BACK");
                Player.WaitUntil(() => !screen.SceneObject.ActiveInHierarchy);
            }

            // The server's own time moves on past the upgrade's end, and the game hears it as at a login.
            Command(done => Gate.PlayerTestClockForward(Left + 1, done));
            Command(Gate.GateSyncTime);
            Player.WaitUntil(() => Gate.GetDataSave().building.commandLevel == 10, 60);
            Player.Advance(3.5f);
            Look("clock-level-ten");
        }
        finally
        {
            Timestamp.Clock = TimeProvider.System;
        }
    }

    int Left => Gate.GetDataSave().building.commandUpgradeTime - Gate.GetServerTime();

    /// <summary>The machine's own clocks, its time of day set by <paramref name="by"/>.</summary>
    sealed class SetClock(TimeSpan by) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => System.GetUtcNow() + by;
    }
}
