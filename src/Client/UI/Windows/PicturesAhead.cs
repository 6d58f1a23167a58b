namespace Client.UI.Windows;

/// <summary>
/// Pictures gathered while a cover is up, each once, to be put on the device before a frame shows them: otherwise the
/// first frame that draws one sends it, and waits there for the drawing before it.
/// </summary>
public sealed class PicturesAhead
{
    readonly List<Texture> pictures = [];

    public void Add(Texture? picture)
    {
        if (picture is not null && !pictures.Contains(picture))
            pictures.Add(picture);
    }

    /// <summary>The pictures of every image and raw image under <paramref name="root"/>, hidden ones too.</summary>
    public void AddFrom(SceneObject? root)
    {
        if (root is null)
            return;
        foreach (var image in root.GetComponentsInChildren<Image>(includeInactive: true))
            Add(image.Sprite?.Texture);
        foreach (var raw in root.GetComponentsInChildren<RawImage>(includeInactive: true))
            Add(raw.Texture);
    }

    public void Send() => pictures.ForEach(Graphics.Send);
}
