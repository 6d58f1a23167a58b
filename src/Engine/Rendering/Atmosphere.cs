/*
 * Copies its settings into the shared Lighting state each time it is enabled, so a property
 * changed later has no effect there until it is enabled again.
 */
namespace Engine.Rendering;

/// <summary>Gives a scene its ambient light, haze and sky when it is enabled.</summary>
public sealed class Atmosphere : SceneComponent
{
    [Authored]
    public Color AmbientLight { get; set; } = Lighting.DefaultAmbient;

    [Authored]
    public bool Fog { get; set; } = true;

    [Authored]
    public Color FogColor { get; set; } = Lighting.DefaultHaze;

    [Authored]
    public float FogStart { get; set; } = 200;

    [Authored]
    public float FogEnd { get; set; } = 1000;

    [Authored]
    public Material? Sky { get; set; }

    /// <summary>
    /// Disabling puts nothing back: the values stay until something else writes them, and of
    /// several atmospheres the last enabled wins.
    /// </summary>
    protected override void OnEnable()
    {
        Lighting.AmbientLight = AmbientLight;
        Lighting.Fog = Fog;
        Lighting.FogMode = FogMode.Linear;
        Lighting.FogColor = FogColor;
        Lighting.FogStart = FogStart;
        Lighting.FogEnd = FogEnd;
        Lighting.Sky = Sky;
    }
}
