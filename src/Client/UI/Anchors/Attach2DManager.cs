namespace Client.UI.Anchors;

/// <summary>Lifts objects out of the world into the interface, leaving a placeholder that they follow.</summary>
public sealed class Attach2DManager : SceneComponent
{
    [Authored]
    internal Camera? mainCamera;

    [Authored]
    internal Camera? uiCamera;

    readonly List<AttachTo2D> attach2DIndex = [];

    /// <summary>Gives the placeholder.</summary>
    public SceneObject Attach(SceneObject target, Vector3 delta3D, Vector3 delta2D)
    {
        var placeholder = new SceneObject(target.Name + "Attach2D", target.Parent)
        {
            LocalPosition = target.LocalPosition,
            LocalRotation = target.LocalRotation,
            LocalScale = target.LocalScale,
            Layer = target.Layer,
        };
        target.SetParent(SceneObject, keepWorldPose: false);
        target.ResetLocalPose();
        var link = placeholder.AddComponent<AttachTo2D>();
        link.Init(mainCamera, uiCamera, target, delta3D, delta2D);
        attach2DIndex.Add(link);
        return placeholder;
    }

    public void Remove(AttachTo2D at2d) => attach2DIndex.Remove(at2d);

    /// <summary>The owner calls this once the camera has moved.</summary>
    public void PlaceAll()
    {
        attach2DIndex.RemoveAll(link => !link.IsAlive());
        foreach (var link in attach2DIndex)
            if (link.SceneObject.ActiveInHierarchy)
                link.Place();
    }
}
