/*
 * Checks a team from its creation to its end: the units, weapons and health it gets from the
 * configuration tables, its disguise, its choice of targets, its speed, its route and its removal.
 * Tests that need other rows change them through the tables callback, which belongs to the one
 * battle being built. Teams join through the battle or a posted task, and posted work takes effect
 * only when the battle is stepped.
 */
namespace ZRGame.Simulation.Tests.Teams;

public sealed class TeamTests
{
    [Fact]
    public void A_team_is_built_from_its_rows_and_skills()
    {
        using var battle = new TestBattle(tables: tables =>
        {
            tables.AddSkill("SkillTheExpansion", "BuffAugment", 1);
            tables[Troop.Rifles].Info.Skill1 = "1;SkillTheExpansion,1";
        });

        var team = battle.Add(Troop.Rifles, ArmySide.Player, 20, -50);

        // The rifles' row has five soldiers, so the sixth comes from the skill added above; 600
        // shared by six is 100 each.
        Assert.Equal(
            (6, 6, 600f, 600f),
            (team.GetUnitCount(), team.GetUnit().Length, team.TeamHPMax, team.GetTeamHP())
        );
        Assert.All(team.GetUnit(), unit => Assert.IsType<UnitInfantryCommon>(unit));
        Assert.Equal([1, 2], team.unitWeapons!.Select(weapon => weapon.WeaponType));
        // The units' sideways offsets cancel out, which keeps the squad centred on the team's
        // position.
        Assert.Equal(0, team.GetUnit().Sum(unit => unit.PositionInTeam.X), 0.001);
        Assert.Equal(TeamStates.Hold, team.TeamState);
        Assert.Empty(battle.Errors);
    }

    [Fact]
    public void A_troops_stars_add_their_rows_to_its_units_and_leave_the_tables_as_they_are()
    {
        using var battle = new TestBattle(tables: tables =>
            tables.Builder.AddCells(
                "UnitStarAttribute.conf",
                [
                    new Dictionary<string, string>
                    {
                        ["UnitId"] = $"{(int)Troop.Rifles}",
                        ["Level"] = "2",
                        ["Health"] = "61",
                        ["Attack"] = "7",
                        ["Armor"] = "3",
                        ["View"] = "12",
                    },
                ]
            )
        );
        var plain = battle.Add(Troop.Rifles, ArmySide.Player, -40, -50);
        var starred = battle.Add(Troop.Rifles, ArmySide.Player, 40, -50, info => info.UnitStar = 2);
        var (before, after) = (plain.unitAttributeItem, starred.unitAttributeItem);

        // The health row is the whole squad's: each of the five soldiers takes a whole fifth of it.
        Assert.Equal(5, before.TroopCount);
        // A fifth of 61 is 12.2, of which 12 counts, so the squad gains 60 in all and the odd
        // point is lost.
        Assert.Equal(before.HP + 12, after.HP);
        Assert.Equal(
            (before.DEF + 3, before.DEFSide + 3, before.DEFBack + 3, before.ViewRange + 12),
            (after.DEF, after.DEFSide, after.DEFBack, after.ViewRange)
        );
        // The attack bonus goes to the first weapon only; the second keeps its value.
        Assert.Equal(plain.unitWeapons![0].ATK + 7, starred.unitWeapons![0].ATK);
        Assert.Equal(plain.unitWeapons[1].ATK, starred.unitWeapons[1].ATK);
        Assert.Equal(5 * (before.HP + 12), starred.TeamHPMax);
        // The plain team holds the table's own row. Were the stars added to that object, both
        // teams would show the same values and the differences above would vanish.
        Assert.Same(Conf.GetInstance().UnitAttribute.Find((int)Troop.Rifles, 1), before);
        Assert.Empty(battle.Errors);
    }

    [Theory]
    [InlineData(77, nameof(TeamAIAttacker))]
    [InlineData((int)Troop.Tank, "System.Object")]
    public void A_record_with_an_unknown_unit_or_class_leaves_nothing_behind(int unitId, string ai)
    {
        using var battle = new TestBattle();
        // The record is valid until one field is spoilt: an unknown unit id with a known class, or
        // a known unit with a class that is no team AI.
        var info = TestBattle.Describe(Troop.Tank, ArmySide.Player, Vector2.Zero);
        (info.UnitId, info.AIClass) = (unitId, ai);

        battle.Tasks.PostTaskLogicTeamCreate(info);
        battle.Step(2);

        Assert.Empty(battle.Teams.GetTeams());
        Assert.NotEmpty(battle.Errors);
    }

