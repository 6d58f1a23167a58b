namespace Driver;

/// <summary>The player could not have done what a test asked for.</summary>
public sealed class DriverException(string message) : Exception(message);
