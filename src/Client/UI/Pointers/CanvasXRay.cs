using Client.UI.Pointers.XRay;

namespace Client.UI.Pointers;

/// <summary>Lets the events that this object handles reach the element it lies on as well.</summary>
public sealed class CanvasXRay : SceneComponent
{
    [Authored]
    public bool useXRay = true;

    public void UpdateXRay()
    {
        // Looked up rather than remembered, because a copy of a live object brings its handlers along.
        foreach (var handler in SceneObject.GetComponents<XRayEventSystemHandler>())
            handler.DestroyNow();

        foreach (var (kind, handler) in XRayEventSystemHandler.xRayTypeIndex)
        {
            if (SceneObject.Components.Any(kind.IsInstanceOfType))
                SceneObject.AddComponent(handler);
        }
    }

    protected override void OnCreate() => UpdateXRay();
}
