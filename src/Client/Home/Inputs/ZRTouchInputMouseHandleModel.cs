using Framework.Inputs;

namespace Client.Home.Inputs;

/// <summary>
/// Works the home touch input with the mouse. The engine already hands the mouse to the surface as fingers
/// (the wheel as a pinch and the right button as a turn), so the base does not drive this bridge as well.
/// </summary>
public class ZRTouchInputMouseHandleModel : IMouseInputHandleModel
{
    /// <summary>False while a window or a dragged list has the pointer.</summary>
    public static bool underControl { get; set; } = true;

    readonly MouseInputHandle m_handle;
    readonly IZRTouchInput m_touchInput;
    Vector3 lastPosition;

    public ZRTouchInputMouseHandleModel(IZRTouchInput touchInput)
    {
        m_handle = new MouseInputHandle(this);
        m_touchInput = touchInput;
    }

    /// <summary>Its owner calls it once a frame.</summary>
    public void Update()
    {
        if (underControl)
            m_handle.HandleMouseInput();
    }

    public virtual void OnLeftMouseButtonMove(Vector2 position) => m_touchInput.SingleMove(position - lastPosition.XY);

    /// <summary>A second finger turns and pinches about a first one held at the middle of the screen.</summary>
    public virtual void OnRightMouseButtonMove(Vector2 position)
    {
        var centre = new Vector2(Screen.Width / 2, Screen.Height / 2);
        m_touchInput.DoubleMove(centre, centre, lastPosition.XY, position);
    }

    public virtual void OnMouseMove(Vector2 position) => lastPosition = new(position, 0);

    public virtual void OnMouseScrollWheel(float scroll) { }

    public virtual void OnLeftMouseButtonDown(Vector2 position) { }

    public virtual void OnLeftMouseButtonUp(Vector2 position) { }

    public virtual void OnRightMouseButtonDown(Vector2 position) { }

    public virtual void OnRightMouseButtonUp(Vector2 position) { }
}
