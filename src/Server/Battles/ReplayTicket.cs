namespace Server.Battles;

/// <summary>A replay that may be hurried ahead once somebody waits for it (<see cref="ReplayVerifier.Hurry"/>).</summary>
public sealed class ReplayTicket
{
    /// <summary>The replay once submitted; under the ticket's lock, as is <see cref="Awaited"/>.</summary>
    internal ReplayVerifier.Job? Job { get; set; }

    internal bool Awaited { get; set; }
}
