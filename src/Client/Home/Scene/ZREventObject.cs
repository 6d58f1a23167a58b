using Client.Home.Inputs;

namespace Client.Home.Scene;

/// <summary>A dynamic model that takes presses through a box round its renderers, and tells a tap from a drag.</summary>
public class ZREventObject : ZRDynamicModel
{
    /// <summary>Seconds.</summary>
    public const float MaxClickTime = 0.2f;

    /// <summary>Screen pixels.</summary>
    public const float MaxClickDelta = 10;

    protected ZREventCollider eventCollider = null!;
    protected Vector2 lastDownPointEventData;
    protected float lastDownTime;

    /// <summary>The frame of the last press.</summary>
    protected int lastDownFrame;
    protected bool IsClick;

    /// <summary>Whether the last press was meant for this object, not for a window fading out over it.</summary>
    protected bool pressCounts;

    public override void Initialize(string name)
    {
        base.Initialize(name);
        eventCollider = new ZREventCollider(m_sceneNode);
        eventCollider.AddEvent(PointerEventKind.Down, OnPointerDown);
        eventCollider.AddEvent(PointerEventKind.Up, OnPointerUp);
        eventCollider.AddEvent(PointerEventKind.Click, OnPointerClick);
    }

    public ZREventCollider GetEventCollider() => eventCollider;

    /// <summary>
    /// The surface of the scene under the object, which its presses and releases reach as well, so that a drag that
    /// starts on the object pans the scene. Null for an object that keeps them to itself.
    /// </summary>
    protected virtual HomeTouchInput? Surface => null;

    public virtual void OnPointerDown(PointerEvent eventData)
    {
        ZROutput.Log(m_sceneNode.Name + ":OnPointerDown!");
        IsClick = false;
        pressCounts = PressCounts(eventData.Position);
        lastDownPointEventData = eventData.Position;
        lastDownTime = Clock.RealTime;
        lastDownFrame = Clock.FrameCount;
        Surface?.OnPointerDown(eventData);
    }

    /// <summary>
    /// A press counts for the base where no window fades out over it: one on a window that a tap has just closed,
    /// as a double click on its way back, went on to the building under it.
    /// </summary>
    public static bool PressCounts(Vector2 at) => GuidePasses || !UIWindow.FadesAt(at);

    /// <summary>
    /// Set while the guide hands on a tap that the player gave to its own cover, as a close-up's: the talk that it
    /// closes is still fading out over the building, and the tap is the player's all the same.
    /// </summary>
    public static bool GuidePasses { get; set; }

    public virtual void OnPointerUp(PointerEvent eventData)
    {
        ZROutput.Log(m_sceneNode.Name + ":OnPointerUp!");
        Surface?.OnPointerUp(eventData);
    }

    /// <summary>Subclasses call this first, act while <see cref="IsClick"/> is set, and clear it.</summary>
    public virtual void OnPointerClick(PointerEvent eventData)
    {
        ZROutput.Log(m_sceneNode.Name + ":OnPointerClick!");
        if (pressCounts && IsTap(lastDownTime, lastDownFrame, lastDownPointEventData, eventData.Position))
            IsClick = true;
    }

    /// <summary>
    /// A release soon after the press and near it. One read in the frame after the press is soon however long that
    /// frame took: the press cannot be told to have lasted longer, and a stall, as the clean-up after a screen closes,
    /// lost the tap that came just after it.
    /// </summary>
    public static bool IsTap(float downTime, int downFrame, Vector2 downPosition, Vector2 upPosition) =>
        (Clock.RealTime - downTime <= MaxClickTime || Clock.FrameCount - downFrame <= 1)
        && Vector2.Distance(upPosition, downPosition) <= MaxClickDelta;

    /// <summary>In the object's own space.</summary>
    public Vector3 GetCenter() => eventCollider.GetCollider().Center;

    public Vector3 GetSize() => eventCollider.GetCollider().Size;
}
