namespace ZRGame.Simulation.AI;

/// <summary>The AI of a headquarters: it notes hits and raises its neighbours, but never leaves its one state.</summary>
public sealed class TeamAIAttackerHeadquarters : TeamAIAttacker
{
    protected override void InitializeState(ref FSM.Machine machine) =>
        machine.AddState(TeamStates.Idle, new FSM.State(), current: true);
}
