/*
 * Plays whole battles between two deployed armies as a broad check that the simulation reaches a
 * result without errors. One test fights 24 seeded battles over different maps and modes and
 * gathers which kinds of troop ever score a hit; the other deals random skills and buffs into the
 * tables and only looks for errors. Both go through Fight, which alternates orders from
 * Armies.Advance with five-second slices of simulation and checks unit positions after each slice.
 */
namespace ZRGame.Simulation.Tests.Battles;

public sealed class WholeBattleTests
{
    const int Minutes = 15;

    sealed class Tally : SilentHost
    {
        /// <summary>
        /// Holds team ids, not kinds of troop; the test translates them with the table it took at
        /// deployment.
        /// </summary>
        public readonly HashSet<int> Shooters = [];
        public int MoraleChanges;

        public override void OnHit(int srcTeamId, int dstTeamId, int hitType, bool killedUnit, int killedUnitType) =>
            Shooters.Add(srcTeamId);

        public override void OnTeamMoraleChange(Team team, string state) => MoraleChanges++;
    }

    [Fact]
    public void Armies_of_every_kind_fight_to_a_result()
    {
        HashSet<Troop> scored = [];
        // Map follows seed % 2 and mode seed % 3, so the six combinations come up four times each.
        // Every battle is disposed at the end of its pass, before the next one is built.
        for (var seed = 0; seed < 24; seed++)
        {
            var tally = new Tally();
            using var battle = new TestBattle(seed % 2 == 0 ? TestMaps.Plain : TestMaps.Rough, host: tally);
            DataInScript.Instance.GameMode = seed % 3 == 0 ? GameModes.PvE : GameModes.PvP;
            battle.Game.Weather = Conf.GetInstance()
                .ShelterTaskWeatherEffect.IndexWeatherEffectId.Find(TestTables.Rain);
            Armies.Deploy(battle, seed);
            // Taken before the fighting, because a destroyed team leaves the manager and its id
            // could no longer be turned into a troop.
            var troops = battle.Teams.GetTeams().ToDictionary(entry => entry.Key, entry => (Troop)entry.Value.unitId);

            Assert.True(Fight(battle), $"Battle {seed} has no result: {Survivors(battle)}");
            Assert.True(battle.Errors.Count == 0, $"Battle {seed}: {string.Join("; ", battle.Errors)}");
            Assert.NotEqual(0, tally.MoraleChanges);
            // Ids missing from the table, such as those of teams that were not there at
            // deployment, are dropped instead of failing the lookup.
            scored.UnionWith(tally.Shooters.Where(troops.ContainsKey).Select(id => troops[id]));
        }

        // Every other troop must score at least once over all the battles together, not in each. A
        // new Troop value fails here until it scores a hit or is added to this list.
        Troop[] harmless = [Troop.Decoy, Troop.Barricade, Troop.Headquarters, Troop.OilFactory];
        Assert.Empty(Enum.GetValues<Troop>().Except(harmless).Except(scored));
    }

    [Fact]
    public void Any_skill_may_carry_any_buff()
    {
        for (var seed = 0; seed < 30; seed++)
        {
            // Seeding by battle number makes a failing deal repeatable from the number in the
            // message.
            var random = new System.Random(seed);
            using var battle = new TestBattle(TestMaps.Rough, tables => DealSkills(tables, random));
            Armies.Deploy(battle, seed);
            // Whether a side wins in two minutes does not matter, so the result is ignored; the
            // position checks inside Fight still apply.
            Fight(battle, minutes: 2);
            Assert.True(battle.Errors.Count == 0, $"Battle {seed}: {string.Join("; ", battle.Errors)}");
        }
    }

    /// <summary>
    /// Buffs, skills and the troops' skill strings must all use the same level, or a skill would
    /// name a buff row that was never added. Each buff gets a row, each skill one random buff, and
    /// each troop eight skills.
    /// </summary>
    static void DealSkills(TestTables tables, System.Random random)
    {
        const int level = 2;
        string[] buffs = [.. BuffCatalog.Names];
        string[] skills = [.. SkillCatalog.Names];
        foreach (var buff in buffs)
        {
            // Those that name a kind of armour or path need a whole number.
            var value = buff is "BuffArmorType" or "BuffPathType" or "BuffArmorIgnore" or "BuffDamageFix" ? 2 : 0.3f;
            // The upper bound of Next is excluded, so Stackable is 0 or 1 and LastTime 0 to 2.
            tables.Builder.Add(
                new BuffItem
                {
                    BuffName = buff,
                    BuffLevel = level,
                    Value = value,
                    ValueEx = 0.5f,
                    Stackable = random.Next(2),
                    LastTime = random.Next(3),
                }
            );
        }
        foreach (var skill in skills)
            tables.Builder.Add(
                new SkillItem
                {
                    SkillName = skill,
                    SkillLevel = level,
                    Rate = 0.5f,
                    Values = random.Next(1, 60),
                    TriggerTimes = 2,
                    TriggerBuffs = buffs[random.Next(buffs.Length)],
                    BuffLevels = $"{level}",
                }
            );
        // GetItems draws with replacement, so a troop may hold the same skill twice. The string
        // reads "1;" followed by eight parts such as "SkillName,2".
        foreach (var troop in Enum.GetValues<Troop>())
            tables[troop].Info.Skill1 =
                "1;" + string.Join(';', random.GetItems(skills, 8).Select(skill => $"{skill},{level}"));
    }

    /// <summary>True once a side has lost its headquarters or everything that can drive.</summary>
    static bool Fight(TestBattle battle, int minutes = Minutes)
    {
        // Fifteen minutes make 900 / 5 = 180 slices. Defeat is only looked for after a slice, so
        // it may be noticed up to five seconds late.
        for (var second = 0; second < minutes * 60; second += 5)
        {
            Armies.Advance(battle);
            battle.Step(5 * TestBattle.TicksPerSecond);
            // Catches units that run off the map as well as positions that became NaN, which also
            // fall outside the range.
            Assert.All(
                UnitManager.GetInstance().GetAllUnits().Values,
                unit => Assert.InRange(unit.GetPosition().Length(), 0, 2000)
            );
            if (IsBeaten(ArmySide.Player) || IsBeaten(ArmySide.Enemy))
                return true;
        }
        return false;

        // The pattern is false for a team without attributes, so such a team does not count as
        // able to drive; neither does one whose morale is zero.
        bool IsBeaten(int side) =>
            !battle.Teams.TeamsOf(side).Any(team => team.unitId == (int)Troop.Headquarters)
            || !battle
                .Teams.TeamsOf(side)
                .Any(team => team.unitAttributeItem is { Speed: > 0, ServiceType: 1 } && !team.Morale_IsZero());
    }

    static string Survivors(TestBattle battle) =>
        string.Join(
            '\n',
            battle
                .Teams.GetTeams()
                .Values.Select(team =>
                    $"{team.GetSide()} {(Troop)team.unitId} {team.TeamState} at {team.GetPosition()}, morale {team.GetMorale()}"
                )
        );
}
