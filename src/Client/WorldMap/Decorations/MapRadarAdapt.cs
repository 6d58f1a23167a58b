namespace Client.WorldMap.Decorations;

/// <summary>Scales the radar overlay with the screen's height.</summary>
public sealed class MapRadarAdapt : SceneComponent
{
    [Authored]
    public int Width = 512;

    /// <summary>The height the overlay was drawn for, in pixels.</summary>
    [Authored]
    public int Height = 288;

    protected override void OnCreate() => SceneObject.LocalScale = Vector3.One * ((float)Screen.Height / Height);
}
