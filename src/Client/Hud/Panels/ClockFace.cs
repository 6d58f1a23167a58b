namespace Client.Hud.Panels;

/// <summary>Shows an emblem in the clock's place while there is no time to count.</summary>
public sealed class ClockFace : SceneComponent
{
    [Authored]
    internal Label clock = null!;

    [Authored]
    internal Image emblem = null!;

    protected override void OnLateUpdate()
    {
        var counting = clock.SceneObject.ActiveSelf && clock.Text is [>= '0' and <= '9', ..];
        (clock.Enabled, emblem.Enabled) = (counting, !counting);
    }
}
