using System.IO;
using System.Threading;
using System.Threading.Tasks;
using Server.Battles;
using Server.Storage;
using Xunit.Abstractions;

namespace Server.Tests;

/// <summary>
/// The program run alone, killed outright at moments of chance while two players raid each other, rename their
/// commanders and troops and dismiss a troop, and started again on its folder each time (and killed again as it
/// starts, now and then): every save reads
/// whole, the database is sound, each player finds what his game was told was done (or the request that was under way
/// done as well), each attack is counted once on either side, and every war report's replay is there to be read.
/// </summary>
public sealed class KilledWhilePlayingTests(ITestOutputHelper output) : IDisposable
{
    const int Players = 2;
    const int Kills = 8;

    /// <summary>Answers after which a player who has not attacked has no stamina left to.</summary>
    const int NoMoreAttacks = 300;

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    readonly ProgramAlone program = new(quietSeconds: (int)Patience.TotalSeconds);
    readonly List<TestPlayer> players = [];

    public void Dispose()
    {
        lock (players)
            players.ForEach(player => player.Dispose());
        program.Dispose();
    }

    /// <summary>What one player's game was told, and what it had asked for when the line went down.</summary>
    sealed class Told
    {
        public string Name = "";
        public string? NameAsked;
        public string TroopName = "";
        public string? TroopNameAsked;
        public string Dismissed = "";
        public bool DismissDone;
        public bool DismissAsked;
        public int Begun;
        public int BegunOrCut;
        public int Won;
        public int Lost;
        public int ReportsCut;
        public int ReportsCutInAll;

        /// <summary>Set while a report waits for its answer.</summary>
        public volatile bool Reporting;
        public readonly List<string> Refused = [];
    }

    [Fact]
    public async Task EachKillLeavesWholeSavesThatHoldWhatThePlayersWereTold()
    {
        int seed = Environment.TickCount;
        output.WriteLine($"chance's seed {seed}");
        var chance = new System.Random(seed);
        string[] devices = [.. Enumerable.Range(0, Players).Select(n => $"killed while playing {n}")];
        var first = devices.Select(LogIn).ToArray();
        var defence = ServerProgramTests.SaveDefence(first[0]);
        ServerProgramTests.SaveDefence(first[1]);
        var told = first.Select(player => new Told { Name = player.Save.player.name }).ToArray();
        // One troop of the defence is renamed, and one that stands in none is dismissed.
        string[] troops =
        [
            .. first.Select(player => player.Save.pvpTroops.First(placed => placed.troopId != "").troopId),
        ];
        for (int n = 0; n < Players; n++)
        {
            told[n].TroopName = first[n].Save.troops[troops[n]].troopName;
            told[n].Dismissed = first[n]
                .Save.troops.Keys.Except(first[n].Save.pvpTroops.Select(placed => placed.troopId))
                .Order(StringComparer.Ordinal)
                .First();
        }
        // One side wins its attacks and the other loses them, so that the loser's rival is offered again and again.
        // They field no troop of a kind that a player dismisses, as the player may no longer have it.
        int[] dismissedKinds = [.. told.Select((one, n) => first[n].Save.troops[one.Dismissed].unitId)];
        DataSave.Troop[] army = [.. ServerProgramTests.NewArmy.Where(troop => !dismissedKinds.Contains(troop.unitId))];
        (AttackVerdict, byte[])[] fights =
        [
            ServerProgramTests.WinningFight(defence, army),
            CrowdOfPlayersTests.LosingFight(defence, army),
        ];

        var playing = first;
        int step = 0;
        for (int kill = 0; kill < Kills; kill++)
        {
            int answered = 0;
            var rounds = playing
                .Select(
                    (player, n) =>
                        OwnThread.Run(() => Play(player, troops[n], told[n], fights[n], n, ref step, ref answered))
                )
                .ToArray();
            // Somewhere in the players' requests, at a moment that differs from run to run; every other kill while an
            // attack's report is replayed, or about to be, for as long as the players have the stamina to attack.
            int wanted = chance.Next(3, 60);
            bool inReport = kill % 2 == 0;
            Assert.True(
                SpinWait.SpinUntil(
                    () =>
                        (inReport && told.Any(one => one.Reporting))
                        || Volatile.Read(ref answered) >= (inReport ? NoMoreAttacks : wanted)
                        || rounds.All(one => one.IsCompleted),
                    Patience
                ),
                "the players were not served"
            );
            Assert.True(
                rounds.All(one => !one.IsCompleted),
                string.Join('\n', told.SelectMany(one => one.Refused).Prepend("the players stopped"))
            );
            Thread.Sleep(chance.Next(0, 150));
            program.KillAndStart();
            // Killed again as it starts, while it settles the reports that the kill cut, which it then settles anew.
            if (kill % 4 == 0)
            {
                Thread.Sleep(chance.Next(0, 100));
                program.KillAndStart();
            }
            await Task.WhenAll(rounds);
            playing = [.. devices.Select(LogIn)];
            foreach (var player in playing)
                Assert.Equal(0, player.Ask((gate, done) => gate.PlayerDataUpdate(done)));
            HoldWhatWasTold(playing, told, troops);
        }

        Assert.Equal("ok", program.IntegrityOfTheDatabase());
        var refused = told.SelectMany((one, n) => one.Refused.Select(what => $"player {n}: {what}")).ToList();
        Assert.True(refused.Count == 0, string.Join('\n', refused));
        string log = program.Told;
        Assert.DoesNotContain("[Error]", log, StringComparison.Ordinal);
        Assert.DoesNotContain("damaged", log, StringComparison.Ordinal);
        Assert.DoesNotContain("was refused", log, StringComparison.Ordinal);
        output.WriteLine(
            $"{told.Sum(one => one.Begun)} attacks begun, {told.Sum(one => one.Won)} won and "
                + $"{told.Sum(one => one.Lost)} lost as answered, {told.Sum(one => one.ReportsCutInAll)} reports cut"
        );
    }

