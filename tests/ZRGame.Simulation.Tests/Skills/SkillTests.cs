/*
 * Checks when skills hand out and take back their buffs, what auras and a few special skills do in
 * a battle, and how faulty table rows are handled. AddRows puts the rows into the tables as each
 * battle is made; a test then gives a skill to a unit or team with InitSkill, raises events
 * directly or steps the battle, and mostly reads the result through Marker. Skills known at level
 * Marked grant the marker buff, while the special rows added last are used at level 1.
 */
using ZRGame.Simulation.Tests.Units;

namespace ZRGame.Simulation.Tests.Skills;

/// <summary>Most skills here get a stackable marker buff worth 1, so the marker counts how often they are on.</summary>
public sealed class SkillTests : IDisposable
{
    /// <summary>
    /// Used both as the level of the skill rows and as the level of the marker buff, so InitSkill
    /// with this level finds a row for each name in SkillCatalog.
    /// </summary>
    const int Marked = 7;

    readonly TestBattle battle = new(tables: AddRows);

    public void Dispose() => battle.Dispose();

    [Theory]
    [InlineData("SkillAim", "start+", 1)]
    [InlineData("SkillLogistics", "start wait", 0)]
    [InlineData("SkillFirstStrike", "attack+ finish-", 0)]
    [InlineData("SkillSurpriseStrike", "hitFront hitSide+ finish-", 0)]
    [InlineData("SkillSideProtection", "struckFront struckSide+ hp-", 0)]
    [InlineData("SkillQuickBattle", "move+ finish reload-", 0)]
    [InlineData("SkillCloseShot", "aimFar aim+ finish-", 0)]
    [InlineData("SkillSuppress", "aim aimFar+ aimFar aim-", 0)]
    [InlineData("SkillBallisticCorrection", "miss aim miss+ aim miss+ aimFar", 0)]
    [InlineData("SkillMorale", "kill+ kill+ kill", 2)]
    [InlineData("SkillExtraArmor", "crit+ hp- crit+ hp- crit", 0)]
    [InlineData("SkillEmergencyAction", "struckFront+ struckFront hp", 1)]
    [InlineData("SkillFullAttack", "start+ struckFront- wait struckFront wait wait+ wait", 1)]
    [InlineData("SkillBelief", "dying hp dying+ hp-", 0)]
    [InlineData("SkillHighSpeedStart", "teamMove teamIdle teamMove+ teamMove", 1)]
    [InlineData("SkillAerialView", "teamMove wait teamStop wait teamMove wait wait+ teamStop-", 0)]
    [InlineData("SkillRage", "two one+", 1)]
    public void ASkillSwitchesOnItsEvents(string skill, string script, int finallyOn)
    {
        var unit = battle.AddDummy(Troop.Tank, ArmySide.Player, 0, 0).First();
        // The row value of 40 lies between the two distances, 20 and 100, so SkillCloseShot
        // answers to the near enemy and SkillSuppress to the far one.
        var near = battle.AddDummy(Troop.Tank, ArmySide.Enemy, 0, 20).First();
        var far = battle.AddDummy(Troop.Rifles, ArmySide.Enemy, 0, 100).First();
        unit.InitSkill(skill, Marked);
        // The words a script may use. Most call the skill hook directly, so no real fight is
        // needed; "wait" runs 20 seconds, so two in a row reach the row value of 40, as
        // SkillFullAttack and SkillAerialView need.
        var events = new Dictionary<string, Action>
        {
            ["start"] = unit.ExcuteSkillOnInitBuff,
            ["wait"] = () => battle.Step(20 * TestBattle.TicksPerSecond),
            ["attack"] = unit.ExcuteSkillOnUnitEnterAttack,
            ["move"] = unit.ExcuteSkillOnUnitEnterMove,
            ["reload"] = unit.ExcuteSkillOnReload,
            ["finish"] = unit.ExcuteSkillOnFinishAttack,
            ["aim"] = () => unit.ExcuteSkillOnAimEnemy(unit, near),
            ["aimFar"] = () => unit.ExcuteSkillOnAimEnemy(unit, far),
            ["miss"] = () => unit.ExcuteSkillOnMissEnemy(near),
            ["kill"] = () => unit.ExcuteSkillOnKillEnemy(near),
            ["hitFront"] = () => unit.ExcuteSkillOnHitEnemy(near, HitSide.Front),
            ["hitSide"] = () => unit.ExcuteSkillOnHitEnemy(near, HitSide.Side),
            ["struckFront"] = () => unit.ExcuteSkillOnBeHit(near, HitSide.Front),
            ["struckSide"] = () => unit.ExcuteSkillOnBeHit(near, HitSide.Side),
            ["crit"] = unit.ExcuteSkillOnBeCrit,
            ["dying"] = unit.ExcuteSkillOnDying,
            ["hp"] = () => unit.ChangeHp(-1),
            ["teamIdle"] = unit.ExcuteSkillOnTeamEnterIdle,
            ["teamMove"] = unit.ExcuteSkillOnTeamEnterMove,
            ["teamStop"] = unit.ExcuteSkillOnTeamExitMove,
            ["two"] = () => unit.ExcuteSkillOnServiveCount(2),
            ["one"] = () => unit.ExcuteSkillOnServiveCount(1),
        };

        // A step ending in + adds the buffs once, and one ending in - removes them once.
        var steps = script.Split(' ');
        foreach (var (index, step) in steps.Index())
        {
            // Read before the event runs, since it is the old count plus or minus one. A step
            // without a sign must leave the count alone: in "kill+ kill+ kill" the third kill adds
            // nothing, as the row allows two triggers.
            var expected = Marker(unit) + (step.EndsWith('+') ? 1 : 0) - (step.EndsWith('-') ? 1 : 0);
            events[step.TrimEnd('+', '-')]();
            // The last step is held to finallyOn and its sign is not looked at. That lets one
            // event take several buffs at once, as the closing "aimFar" of
            // SkillBallisticCorrection does when it drops the count from 2 to 0.
            Assert.Equal((step, index == steps.Length - 1 ? finallyOn : expected), (step, Marker(unit)));
        }
    }

