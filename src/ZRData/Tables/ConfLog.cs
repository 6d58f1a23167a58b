namespace ZRData.Tables;

/// <summary>The data layer's log hooks; silent until start-up installs them.</summary>
public static class ConfLog
{
    public delegate void Log(string text);

    static Log? logInfo;
    static Log? logError;

    public static void SetLogInfo(Log? log) => logInfo = log;

    public static void SetLogError(Log? log) => logError = log;

    public static void Info(string text) => logInfo?.Invoke(text);

    public static void Error(string text) => logError?.Invoke(text);

    /// <summary>Runs an action and returns the errors it would have logged.</summary>
    public static List<string> CollectErrors(Action action)
    {
        List<string> errors = [];
        var previous = logError;
        logError = errors.Add;
        try
        {
            action();
        }
        finally
        {
            logError = previous;
        }
        return errors;
    }
}
