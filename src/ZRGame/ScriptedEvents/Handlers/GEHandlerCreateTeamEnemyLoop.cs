namespace ZRGame.ScriptedEvents.Handlers;

/// <summary>Creates waves of enemy teams.</summary>
public sealed class GEHandlerCreateTeamEnemyLoop() : CreateWavesHandler(Side.Enemy);
