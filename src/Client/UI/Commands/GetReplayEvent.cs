namespace Client.UI.Commands;

/// <summary>Fetches the replay of a raid report and plays it.</summary>
public sealed class GetReplayEvent(string replayId, Action<bool>? callback) : CommandEvent(callback)
{
    public readonly string replayId = replayId;
}
