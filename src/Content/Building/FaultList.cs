using System.Diagnostics;
using System.IO;

namespace Content.Building;

/// <summary>Gathers faults from any thread, so that one run reports all of a stage's.</summary>
sealed class FaultList
{
    readonly SortedSet<string> faults = new(StringComparer.Ordinal);

    public void Add(string fault)
    {
        lock (faults)
            faults.Add(fault);
    }

    /// <summary>
    /// Runs a step, and turns its exception into faults of <paramref name="owner"/>, or of the line of
    /// <paramref name="source"/>'s code that met the fault where the build has its symbols.
    /// </summary>
    public void Guard(string owner, Action step, Type? source = null)
    {
        try
        {
            step();
        }
        catch (SourceFaultException error)
        {
            Add(error.Message);
        }
        catch (InvalidDataException error)
        {
            var place = source is null ? null : SourcePlace.Innermost(new StackTrace(error, true), source);
            foreach (var line in error.Message.Split('\n'))
                Add($"{place ?? owner}: {line}");
        }
        catch (Exception error)
        {
            var cause = error.GetBaseException();
            var frames = (cause.StackTrace ?? "").Split('\n', StringSplitOptions.TrimEntries);
            var place = frames.FirstOrDefault(frame => frame.StartsWith("at Content.", StringComparison.Ordinal));
            Add($"{owner}: {cause.GetType().Name}: {cause.Message} {place}");
        }
    }

    public void ThrowIfAny()
    {
        if (faults.Count > 0)
            throw new ContentException([.. faults]);
    }
}
