/*
 * Keeps a selection frame on the dialog canvas over a screen point that may move. CreateHint
 * builds the frame at the point's first reading and attaches this component, which finds the
 * canvas and its camera on creation. Each update then reads the delegate again and turns the
 * screen point into a position on that canvas.
 */
namespace Client.Guide.Overlays;

/// <summary>Keeps a hint frame of the guide on a screen point that may move.</summary>
public sealed class ZRStoryHintWrapper : SceneComponent
{
    Func<Vector2>? m_updateDelegate;
    UIRect? m_rtCanvas;
    Engine.Rendering.Camera? m_camCanvas;

    public static SceneObject? CreateHint(Func<Vector2> screenPoint, Vector2 size)
    {
        var frame = UISelectControl.CreateUIFrameByScreenPos(screenPoint(), Vector3.Zero, size, CanvasNames.Dialog);
        frame?.AddComponent<ZRStoryHintWrapper>().SetUpdateDelegate(screenPoint);
        return frame;
    }

    public void SetUpdateDelegate(Func<Vector2>? updateDelegate) => m_updateDelegate = updateDelegate;

    protected override void OnCreate()
    {
        m_rtCanvas = SceneObject.FindInScene(CanvasNames.Dialog)?.GetUIRect();
        m_camCanvas = m_rtCanvas?.Canvas?.ViewCamera;
    }

    protected override void OnUpdate()
    {
        if (m_updateDelegate is not null)
            UpdatePosition(m_updateDelegate());
    }

    public void UpdatePosition(Vector2 screenPos)
    {
        // With no dialog canvas, or when the point cannot be converted, the frame stays where it
        // last stood.
        if (m_rtCanvas is not null && m_rtCanvas.ScreenToLocal(screenPos, m_camCanvas, out var point))
            SceneObject.GetUIRect().AnchoredPosition = point;
    }
}
