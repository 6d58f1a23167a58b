namespace Client.WorldMap2.Missions;

/// <summary>
/// Tells a guide's hand when the map takes taps for good. The map lifts one block and raises the next a moment later,
/// as a won level falls and the next one rises, so a hand that came in the gap would stand on the second block.
/// </summary>
public sealed class MapOpenWait
{
    /// <summary>Game seconds that the map stands unblocked before a hand comes.</summary>
    public const float SettleSeconds = 1;

    /// <summary>Game time since which the map has been unblocked; NaN while it is blocked.</summary>
    float openSince = float.NaN;

    /// <summary>Whether the map has been found open since it was last blocked.</summary>
    bool opened;

    /// <summary>Called once a frame: whether the map has stood unblocked long enough.</summary>
    public bool IsOpen(NVWorldMapManager world)
    {
        if (world.IsBlocked)
        {
            (openSince, opened) = (float.NaN, false);
            return false;
        }
        if (float.IsNaN(openSince))
            openSince = Clock.Time;
        // A press under way is let finish before the hand first comes: the hand's cover would take its lift, and the
        // tap meant for what stood there, as the reports, would be held instead of reaching it. Once the hand stands,
        // a press is the player's answer to it, and the hand stays.
        opened = opened || Clock.Time - openSince >= SettleSeconds && Input.Touches.Length == 0;
        return opened;
    }
}
