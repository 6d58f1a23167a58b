/*
 * Checks where logic state may be written while a battle runs: inside a tick, in a call posted to
 * one, or on a thread that plays the logic itself. A new TestBattle leaves its creating thread
 * playing the logic, so the first test gives that up before writing, while the second keeps it and
 * writes from another thread.
 */
using System.Threading;

namespace ZRGame.Simulation.Tests.Kernel;

public class LogicGuardTests
{
    [Fact]
    public void Logic_state_changes_only_in_a_tick_or_a_posted_call_while_a_battle_runs()
    {
        var battle = new TestBattle();
        var team = battle.AddDummy(Troop.Tank, ArmySide.Player, 0, 0);
        LogicGuard.StopPlayingLogic();
        try
        {
            var refused = Assert.Throws<InvalidOperationException>(() => team.IsExerciseMode = true);
            Assert.StartsWith("IsExerciseMode ", refused.Message);
            Assert.Throws<InvalidOperationException>(() => Map.GetInstance().HeadquartersTeamID = team.GetId());
            Assert.Throws<InvalidOperationException>(() => team.GetUnit()[0].TargetTeamID = 1);
            Assert.False(team.IsExerciseMode);

            // The posted call runs inside Step, where the same assignment that was refused above
            // goes through.
            battle.Tasks.PostLogicCall(() => team.IsExerciseMode = true);
            battle.Game.Step();
            Assert.True(team.IsExerciseMode);
        }
        finally
        {
            LogicGuard.PlayLogic();
            battle.Dispose();
        }

        // After the battle, what is left of it is anyone's.
        team.IsExerciseMode = false;
    }

    [Fact]
    public void A_test_that_plays_the_logic_does_so_on_its_own_thread_only()
    {
        using var battle = new TestBattle();
        var team = battle.AddDummy(Troop.Tank, ArmySide.Player, 0, 0);
        team.CanMoveBack = true;

        Exception? elsewhere = null;
        // Record.Exception hands the failure back to the test; left uncaught on this thread, it
        // would end the process.
        var other = new Thread(() => elsewhere = Record.Exception(() => team.CanMoveBack = false));
        other.Start();
        other.Join();

        Assert.IsType<InvalidOperationException>(elsewhere);
        Assert.True(team.CanMoveBack);
    }
}
