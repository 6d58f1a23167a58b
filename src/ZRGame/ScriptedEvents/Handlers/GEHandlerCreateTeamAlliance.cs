namespace ZRGame.ScriptedEvents.Handlers;

/// <summary>Creates allied teams.</summary>
public sealed class GEHandlerCreateTeamAlliance() : CreateTeamHandler(Side.Alliance);
