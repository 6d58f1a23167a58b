namespace Server.Battles;

/// <summary>Which waiting battles a replayer takes first: the lanes in their order.</summary>
public enum ReplayLane
{
    /// <summary>A replay that a player's login waits for: the report that the last stop left on the account.</summary>
    Awaited,

    /// <summary>A report whose player waits for its answer, and a raid.</summary>
    Live,

    /// <summary>A report that the last stop left, whose player has not come back for it: one replayer takes these at a time.</summary>
    Left,
}
