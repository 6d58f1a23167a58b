using Client.Guide.Skipper;
using Salient;
using Server.Game;
using ZRData.Save;
using ZRGame.Flow;

namespace Journeys.Home;

/// <summary>
/// A day away with a stationed garrison that had gathered nothing when a raid broke through: the server files the lost
/// raid as it files every raid, and back at the base the report says that the enemy broke through and took nothing,
/// not that the garrison held.
/// </summary>
sealed class GarrisonBreachJourney : GameJourney
{
    const int Day = 24 * 60 * 60;
    const int Post = 1;
    const int RaidWon = 1;
    const int Loot = 200;

    static readonly string[] WaysOn = ["CLAIM", "COLLECT", "CONTINUE"];

    /// <summary>Only a developer's server lets the clock be moved on.</summary>
    protected override GameOptions Options => new() { Developer = true };

    protected override void Play()
    {
        LogInAsGuest();
        Command(done => Gate.PlayerTestClockForward(Day, done));
        Command(Gate.GateSyncTime);
        int now = Gate.GetServerTime();
        EditSave(save =>
        {
            save.player.newbieStatus = ZRSkipNewbie.DoneStatus;
            save.player.newbieStatusSub = 0;
            save.shelterTasks[Post] = new DataSave.ShelterTask
            {
                shelterTaskId = Post,
                state = 1,
                timeClaim = now + Garrison.Period,
            };
            save.shelterTaskCurrent = Post;
            save.pvpLogs =
            [
                new()
                {
                    logId = "breach",
                    attackName = "Oberst Brandt",
                    result = RaidWon,
                    shelterTaskId = Post,
                    time = now,
                },
            ];
            Garrison.Raid(save, Loot, held: false);
            Garrison.Report(save, now);
        });
        var report = Assert.Single(Gate.GetDataSave().GetEvents(ServerEventType.ShelterMoney));
        Assert.Equal("0|1|0", report.data);
        Enter(SceneKeys.Home);

        for (float waited = 0; !Player.Shows("in your absence"); waited += 0.5f)
        {
            Assert.True(waited < 60, $"no garrison report: {string.Join(" | ", Player.Texts)}");
            Player.Advance(0.5f);
            var medal = Journeys.Shop.MedalPopups.Window.continueButton;
            if (medal.SceneObject.ActiveInHierarchy && medal.IsUsable)
                Player.Tap(medal);
            else if (WaysOn.FirstOrDefault(Player.CanPress) is { } way)
                Player.Tap(way);
            else if (Player.Shows("Tap anywhere to continue") || Player.Shows("Click to continue"))
                Player.TapAt(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
        }
        Player.Advance(1.5f);
        Assert.True(
            Player.Shows(
                "The enemy struck once and broke through, but the garrison had gathered nothing for them to carry off."
            ),
            string.Join(" | ", Player.Texts)
        );
        Assert.DoesNotContain(Player.Texts, text => text.Contains("threw", StringComparison.Ordinal));
        Look("garrison-breach");
    }
}
