namespace Server.Battles;

/// <summary>What a replayed attack allows its attacker to report, and what it was fought with.</summary>
/// <remarks>Crosses from a replayer's private context as JSON, so it holds plain values only.</remarks>
public sealed record ReplayOutcome
{
    /// <summary>The tick of the record's end; -1 when the record never ended within the battle's time.</summary>
    public int EndTick { get; init; } = -1;

    /// <summary>The map that the record created; empty when it created none.</summary>
    public string MapName { get; init; } = "";

    /// <summary>
    /// The record named a map whose pack this machine could not read, so the battle was fought on none: the fault is the
    /// machine's, not the record's.
    /// </summary>
    public bool MapUnread { get; init; }

    /// <summary>Every report that an honest client could have made from this battle.</summary>
    public List<AttackVerdict> Allowed { get; init; } = [];

    /// <summary>The defending troops as the record created them.</summary>
    public List<FieldedTroop> Defenders { get; init; } = [];

    /// <summary>The attacker's teams that the record fielded and kept on the field.</summary>
    public List<AttackingTeam> Attackers { get; init; } = [];

    /// <summary>The replayed battle's <see cref="ReplayJudge.Course"/>.</summary>
    public int Course { get; init; }

    /// <summary>The first error that the record's commands raised, if any.</summary>
    public string? Problem { get; init; }

    /// <summary>What the replay's ticks met; null from a replayer that does not count them.</summary>
    public ReplayTickFigures? Ticks { get; init; }

    public bool Ended => EndTick >= 0;
}
