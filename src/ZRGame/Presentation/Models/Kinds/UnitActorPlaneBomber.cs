namespace ZRGame.Presentation.Models.Kinds;

/// <summary>A bomber's model, which keeps its height.</summary>
public sealed class UnitActorPlaneBomber : WarplaneActor
{
    protected override float LeanFactor => 5;
}