    [Fact]
    public void AnAuraServesFriendsInViewUntilTheyLeaveOrItsTeamIsWipedOut()
    {
        var source = battle.AddDummy(Troop.Tank, ArmySide.Player, 0, 0);
        var staying = battle.AddDummy(Troop.Tank, ArmySide.Player, 30, 0);
        var leaving = battle.AddDummy(Troop.Tower, ArmySide.Player, -30, 0);
        var enemy = battle.AddDummy(Troop.Tank, ArmySide.Enemy, 0, 30);
        source.InitSkill("SkillAuraSpeedUp", Marked);
        battle.Step(3);
        // The source does not serve itself and the enemy gets nothing, though it stands as near as
        // the two friends.
        Assert.Equal([0, 1, 1, 0], new[] { source, staying, leaving, enemy }.Select(Marker));

        leaving.SetHeadquartersPosition(new Vector2(-200, 0));
        battle.Step();
        Assert.Equal((1, 0), (Marker(staying), Marker(leaving)));

        // All units must fall, as the aura is to end with the team and not with a single loss.
        foreach (var unit in source.GetUnit())
            unit.Hit(1000);
        battle.Step(30);
        Assert.Equal(0, Marker(staying));
    }

    [Fact]
    public void SuppressionLastsUntilTheVictimHasFired()
    {
        var gunner = battle.AddDummy(Troop.Tank, ArmySide.Player, 0, 0).First();
        var victim = battle.AddDummy(Troop.Tank, ArmySide.Enemy, 0, 50).First();
        gunner.InitSkill("SkillFireSuppression", Marked);
        victim.Hit(1, gunner);
        victim.Hit(1, gunner);
        // The marker lands on the victim, not on the gunner who has the skill, and once for each
        // hit.
        Assert.Equal(2, Marker(victim));

        // Nothing else is asked of the victim, so both markers must go through its own attack,
        // within 6 seconds.
        victim.StartAttack(gunner.GetTeam().GetId(), 1);
        Assert.True(battle.RunUntil(() => Marker(victim) == 0, 6));
    }

    [Fact]
    public void AHeroFightsOnAfterDeathAndCountsAsOneLoss()
    {
        var team = battle.AddDummy(Troop.AssaultGun, ArmySide.Enemy, 0, 0);
        var hero = team.First();
        // SkillRage turns on when told that one unit survives, so on the team it serves as a
        // detector for a loss counted twice.
        team.InitSkill("SkillRage", Marked);
        hero.InitSkill("SkillHeroes", 1);

        // The first hit would kill; the second must not finish off a hero who is already fighting
        // on, who keeps 1 hp and can still be ordered to move.
        hero.Hit(1000);
        hero.Hit(1000);
        hero.StartMove(1);
        Assert.Equal((1f, false, UnitStateName.Move), (hero.GetCurrentHp(), hero.IsDeath(), hero.StateName));

        Assert.True(battle.RunUntil(() => !team.GetUnit().Contains(hero), 6));
        Assert.Equal(0, Marker(team));
    }

