namespace Client.Hud.Panels;

/// <summary>A pale bar that lags behind a health bar, so that a loss can be seen.</summary>
public sealed class HealthTrail : SceneComponent
{
    const float SharePerSecond = 0.12f;

    [Authored]
    internal Image bar = null!;

    [Authored]
    internal Image trail = null!;

    protected override void OnLateUpdate() =>
        trail.FillAmount = MathF.Max(bar.FillAmount, trail.FillAmount - SharePerSecond * Clock.UnscaledDeltaTime);
}
