namespace ZRGame.Presentation.Models.Kinds;

/// <summary>A headquarters' model.</summary>
public sealed class UnitActorHeadquarters : BuildingActor;
