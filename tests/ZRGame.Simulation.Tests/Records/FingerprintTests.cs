namespace ZRGame.Simulation.Tests.Records;

/// <summary>
/// Short battles whose every tick is folded into a hash and held against values stored here. A replay is
/// compared with its own battle in one build, so a change that alters every battle alike passes it; this catches it.
/// </summary>
public sealed class FingerprintTests
{
    /// <summary>Set to 1 to have every case print its values, to paste into the table.</summary>
    const string PrintVariable = "SIM_FINGERPRINTS";

    const int Seconds = 60;
    const int SecondsPerMark = 15;

    /// <summary>The running hash at the end of every stretch of <see cref="SecondsPerMark"/> seconds.</summary>
    [Theory]
    [InlineData(
        "open ground",
        TestMaps.Plain,
        1,
        false,
        "",
        "43501dbb733eea1a 9b930678c8f8b63a be13e27ae6c270c8 098aec00e80c3f9b"
    )]
    [InlineData(
        "rough ground in rain",
        TestMaps.Rough,
        2,
        true,
        "",
        "a47abfd85ae1a4fb 42c21406e45d489c ba4d2cc8edb61f15 25fcac1b9fa6e44b"
    )]
    [InlineData(
        "skills on every troop",
        TestMaps.Rough,
        3,
        false,
        "1;" + Skills,
        "a3a68e48e8e28da6 1f4b35a45bfe9c9e 1097ca57032e0201 ca6062fa524513ad"
    )]
    public void ABattleRunsTheCourseItAlwaysRan(
        string name,
        string map,
        int seed,
        bool rain,
        string skills,
        string expected
    )
    {
        var marks = Play(map, seed, rain, skills);
        var actual = string.Join(' ', marks.Select(mark => $"{mark:x16}"));
        if (Environment.GetEnvironmentVariable(PrintVariable) == "1")
            Assert.Fail($"{name}: \"{actual}\"");

        var same = expected.Split(' ').Zip(actual.Split(' ')).TakeWhile(pair => pair.First == pair.Second).Count();
        var (from, to) = (same * SecondsPerMark, (same + 1) * SecondsPerMark);
        Assert.True(
            actual == expected,
            $"""
            Battle "{name}" took another course between seconds {from} and {to}.
            Either a change broke exactness (an order of updates, a random draw, a rounding that differs between
            machines), so that old records no longer replay as they were played; or it changed the rules on
            purpose, and then the expected values are updated in the same commit, here to "{actual}"
            (run with {PrintVariable}=1 to print those of every case).
            """
        );
    }

    const string Skills =
        "SkillSentry,1;SkillContinuousFiring,1;SkillSteelTorrent,1;SkillCombatService,1;"
        + "SkillFirstStrike,1;SkillSideProtection,1";

    static List<ulong> Play(string map, int seed, bool rain, string skills)
    {
        // Fresh tables every time, so that no other test's change to them is felt here.
        using var battle = new TestBattle(
            map,
            tables =>
            {
                tables.AddSkill("SkillFirstStrike", "BuffDamage", 0.5f);
                tables.AddSkill("SkillSideProtection", "BuffDamageReduce", 0.3f);
                foreach (var troop in Enum.GetValues<Troop>())
                    tables[troop].Info.Skill1 = skills;
            }
        );
        if (rain)
            battle.Game.Weather = Conf.GetInstance()
                .ShelterTaskWeatherEffect.IndexWeatherEffectId.Find(TestTables.Rain);
        Armies.Deploy(battle, seed);

        var hash = new Fnv();
        List<ulong> marks = [];
        for (var tick = 1; tick <= Seconds * TestBattle.TicksPerSecond; tick++)
        {
            if (tick % TestBattle.TicksPerSecond == 1)
                Armies.Advance(battle);
            battle.Step();
            Fold(hash, battle.Tick);
            if (tick % (SecondsPerMark * TestBattle.TicksPerSecond) == 0)
                marks.Add(hash.Value);
        }
        Assert.Empty(battle.Errors);
        return marks;
    }

    /// <summary>Every unit's place, facing and health and every team's morale, in order of id.</summary>
    static void Fold(Fnv hash, int tick)
    {
        hash.Add(tick);
        foreach (var unit in UnitManager.GetInstance().GetAllUnits().Values.OrderBy(unit => unit.GetId()))
        {
            hash.Add(unit.GetId());
            hash.Add(unit.GetPosition().X);
            hash.Add(unit.GetPosition().Y);
            hash.Add(unit.GetDirection().X);
            hash.Add(unit.GetDirection().Y);
            hash.Add(unit.GetCurrentHp());
        }
        foreach (var team in TeamManager.GetInstance().GetTeams().Values.OrderBy(team => team.GetId()))
        {
            hash.Add(team.GetId());
            hash.Add(team.GetMorale());
        }
    }

    /// <summary>64-bit FNV-1a over the bytes of each value, lowest first: the same in every process.</summary>
    sealed class Fnv
    {
        public ulong Value { get; private set; } = 14695981039346656037;

        public void Add(float value) => Add(BitConverter.SingleToInt32Bits(value));

        public void Add(int value)
        {
            for (var shift = 0; shift < 32; shift += 8)
                Value = (Value ^ (byte)(value >> shift)) * 1099511628211;
        }
    }
}
