using System.Threading;
using Server.Battles;
using ZRLibrary.IO;

namespace Server.Tests;

/// <summary>
/// A client whose line the program itself closes while its attack's report replays behind others: the report is
/// settled all the same, and the letter that tells of it says that the connection was lost, not that the game closed.
/// </summary>
public sealed class CutLineTests(CutOffAttackTests.PatientProgram alone)
    : IClassFixture<CutOffAttackTests.PatientProgram>,
        IDisposable
{
    readonly ProgramAlone program = alone.Program;
    readonly List<TestPlayer> players = [];

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    public void Dispose()
    {
        players.ForEach(player => player.Dispose());
        Assert.DoesNotContain("[Error]", program.Told, StringComparison.Ordinal);
    }

    /// <summary>A frame too short to hold a packet's header, which the program answers by closing the line.</summary>
    static readonly byte[] BrokenFrame = [0, 0, 0, 1];

    [Fact]
    public void AReportWhoseLineTheProgramClosedDuringItsReplayIsToldAsAConnectionLost()
    {
        var defender = LogIn("defender of a cut line");
        var defence = ServerProgramTests.SaveDefence(defender);
        var (verdict, record) = ServerProgramTests.WinningFight(defence);
        var crowded = ReplayTests.EndlessBattle(defence, riflemen: 400);
        var ahead = Enumerable.Range(0, 16).Select(n => LogIn($"ahead of a cut line {n}")).ToList();
        var aheadEnemies = ahead.Select(attacker => ReplayTests.Fight(attacker, defender)).ToList();
        string device = "attacker of a cut line";
        var attacker = LogIn(device);
        var enemy = ReplayTests.Fight(attacker, defender);
        int cups = attacker.Save.player.combatPower;

        // The attacker's report goes on a line of its own, which then breaks the protocol while the report waits.
        var client = new TestPlayer(program.BaseUrl) { Patience = Patience };
        players.Add(client);
        client.FetchToken(client.EnterAsGuest(device));
        using var raw = new RawClient(program.GateServer) { Patience = Patience }.ExchangeKeys();
        var login = new LoginRequest { AccountId = client.Id, Token = client.Account.GetToken()! };
        raw.Write(raw.Seal(Route.GateLogin, login.ToPayload(), 1));
        Assert.Equal((1, 0), raw.ReadAnswer());
        CutOffAttackTests.ReportAhead(program, ahead, aheadEnemies, crowded);
        raw.Write(raw.Seal(Route.Game, Report(enemy.combatId, verdict, record).ToPayload(), 2));
        Assert.True(SpinWait.SpinUntil(() => CutOffAttackTests.HeldBy(program).Contains(client.Id), Patience));
        raw.Write(BrokenFrame);
        while (raw.Read() is not null) { }

        Assert.True(SpinWait.SpinUntil(() => !CutOffAttackTests.HeldBy(program).Contains(client.Id), Patience));
        var back = LogIn(device);
        Assert.Equal(1, back.Save.stat.pvpAttackWin);
        Assert.Equal(0, back.Ask((gate, done) => gate.MailLoad(done)));
        var mail = Enumerable
            .Range(0, back.Gate.GetDataMail().Count())
            .Select(back.Gate.GetDataMail().GetMail)
            .ToList();
        var letter = Assert.Single(mail, one => one.Title.Contains("Your attack is counted", StringComparison.Ordinal));
        Assert.Contains(
            "the connection to your game was lost before your attack on",
            letter.Content,
            StringComparison.Ordinal
        );
        Assert.Contains($"{back.Save.player.combatPower - cups} cups won", letter.Content, StringComparison.Ordinal);
    }

    /// <summary>The report as the game writes it.</summary>
    internal static CommonRequest Report(string combatId, AttackVerdict verdict, byte[] record)
    {
        var writer = new StreamWriter();
        writer.WriteString(combatId);
        writer.WriteInt32(verdict.Result);
        writer.WriteInt32(verdict.Stars);
        writer.WriteInt32(ReplayTests.Post);
        writer.WriteString("");
        writer.WriteString("{}");
        writer.WriteData(record);
        writer.WriteInt32(0);
        return new CommonRequest { Action = "PvPFightComplete", Parameter = writer.GetData() };
    }

    TestPlayer LogIn(string deviceId)
    {
        players.Add(new(program.BaseUrl) { Patience = Patience });
        return players[^1].LogIn(deviceId);
    }
}
