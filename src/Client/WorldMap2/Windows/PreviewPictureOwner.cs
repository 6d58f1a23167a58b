namespace Client.WorldMap2.Windows;

/// <summary>
/// Gives back a map preview's rendered picture when the preview goes. The picture is a copy on the device, 1024 pixels
/// a side, which would otherwise stay there until a collection found it.
/// </summary>
public sealed class PreviewPictureOwner : SceneComponent
{
    internal Texture? picture;

    protected override void OnDestroy()
    {
        picture?.Destroy();
        picture = null;
    }
}
