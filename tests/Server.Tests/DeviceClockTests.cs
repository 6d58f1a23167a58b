using Server.Game;
using ZRData.Tables;
using ZRLibrary;

namespace Server.Tests;

/// <summary>
/// A player's device clock set on by a day and back by hours while the headquarters' upgrade counts down: the countdown
/// goes on by the time that has passed, and the word that the game sends when it ends finds the upgrade over.
/// </summary>
[Collection(nameof(StalledClientTests))]
public sealed class DeviceClockTests : ServerTest
{
    const int UpgradeTime = 600;

    readonly SteppedClock device = new();

    public DeviceClockTests()
    {
        var tables = TestTables.Create().Add(new BuildingInfoCommandItem { Level = 2, UpgradeTime = UpgradeTime });
        Restart(Options with { Tables = tables.Build() });
        Timestamp.Clock = device;
    }

    [Fact]
    public void TheUpgradeEndsWhenItsCountdownDoesWhateverTheDevicesClockIsSetTo()
    {
        try
        {
            var player = LogIn();
            Assert.Equal(0, player.Ask((gate, done) => gate.PlayerBuildingCommandUpgrade(0, done)));

            foreach (var setTo in new[] { TimeSpan.FromDays(1), TimeSpan.FromHours(-3) })
            {
                Pass(TimeSpan.FromSeconds(200));
                device.Shift = setTo;
                // The game looks again at the server's time, and the server's answer changes nothing.
                player.Gate.Update();
                player.PumpUntil(() => !player.Gate.IsAwaitingAnswer());
                Assert.True(Left(player) > 0, $"the countdown ended early, with the clock set by {setTo}");
            }

            Pass(TimeSpan.FromSeconds(Left(player) + 1));
            Assert.True(Left(player) < 0);
            Assert.Equal(0, player.Ask((gate, done) => gate.PlayerDataUpdate(done)));
            Assert.Equal(
                (2, Headquarters.Idle),
                (player.Save.building.commandLevel, player.Save.building.commandUpgradeStatus)
            );
        }
        finally
        {
            Timestamp.Clock = TimeProvider.System;
        }
    }

    /// <summary>
    /// The server program on its own, on the machine's clock, takes the word that the game sends as soon as a short
    /// upgrade's countdown has ended, on a device whose clock was set on by a day the moment the upgrade began.
    /// </summary>
    [Fact]
    public void TheServerProgramAloneTakesTheWordSentAtTheCountdownsEnd()
    {
        const int ShortUpgrade = 2;
        var set = new SetClock();
        using var program = new ProgramAlone(
            quietSeconds: 60,
            rows: tables => tables.Add(new BuildingInfoCommandItem { Level = 2, UpgradeTime = ShortUpgrade })
        );
        Timestamp.Clock = set;
        try
        {
            using var player = new TestPlayer(program.BaseUrl).LogIn("set on");
            Assert.Equal(0, player.Ask((gate, done) => gate.PlayerBuildingCommandUpgrade(0, done)));
            set.Shift = TimeSpan.FromDays(1);
            player.PumpUntil(() => !player.Gate.IsAwaitingAnswer());
            // Behind the server by up to two seconds, the whole seconds of both clocks rounded down, and never ahead.
            Assert.InRange(Left(player), 1, ShortUpgrade + 2);

            player.PumpUntil(() => Left(player) < 0);
            Assert.Equal(0, player.Ask((gate, done) => gate.PlayerDataUpdate(done)));
            Assert.Equal(
                (2, Headquarters.Idle),
                (player.Save.building.commandLevel, player.Save.building.commandUpgradeStatus)
            );
        }
        finally
        {
            Timestamp.Clock = TimeProvider.System;
        }
    }

    /// <summary>What the headquarters' screen counts down; the game asks for the new level once it is below zero.</summary>
    static int Left(TestPlayer player) => player.Save.building.commandUpgradeTime - player.Gate.GetServerTime();

    /// <summary>Time passes alike for the server and the device.</summary>
    void Pass(TimeSpan time)
    {
        Wait(time);
        device.Elapsed += time;
    }
}
