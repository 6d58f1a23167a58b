namespace Lint;

/// <summary>
/// What is wired on one side but waits for the other side to be built. Strike a name as soon as its handler,
/// controller or window lands: the checks fail on a name that waits for nothing, so these lists only shrink.
/// </summary>
public static class Waiting
{
    /// <summary>Actions that the client sends and the server does not handle yet.</summary>
    public static readonly IReadOnlySet<string> ServerActions = new HashSet<string>();

    /// <summary>Command events that no controller registers yet.</summary>
    public static readonly IReadOnlySet<string> CommandEvents = new HashSet<string>();
}
