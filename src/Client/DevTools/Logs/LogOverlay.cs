/*
 * Keeps a short rolling queue of log messages, which HandleLog fills and trims on the logging
 * thread and OnGui draws; the concurrent queue lets both run without a lock.
 */
using System.Collections.Concurrent;
using ZRLibrary.Logging;

namespace Client.DevTools.Logs;

/// <summary>Shows the latest log lines in red over the screen.</summary>
public abstract class LogOverlay : SceneComponent
{
    const int MaxLines = 10;

    /// <summary>Oldest first. Any thread may log.</summary>
    protected internal readonly ConcurrentQueue<string> output = [];

    public virtual void HandleLog(LogEntry entry)
    {
        // A line break would spread one message over several rows.
        output.Enqueue(entry.Message.Replace('\n', ' '));
        // The eleventh line pushes out the oldest.
        if (output.Count > MaxLines)
            output.TryDequeue(out _);
    }

    protected override void OnGui()
    {
        var outer = Gui.ContentColor;
        Gui.ContentColor = new(1, 0, 0, 1);
        Gui.BeginArea(new Rect(1, 10, Gui.Width, Gui.Height * 0.9f));
        foreach (string line in output)
            Gui.Label(line);
        Gui.EndArea();
        Gui.ContentColor = outer;
    }
}
