namespace Client.Hud.Results;

/// <summary>Marks a victory panel that stands for a tie.</summary>
public sealed class GameUISettlementTie : SceneComponent;
