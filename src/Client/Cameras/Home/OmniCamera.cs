using Math = Framework.Maths.Math;

namespace Client.Cameras.Home;

/// <summary>Orbits the home base: a view centre on the ground, a heading, a pitch and a zoom, towards which the camera glides.</summary>
public sealed class OmniCamera : SceneComponent
{
    const float standardCameraSizeY = 270;

    /// <summary>World units a second.</summary>
    internal const float vMax = 100;

    const float standardCameraPitch = 0.87266463f;
    const float DegreeToRadian = 0.017453292f;

    Vector3 m_viewCenter;

    /// <summary>Radians about the vertical; the camera looks along (-sin r, 0, cos r).</summary>
    float m_viewRotation;

    /// <summary>Radians below the horizontal.</summary>
    float m_cameraPitch;
    float m_radiusRate;
    Rect m_CenterRect;
    Vector2 m_PitchVector;
    Vector2 m_radiusVector;
    float m_radius;
    Vector2 m_cameraSize;
    Vector2 m_viewSize;

    static readonly Vector2 standardCameraCenterDelta = new(48, 10);

    /// <summary>Screen pixels moved since the last frame.</summary>
    public Func<Vector2>? onPan;

    /// <summary>A factor on the zoom; 1 leaves it.</summary>
    public Func<float>? onScale;

    /// <summary>A factor on the pitch; 1 leaves it.</summary>
    public Func<float>? onPitch;

    /// <summary>Radians added to the heading.</summary>
    public Func<float>? onRotation;
    public Action? onPostUpdate;

    /// <summary>
    /// While the frame's input is applied, a step at a time: what follows the camera is told once, when all have been
    /// taken, where it was told after each and laid the base's labels out four times a frame.
    /// </summary>
    bool m_postHeld;

    Camera m_camera = null!;

    public Vector3 ViewCenter => m_viewCenter;

    public float ViewRotation => m_viewRotation;

    public Vector2 CameraSize => m_cameraSize;

    protected override void OnCreate() => InitCamera();

    public void InitCamera()
    {
        m_camera = SceneObject.RequireComponent<Camera>();
        m_radius = 120;
        m_camera.Orthographic = false;
        m_camera.Aspect = (float)Screen.Width / Screen.Height;
        m_cameraPitch = standardCameraPitch;
        m_cameraSize = SizeAt(1);
        m_viewCenter = new(standardCameraCenterDelta.X, 0, standardCameraCenterDelta.Y);
        m_viewRotation = MathF.PI;
        m_viewSize = new(m_cameraSize.X, m_cameraSize.Y / MathF.Sin(m_cameraPitch));
        m_CenterRect = new(-m_radius, -m_radius, 2 * m_radius, 2 * m_radius);
        m_radiusVector = new(0.1f, 0.6f);
        m_radiusRate = m_cameraSize.Y / standardCameraSizeY;
        m_PitchVector = new(0.5235988f, 1.0471976f);
        UpdateCamera(true);
    }

    /// <summary>Glides back to the widest view of the default centre and heading.</summary>
    public void Reset()
    {
        m_cameraPitch = standardCameraPitch;
        m_viewCenter = new(standardCameraCenterDelta.X, 0, standardCameraCenterDelta.Y);
        m_viewRotation = MathF.PI;
        m_cameraSize = SizeAt(1);
        UpdateCamera(false);
    }

    public void SetCenter(Vector2 center) => m_viewCenter = new(center.X, 0, center.Y);

    public void SetRotation(float degree) => m_viewRotation = degree * DegreeToRadian;

    public void SetPitch(float degree) => m_cameraPitch = degree * DegreeToRadian;

    /// <summary>Radians: callers take its tangent.</summary>
    public float GetPitch() => m_cameraPitch;

    public void SetScale(float scale) => m_cameraSize = SizeAt(scale);

    /// <summary>The zoom rate after its limits, 0.1 to 0.6.</summary>
    public float GetScale() => m_radiusRate;

    public void ApplySet() => UpdateCamera(false);

    /// <summary>The ground follows the finger: a drag across the screen moves the centre by the view's width.</summary>
    public void Pan(Vector2 delta)
    {
        var (sin, cos) = MathF.SinCos(m_viewRotation);
        var right = new Vector3(cos, 0, sin);
        m_viewCenter +=
            right * (m_viewSize.X * (-delta.X / Screen.Width)) + Forward * (m_viewSize.Y * (-delta.Y / Screen.Height));
        UpdateCamera(false);
    }

    public void Scale(float delta)
    {
        m_cameraSize *= delta;
        UpdateCamera(false);
    }

    public void Pitch(float delta)
    {
        m_cameraPitch *= delta;
        UpdateCamera(false);
    }

    public void Rotation(float delta)
    {
        m_viewRotation += delta;
        UpdateCamera(false);
    }

    /// <summary>Places the camera at once when <paramref name="first"/>, else moves it at most a bounded step towards its target.</summary>
    public void UpdateCamera(bool first)
    {
        m_cameraPitch = Scalar.Clamp(m_cameraPitch, m_PitchVector.X, m_PitchVector.Y);
        m_radiusRate = Scalar.Clamp(m_cameraSize.Y / standardCameraSizeY, m_radiusVector.X, m_radiusVector.Y);
        m_cameraSize = SizeAt(m_radiusRate);
        m_viewSize = new(m_cameraSize.X, m_cameraSize.Y / MathF.Sin(m_cameraPitch));
        var centre = Math.LandInRect(new(m_viewCenter.X, m_viewCenter.Z), m_CenterRect);
        m_viewCenter = new(centre.X, m_viewCenter.Y, centre.Y);

        float distance = m_radius * m_radiusRate;
        var target = m_viewCenter - Forward * distance + new Vector3(0, MathF.Tan(m_cameraPitch) * distance, 0);
        var node = SceneObject;
        var way = target - node.Position;
        float length = way.Length();
        float deltaTime = MathF.Max(Clock.DeltaTime, 1e-6f);
        float speed = MathF.Min(length / deltaTime, vMax);
        float share = length == 0 ? 1 : speed * deltaTime / length;
        var look = Engine.Maths.Rotation.Look(m_viewCenter - target, Vector3.UnitY);
        if (first)
        {
            node.Position = target;
            node.LocalRotation = look;
        }
        else
        {
            if (length > 0)
                node.Position += way / length * (speed * deltaTime);
            node.LocalRotation = Engine.Maths.Rotation.Lerp(node.LocalRotation, look, share);
        }
        if (!m_postHeld)
            onPostUpdate?.Invoke();
    }

    protected override void OnLateUpdate()
    {
        m_postHeld = true;
        try
        {
            if (onPan is not null)
                Pan(onPan());
            if (onScale is not null)
                Scale(onScale());
            if (onPitch is not null)
            {
                m_cameraPitch *= onPitch();
                UpdateCamera(false);
            }
            if (onRotation is not null)
            {
                m_viewRotation += onRotation();
                UpdateCamera(false);
            }
        }
        finally
        {
            m_postHeld = false;
        }
        if (onPan is not null || onScale is not null || onPitch is not null || onRotation is not null)
            onPostUpdate?.Invoke();
    }

    Vector3 Forward => new(-MathF.Sin(m_viewRotation), 0, MathF.Cos(m_viewRotation));

    Vector2 SizeAt(float rate) => new(rate * standardCameraSizeY * m_camera.Aspect, rate * standardCameraSizeY);
}
