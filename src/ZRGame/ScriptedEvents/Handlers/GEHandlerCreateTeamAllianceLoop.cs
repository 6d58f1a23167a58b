namespace ZRGame.ScriptedEvents.Handlers;

/// <summary>Creates waves of allied teams.</summary>
public sealed class GEHandlerCreateTeamAllianceLoop() : CreateWavesHandler(Side.Alliance);
