using Engine.Assets;
using Engine.Maths;
using Engine.Scenes;

namespace ZRCommon.Terrains;

/// <summary>What an exported tree was on its terrain, so that it can be imported again.</summary>
public sealed class TerrainTreeHelper : SceneComponent
{
    [Authored]
    public Template prototype = null!;

    [Authored]
    public Color32 instance_color;

    [Authored]
    public float instance_heightScale;

    [Authored]
    public Color32 instance_lightmapColor;

    [Authored]
    public Vector3 instance_position;

    [Authored]
    public float instance_rotation;

    [Authored]
    public float instance_widthScale;
}