    [Fact]
    public void ADuelDrawsTheEnemyInAndAGrenadeGroundsIt()
    {
        var duellist = battle.AddDummy(Troop.Tank, ArmySide.Player, 0, -100).First();
        // A full team rather than a dummy, since it has to walk towards the duellist by itself.
        var enemy = battle.Add(Troop.Tank, ArmySide.Enemy, 0, 100);
        duellist.InitSkill("SkillDuel", 1);
        enemy.First().Hit(1, duellist);
        Assert.Equal(duellist.GetTeam().GetId(), enemy.GetForceAttackTarget());
        Assert.True(battle.RunUntil(() => enemy.GetPosition().Y < 70, 10));

        duellist.InitSkill("SkillGroundedGrenade", 1);
        enemy.First().Hit(50, duellist);
        battle.Step(40);
        // It was stopped just after passing 70 on its way down, so still being above 65 after 40
        // steps shows that the duel no longer pulls it on.
        Assert.InRange(enemy.GetPosition().Y, 65, 70);
        Assert.Empty(battle.Errors);
    }

    [Theory]
    [InlineData("SkillAim", 0, 0, null)]
    [InlineData("SkillAim", 5, 0, "No skill config in excel : SkillAim 5")]
    [InlineData("SkillUnknown", 1, 0, "No cs file of skill : SkillUnknown")]
    [InlineData("SkillAim", 2, 1, "No buff config in excel : BuffKill 3")]
    [InlineData("SkillAim", 3, 1, "BuffHitRate,BuffKill 7")]
    [InlineData("SkillAim", 4, 0, "BuffHitRate,BuffKill 7,x")]
    public void ABadRowIsLoggedAndWhatIsSoundIsKept(string skill, int level, int marker, string? error)
    {
        // Level 0 means no skill and logs nothing. At level 2 the unknown buff is skipped and the
        // marker kept; at level 3 the one level given serves the first buff; at level 4 the
        // unreadable "x" costs the whole row, marker included.
        var team = battle.AddDummy(Troop.Tank, ArmySide.Player, 0, 0);
        team.InitSkill(skill, level);
        team.ExcuteSkillOnInitBuff();

        Assert.Equal((marker, error), (Marker(team), (battle.Errors is [.., var last] ? last : null)));
    }

    [Fact]
    public void TeamsThatKnowEverySkillFightWithoutErrors()
    {
        // The list must be built here: the query adds teams to the battle, and it is read again on
        // each check below, which would add them anew.
        var teams = new[] { Troop.Tank, Troop.Rifles, Troop.Howitzer, Troop.Mine }
            .SelectMany(
                (troop, column) =>
                    new[] { ArmySide.Player, ArmySide.Enemy }.Select(side =>
                        battle.Add(troop, side, column * 15, side * 50)
                    )
            )
            .ToList();
        // Units and their team both hold skills, so each of them learns the full catalogue before
        // its start event is raised.
        foreach (var owner in teams.SelectMany(team => team.GetUnit().Append<SkillBuffOwner>(team)))
        {
            foreach (var name in SkillCatalog.Names)
                owner.InitSkill(name, Marked);
            owner.ExcuteSkillOnInitBuff();
        }

        Assert.True(battle.RunUntil(() => teams.Count(team => team.IsDeath()) >= 3));
        Assert.Equal(103, SkillCatalog.Names.Count);
        Assert.Empty(battle.Errors);
    }

    /// <summary>
    /// The buffed hit rate is 0 without buffs and each marker adds 1, so the whole number is the
    /// count of markers.
    /// </summary>
    static int Marker(SkillBuffOwner owner) => (int)owner.GetBuffedHitRate();

    static void AddRows(TestTables tables)
    {
        // It has to stack, or a second marker of the same level would be refused and the count
        // would stop at 1.
        tables.Builder.Add(UnitProbe.Row("BuffHitRate", 1, Marked, stacks: true));
        tables.Builder.Add(SkillCatalog.Names.Select(name => Row(name, Marked, "BuffHitRate", $"{Marked}")));
        // Rows with one fault each, read by ABadRowIsLoggedAndWhatIsSoundIsKept. The space in "3,
        // 7" is deliberate input too: the 7 after it must still be read.
        tables.Builder.Add(
            Row("SkillUnknown", 1, "", ""),
            Row("SkillAim", 2, "BuffKill,BuffHitRate", "3, 7"),
            Row("SkillAim", 3, "BuffHitRate,BuffKill", "7"),
            Row("SkillAim", 4, "BuffHitRate,BuffKill", "7,x")
        );
        tables.AddSkill("SkillHeroes", "BuffFeignDeath", 0, skillValue: 2);
        tables.AddSkill("SkillDuel", "BuffDuel", 0);
        tables.AddSkill("SkillGroundedGrenade", "BuffGrounded", 0, lastTime: 10);
    }

    /// <summary>
    /// Gives every skill the same numbers, so the scripts in ASkillSwitchesOnItsEvents depend on
    /// them: changing 40 or the two triggers changes which steps switch a skill.
    /// </summary>
    static SkillItem Row(string name, int level, string buffs, string levels) =>
        new()
        {
            SkillName = name,
            SkillLevel = level,
            Values = 40,
            Rate = 0.5f,
            TriggerTimes = 2,
            TriggerBuffs = buffs,
            BuffLevels = levels,
        };
}
