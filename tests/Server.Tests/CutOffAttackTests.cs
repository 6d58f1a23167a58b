using System.Diagnostics;
using System.Threading;
using Server.Battles;
using Server.Storage;
using Xunit.Abstractions;

namespace Server.Tests;

/// <summary>
/// An attack on another player's base cut off before its report, by a restart of the program (as closing the game
/// stops the server inside it) or by a login on the account elsewhere: on the way back the attack counts as lost, as a
/// retreat does, and a letter says so; the opponent is still on offer, and the defender reads of a defence held in a
/// letter of his own.
/// </summary>
public sealed class CutOffAttackTests(CutOffAttackTests.PatientProgram alone, ITestOutputHelper output)
    : IClassFixture<CutOffAttackTests.PatientProgram>,
        IDisposable
{
    readonly ProgramAlone program = alone.Program;
    readonly List<TestPlayer> players = [];

    /// <summary>
    /// The program with a quiet limit longer than the tests' pauses between one player's requests: a loaded machine takes
    /// longer than the usual few seconds to log the other players in, and a player's line closed as quiet meanwhile waits
    /// for its answer until the test's patience runs out.
    /// </summary>
    public sealed class PatientProgram : IDisposable
    {
        public ProgramAlone Program { get; } = new(quietSeconds: (int)Patience.TotalSeconds);

        public void Dispose() => Program.Dispose();
    }

    public void Dispose()
    {
        players.ForEach(player => player.Dispose());
        Assert.DoesNotContain("[Error]", program.Told, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("restart")]
    [InlineData("login elsewhere")]
    public void AnAttackCutOffBeforeItsReportCountsAsLostAtTheNextLogin(string cut)
    {
        var defender = LogIn($"defender, {cut}");
        int defenderCups = defender.Save.player.combatPower;
        var defence = ServerProgramTests.SaveDefence(defender);
        var (verdict, record) = ServerProgramTests.WinningFight(defence);

        string attackerDevice = $"attacker, {cut}";
        var attacker = LogIn(attackerDevice);
        var before = attacker.Save.player;
        var (medals, stamina, cups) = (before.medal, before.cost, before.combatPower);
        var enemy = ReplayTests.Fight(attacker, defender);
        int bothSpots = ReplayTests.SpotPrices.Sum();
        BuyBothSpots(attacker);
        // A repeat in the same attack is the spot that it has.
        Assert.Equal(0, attacker.Ask((gate, done) => gate.PlayerFightCostBuy(1, done)));
        Assert.Equal(medals - bothSpots, attacker.Save.player.medal);

        if (cut == "restart")
            Assert.Equal(0, program.Restart());
        var back = LogIn(attackerDevice);
        if (cut == "login elsewhere")
            attacker.PumpUntil(() => attacker.LoggedOut || attacker.Disconnected);
        var player = back.Save.player;
        int staminaCost = ReplayTests.AttackStamina;
        Assert.Equal(stamina - staminaCost, player.cost);

        Assert.Equal(medals - bothSpots, player.medal);
        Assert.InRange(player.combatPower, 0, cups);
        Assert.Equal(1, back.Save.stat.pvpAttackLost);
        var offered = Assert.Single(back.Save.pvpEnemies, one => one.combatId == enemy.combatId);
        Assert.NotEqual(DataSave.PvPEnemy.Beaten, offered.state);
        Assert.Equal(0, back.Ask((gate, done) => gate.MailLoad(done)));
        var letter = back.Gate.GetDataMail().GetMail(0);
        Assert.Contains("the game closed during your attack on", letter.Content, StringComparison.Ordinal);
        Assert.Contains($"{staminaCost} stamina point", letter.Content, StringComparison.Ordinal);

        // A second login counts it no more, and the late report of the cut attack finds no fight to settle.
        var again = LogIn(attackerDevice);
        Assert.Equal((player.cost, player.combatPower), (again.Save.player.cost, again.Save.player.combatPower));
        Assert.Equal(0, ReplayTests.Report(again, enemy, verdict, record));
        Assert.Equal(0, again.Save.stat.pvpAttackWin);

        // The defender reads of the attack in a letter, as a defence held with the cups and medals of a retreat; with
        // no record to replay, it is no war report.
        var home = LogIn($"defender, {cut}");
        Assert.Empty(home.Save.pvpLogs);
        Assert.Equal(
            (defenderCups + cups - player.combatPower, 1),
            (home.Save.player.combatPower, home.Save.stat.pvpDefenceWin)
        );
        Assert.Equal(0, home.Ask((gate, done) => gate.MailLoad(done)));
        var news = Assert.Single(
            Enumerable.Range(0, home.Gate.GetDataMail().Count()),
            n =>
                home.Gate.GetDataMail()
                    .GetMail(n)
                    .Content.Contains("left the battle unfinished", StringComparison.Ordinal)
        );
        var held = home.Gate.GetDataMail().GetMail(news);
        Assert.Contains(attacker.Save.player.name, held.Content, StringComparison.Ordinal);
        int medalsBefore = home.Save.player.medal;
        Assert.Equal(0, home.Ask((gate, done) => gate.MailClaim(held.MailId, done)));
        Assert.Equal(medalsBefore + 5, home.Save.player.medal);
        Assert.Equal(0, home.Ask((gate, done) => gate.MailClaim(held.MailId, done)));
        Assert.Equal(medalsBefore + 5, home.Save.player.medal);

        // The lost attack used its spots: the next one pays for its own.
        Assert.Equal(0, again.Ask((gate, done) => gate.PvPFight(enemy.combatId, done)));
        BuyBothSpots(again);
        Assert.Equal(medals - 2 * bothSpots, again.Save.player.medal);
    }

    /// <summary>
    /// A report whose replay the stop cut off goes unanswered, and the game never sends it again: the program kept it,
    /// and settles it once it is back, before the attacker's login is answered, as it would have settled it then, and
    /// a letter tells the attacker so. The login waits for that one replay alone, not for the others that the stop
    /// left, and the program's queue of them is long enough at the stop for the report to be waiting on any machine.
    /// </summary>
    [Fact]
    public void AReportThatARestartCutOffIsSettledOnceTheProgramIsBack()
    {
        var defender = LogIn("defender of a cut report");
        var defence = ServerProgramTests.SaveDefence(defender);
        var (verdict, record) = ServerProgramTests.WinningFight(defence);
        var crowded = ReplayTests.EndlessBattle(defence, riflemen: 400);
        var ahead = Enumerable.Range(0, LongReplaysAhead).Select(n => LogIn($"ahead of a cut report {n}")).ToList();
        var aheadEnemies = ahead.Select(attacker => ReplayTests.Fight(attacker, defender)).ToList();
        var attacker = LogIn("attacker of a cut report");
        var enemy = ReplayTests.Fight(attacker, defender);
        int cups = attacker.Save.player.combatPower;

        ReportAhead(program, ahead, aheadEnemies, crowded);
        int? answer = null;
        attacker.Gate.PvPFightComplete(
            enemy.combatId,
            verdict.Result,
            verdict.Stars,
            ReplayTests.Post,
            "",
            "{}",
            record,
            code => answer = code
        );
        Assert.True(SpinWait.SpinUntil(() => Held().Contains(attacker.Id), Patience));
        int unsettledAhead = Held().Count(ahead.Select(one => one.Id).Contains);
        Assert.Equal(0, program.Restart());
        attacker.PumpUntil(() => answer != null || attacker.Disconnected);
        Assert.True(
            answer is null,
            $"the report was answered with {answer} before the stop, with {unsettledAhead} long replays ahead"
        );
        // The program sets about settling what the stop left as soon as it starts, so on a quiet machine the attacker's
        // report may be settled before it is looked for here; what counts is that it is settled once, as below.
        output.WriteLine($"Once the program was back, {Held().Count} reports were still held");

        var returning = Stopwatch.StartNew();
        var back = LogIn("attacker of a cut report");
        output.WriteLine(
            $"The login after the restart took {returning.Elapsed.TotalSeconds:0.0} s, "
                + $"with {Held().Count} reports of the stop left to replay"
        );
        foreach (string line in program.Told.Split('\n').Where(line => line.Contains("as the server stopped")))
            output.WriteLine(line);
        Assert.Equal(1, back.Save.stat.pvpAttackWin);
        Assert.Equal(
            DataSave.PvPEnemy.Beaten,
            back.Save.pvpEnemies.Single(one => one.combatId == enemy.combatId).state
        );
        Assert.True(back.Save.player.combatPower > cups);
        Assert.DoesNotContain(back.Id, Held());
        // The letter is read while the attacker's line is fresh: left unpumped through another login on a loaded
        // machine, the line can be closed as idle.
        Assert.Equal(0, back.Ask((gate, done) => gate.MailLoad(done)));
        var letter = back.Gate.GetDataMail().GetMail(0);
        Assert.Equal("High Command", letter.SenderName);
        Assert.Contains("the server stopped before your attack on", letter.Content, StringComparison.Ordinal);
        Assert.Contains($"{back.Save.player.combatPower - cups} cups won", letter.Content, StringComparison.Ordinal);

        var log = Assert.Single(LogIn("defender of a cut report").Save.pvpLogs, one => one.attackId == back.Id);
        Assert.Equal((verdict.Result, verdict.Stars), (log.result, log.star));
    }

    /// <summary>More than a program ever has replayers, so that the report waits behind them when the stop comes.</summary>
    const int LongReplaysAhead = 16;

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    /// <summary>
    /// Sends a report of a long battle for each player ahead, and waits until each is kept or answered: each report is
    /// kept from the moment that it goes to the replayers until it is answered, so a report sent next comes after them.
    /// </summary>
    internal static void ReportAhead(
        ProgramAlone program,
        List<TestPlayer> ahead,
        List<DataSave.PvPEnemy> enemies,
        byte[] longBattle
    )
    {
        var answered = new bool[ahead.Count];
        for (int n = 0; n < ahead.Count; n++)
        {
            int nth = n;
            ahead[n]
                .Gate.PvPFightComplete(
                    enemies[n].combatId,
                    AttackVerdict.Triumph.Result,
                    AttackVerdict.Triumph.Stars,
                    ReplayTests.Post,
                    "",
                    "{}",
                    longBattle,
                    _ => answered[nth] = true
                );
        }
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    ahead.ForEach(one => one.Gate.Update());
                    var held = HeldBy(program);
                    return ahead.Select((one, n) => answered[n] || held.Contains(one.Id)).All(done => done);
                },
                Patience
            )
        );
    }

    List<int> Held() => HeldBy(program);

    /// <summary>The accounts whose reports the program keeps until they are settled, read from its database.</summary>
    internal static List<int> HeldBy(ProgramAlone program)
    {
        string database = ServerFolder.FileIn(program.DataFolder, ServerFolder.DatabaseFile);
        using var connection = new Microsoft.Data.Sqlite.SqliteConnection(
            $"Data Source={database};Mode=ReadOnly;Pooling=False"
        );
        connection.Open();
        using var query = connection.CreateCommand();
        query.CommandText = "SELECT account_id FROM held_reports";
        using var rows = query.ExecuteReader();
        List<int> held = [];
        while (rows.Read())
            held.Add(rows.GetInt32(0));
        return held;
    }

    static void BuyBothSpots(TestPlayer attacker)
    {
        for (int nth = 1; nth <= ReplayTests.SpotPrices.Length; nth++)
            Assert.Equal(0, attacker.Ask((gate, done) => gate.PlayerFightCostBuy(nth, done)));
    }

    /// <summary>
    /// The attacker's login after a restart waits for the report's replay, which a busy machine can take a minute over
    /// as it starts its replayers.
    /// </summary>
    TestPlayer LogIn(string deviceId)
    {
        players.Add(new(program.BaseUrl) { Patience = Patience });
        return players[^1].LogIn(deviceId);
    }
}
