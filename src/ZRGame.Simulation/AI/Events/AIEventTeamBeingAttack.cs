namespace ZRGame.Simulation.AI.Events;

/// <summary>A team has been hit.</summary>
public sealed record AIEventTeamBeingAttack(Team team) : AIEvent;
