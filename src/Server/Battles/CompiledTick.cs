namespace Server.Battles;

/// <summary>A tick that compiled: its number, its ends by the calendar's ticks, and its thread by the system's number.</summary>
public readonly record struct CompiledTick(int Tick, long FromUtc, long ToUtc, int Thread);
