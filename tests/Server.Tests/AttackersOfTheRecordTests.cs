using Server.Game;
using ZRData.Tables;
using ZRGame.Simulation.Teams;
using TestTables = Support.Simulation.TestTables;
using Troop = Support.Simulation.Troop;

namespace Server.Tests;

/// <summary>
/// The program alone replays an attack's record with whatever troops it fields, so a record is held to the attacker's
/// save: a troop that he does not have, one above its level, its stars or its men, one fielded twice, or a plane of no
/// troop of his is refused, with the reason once in the log, the fight left open and nothing stored; his own troops are
/// taken.
/// </summary>
/// <remarks>
/// The test fights each record itself between the attacker's requests, which on a loaded machine takes longer than the
/// usual quiet limit: the program is the patient one that waits as long as the test does.
/// </remarks>
public sealed class AttackersOfTheRecordTests(CutOffAttackTests.PatientProgram patient)
    : IClassFixture<CutOffAttackTests.PatientProgram>,
        IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    readonly ProgramAlone program = patient.Program;
    readonly List<TestPlayer> players = [];

    public void Dispose() => players.ForEach(player => player.Dispose());

    [Fact]
    public void ARecordOfTroopsThatTheSaveDoesNotHoldIsRefused()
    {
        var (defender, attacker, other) = (LogIn("defender"), LogIn("attacker"), LogIn("other"));
        var defence = ServerProgramTests.SaveDefence(defender);
        var enemy = ReplayTests.Fight(attacker, defender);
        var tables = Conf.GetInstance();
        int largest = tables.UnitAttribute.GetItems().Max(row => row.TroopCount);
        var own = attacker.Save.troops.Values.OrderBy(troop => troop.troopId).ToList();
        var tank = own.First(troop => troop.unitId == UnitIds.Tank);
        var squad = own.First(troop => tables.UnitAttribute.Find(troop.unitId, troop.level)!.TroopCount < largest);
        var othersTroop = other.Save.troops.Values.First();

        // A reason that differs from the one before only in its figures is folded into it, as the log tells each kind of
        // line once a minute.
        (string Case, Team.CreateInfo[] Teams, string? Reason)[] forged =
        [
            ("another player's troop", [At(othersTroop)], "the attacker's own troops"),
            (
                "a troop made up at the top level",
                [At(Copy(tank, troop => (troop.troopId, troop.level) = ("made up", TestTables.MaxLevel)))],
                null
            ),
            ("his troop above its level", [At(Copy(tank, troop => troop.level++))], "at most at its level"),
            ("his troop with stars", [At(Copy(tank, troop => troop.star = 3))], "at most its stars"),
            ("his troop with more men", [At(squad, team => team.UnitCount = largest)], "at most its level's men"),
            ("his troop as another unit", [At(tank, team => team.UnitId = squad.unitId)], "as its own unit"),
            ("his troop twice", [At(tank), At(tank, team => team.CreatePosition.X += 60)], "fielded once"),
            (
                "a plane of no troop of his",
                [At(new DataSave.Troop { unitId = (int)Troop.Fighter, level = 1 })],
                "for each plane"
            ),
        ];
        string before = program.Stored(attacker.Id);
        foreach (var (name, teams, reason) in forged)
        {
            var (verdict, record) = ReplayTests.FightWith(defence, teams);
            int refusedBefore = Refusals().Count;
            Assert.True(ReplayTests.Report(attacker, enemy, verdict, record) == -1, $"A record of {name} was taken");
            if (reason is null)
                continue;
            System.Threading.SpinWait.SpinUntil(() => Refusals().Count > refusedBefore, TimeSpan.FromSeconds(30));
            var told = Refusals().Skip(refusedBefore).ToList();
            Assert.True(told.Count == 1 && told[0].Contains(reason, StringComparison.Ordinal), $"{name}: {told.Count}");
        }
        Assert.Equal(before, program.Stored(attacker.Id));
        Assert.Equal(0, other.Ask((gate, done) => gate.PlayerDataUpdate(done)));

        var (honest, ownRecord) = ReplayTests.FightWith(defence, [.. own.Select((troop, n) => At(troop, n))]);
        Assert.Equal(0, ReplayTests.Report(attacker, enemy, honest, ownRecord));
        Assert.NotEqual(before, program.Stored(attacker.Id));
        Assert.DoesNotContain("[Error]", program.Told, StringComparison.Ordinal);
    }

    /// <summary>The log file's lines of refused reports, each with its reason; they are dated, where the echo is not.</summary>
    List<string> Refusals() =>
        [
            .. program
                .Told.Split('\n')
                .Where(line =>
                    line is [>= '0' and <= '9', ..]
                    && line.Contains("PvPFightComplete", StringComparison.Ordinal)
                    && line.Contains("was refused", StringComparison.Ordinal)
                ),
        ];

    /// <summary>The troop as the deploy screen fields it, in the southern half at a place of its own.</summary>
    static Team.CreateInfo At(DataSave.Troop troop, int place) => ReplayTests.Attacking(troop, place * 50 - 75);

    static Team.CreateInfo At(DataSave.Troop troop, Action<Team.CreateInfo>? change = null)
    {
        var team = At(troop, place: 1);
        change?.Invoke(team);
        return team;
    }

    static DataSave.Troop Copy(DataSave.Troop troop, Action<DataSave.Troop> change)
    {
        var copy = new DataSave.Troop
        {
            troopId = troop.troopId,
            unitId = troop.unitId,
            level = troop.level,
            star = troop.star,
        };
        change(copy);
        return copy;
    }

    TestPlayer LogIn(string deviceId)
    {
        players.Add(new(program.BaseUrl) { Patience = Patience });
        return players[^1].LogIn(deviceId);
    }
}
