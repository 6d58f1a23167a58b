using Server.Game;
using ZRData.Save;
using ZRGame.Flow;

namespace Journeys.Home;

/// <summary>
/// A day away with a stationed garrison that had gathered nothing when a raid broke through: the server files the lost
/// raid as it files every raid, and back at the base the report says that the enemy broke through and took nothing,
/// not that the garrison held.
/// </summary>
sealed class GarrisonBreachJourney : GarrisonJourney
{
    const int RaidWon = 1;
    const int Loot = 200;

    protected override void Play()
    {
        LogInAsGuest();
        Command(done => Gate.PlayerTestClockForward(Day, done));
        Command(Gate.GateSyncTime);
        int now = Gate.GetServerTime();
        EditSave(save =>
        {
            Station(save, claim: now + Garrison.Period);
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

        PassTheOtherPopUps();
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
