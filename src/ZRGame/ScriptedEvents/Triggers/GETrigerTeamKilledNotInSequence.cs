namespace ZRGame.ScriptedEvents.Triggers;

/// <summary>Fires when a team dies before one that is listed ahead of it.</summary>
public sealed class GETrigerTeamKilledNotInSequence() : KillOrderTrigger(wantsInOrder: false);
