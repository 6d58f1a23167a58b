namespace ZRGame.Simulation.AI.Events;

/// <summary>The headquarters of a side has been hurt.</summary>
public sealed record AIEventBaseAttack(int armySide) : AIEvent;
