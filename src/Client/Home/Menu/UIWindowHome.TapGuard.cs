namespace Client.Home.Menu;

public sealed partial class UIWindowHome
{
    /// <summary>Unscaled seconds after a pop-up goes in which a tap reaches nothing: a quick second tap, not a new one.</summary>
    public const float TapGuardSeconds = 0.6f;

    /// <summary>
    /// Keeps the base from taking the taps of a moment after a pop-up has gone: a second tap meant for the card that
    /// the first one closed would otherwise open whatever lies under it.
    /// </summary>
    public void GuardTaps()
    {
        tapGuardLeft = TapGuardSeconds;
        // At once, not at the next late update: the pop-up may go after this frame's updates, just before a tap is read.
        tapGuard.SceneObject.SetActive(true);
    }

    void UpdateTapGuard()
    {
        tapGuardLeft = float.Max(0, tapGuardLeft - Clock.UnscaledDeltaTime);
        bool shown = tapGuardLeft > 0;
        if (tapGuard.SceneObject.ActiveSelf != shown)
            tapGuard.SceneObject.SetActive(shown);
    }
}
