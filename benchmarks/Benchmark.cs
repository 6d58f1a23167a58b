using System.Diagnostics;

namespace Benchmarks;

/// <summary>Prints "name value" lines. Every class derived from this one is found by itself; several may share a name.</summary>
abstract class Benchmark
{
    /// <summary>Long enough for the runtime to have optimised what is measured.</summary>
    static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(1.5);

    public abstract string Name { get; }

    /// <summary>How many figures have shown a fault; the run then ends with a non-zero exit code.</summary>
    public static int Failures { get; private set; }

    public abstract void Run();

    /// <summary>Whether a window can be opened; where none can, says so on the error stream.</summary>
    protected static bool HasDisplay()
    {
        if (Engine.Desktop.DesktopHost.HasDisplay)
            return true;
        Console.Error.WriteLine("This benchmark needs a display; xvfb-run gives it one.");
        return false;
    }

    protected static void Report(string name, double value) => Console.WriteLine($"{name} {value:0.###}");

    /// <summary>Says on the error stream what is wrong, and makes the run fail.</summary>
    protected static void Fail(string message)
    {
        Console.Error.WriteLine($"FAILED {message}");
        Failures++;
    }

    /// <summary>The median time of a call, and the mean of what it allocates on this thread, after a warm-up.</summary>
    protected static (double Milliseconds, double Bytes) Measure(Action call, int times)
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < WarmUp; )
            call();

        var samples = new double[times];
        long before = GC.GetAllocatedBytesForCurrentThread();
        foreach (ref var sample in samples.AsSpan())
            sample = Time(call);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        return (Median(samples), (double)bytes / times);
    }

    /// <summary>In milliseconds.</summary>
    public static double Time(Action call)
    {
        long start = Stopwatch.GetTimestamp();
        call();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static double Median(IEnumerable<double> values)
    {
        double[] sorted = [.. values.Order()];
        return sorted[sorted.Length / 2];
    }
}
