namespace ZRGame.ScriptedEvents.Triggers;

/// <summary>Fires when all the teams have died in the order of their tags.</summary>
public sealed class GETrigerTeamKilledInSequence() : KillOrderTrigger(wantsInOrder: true);