    [Fact]
    public void Only_the_enemy_is_fooled_by_a_decoy()
    {
        using var battle = new TestBattle();
        var decoy = battle.Add(Troop.Decoy, ArmySide.Enemy, 0, 0);

        Assert.Equal("Tank", decoy.unitModelItem_Model);
        // The tag depends on the side passed in: the decoy's own side gets Tank, the other side
        // Decoy.
        Assert.Equal("Tank", decoy.Get_unitModelItem_UnitTag(ArmySide.Enemy));
        Assert.Equal("Decoy", decoy.Get_unitModelItem_UnitTag(ArmySide.Player));
    }

    [Fact]
    public void Attackers_spread_over_the_defenders_in_groups()
    {
        using var battle = new TestBattle(tables: tables => tables.Builder.SetGlobal("TeamFireIn", 2));
        var rifles = battle.AddDummy(Troop.Rifles, ArmySide.Player, 0, 0);
        var tanks = battle.AddDummy(Troop.Tank, ArmySide.Enemy, 0, 50);

        // The five riflemen take tanks 0, 1 and 2 and then start over, so no tank draws more than
        // two of them.
        Assert.Equal([0, 1, 2, 0, 1], rifles.GetUnit().Select(unit => tanks.GetUnitIndex(tanks.PickEnemy(unit)!)));
    }

    [Theory]
    [InlineData(Troop.Tank)]
    [InlineData(Troop.Mine)]
    [InlineData(Troop.Headquarters)]
    public void Killing_a_team_leaves_no_unit_standing(Troop troop)
    {
        using var battle = new TestBattle();
        var team = battle.Add(troop, ArmySide.Player, 0, 0);

        battle.Tasks.PostLogicCall(team.KillDirectly);
        // Four seconds of ticks let the units finish dying; teams and units are kept by separate
        // managers, so both are checked.
        battle.Step(4 * TestBattle.TicksPerSecond);

        Assert.Empty(battle.Teams.GetTeams());
        Assert.Empty(UnitManager.GetInstance().GetAllUnits());
        Assert.Empty(battle.Errors);
    }

    [Fact]
    public void Bad_weather_slows_all_but_those_equipped_for_it()
    {
        using var battle = new TestBattle(tables: tables =>
        {
            tables.AddSkill("SkillEnhancedCrawler", "BuffWPMoveReduce", 1);
            tables[Troop.Tank].Info.Skill1 = "1;SkillEnhancedCrawler,1";
        });
        battle.Game.Weather = Conf.GetInstance().ShelterTaskWeatherEffect.IndexWeatherEffectId.Find(TestTables.Rain);

        // Only the tank's row was given the skill, so the rifles have nothing to set against the
        // rain.
        Assert.Equal(8, battle.Add(Troop.Rifles, ArmySide.Player, 0, 0).GetBuffedSpeed(), 0.001);
        Assert.Equal(16, battle.Add(Troop.Tank, ArmySide.Player, 50, 0).GetBuffedSpeed(), 0.001);
    }

    [Fact]
    public void A_route_is_trimmed_the_same_at_every_zoom()
    {
        using var battle = new TestBattle(beforeStart: game => game.StageFactory = new CloseUp());
        var team = battle.Add(Troop.Tank, ArmySide.Player, 0, 0);
        // At 0.9 of the solid size the point is inside that size but outside the halved one
        // checked below. Trimming by the zoomed size would therefore keep it.
        var near = team.GetPosition() + new Vector2(0, team.GetSizeSelectSolid() * 0.9f);

        Assert.Equal(team.GetSizeSelectSolid() / 2, team.GetSizeSelect());
        Assert.Equal([new(0, 150)], team.OptimizeWayPoints([near, new(0, 150)]));
        // The last point stays even when it is this near, so the order still has a goal.
        Assert.Equal([near], team.OptimizeWayPoints([team.GetPosition(), near]));
    }

    [Fact]
    public void A_bent_path_moves_no_point_further_than_its_end()
    {
        var path = Team.CalcPath([new(0, 0), new(10, 0)], new(10, 4));

        Assert.Equal(new(10, 4), path[1]);
        // The end moves by 4, so the first point may move by 4 at most, along the line to the new
        // end with slope 4 / 10: about (3.71, 1.49) fits.
        Assert.Equal(4, path[0].Length(), 0.001);
        Assert.Equal(0.4f, path[0].Y / path[0].X, 0.001);
    }

    sealed class CloseUp : HeadlessStageFactory
    {
        /// <summary>
        /// Zero stands for the closest zoom, at which the selection size is half the solid one.
        /// </summary>
        public override float GetViewDistanceLerp(float start) => 0;
    }
}
