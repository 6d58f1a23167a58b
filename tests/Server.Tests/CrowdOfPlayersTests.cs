using System.Net;
using System.Net.Http;
using System.Threading;
using System.Threading.Tasks;
using Server.Battles;
using Xunit.Abstractions;
using ZRData.Account;

namespace Server.Tests;

/// <summary>
/// Forty players on the program run alone, all at once: each logs in, saves a defence, searches, visits the rival it is
/// offered, attacks and reports, and claims the medals of the defences it held, while the others attack it. The
/// program is stopped in the middle and started again. Nothing that the game would send is refused, the log holds no
/// error, the stop ends cleanly, and every attack begun is counted once for its attacker and once for its defender,
/// whether it was reported, cut off by the stop, or left.
/// </summary>
public sealed class CrowdOfPlayersTests(ITestOutputHelper output) : IDisposable
{
    const int Players = 40;
    const int Rounds = 4;

    /// <summary>New games that one address may make in an hour.</summary>
    const int GuestsPerAddress = 20;

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    readonly ProgramAlone program = new(quietSeconds: (int)Patience.TotalSeconds);
    readonly List<TestPlayer> players = [];

    public void Dispose()
    {
        lock (players)
            players.ForEach(player => player.Dispose());
        program.Dispose();
    }

    /// <summary>What one player did, as its own game counted it.</summary>
    sealed class Tally
    {
        public int Begun;
        public int BegunOrCut;
        public int Won;
        public int Lost;
        public int ReportsCut;
        public int MedalsClaimed;
        public readonly List<string> Refused = [];
    }

    [Fact]
    public async Task ACrowdThatRaidsEachOtherThroughAStopIsCountedOnce()
    {
        string[] accounts = EnterAll();
        var crowd = await Task.WhenAll(accounts.Select((account, n) => OwnThread.Run(() => LogIn(account))));
        // The new players' defences are alike, so that one record fits each of them.
        var defence = ServerProgramTests.SaveDefence(crowd[0]);
        foreach (var other in crowd.Skip(1))
            Assert.Equal(defence, ServerProgramTests.SaveDefence(other), DefenceComparer);
        var (win, winning) = ServerProgramTests.WinningFight(defence);
        var (loss, losing) = LosingFight(defence);

        var tallies = crowd.Select(_ => new Tally()).ToArray();
        int rounds = 0;
        var playing = crowd
            .Select(
                (player, n) =>
                    OwnThread.Run(() =>
                        Play(player, tallies[n], n % 2 == 0 ? (win, winning) : (loss, losing), ref rounds)
                    )
            )
            .ToArray();
        // The stop comes once the crowd is well into its raids, with many requests under way.
        Assert.True(
            SpinWait.SpinUntil(
                () => Volatile.Read(ref rounds) >= Players * Rounds / 3 || playing.All(one => one.IsCompleted),
                Patience
            ),
            "the crowd never got going"
        );
        Assert.Equal(0, program.Restart());
        await Task.WhenAll(playing);

        var back = await Task.WhenAll(accounts.Select(account => OwnThread.Run(() => LogIn(account))));
        for (int n = 0; n < Players; n++)
            ClaimHeldDefences(back[n], tallies[n]);
        // The logins ran at once, and a login that settles a left attack writes into its defender's save, which may
        // have logged in before it: each game asks for its save again once all are in, as the game does in play.
        foreach (var (player, tally) in back.Zip(tallies))
            player.Passes(tally.Refused, "a save brought up to date", (gate, done) => gate.PlayerDataUpdate(done));

        var refused = tallies.SelectMany((tally, n) => tally.Refused.Select(what => $"player {n}: {what}")).ToList();
        Assert.True(refused.Count == 0, string.Join('\n', refused));
        for (int n = 0; n < Players; n++)
        {
            var (stat, tally) = (back[n].Save.stat, tallies[n]);
            Assert.InRange(stat.pvpAttackWin, tally.Won, tally.Won + tally.ReportsCut);
            Assert.InRange(stat.pvpAttackLost, tally.Lost, tally.BegunOrCut - tally.Won);
            Assert.InRange(stat.pvpAttackWin + stat.pvpAttackLost, tally.Begun, tally.BegunOrCut);
        }
        // Every attack was on another player of the crowd: each side counts it once.
        Assert.Equal(
            back.Sum(player => player.Save.stat.pvpAttackWin),
            back.Sum(player => player.Save.stat.pvpDefenceLost)
        );
        Assert.Equal(
            back.Sum(player => player.Save.stat.pvpAttackLost),
            back.Sum(player => player.Save.stat.pvpDefenceWin)
        );
        string told = program.Told;
        Assert.DoesNotContain("[Error]", told, StringComparison.Ordinal);
        Assert.DoesNotContain("was refused", told, StringComparison.Ordinal);
        output.WriteLine(
            $"{tallies.Sum(tally => tally.Begun)} attacks begun, {tallies.Sum(tally => tally.Won)} won and "
                + $"{tallies.Sum(tally => tally.Lost)} lost as answered, {tallies.Sum(tally => tally.ReportsCut)} "
                + $"reports cut by the stop; {tallies.Sum(tally => tally.MedalsClaimed)} medals claimed"
        );
    }

