using System.Threading;
using System.Threading.Tasks;
using Xunit.Abstractions;

namespace Server.Tests;

/// <summary>
/// The program run alone, killed outright at moments of chance while it raids a garrison on its own: as the login claims
/// the raid, while the raid is owed and fought, as it is filed, and as the next start fights what the last one owed.
/// Each raid claimed is fought and filed once, with one war report, one count of its defence and one share of the
/// garrison's money, however the kills fall.
/// </summary>
public sealed class KilledWhileRaidedTests(ITestOutputHelper output) : IDisposable
{
    const int Kills = 6;
    const string Device = "killed while raided";

    /// <summary>Longer than the wait between raids.</summary>
    const int LeftAlone = 9 * 60 * 60;

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    readonly ProgramAlone program = new(quietSeconds: (int)Patience.TotalSeconds, dev: true);
    readonly List<TestPlayer> players = [];

    public void Dispose()
    {
        lock (players)
            players.ForEach(player => player.Dispose());
        program.Dispose();
    }

    [Fact]
    public async Task EachRaidClaimedIsFiledOnceWhereverTheKillsFall()
    {
        int seed = Environment.TickCount;
        output.WriteLine($"chance's seed {seed}");
        var chance = new System.Random(seed);
        var defender = LogIn();
        ServerProgramTests.SaveDefence(defender);
        // The first look at the garrison starts its count.
        Assert.Equal(0, defender.Ask((gate, done) => gate.GameLogin(done)));
        int cupsBefore = defender.Save.player.combatPower;

        int answered = 0;
        for (int kill = 0; kill < Kills; kill++)
        {
            // A start forgets how far the clock was moved, so each moves it on past every raid before.
            Assert.Equal(0, defender.Ask((gate, done) => gate.PlayerTestClockForward((kill + 1) * LeftAlone, done)));
            var player = defender;
            var login = Task.Run(() =>
            {
                if (player.AskUnlessCut((gate, done) => gate.GameLogin(done)) == 0)
                    Interlocked.Increment(ref answered);
            });
            await Task.Delay(chance.Next(0, 2500));
            program.KillAndStart();
            await login.WaitAsync(Patience);
            // Now and then again while the start fights what the last run owed.
            if (chance.Next(2) == 0)
            {
                await Task.Delay(chance.Next(0, 1000));
                program.KillAndStart();
            }
            // A raid owed is filed before the next is claimed, so each login answered claims one.
            Assert.True(SpinWait.SpinUntil(() => !Owed(), Patience), "the raid owed was never filed");
            defender = LogIn();
        }

        var raids = SettledRaids(defender, answered);
        // Nothing is left owed to be fought again by a start after a stop.
        Assert.Equal(0, program.Restart());
        defender = LogIn();
        await Task.Delay(TimeSpan.FromSeconds(3));
        Assert.Equal(0, defender.Ask((gate, done) => gate.PlayerDataUpdate(done)));
        var save = defender.Save;
        output.WriteLine($"{answered} logins answered, {raids} raids filed");

        var filed = save.pvpLogs.Where(log => log.attackId == Server.Game.Opponents.Nobody).ToList();
        Assert.Equal(raids, filed.Count);
        // Each kill cut a login that may or may not have claimed its raid before the kill.
        Assert.InRange(filed.Count, answered, Kills);
        Assert.Equal(filed.Count, filed.Select(log => log.logId).Distinct().Count());
        Assert.Equal(filed.Count, save.stat.pvpDefenceLost + save.stat.pvpDefenceWin);
        Assert.Equal(cupsBefore + filed.Sum(log => log.rewardCombatPower), save.player.combatPower);
        var report = GarrisonReport.Parse(save.GetEvents(Server.Game.ServerEvents.ShelterMoney).Single().data);
        Assert.NotNull(report);
        Assert.Equal((filed.Count, filed.Sum(log => log.robMoney)), (report.Value.Raids, report.Value.Lost));
        foreach (var log in filed)
            Assert.Equal(0, defender.Ask((gate, done) => gate.FileGet(log.replayFileId, done)));
        Assert.DoesNotContain("[Error]", program.Told, StringComparison.Ordinal);
    }

    /// <summary>The raids filed once the program has fought all that it owes: no fewer than the logins answered.</summary>
    int SettledRaids(TestPlayer defender, int answered)
    {
        int count = -1;
        var still = System.Diagnostics.Stopwatch.StartNew();
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (waited.Elapsed < Patience)
        {
            Assert.Equal(0, defender.Ask((gate, done) => gate.PlayerDataUpdate(done)));
            int now = defender.Save.pvpLogs.Count(log => log.attackId == Server.Game.Opponents.Nobody);
            if (now != count)
                (count, still) = (now, System.Diagnostics.Stopwatch.StartNew());
            if (count >= answered && still.Elapsed > TimeSpan.FromSeconds(5))
                return count;
            Thread.Sleep(200);
        }
        Assert.Fail($"{count} raids filed of {answered} claimed:\n{program.Told}");
        return count;
    }

    /// <summary>Whether the program's database holds a raid owed, read as it runs.</summary>
    bool Owed()
    {
        string database = Server.Storage.ServerFolder.FileIn(
            program.DataFolder,
            Server.Storage.ServerFolder.DatabaseFile
        );
        using var connection = new Microsoft.Data.Sqlite.SqliteConnection(
            $"Data Source={database};Mode=ReadOnly;Pooling=False"
        );
        connection.Open();
        using var query = connection.CreateCommand();
        query.CommandText = "SELECT count(*) FROM owed_raids";
        return (long)query.ExecuteScalar()! > 0;
    }

    TestPlayer LogIn()
    {
        var player = new TestPlayer(program.BaseUrl) { Patience = Patience };
        lock (players)
            players.Add(player);
        return player.LogIn(Device);
    }
}