    /// <summary>Rounds of a rename, a troop's rename, a dismissal once, and an attack on the other player.</summary>
    static void Play(
        TestPlayer player,
        string troopId,
        Told told,
        (AttackVerdict Verdict, byte[] Record) fight,
        int n,
        ref int step,
        ref int answered
    )
    {
        while (true)
        {
            int now = Interlocked.Increment(ref step);
            string name = $"Kill{n}x{now}";
            told.NameAsked = name;
            if (!player.Passes(told.Refused, "a rename", (gate, done) => gate.PlayerNameSet(name, done)))
                return;
            (told.Name, told.NameAsked) = (player.Save.player.name, null);
            Interlocked.Increment(ref answered);

            string troopName = $"Troop{n}x{now}";
            told.TroopNameAsked = troopName;
            if (
                !player.Passes(
                    told.Refused,
                    "a troop's rename",
                    (gate, done) => gate.PlayerTroopRename(troopId, troopName, done)
                )
            )
                return;
            (told.TroopName, told.TroopNameAsked) = (player.Save.troops[troopId].troopName, null);
            Interlocked.Increment(ref answered);

            if (!told.DismissDone && now % 3 == 0)
            {
                told.DismissAsked = true;
                if (
                    !player.Passes(
                        told.Refused,
                        "a dismissal",
                        (gate, done) => gate.PlayerTroopDismiss(told.Dismissed, done)
                    )
                )
                    return;
                told.DismissDone = !player.Save.troops.ContainsKey(told.Dismissed);
                Interlocked.Increment(ref answered);
            }

            if (!Attack(player, told, fight))
                return;
            Interlocked.Increment(ref answered);
        }
    }

    static bool Attack(TestPlayer player, Told told, (AttackVerdict Verdict, byte[] Record) fight)
    {
        var save = player.Save;
        if (save.player.cost < save.GetPvPStaminaCost())
            return true;
        if (save.GetPvPRefreshPrice() <= save.player.medal)
        {
            int searches = save.player.enemyRefreshCount;
            if (!player.Passes(told.Refused, "a search", (gate, done) => gate.PvPRefresh(searches, done)))
                return false;
        }
        var rival = player.Save.pvpEnemies.FirstOrDefault(enemy =>
            enemy.accountId > 0 && enemy.state != DataSave.PvPEnemy.Beaten
        );
        if (rival is null)
            return true;
        string visit = DataFile.FilePvP.BaseFileId(rival.accountId);
        if (!player.Passes(told.Refused, "a visit", (gate, done) => gate.FileGet(visit, done)))
            return false;
        told.BegunOrCut++;
        if (!player.Passes(told.Refused, "an attack", (gate, done) => gate.PvPFight(rival.combatId, done)))
            return false;
        told.Begun++;
        var (verdict, _) = fight;
        told.Reporting = true;
        int? reported = player.ReportUnlessCut(rival.combatId, fight);
        told.Reporting = false;
        if (reported is null)
        {
            told.ReportsCut++;
            told.ReportsCutInAll++;
            return false;
        }
        if (reported != 0)
            told.Refused.Add($"a report, with code {reported}");
        else if (verdict.Result == AttackVerdict.Won)
            told.Won++;
        else
            told.Lost++;
        return true;
    }

    static void HoldWhatWasTold(TestPlayer[] back, Told[] told, string[] troops)
    {
        for (int n = 0; n < Players; n++)
        {
            var (save, one) = (back[n].Save, told[n]);
            Assert.Contains(save.player.name, new[] { one.Name, one.NameAsked });
            Assert.Contains(save.troops[troops[n]].troopName, new[] { one.TroopName, one.TroopNameAsked });
            bool dismissed = !save.troops.ContainsKey(one.Dismissed);
            Assert.True(one.DismissDone ? dismissed : one.DismissAsked || !dismissed, $"player {n}'s dismissal");
            one.DismissDone |= dismissed;
            var stat = save.stat;
            Assert.InRange(stat.pvpAttackWin, one.Won, one.Won + one.ReportsCut);
            Assert.InRange(stat.pvpAttackWin + stat.pvpAttackLost, one.Begun, one.BegunOrCut);
            // A cut report was settled by its replay as the program started again, or counted as lost: from here on the
            // save's own counts are what the game was told.
            (one.Won, one.Begun, one.BegunOrCut, one.ReportsCut) = (
                stat.pvpAttackWin,
                stat.pvpAttackWin + stat.pvpAttackLost,
                stat.pvpAttackWin + stat.pvpAttackLost,
                0
            );
            (one.Name, one.NameAsked, one.TroopName, one.TroopNameAsked) = (
                save.player.name,
                null,
                save.troops[troops[n]].troopName,
                null
            );
            foreach (var log in save.pvpLogs)
                Assert.Equal(0, back[n].Ask((gate, done) => gate.FileGet(log.replayFileId, done)));
        }
        Assert.Equal(
            back.Sum(player => player.Save.stat.pvpAttackWin),
            back.Sum(player => player.Save.stat.pvpDefenceLost)
        );
        Assert.Equal(
            back.Sum(player => player.Save.stat.pvpAttackLost),
            back.Sum(player => player.Save.stat.pvpDefenceWin)
        );
    }

    TestPlayer LogIn(string device)
    {
        var player = new TestPlayer(program.BaseUrl) { Patience = Patience };
        lock (players)
            players.Add(player);
        return player.LogIn(device);
    }
}
