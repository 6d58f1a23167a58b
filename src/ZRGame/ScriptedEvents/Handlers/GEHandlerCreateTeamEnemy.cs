namespace ZRGame.ScriptedEvents.Handlers;

/// <summary>Creates enemy teams.</summary>
public sealed class GEHandlerCreateTeamEnemy() : CreateTeamHandler(Side.Enemy);