    /// <summary>Rounds of search, visit, attack, report and claim, until they are done or the stop cuts one.</summary>
    static void Play(TestPlayer player, Tally tally, (AttackVerdict Verdict, byte[] Record) fight, ref int rounds)
    {
        for (int round = 0; round < Rounds; round++)
        {
            if (!PlayRound(player, tally, fight, round))
                return;
            Interlocked.Increment(ref rounds);
        }
    }

    static bool PlayRound(TestPlayer player, Tally tally, (AttackVerdict Verdict, byte[] Record) fight, int round)
    {
        var save = player.Save;
        // The game offers a search that costs more than the player has as a shortage, and sends nothing.
        if (save.GetPvPRefreshPrice() <= save.player.medal)
        {
            int searches = save.player.enemyRefreshCount;
            if (!player.Passes(tally.Refused, "a search", (gate, done) => gate.PvPRefresh(searches, done)))
                return false;
        }
        var rivals = player
            .Save.pvpEnemies.Where(enemy => enemy.accountId > 0 && enemy.state != DataSave.PvPEnemy.Beaten)
            .ToList();
        if (rivals.Count == 0)
            return ClaimHeldDefences(player, tally);
        var rival = rivals[round % rivals.Count];
        string visit = DataFile.FilePvP.BaseFileId(rival.accountId);
        if (!player.Passes(tally.Refused, "a visit", (gate, done) => gate.FileGet(visit, done)))
            return false;

        tally.BegunOrCut++;
        if (!player.Passes(tally.Refused, "an attack", (gate, done) => gate.PvPFight(rival.combatId, done)))
            return false;
        tally.Begun++;
        var (verdict, _) = fight;
        int? reported = player.ReportUnlessCut(rival.combatId, fight);
        if (reported is null)
        {
            tally.ReportsCut++;
            return false;
        }
        if (reported != 0)
            tally.Refused.Add($"a report, with code {reported}");
        else if (verdict.Result == AttackVerdict.Won)
            tally.Won++;
        else
            tally.Lost++;
        return ClaimHeldDefences(player, tally);
    }

    /// <summary>Claims the medals of each defence held, once: a second claim pays nothing.</summary>
    static bool ClaimHeldDefences(TestPlayer player, Tally tally)
    {
        foreach (var log in player.Save.pvpLogs.Where(log => log.OwesMedals).ToList())
        {
            int medals = player.Save.player.medal;
            if (!player.Passes(tally.Refused, "a claim", (gate, done) => gate.PvPGetLogReward(log.logId, done)))
                return false;
            if (player.Save.player.medal != medals + log.rewardMedal)
                tally.Refused.Add($"a claim that paid {player.Save.player.medal - medals} of {log.rewardMedal}");
            tally.MedalsClaimed += log.rewardMedal;
            int paid = player.Save.player.medal;
            if (!player.Passes(tally.Refused, "a claim again", (gate, done) => gate.PvPGetLogReward(log.logId, done)))
                return false;
            if (player.Save.player.medal != paid)
                tally.Refused.Add("a claim that paid twice");
        }
        return true;
    }

    static readonly EqualityComparer<DataSave.PvPTroop> DefenceComparer = EqualityComparer<DataSave.PvPTroop>.Create(
        (one, other) =>
            (one?.unitId, one?.unitLevel, one?.position) == (other?.unitId, other?.unitLevel, other?.position)
    );

    internal static (AttackVerdict Verdict, byte[] Record) LosingFight(
        DataSave.PvPTroop[] defence,
        IReadOnlyCollection<DataSave.Troop>? army = null
    )
    {
        for (int seed = 0; seed < 40; seed++)
        {
            var fight = ReplayTests.FightHonestly(defence, new System.Random(seed), army ?? ServerProgramTests.NewArmy);
            if (fight.Verdict.Result == AttackVerdict.Lost)
                return fight;
        }
        throw new InvalidOperationException("No fight was lost.");
    }

    /// <summary>The crowd's accounts, made from addresses of their own, as the program lets one address make so many.</summary>
    string[] EnterAll()
    {
        VQProtocol.SetUrl((string)TestPlayer.ServerAddresses(program.BaseUrl)["ServerVQ"]!);
        return
        [
            .. Enumerable
                .Range(0, Players)
                .Select(n =>
                {
                    using var web = SecondAddress.Http(IPAddress.Parse($"127.0.3.{n / GuestsPerAddress + 1}"));
                    var enter = new VQProtocolInstantEnter { Request = { DeviceId = $"crowd {n}" } };
                    byte[] answer = web.Send(
                            new HttpRequestMessage(HttpMethod.Post, enter.GetUrl())
                            {
                                Content = new ByteArrayContent(enter.PackRequest()),
                            }
                        )
                        .EnsureSuccessStatusCode()
                        .Content.ReadAsByteArrayAsync()
                        .Result;
                    Assert.True(enter.UnpackResponse(answer) && enter.Response.QuorvelId is not null);
                    return enter.Response.QuorvelId!;
                }),
        ];
    }

    TestPlayer LogIn(string account)
    {
        var player = new TestPlayer(program.BaseUrl) { Patience = Patience };
        lock (players)
            players.Add(player);
        return player.LogInAs(account);
    }
}
