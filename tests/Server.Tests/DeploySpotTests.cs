namespace Server.Tests;

/// <summary>
/// The program alone sells an extra deploy spot only for an attack under way, as a raid's deployment offers it: one
/// asked for before any attack begins is refused, once in the log, and takes no medals; the attack's own is sold.
/// </summary>
public sealed class DeploySpotTests(ProgramAlone program) : IClassFixture<ProgramAlone>, IDisposable
{
    readonly List<TestPlayer> players = [];

    public void Dispose() => players.ForEach(player => player.Dispose());

    [Fact]
    public void ASpotIsSoldOnlyForAnAttackUnderWay()
    {
        var (defender, attacker) = (LogIn("spot defender"), LogIn("spot buyer"));
        ServerProgramTests.SaveDefence(defender);
        int medals = attacker.Save.player.medal;
        string before = program.Stored(attacker.Id);

        Assert.Equal(ResultCode.Refused, attacker.AskServer((gate, done) => gate.PlayerFightCostBuy(1, done)));
        Assert.Equal(before, program.Stored(attacker.Id));
        Assert.Equal(medals, attacker.Save.player.medal);
        string reason = program.WaitForLine("FightCostBuy from account", TimeSpan.FromSeconds(30));
        Assert.Contains("which needs an attack under way", reason, StringComparison.Ordinal);

        ReplayTests.Fight(attacker, defender);
        medals = attacker.Save.player.medal;
        Assert.Equal(0, attacker.Ask((gate, done) => gate.PlayerFightCostBuy(1, done)));
        Assert.Equal(medals - ReplayTests.SpotPrices[0], attacker.Save.player.medal);
        Assert.Equal(0, defender.Ask((gate, done) => gate.PlayerDataUpdate(done)));
    }

    TestPlayer LogIn(string deviceId)
    {
        players.Add(new(program.BaseUrl));
        return players[^1].LogIn(deviceId);
    }
}
