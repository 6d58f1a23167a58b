namespace ZRData.Tables;

/// <summary>The data layer's log hooks; silent until start-up installs them.</summary>
public static class ConfLog
{
    public delegate void Log(string text);

    static Log? logInfo;
    static Log? logError;

    /// <summary>The errors that a <see cref="CollectErrors"/> in this flow of work takes in place of the log.</summary>
    static readonly System.Threading.AsyncLocal<List<string>?> Collector = new();

    public static void SetLogInfo(Log? log) => logInfo = log;

    public static void SetLogError(Log? log) => logError = log;

    public static void Info(string text) => logInfo?.Invoke(text);

    public static void Error(string text)
    {
        if (Collector.Value is { } collected)
            lock (collected)
                collected.Add(text);
        else
            logError?.Invoke(text);
    }

    /// <summary>
    /// Runs an action and returns the errors that it, and the work it starts, would have logged. Other threads log as
    /// before, so that two loads at once do not take each other's errors.
    /// </summary>
    public static List<string> CollectErrors(Action action)
    {
        List<string> errors = [];
        var previous = Collector.Value;
        Collector.Value = errors;
        try
        {
            action();
        }
        finally
        {
            Collector.Value = previous;
        }
        return errors;
    }
}
