namespace Engine.UI;

/// <summary>What the canvas needs of a scene object, kept at hand because every object is visited every frame.</summary>
sealed class CanvasNode
{
    Vector3 position;
    Quaternion rotation;
    Vector3 scale;
    CanvasNode? parent;
    int parentVersion;
    int version;

    public Matrix4x4 ToCanvas = Matrix4x4.Identity;

    public CanvasNode(SceneObject item)
    {
        Rect = item.GetComponent<UIRect>();
        Graphic = item.GetComponent<Graphic>();
        Group = item.GetComponent<OpacityGroup>();
        Clipper = item.GetComponent<Clipper>();
        Canvas = item.GetComponent<Canvas>();
    }

    public UIRect? Rect { get; }
    public Graphic? Graphic { get; }
    public OpacityGroup? Group { get; }
    public Clipper? Clipper { get; }
    public Canvas? Canvas { get; }

    /// <summary>Works out <see cref="ToCanvas"/> again if the object or anything above it has moved.</summary>
    public void Follow(SceneObject item, CanvasNode? above)
    {
        var same = above == parent && (above is null || above.version == parentVersion && HasPoseOf(item));
        if (same)
            return;
        (position, rotation, scale) = (item.LocalPosition, item.LocalRotation, item.LocalScale);
        (parent, parentVersion) = (above, above?.version ?? 0);
        ToCanvas = above is null ? Matrix4x4.Identity : item.LocalMatrix * above.ToCanvas;
        version++;
    }

    bool HasPoseOf(SceneObject item) =>
        position == item.LocalPosition && rotation == item.LocalRotation && scale == item.LocalScale;
}
