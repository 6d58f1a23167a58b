namespace ZRGame.Simulation.AI.Groups.States;

/// <summary>Gives no orders for as long as there is a headquarters to guard.</summary>
public sealed class TeamGroupStateGuard(TeamGroup group, AIStateItem row) : TeamGroupState(group, row)
{
    protected override bool Begin() => OwnHeadquarters.Count > 0;
}
