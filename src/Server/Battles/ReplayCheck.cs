using ZRLibrary.Logging;

namespace Server.Battles;

/// <summary>How a PvP report's record replayed, for the command that settles the report.</summary>
/// <param name="Attack">Null when no fight of the report's was waiting when it came in.</param>
/// <param name="Outcome">Null when the machine could not replay it.</param>
public sealed record ReplayCheck(ReportedAttack? Attack, ReplayOutcome? Outcome)
{
    public static readonly ReplayCheck NotReplayed = new(null, null);

    /// <summary>
    /// Settled once its answer could no longer reach the player, after a restart, as the server stopped or once the
    /// player's game had closed its line: the player is told by letter.
    /// </summary>
    public bool Late { get; init; }

    /// <summary>Late because the player's game closed its line while the record replayed, not because the server stopped.</summary>
    public bool GameClosed { get; init; }

    /// <summary>
    /// Late because the server closed the player's line while the record replayed, as one gone quiet or one that broke
    /// the protocol: the game did not close, its connection was lost.
    /// </summary>
    public bool ConnectionLost { get; init; }

    /// <summary>
    /// False when the record shows another battle than the defence, or another end than the report. A record that the
    /// machine could not replay is taken on the attacker's word, so that a busy server does not turn honest players away.
    /// </summary>
    public bool Allows(int result, int stars)
    {
        if (Attack is not { } attack)
            return false;
        if (Outcome is not { } replay)
            return true;
        // A defence's own map that the machine cannot read, as a map pack missing beside the tables leaves it, tells
        // nothing of the record, whose battle could not be fought as it was.
        if (replay.MapUnread && attack.Map.Length > 0 && replay.MapName == attack.Map)
        {
            AppLog.Warning(
                $"Server: a PvP report is taken on its word, as the map pack of {attack.Map} cannot be read beside the tables"
            );
            return true;
        }
        string? wrong =
            !replay.Ended ? "the record never ends"
            : attack.Map.Length > 0 && replay.MapName != attack.Map ? $"the record is fought on {replay.MapName}"
            : !SameTroops(replay.Defenders, attack.Defenders) ? "the record's defenders are not the defence's"
            : !replay.Allowed.Contains(new AttackVerdict(result, stars))
                ? $"the replay ends {string.Join(" or ", replay.Allowed)}, not {new AttackVerdict(result, stars)}"
            : null;
        if (wrong is not null)
            AppLog.Warning(
                $"Server: a PvP report was refused, since {wrong}{(replay.Problem is { } problem ? $" ({problem})" : "")}"
            );
        return wrong is null;
    }

    /// <summary>
    /// Counted by kind, level and star: the screen creates every troop of the defence, in any order, and a star
    /// changes how a troop fights, so a record that lowers one is another battle.
    /// </summary>
    static bool SameTroops(IReadOnlyList<FieldedTroop> fielded, IReadOnlyList<FieldedTroop> saved) =>
        fielded.Select(Kind).Order().SequenceEqual(saved.Select(Kind).Order());

    static (int, int, int) Kind(FieldedTroop troop) => (troop.UnitId, troop.Level, troop.Star);
}
