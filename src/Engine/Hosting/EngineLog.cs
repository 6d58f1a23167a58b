namespace Engine.Hosting;

/// <summary>Where the engine reports. The program points it at its own log.</summary>
public static class EngineLog
{
    public static Action<string> ErrorSink { get; set; } = Console.Error.WriteLine;
    public static Action<string>? InfoSink { get; set; }
    public static Action<string>? WarningSink { get; set; }

    public static void Error(string message) => ErrorSink(message);

    public static void Info(string message) => InfoSink?.Invoke(message);

    public static void Warning(string message) => WarningSink?.Invoke(message);

    /// <summary>Calls game code so that its exception is logged and the frame goes on.</summary>
    public static void Guard(Action? call, object? context = null)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(call))
        {
            try
            {
                handler();
            }
            catch (Exception error)
            {
                Error($"{context ?? handler.Method.Name}: {error}");
            }
        }
    }
}
