using System.IO;

namespace ZRLibrary.Logging;

/// <summary>
/// The logs of the last few runs, kept beside the one that a run writes: "NAME.1.log" is the run before's, "NAME.2.log"
/// the one before that, and the oldest goes once there are more than are kept.
/// </summary>
public static class EarlierLogs
{
    /// <summary>The log of the run that lies so many runs back.</summary>
    public static string PathOf(string path, int runsBack) =>
        Path.ChangeExtension(path, $"{runsBack}{Path.GetExtension(path)}");

    /// <summary>Moves each earlier log one run back and the last run's into the first place, before a new run writes.</summary>
    /// <param name="kept">How many earlier runs' logs are kept.</param>
    public static void MakeRoom(string path, int kept)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(kept, 1);
        Move(PathOf(path, kept), null);
        for (int runsBack = kept - 1; runsBack >= 1; runsBack--)
            Move(PathOf(path, runsBack), PathOf(path, runsBack + 1));
        Move(path, PathOf(path, 1));
    }

    /// <summary>Moves or, without a place to go, deletes a file; a log that cannot be moved is lost, not the start.</summary>
    static void Move(string from, string? to)
    {
        try
        {
            if (!File.Exists(from))
                return;
            if (to is null)
                File.Delete(from);
            else
                File.Move(from, to, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The next start tries again.
        }
    }
}
