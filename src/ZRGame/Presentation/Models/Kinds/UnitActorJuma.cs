namespace ZRGame.Presentation.Models.Kinds;

/// <summary>A barricade's model.</summary>
public sealed class UnitActorJuma : BuildingActor;
