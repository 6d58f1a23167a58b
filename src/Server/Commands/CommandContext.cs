using Server.Battles;
using ZRLibrary.IO;

namespace Server.Commands;

/// <summary>What a command's handler works with. Whatever it changes in <see cref="Save"/> is stored and sent back.</summary>
sealed class CommandContext
{
    public required int AccountId { get; init; }

    public required DataSave Save { get; init; }

    public required Store Store { get; init; }

    public required Conf Tables { get; init; }

    /// <summary>Seconds since 1970.</summary>
    public required int Now { get; init; }

    /// <summary>The command's arguments, as the client sent them.</summary>
    public required byte[] Parameter { get; init; }

    /// <summary>The command's own results, for the few that have any.</summary>
    public StreamWriter Extra { get; } = new();

    /// <summary>Answers the command's own result, laid out as the game reads it.</summary>
    public void Answer<T>(CommandAnswer<T> answer, T value)
        where T : class => Extra.WriteBytes(answer.Write(value));

    /// <summary>Whether the answer carries every section, not only the changed ones.</summary>
    public bool SendsWholeSave { get; set; }

    /// <summary>
    /// Moves the server's clock on by some seconds, and says whether it could; null where the clock cannot be moved.
    /// </summary>
    public Func<int, bool>? MoveClock { get; init; }

    /// <summary>How a PvP report's record replayed; null on a server that takes reports on the attacker's word.</summary>
    public ReplayCheck? Replay { get; init; }

    public DataSave.Player Player => Save.player;
}
