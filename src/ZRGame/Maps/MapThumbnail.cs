using Engine.Assets;
using Engine.Rendering;
using Engine.Scenes;

namespace ZRGame.Maps;

/// <summary>What unit models take from the map: its picture from above, and the look of a wreck.</summary>
public sealed class MapThumbnail : SceneComponent
{
    static MapThumbnail? instance;

    [Authored]
    public Texture Thumbnail = null!;

    [Authored]
    public Material DeathMaterial = null!;

    public static MapThumbnail? GetInstance() => instance.IfAlive();

    protected override void OnCreate() => instance = this;
}
