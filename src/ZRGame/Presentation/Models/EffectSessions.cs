namespace ZRGame.Presentation.Models;

/// <summary>The names under which one model starts and stops its effects, spelt out once.</summary>
public sealed class EffectSessions(int id)
{
    public string Smoke { get; } = $"{id}_EffectSmoke";
    public string TrailSmoke { get; } = $"{id}_EffectTrailSmoke";
    public string TrailSmoke2 { get; } = $"{id}_EffectTrailSmoke2";
    public string FootPrint { get; } = $"{id}_EffectFootPrint";
    public string Decoration { get; } = $"{id}_EffectDecoration";
    public string Gun { get; } = $"{id}_EffectGun";
}
