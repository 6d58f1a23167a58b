/*
 * Times a delegate and passes its result through, writing the seconds to the application log and
 * the on-screen log.
 */
using System.Diagnostics;

namespace Framework.Overlays;

/// <summary>Logs how long a piece of work takes.</summary>
public static class PerformanceHelper
{
    public static T? TimeCostTest<T>(string name, Func<T>? execute)
    {
        var start = Stopwatch.GetTimestamp();
        var result = execute is null ? default : execute();
        // Built before either log is written, so their cost is not counted.
        var line = $"{name}:{(float)Stopwatch.GetElapsedTime(start).TotalSeconds}";
        ZRLibrary.Logging.AppLog.Info(line);
        ZRGUI.Log(line);
        return result;
    }
}
