namespace ZRLibrary;

/// <summary>The wall clock in whole seconds.</summary>
public static class Timestamp
{
    /// <summary>Replaceable, for hosts that step time by hand.</summary>
    public static TimeProvider Clock { get; set; } = TimeProvider.System;

    /// <summary>Seconds since 0001-01-01 00:00 UTC.</summary>
    public static long UtcNow() => Clock.GetUtcNow().UtcTicks / TimeSpan.TicksPerSecond;
}
