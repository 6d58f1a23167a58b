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

    /// <summary>Runs a step, and turns its exception into faults of <paramref name="owner"/>.</summary>
    public void Guard(string owner, Action step)
    {
        try
        {
            step();
        }
        catch (InvalidDataException error)
        {
            foreach (var line in error.Message.Split('\n'))
                Add($"{owner}: {line}");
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
