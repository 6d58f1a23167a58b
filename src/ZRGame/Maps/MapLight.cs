/*
 * Copies the map's authored light, fog and sky into the engine's shared Lighting once, at start,
 * so a later change to these fields does not show by itself.
 */
using Engine.Assets;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;

namespace ZRGame.Maps;

/// <summary>Gives a map its ambient light, haze and sky.</summary>
public sealed class MapLight : SceneComponent
{
    [Authored]
    public Material? skyBox;

    [Authored]
    public Color color;

    [Authored]
    public bool fog;

    [Authored]
    public Color fogColor = Color.White;

    [Authored]
    public FogMode fogMode = FogMode.Linear;

    [Authored]
    public float start;

    [Authored]
    public float end = 300;

    /// <summary>
    /// Assigns all the values even when fog is off or skyBox is null, so none set earlier lingers.
    /// </summary>
    protected override void OnStart()
    {
        (Lighting.AmbientLight, Lighting.Sky) = (color, skyBox);
        (Lighting.Fog, Lighting.FogColor, Lighting.FogMode) = (fog, fogColor, fogMode);
        (Lighting.FogStart, Lighting.FogEnd) = (start, end);
    }
}
