namespace Client.UI.Pointers;

/// <summary>
/// Tells a tap that reads on from the second tap of a double tap, or from one that came down in the slow frame that
/// drew what the last tap brought: the player never saw that line or page. Its owner calls <see cref="Look"/> each
/// frame; unscaled seconds.
/// </summary>
public sealed class ReadOnGate
{
    /// <summary>After a tap that reads on, a tap within this is the second of a double tap.</summary>
    public const float DoubleTapSeconds = 0.3f;

    int takenFrame = int.MinValue;
    float takenAt;

    /// <summary>The clock at the first frame after the last tap that read on, once a frame has drawn what it brought.</summary>
    float? seenAt;

    /// <summary>Notes the first frame that shows what the last tap brought.</summary>
    public void Look()
    {
        if (seenAt is null && Clock.FrameCount > takenFrame)
            seenAt = Clock.UnscaledTime;
    }

    /// <summary>Counts from the last tap itself, as when its owner drew nothing since, being shut.</summary>
    public void SeenAtTheTap() => seenAt ??= takenAt;

    /// <summary>Whether a tap may read on; one that may counts as the last.</summary>
    public bool Take()
    {
        if (takenFrame != int.MinValue && (seenAt is not { } seen || Clock.UnscaledTime - seen < DoubleTapSeconds))
        {
            AppLog.Info("A tap as its line or page had just come is no tap to read on.");
            return false;
        }
        (takenFrame, takenAt, seenAt) = (Clock.FrameCount, Clock.UnscaledTime, null);
        return true;
    }
}
