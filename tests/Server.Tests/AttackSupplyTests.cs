namespace Server.Tests;

/// <summary>
/// The program alone holds an attack's record to what its deployment could place: the troops' costs together within the
/// attack supply of the attacker's headquarters and a spot's worth for each extra spot bought. A record past it is
/// refused, with the reason once in the log and the fight left open; one within it is taken.
/// </summary>
public sealed class AttackSupplyTests(AttackSupplyTests.SparingProgram sparing)
    : IClassFixture<AttackSupplyTests.SparingProgram>,
        IDisposable
{
    /// <summary>The attack supply of the test tables' headquarters.</summary>
    const int AttackSupply = 12;

    /// <summary>
    /// What each troop takes of the supply, the least cost, which is above the test tables' own: the supply holds three
    /// of a new player's four troops, and a bought spot makes room for the fourth.
    /// </summary>
    const int TroopCost = 4;

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    readonly ProgramAlone program = sparing.Program;
    readonly List<TestPlayer> players = [];

    /// <summary>
    /// The program on troops that cost more than the attack supply holds of a new player's army. It is patient, as the test
    /// fights each record itself between the attacker's requests.
    /// </summary>
    public sealed class SparingProgram : IDisposable
    {
        public ProgramAlone Program { get; } =
            new(
                quietSeconds: (int)Patience.TotalSeconds,
                rows: tables => tables.SetGlobal("G_Cost_Min", TroopCost).SetGlobal("param_cost", TroopCost)
            );

        public void Dispose() => Program.Dispose();
    }

    public void Dispose()
    {
        players.ForEach(player => player.Dispose());
        Assert.DoesNotContain("[Error]", program.Told, StringComparison.Ordinal);
    }

    [Fact]
    public void ARecordPastTheAttacksSupplyIsRefused()
    {
        var attacker = LogIn("supplied attacker");
        var own = attacker.Save.troops.Values.OrderBy(troop => troop.troopId).ToList();
        Assert.Equal(4, own.Count);
        Assert.Equal(AttackSupply, attacker.Save.GetPvPAttackCost());

        // Each attack that is taken is fought on a base of its own, as a base taken today is not offered again.
        (string Case, int SpotsBought, int Fielded, bool Taken)[] attacks =
        [
            ("four troops on the supply of three", 0, 4, false),
            ("three troops on the supply of three", 0, 3, true),
            ("four troops with a spot bought", 1, 4, true),
        ];
        DataSave.PvPEnemy? enemy = null;
        DataSave.PvPTroop[] defence = [];
        TestPlayer defender = null!;
        foreach (var (name, spots, fielded, taken) in attacks)
        {
            if (enemy is null)
            {
                defender = LogIn($"defender before {name}");
                defence = ServerProgramTests.SaveDefence(defender);
                enemy = ReplayTests.Fight(attacker, defender);
            }
            for (int nth = 1; nth <= spots; nth++)
                Assert.Equal(0, attacker.Ask((gate, done) => gate.PlayerFightCostBuy(nth, done)));
            var (verdict, record) = ReplayTests.FightWith(
                defence,
                own.Take(fielded).Select((troop, n) => ReplayTests.Attacking(troop, n * 50 - 75))
            );
            string before = program.Stored(attacker.Id);
            int refusedBefore = Refusals().Count;
            int answer = ReplayTests.Report(attacker, enemy, verdict, record);
            Assert.True(answer == (taken ? 0 : -1), $"{name}: answered {answer}");
            if (taken)
            {
                enemy = null;
                continue;
            }
            Assert.Equal(before, program.Stored(attacker.Id));
            Assert.Equal(0, defender.Ask((gate, done) => gate.PlayerDataUpdate(done)));
            System.Threading.SpinWait.SpinUntil(() => Refusals().Count > refusedBefore, TimeSpan.FromSeconds(30));
            var told = Refusals().Skip(refusedBefore).ToList();
            Assert.True(
                told is [var line]
                    && line.Contains("within the attack's supply of 12, not 16", StringComparison.Ordinal),
                $"{name}: {string.Join(" | ", told)}"
            );
        }
    }

    /// <summary>The log file's lines of refused reports; they are dated, where the echo is not.</summary>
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

    TestPlayer LogIn(string deviceId)
    {
        players.Add(new(program.BaseUrl) { Patience = Patience });
        return players[^1].LogIn(deviceId);
    }
}
