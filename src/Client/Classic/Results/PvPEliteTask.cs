namespace Client.Classic.Results;

/// <summary>A task against a player that a result screen lists, with whether it was done.</summary>
public sealed record PvPEliteTask(int TaskId, bool Completed);
