using System.Collections;
using System.Reflection;
using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Tests.Units;

namespace ZRGame.Simulation.Tests.AI;

public sealed class SpareMindTests
{
    const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    static readonly FieldInfo MindField = typeof(Team).GetField("m_ai", Instance)!;

    static object Pool => typeof(TeamManager).GetProperty("SpareMinds", Instance)!.GetValue(TeamManager.GetInstance())!;

    // Every field of a kept mind and of each of its states, scrambled, must come back as a new one's constructor sets
    // it: a field added to the mind or a state and left out of its reset fails here.
    [Fact]
    public void AKeptMindAndItsStatesAreResetToWhatNewOnesAre()
    {
        using var battle = new TestBattle();
        var team = battle.Add(Troop.Rifles, ArmySide.Enemy, 0, 0);
        battle.Launch(team, new Vector2(0, -200));
        battle.Step(8);
        var mind = (TeamAIAttacker)MindField.GetValue(team)!;
        team.KillDirectly();
        battle.Step(8);
        // The team that left lets go of its mind, so that nothing which still reaches the team drives it.
        Assert.Null(MindField.GetValue(team));

        SpareUnitTests.Scramble(mind);
        foreach (var state in States(mind))
            SpareUnitTests.Scramble(state);
        var taken = Pool.GetType().GetMethod("Take")!.Invoke(Pool, null);
        Assert.Same(mind, taken);

        var fresh = new TeamAIAttacker();
        Assert.Equal([], SpareUnitTests.Differences(fresh, mind, nameof(TeamAIAttacker)));
        var states = States(mind).ToList();
        Assert.Equal(7, states.Count);
        foreach (var state in states)
        {
            var newState = Activator.CreateInstance(state.GetType(), Instance, null, [mind], null)!;
            Assert.Equal([], SpareUnitTests.Differences(newState, state, state.GetType().Name));
        }
    }

    // The kept minds must not change the battle: the same fight, with minds taken again or all made anew, is the same
    // fight, unit for unit and tick for tick.
    [Fact]
    public void AFightWhoseReinforcementsTakeKeptMindsIsTheFightWithNewOnes()
    {
        var minds = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var teams = new HashSet<int>();
        var (kept, _) = SpareUnitTests.Fight(
            null,
            battle =>
            {
                foreach (var side in (int[])[ArmySide.Player, ArmySide.Enemy])
                foreach (var team in battle.Teams.TeamsOf(side))
                    if (MindField.GetValue(team) is { } mind)
                        (_, _) = (minds.Add(mind), teams.Add(team.GetId()));
            }
        );
        // Forgetting the minds of the teams that left after every tick makes every mind anew.
        var (fresh, _) = SpareUnitTests.Fight(null, _ => ForgetKeptMinds());

        Assert.True(teams.Count - minds.Count > 20, $"only {teams.Count - minds.Count} minds were taken again");
        Assert.Equal(fresh, kept);
    }

    static void ForgetKeptMinds()
    {
        var left = Pool.GetType().GetField("left", Instance)!.GetValue(Pool)!;
        left.GetType().GetMethod("Clear")!.Invoke(left, null);
    }

    static IEnumerable<FSM.State> States(TeamAIImpl mind)
    {
        var machine = typeof(TeamAIImpl).GetField("m_machine", Instance)!.GetValue(mind)!;
        var states = (IEnumerable)typeof(FSM.Machine).GetField("m_states", Instance)!.GetValue(machine)!;
        foreach (var (_, state) in states.Cast<(string, FSM.State)>())
            yield return state;
    }
}
