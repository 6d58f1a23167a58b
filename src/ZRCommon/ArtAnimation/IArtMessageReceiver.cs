namespace ZRCommon.ArtAnimation;

/// <summary>A component that takes the timed messages of clips.</summary>
public interface IArtMessageReceiver
{
    /// <summary>False for a message that it does not know.</summary>
    bool OnArtMessage(string functionName, object? data);
}
