namespace ZRGame.ScriptedEvents.Handlers;

/// <summary>Creates waves of teams for the player.</summary>
public sealed class GEHandlerCreateTeamPlayerLoop() : CreateWavesHandler(Side.Player);
