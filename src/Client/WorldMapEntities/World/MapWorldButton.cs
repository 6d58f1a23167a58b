/*
 * Steers the entity map's camera through one shared target position, which the late update eases
 * the camera towards. Pointer events keep a table of fingers, and its count picks the gesture: one
 * drags, two pinch, more do nothing. Pinch and SetTo also write the camera at once, so that no
 * easing shows. A scripted move sets the target anew on each Tick, overriding a drag, until
 * MoveEnd lifts the message mask and runs the callback. The height limits bind gestures only while
 * m_ignoreLimit is off, and scripted moves do not consult them.
 */
using Client.WorldMapClassic.Camera;

namespace Client.WorldMapEntities.World;

/// <summary>
/// A touch surface that moves the entity map's camera itself: one finger drags it, a pinch changes its height, limits
/// that narrow with height keep it over the map, and a scripted move carries it to a place and calls back there.
/// </summary>
public sealed class MapWorldButton
    : UIEntity,
        IPointerDownHandler,
        IPointerUpHandler,
        IBeginDragHandler,
        IDragHandler,
        IEndDragHandler
{
    /// <summary>The easing share of the way to the target that the camera takes every frame.</summary>
    const float Easing = 0.3f;

    public delegate void CameraMoveEnd();

    /// <summary>A finger on the surface as its last event left it.</summary>
    public sealed record MapFingerData(int pointerId, Vector3 worldPosition, Vector2 position, Vector2 delta)
    {
        public static MapFingerData Of(PointerEvent e) => new(e.PointerId, e.Hit.WorldPosition, e.Position, e.Delta);
    }

    CameraMoveEnd? funCameraMoveEnd;

    [Authored]
    public SceneObject m_camera = null!;

    [Authored(Optional = true)]
    public float m_fScaleFactor = 30;

    [Authored(Optional = true)]
    public bool m_ignoreLimit = true;

    /// <summary>
    /// Keyed by pointer id; the key must match the id in the record, since GetOtherFingerData
    /// compares the records and removal goes by key.
    /// </summary>
    readonly Dictionary<int, MapFingerData> m_dictFingerData = [];
    /// <summary>
    /// The ground point grabbed when the drag began. It stays fixed through the drag, while
    /// m_startCameraPos is renewed after every late update.
    /// </summary>
    Vector3 m_startWorldPos;
    Vector3 m_startCameraPos;
    Vector3 m_tarPos;

    [Authored(Optional = true)]
    public float _maxLimitY = 45;

    [Authored(Optional = true)]
    public Vector2 _maxLimitX = new(-1, 1);

    [Authored(Optional = true)]
    public Vector2 _maxLimitZ = new(-26, -17);

    [Authored(Optional = true)]
    public float _minLimitY = 10;

    [Authored(Optional = true)]
    public Vector2 _minLimitX = new(-30, 30);

    [Authored(Optional = true)]
    public Vector2 _minLimitZ = new(-23, 14);

    readonly Plane m_plane = new(Vector3.UnitY, 0);

    [Authored(Optional = true)]
    public bool m_keyPDown;

    bool m_moving;
    readonly float m_moveSpeed = 10;
    Vector3 m_moveToPos;
    Vector3 m_moveDir;
    Vector3 m_moveStartPos;

    public Vector3 TargetPosition => m_tarPos;

    public bool IsMoving => m_moving;

    public int FingerCount => m_dictFingerData.Count;

    /// <summary>
    /// Without this the first late update would pull the camera towards the origin. It does no harm
    /// after an earlier SetTo, which has moved the camera as well.
    /// </summary>
    protected override void OnStart() => m_tarPos = m_camera.Position;

    public override void Load() { }

    public override void UnLoad() { }

    public override void Tick()
    {
        if (m_moving)
            MoveStep();
    }

    protected override void OnLateUpdate()
    {
        // The share is taken per frame, not per second: from 10 towards 20 the camera goes to 13,
        // then to 15.1.
        m_camera.Position = Vector3.Lerp(m_camera.Position, m_tarPos, Easing);
        // The next drag event measures its hit from the moved camera, so the camera's base must
        // move along with it.
        m_startCameraPos = m_camera.Position;
    }

    public void OnPointerDown(PointerEvent eventData)
    {
        ZROutput.Log($"World Point down:{eventData.PointerId},{eventData.Delta}");
        // With m_keyPDown set, the first press is stored as finger 0, so one pointer can supply
        // both fingers of a pinch. Finger 0 then stays until an event with pointer id 0 removes
        // it.
        if (m_keyPDown && !m_dictFingerData.ContainsKey(0))
        {
            m_dictFingerData[0] = MapFingerData.Of(eventData) with { pointerId = 0 };
            ZROutput.Log("ADD 0 FINGER");
        }
        else
            m_dictFingerData.TryAdd(eventData.PointerId, MapFingerData.Of(eventData));
    }

    /// <summary>A finger that moved in its last frame is taken away by the end of its drag instead.</summary>
    public void OnPointerUp(PointerEvent eventData)
    {
        ZROutput.Log($"World Point up:{eventData.PointerId},{eventData.Delta}");
        if (eventData.Delta == Vector2.Zero)
            m_dictFingerData.Remove(eventData.PointerId);
    }

    public void OnBeginDrag(PointerEvent eventData)
    {
        if (m_dictFingerData.Count != 1)
            return;
        (m_startWorldPos, m_startCameraPos) = (eventData.Hit.WorldPosition, m_camera.Position);
    }

    public void OnEndDrag(PointerEvent eventData) => m_dictFingerData.Remove(eventData.PointerId);

    public void OnDrag(PointerEvent eventData)
    {
        if (m_dictFingerData.Count == 1)
        {
            var d = eventData.Hit.WorldPosition - m_startWorldPos;
            // The offset counts twice, here and in LimitedMove: with the camera at x 10 and d.X at
            // 2, the target becomes 8, then 6, before any limit. One late update then brings the
            // camera to 8.8.
            m_tarPos = m_startCameraPos - new Vector3(d.X, 0, d.Z);
            LimitedMove(new Vector3(-d.X, 0, -d.Z));
        }
        else if (m_dictFingerData.Count == 2)
            Pinch(eventData);
    }

    void Pinch(PointerEvent eventData)
    {
        if (
            !m_dictFingerData.TryGetValue(eventData.PointerId, out var mine)
            || GetOtherFingerData(eventData.PointerId) is not { } other
        )
            return;
        var (p, old, o) = (eventData.Position, mine.position, other.position);
        // Squared distances between the fingers, now and before. Spreading them makes w positive
        // and lowers the camera: from 400 to 600 pixels on a screen 2000 long gives 200000 /
        // 4000000 × 30 = 1.5 units.
        float n = Vector2.DistanceSquared(o, p),
            q = Vector2.DistanceSquared(o, old);
        float s = Math.Max(Screen.Width, Screen.Height);
        float w = (n - q) / (s * s) * m_fScaleFactor;
        float height = m_camera.Position.Y;
        // At the lowest height spreading stops here, at the highest closing does; the opposite
        // gesture still passes. The finger's record is not renewed, so the next event measures
        // from the older position.
        if (!m_ignoreLimit && ((n > q && height <= _minLimitY) || (n < q && height >= _maxLimitY)))
            return;
        var eye = m_camera.GetComponent<Engine.Rendering.Camera>();
        // Must be taken before the camera moves: it is the ground under the old midpoint, which
        // the sideways shift below brings under the new one.
        var h1 = Ground(eye, (o + old) / 2) ?? mine.worldPosition;
        var moved = m_camera.Position - new Vector3(0, w, 0);
        if (!m_ignoreLimit)
            moved.Y = moved.Y >= _maxLimitY ? _maxLimitY : Math.Max(moved.Y, _minLimitY);
        m_camera.Position = moved;
        Vector3 off;
        // The ray now starts from the changed height. Without a ground hit, the finger's own shift
        // in the world stands in; only x and z of the result are used.
        if (Ground(eye, (o + p) / 2) is { } h2)
        {
            off = h2 - h1;
            ZROutput.Log($"hitPoint={h2}");
        }
        else
            off = mine.worldPosition + new Vector3(0, w, 0) - eventData.Hit.WorldPosition;
        m_camera.Position -= new Vector3(off.X, 0, off.Z);
        // Otherwise the late update would ease the camera back to where it stood before the pinch.
        // LimitedMove then clamps the target alone, and the camera glides back inside the limits.
        m_tarPos = m_camera.Position;
        LimitedMove(Vector3.Zero);
        m_dictFingerData[eventData.PointerId] = MapFingerData.Of(eventData);
    }

    /// <summary>
    /// Meets the ground at height 0; null without a camera or when the ray misses the plane.
    /// </summary>
    Vector3? Ground(Engine.Rendering.Camera? eye, Vector2 screen)
    {
        if (eye is null)
            return null;
        var ray = eye.ScreenPointToRay(screen);
        return ray.HitsPlane(Vector3.Zero, m_plane.Normal, out float distance) ? ray.GetPoint(distance) : null;
    }

    public MapFingerData? GetOtherFingerData(int finger) =>
        m_dictFingerData.Count == 2 ? m_dictFingerData.Values.FirstOrDefault(data => data.pointerId != finger) : null;

    /// <summary>The allowed x and z ranges narrow from those at the lowest height to those at the highest.</summary>
    public void LimitedMove(Vector3 delta)
    {
        var p = m_tarPos + delta;
        if (!m_ignoreLimit)
        {
            p.Y = Math.Clamp(p.Y, _minLimitY, _maxLimitY);
            // Share of the way down from the highest height: 0 there, 1 at the lowest. With the
            // default limits a height of 27.5 gives 0.5, so x may run from -15.5 to 15.5 and z
            // from -24.5 to -1.5. Each lower bound must stay below its upper one, because
            // Math.Clamp throws on a reversed range.
            float k = (p.Y - _maxLimitY) / (_minLimitY - _maxLimitY);
            p.X = Math.Clamp(p.X, Blend(_maxLimitX.X, _minLimitX.X, k), Blend(_maxLimitX.Y, _minLimitX.Y, k));
            p.Z = Math.Clamp(p.Z, Blend(_maxLimitZ.X, _minLimitZ.X, k), Blend(_maxLimitZ.Y, _minLimitZ.Y, k));
        }
        m_tarPos = p;
    }

    static float Blend(float high, float low, float k) => high + k * (low - high);

    public void SetTo(Vector3 pos) => m_camera.Position = m_tarPos = pos;

    public void MoveTo(Vector3 pos) => MoveTo(pos, null);

    /// <summary>A later move replaces the target and the callback; the first callback is then never called.</summary>
    public void MoveTo(Vector3 pos, CameraMoveEnd? fun)
    {
        m_camera.GetComponent<StrategyMapCamera>()?.SetCameraStateToAutoMoving();
        funCameraMoveEnd = fun;
        TMessageDispatcher.Instance?.SendMessage(EUIMessageID.MessageMask, null, [1]);
        (m_moveToPos, m_moveStartPos) = (pos, m_camera.Position);
        var way = pos - m_moveStartPos;
        // Normalizing a zero vector would give NaN, so a move to the present place has no
        // direction and ends at once, with the callback run inside this call.
        m_moveDir = way.LengthSquared() > 0 ? Vector3.Normalize(way) : Vector3.Zero;
        m_moving = true;
        if (m_moveDir == Vector3.Zero)
            MoveEnd();
    }

    public bool Moving() => m_moving;

    public void MoveEnd()
    {
        m_camera.GetComponent<StrategyMapCamera>()?.SetCameraStateToNormal();
        m_moving = false;
        TMessageDispatcher.Instance?.SendMessage(EUIMessageID.MessageMask, null, [0]);
        if (funCameraMoveEnd is { } call)
        {
            // Cleared before the call, so that a callback may start another MoveTo without losing
            // the new callback.
            funCameraMoveEnd = null;
            call();
        }
    }

    /// <summary>The target moves, and the camera follows it by the easing, so it arrives a little later.</summary>
    void MoveStep()
    {
        // Steps from the camera, which lags, and not from the last target. At one Tick and one
        // late update a frame, the camera covers 0.3 of each step, about 3 units a second and not
        // 10.
        var next = m_camera.Position + m_moveDir * m_moveSpeed * Clock.DeltaTime;
        bool passed =
            Vector3.DistanceSquared(m_moveStartPos, next) > Vector3.DistanceSquared(m_moveStartPos, m_moveToPos);
        // A long frame could overshoot; the target is then put exactly on the destination.
        if (passed)
            next = m_moveToPos;
        m_tarPos = next;
        if (passed)
            MoveEnd();
    }
}
