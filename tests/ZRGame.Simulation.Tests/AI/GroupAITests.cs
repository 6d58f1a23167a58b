/*
 * Checks how a strategy sorts teams into groups and how a guarding group moves between its states.
 * The constructor writes a small plan into the test tables and installs the strategy before the
 * battle starts, and xUnit builds the class anew for each test, so no battle or strategy is shared
 * between tests. In the plan, the Alarm trigger takes a group from Wait to Defend and the Won
 * trigger takes it back. Tests add teams, raise alarms, step the battle and read the groups
 * through the strategy field.
 */
namespace ZRGame.Simulation.Tests.AI;

public sealed class GroupAITests : IDisposable
{
    readonly TestBattle battle;
    /// <summary>
    /// Assigned by the beforeStart callback while the TestBattle is being constructed, so it is set
    /// by the time a test body runs.
    /// </summary>
    TeamStrategyPvP strategy = null!;

    public GroupAITests() =>
        battle = new TestBattle(tables: AddPlans, beforeStart: _ => TeamStrategy.SetTeamStrategy(strategy = new(1)));

    public void Dispose() => battle.Dispose();

    [Fact]
    public void Teams_are_grouped_by_kind_and_the_rest_go_to_the_flag_group()
    {
        Troop[] troops = [Troop.Rifles, Troop.Truck, Troop.Tank, Troop.AssaultGun, Troop.Tank];
        foreach (var (index, troop) in troops.Index())
            battle.Add(troop, ArmySide.Enemy, index * 30, 150);

        // The static slot is already empty here, so the strategy can only be reached through the
        // field.
        Assert.Null(TeamStrategy.GetTeamStrategy());
        // Both the tanks, which Armour prefers, and the assault gun, its alternative, join that
        // group; rifles and truck match neither list and fall to Group1. Sorting keeps the order
        // in which teams were added out of the result.
        Assert.Equal(
            ["Armour: AssaultGun Tank Tank", "Group1: Rifles Truck"],
            strategy.Groups.Select(group =>
                $"{group.GroupId}: {string.Join(' ', group.GetTeams().Select(team => team.GetTroopId()).Order())}"
            )
        );
    }

    [Fact]
    public void Guards_answer_an_alarm_and_stand_down_when_the_intruder_is_dead()
    {
        battle.AddDummy(Troop.Rifles, ArmySide.Player, 0, -150);
        // The intruder stands 60 from the headquarters, the other rifles more than 360, so the
        // target id checked below shows which one the guards picked.
        var intruder = battle.AddDummy(Troop.Rifles, ArmySide.Player, 150, 120);
        battle.Add(Troop.Headquarters, ArmySide.Enemy, 150, 180);
        var tanks = battle.Add(Troop.Tank, ArmySide.Enemy, -100, 150);
        var group = strategy.Groups[0];

        // An alarm for the other side must leave the group alone. The same three steps are enough
        // for its own side's alarm to take effect below, so this check is not merely too early.
        battle.Teams.HeadquartersAlarm(ArmySide.Player);
        battle.Step(3);
        Assert.Equal("Guard", group.StateName);

        battle.Teams.HeadquartersAlarm(ArmySide.Enemy);
        battle.Step(3);
        Assert.Equal(
            ("GuardAttack", TeamStates.Launch, intruder.GetId()),
            (group.StateName, tanks.TeamState, tanks.TeamTargetId)
        );

        // Both must hold at once: the death fires Won, which leads back to the Wait state, whose
        // name reads "Guard".
        Assert.True(battle.RunUntil(() => intruder.IsDeath() && group.StateName == "Guard"));
        Assert.Empty(battle.Errors);
    }

    [Fact]
    public void Without_a_headquarters_guards_attack_the_nearest_enemy()
    {
        battle.AddDummy(Troop.Rifles, ArmySide.Player, 0, -150);
        // This team is 200 from the tank and the other is 300, and no headquarters exists to steer
        // the choice.
        var nearest = battle.AddDummy(Troop.Rifles, ArmySide.Player, 0, -50);
        battle.Add(Troop.Tank, ArmySide.Enemy, 0, 150);

        Assert.Same(nearest, strategy.Groups[0].GetTargetTeam());
    }

    /// <summary>
    /// StateChange pairs a TriggerId with the StateId to go to, so those strings must match. Tests
    /// see a state by its Class without the "State" prefix: Defend shows up as "GuardAttack".
    /// </summary>
    static void AddPlans(TestTables tables) =>
        tables.Builder.Add(
            new AIUnitGroupItem
            {
                GroupId = "Armour",
                Preferred = [(int)Troop.Tank],
                Alternative = [(int)Troop.AssaultGun],
                StartState = ["Wait"],
            },
            new AIUnitGroupItem { GroupId = "Group1", StartState = ["Wait"] },
            new AILevelGroupItem
            {
                ["EnemyLevel"] = 1,
                ["Armour"] = "1,1",
                ["Group1"] = "0,0",
            },
            new AIStateItem
            {
                ["StateId"] = "Wait",
                Class = "StateGuard",
                Param2 = ["Hunt"],
                StateChange = ["Alarm", "Defend"],
            },
            new AIStateItem
            {
                ["StateId"] = "Defend",
                Class = "StateGuardAttack",
                Param = [100],
                Param2 = ["Wait"],
                StateChange = ["Won", "Wait"],
            },
            new AIStateItem { ["StateId"] = "Hunt", Class = "StateNearbyAttack" },
            new AIStateTriggerItem
            {
                ["TriggerId"] = "Alarm",
                Class = "TriggerBaseAttack",
                Rate = [100, 100],
                Interval = [2, 2],
            },
            new AIStateTriggerItem
            {
                ["TriggerId"] = "Won",
                Class = "TriggerEnemyDead",
                Rate = [100, 100],
                Interval = [2, 2],
            }
        );
}
