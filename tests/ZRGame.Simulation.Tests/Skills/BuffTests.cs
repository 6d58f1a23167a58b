/*
 * Checks how buffs change the values that a team or unit reports: how they combine, replace one
 * another, run out and are undone. The tests give buffs to one dummy team or to its first unit,
 * read the buffed getters and step the battle only where time matters. xUnit builds the class anew
 * for each test, so no buff carries over from one test to the next.
 */
using ZRGame.Simulation.Tests.Units;
using static ZRGame.Simulation.Tests.Units.UnitProbe;

namespace ZRGame.Simulation.Tests.Skills;

public sealed class BuffTests : IDisposable
{
    const string SpeedUp = "BuffSpeedUp";

    readonly TestBattle battle = new(tables: tables =>
        tables.AddSkill("SkillSideProtection", "BuffDamageReduce", 0.5f)
    );
    readonly Team team;

    public BuffTests() => team = battle.AddDummy(Troop.Tank, ArmySide.Enemy, 0, 0);

    public void Dispose() => battle.Dispose();

    [Fact]
    public void ValuesAddWithinACategoryAndMultiplyAcrossThem()
    {
        team.Give(Row(SpeedUp, 0.2f, stacks: true));
        team.Give(Row(SpeedUp, 0.1f, stacks: true));
        team.Give(Row(SpeedUp, 0.5f, category: "Other"));

        // The first two share a category and so add up: (1 + 0.2 + 0.1) * (1 + 0.5) = 1.95.
        // Multiplying all three would give 1.98.
        Assert.Equal(1.95f, team.GetBuffedSpeedUp(), 4);
    }

    [Fact]
    public void EachQuantityKeepsItsOwnCategories()
    {
        team.Give(Row(SpeedUp, 0.5f, category: "A"));
        team.Give(Row("BuffDodge", 0.25f, category: "A"));
        team.Give(Row(SpeedUp, 0.5f, category: "B"));
        var last = team.Give(Row(SpeedUp, 1, category: "C"));
        team.Give(Row("BuffDodge", 0.5f, category: "B"));

        // Speed multiplies over its categories, 1.5 * 1.5 * 2 = 4.5, while dodge adds over its
        // own, 0.25 + 0.5. Removing C halves speed alone.
        Assert.Equal((4.5f, 0.75f), (team.GetBuffedSpeedUp(), team.GetBuffedDodge()));
        team.RemoveBuff(last);
        Assert.Equal((2.25f, 0.75f), (team.GetBuffedSpeedUp(), team.GetBuffedDodge()));
    }

    [Theory]
    [InlineData(1, 1.25f)]
    [InlineData(2, 1.25f)]
    [InlineData(3, 1.5f)]
    public void OnlyAHigherLevelReplacesABuffThatDoesNotStack(int level, float factor)
    {
        // Level 2 is held first, so levels 1 and 2 leave 1.25, and level 3 takes its place: 1.5,
        // not the sum 1.75.
        team.Give(Row(SpeedUp, 0.25f, level: 2));
        team.Give(Row(SpeedUp, 0.5f, level));

        Assert.Equal(factor, team.GetBuffedSpeedUp());
    }

    [Fact]
    public void ATimedBuffEndsOnTimeEachTimeItIsEntered()
    {
        // One buff object is entered twice, so entering it must also restore the time that the
        // first round used up.
        var buff = BuffCatalog.Create(team, Row(SpeedUp, 1, seconds: 0.3f))!;
        for (var round = 0; round < 2; round++)
        {
            team.AddBuff(buff);
            battle.Step(2);
            Assert.Equal(2, team.GetBuffedSpeedUp());
            battle.Step();
            Assert.Equal(1, team.GetBuffedSpeedUp());
        }
    }

    [Fact]
    public void AHealMayRemoveOtherBuffsWhileTheyAreUpdated()
    {
        var unit = team.First();
        unit.InitSkill("SkillSideProtection", 1);
        unit.Hit(215);
        var timed = unit.Give(Row(SpeedUp, 1, seconds: 2));
        unit.GetSkill("SkillSideProtection")!.AddBuffs();
        unit.Give("BuffRecover", 1);

        battle.Step(9);

        // The heal changes the hp, on which the skill takes its damage reduction back in the
        // middle of the buff update. The timed buff must still lose exactly nine ticks, none
        // skipped or counted twice.
        Assert.Equal((240f, 1f), (unit.GetCurrentHp(), unit.GetBuffedDamageReduce()));
        Assert.Equal(2 - 9 * TimeManager.DeltaTime, timed.LastTime);
    }

    [Fact]
    public void EveryKindTakesBackWhatItChanged()
    {
        var untouched = Describe(team);
        var idle = new List<string>();
        foreach (var name in BuffCatalog.Names)
        {
            var buff = team.Give(name, 2);
            // A kind that moves no getter read by Describe would pass the check below without
            // proving anything, so such kinds are listed by name.
            if (Describe(team) == untouched)
                idle.Add(name);
            team.RemoveBuff(buff);
            Assert.Equal(untouched, Describe(team));
        }

        Assert.Equal(64, BuffCatalog.Names.Count);
        Assert.Equal(
            [
                "BuffDuel",
                "BuffEnemyReloadCDU",
                "BuffMoraleRecover",
                "BuffRangeAttackAdditive",
                "BuffRecover",
                "BuffRecovery",
            ],
            idle.Order()
        );
    }

    /// <summary>
    /// Reads the getters by reflection, so a new parameterless GetBuff method is covered at once.
    /// Collections count by size, as their text would not show a change.
    /// </summary>
    static string Describe(SkillBuffOwner owner) =>
        string.Join(
            ' ',
            typeof(SkillBuffOwner)
                .GetMethods()
                .Where(getter => getter.Name.StartsWith("GetBuff") && getter.GetParameters().Length == 0)
                .Select(getter => getter.Invoke(owner, null))
                .Select(value => value is System.Collections.ICollection items ? items.Count : value)
        );
}
