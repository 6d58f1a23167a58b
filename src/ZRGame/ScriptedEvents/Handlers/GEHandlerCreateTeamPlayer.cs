namespace ZRGame.ScriptedEvents.Handlers;

/// <summary>Creates teams for the player.</summary>
public sealed class GEHandlerCreateTeamPlayer() : CreateTeamHandler(Side.Player);
