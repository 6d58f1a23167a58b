/*
 * Turns pan and pinch messages into a new camera target and holds the view inside the layer's
 * border. Each handler first sets m_tarPos from the camera's present position, then calls
 * LimitedMove, which projects the view's corners from that target onto the ground and shifts the
 * target if one lies outside. The order matters, because LimitedMove reads and corrects m_tarPos.
 * The scene object itself moves only in the late update, which also renews m_startCameraPos for
 * the next pan.
 */
using Client.WorldMapClassic.Touch;

namespace Client.WorldMapClassic.Camera;

public sealed partial class StrategyMapCamera
{
    /// <summary>
    /// Radians in one degree: the camera's angles are in degrees, MathF's functions take radians.
    /// </summary>
    const float Degrees = 0.017453292f;

    public bool HandleBeginTranslateCamera(UIMessage msg)
    {
        if (msg._pExtraInfo is PointerEvent e)
            (m_startWorldPos, m_startCameraPos) = (e.Hit.WorldPosition, SceneObject.Position);
        return true;
    }

    /// <summary>Each move offsets the camera from where the last frame left it, by the ground between the two points.</summary>
    public bool HandleTranslateCamera(UIMessage msg)
    {
        if (msg._pExtraInfo is not PointerEvent e)
            return true;
        var w = e.Hit.WorldPosition;
        // The grabbed ground point stays fixed for the whole pan. With resistance 1, a grab at X
        // 10 and a finger now over X 13 give d.X = 3, so the camera goes 3 to the left and brings
        // X 10 back under the finger.
        var d = (w - m_startWorldPos) / resistance;
        m_tarPos = m_startCameraPos - new Vector3(d.X, 0, d.Z);
        ZROutput.Log($"curWorldPos={w.X},{w.Z}");
        LimitedMove(new Vector3(-d.X, 0, -d.Z));
        return true;
    }

    /// <summary>Only the overview pinches, and never below its lowest height, so a pinch never switches the layer.</summary>
    public bool HandleScaleCamera(UIMessage msg)
    {
        if (m_showLayer == ShowLayer.Detail)
            return true;
        if (msg._pExtraInfoList.ElementAtOrDefault(2) is not WorldMapButton.MapFingerData other)
        {
            ZROutput.LogWarning("--------------------------otherPointData==null!");
            return true;
        }
        if (msg._pExtraInfo is not PointerEvent e || msg._pExtraInfo2 is not Vector2 previous)
            return true;
        // Both distances are squared and measured to the same second finger. On a screen 2000
        // pixels long, a spread from 400 to 600 gives (360000 - 160000) / 4000000 * 150 = 7.5
        // units forward; closing fingers give a negative l.
        float d1 = Vector2.DistanceSquared(e.Position, other.position),
            d0 = Vector2.DistanceSquared(previous, other.position);
        float s = Math.Max(Screen.Width, Screen.Height);
        float l = (d1 - d0) / (s * s) * m_fScaleFactor;
        var (forward, c) = (SceneObject.Forward, SceneObject.Position);
        var limit = Limits?.GeneralYLimit ?? new Vector2(float.MinValue, float.MaxValue);
        // Height changes by steep for each unit along the view, so a height error is divided by
        // it. Looking down with steep 0.5, a height 3 under the limit takes 6 off l. A level view
        // has steep 0 and skips the division.
        float y = (c + forward * l).Y,
            steep = MathF.Abs(Vector3.Dot(forward, Vector3.UnitY));
        if (steep > 0 && y < limit.X)
            l -= (limit.X - y) / steep;
        else if (steep > 0 && y > limit.Y)
            l += (y - limit.Y) / steep;
        m_tarPos = c + forward * l;
        LimitedMove(forward * l);
        return true;
    }

    /// <summary>
    /// Brings the view's ground corners back inside the layer's border, by the largest overshoot on each axis; a view
    /// inside it keeps its target and resets the pan's resistance.
    /// </summary>
    public void LimitedMove(Vector3 delta)
    {
        if (Limits is not { } limits)
            return;
        var corners = GroundCorners();
        bool general = m_showLayer == ShowLayer.General;
        int index = general ? 0 : CurZoomInChapterIndex;
        if (corners.All(corner => IsInBorder(corner, general, index)))
        {
            resistance = 1;
            return;
        }
        var (b1, b2, b3) = (
            limits.GetTranBorder1(general, index)?.Position ?? Vector3.Zero,
            limits.GetTranBorder2(general, index)?.Position ?? Vector3.Zero,
            limits.GetTranBorder3(general, index)?.Position ?? Vector3.Zero
        );
        var (topRight, topLeft, bottomLeft, bottomRight) = (corners[0], corners[1], corners[2], corners[3]);
        // A positive shift moves the view right, a negative one left. All four corners are tested
        // because a tilted view covers a wider strip at its far edge than at its near one.
        float x = 0;
        if (topLeft.X < b1.X)
            x = Larger(x, b1.X - topLeft.X);
        if (bottomLeft.X < b1.X)
            x = Larger(x, b1.X - bottomLeft.X);
        if (topRight.X > b2.X)
            x = Larger(x, b2.X - topRight.X);
        if (bottomRight.X > b3.X)
            x = Larger(x, b3.X - bottomRight.X);
        float z = 0;
        if (topRight.Z > b1.Z)
            z = Larger(z, b1.Z - topRight.Z);
        if (topLeft.Z > b1.Z)
            z = Larger(z, b1.Z - topLeft.Z);
        if (bottomRight.Z < b3.Z)
            z = Larger(z, b3.Z - bottomRight.Z);
        if (bottomLeft.Z < b3.Z)
            z = Larger(z, b3.Z - bottomLeft.Z);
        float pitch = SceneObject.LocalEulerAngles.X;
        // This equals the sine of the pitch: at 30 degrees it is 0.5, so a z of 3 shifts the
        // target by 6. Near pitch 0, z is used undivided to avoid dividing by almost nothing.
        float tilt = MathF.Cos((90 - pitch) * Degrees);
        m_tarPos += new Vector3(x, 0, MathF.Abs(tilt) > 1e-5f ? z / tilt : z);
    }

    /// <summary>
    /// Compares sizes but returns the signed value; on a tie the current one stays, so Larger(5,
    /// -5) is 5.
    /// </summary>
    static float Larger(float current, float candidate) =>
        MathF.Abs(candidate) > MathF.Abs(current) ? candidate : current;

    /// <summary>Where the near plane's corners, seen from the target, meet the ground: top right, top left, bottom left, bottom right.</summary>
    Vector3[] GroundCorners()
    {
        float n = m_camera.NearClip;
        float h = n * MathF.Tan(m_camera.FieldOfView / 2 * Degrees),
            w = h * m_camera.Aspect;
        var (f, r, u) = (SceneObject.Forward, SceneObject.Right, SceneObject.Up);
        // The position is the target's, but the axes are those of the camera's present rotation.
        var centre = m_tarPos + f * n;
        Vector3[] near =
        [
            centre + r * w + u * h,
            centre - r * w + u * h,
            centre - r * w - u * h,
            centre + r * w - u * h,
        ];
        return [.. near.Select(corner => Ground(m_tarPos, corner))];
    }

    /// <summary>
    /// A corner ray that misses the ground plane, or meets it only behind the eye, yields the world
    /// origin.
    /// </summary>
    Vector3 Ground(Vector3 eye, Vector3 corner)
    {
        var ray = new Ray(eye, corner - eye);
        return ray.HitsPlane(Vector3.Zero, m_plane.Normal, out float distance) && distance > 0
            ? ray.GetPoint(distance)
            : Vector3.Zero;
    }

    public bool IsInBorder(Vector3 v, bool general, int chapterIndex)
    {
        if (Limits is not { } limits)
            return true;
        var (b1, b2, b4) = (
            limits.GetTranBorder1(general, chapterIndex),
            limits.GetTranBorder2(general, chapterIndex),
            limits.GetTranBorder4(general, chapterIndex)
        );
        // A chapter without border markers of its own has no border.
        if (b1 is null || b2 is null || b4 is null)
            return true;
        // The edges count as inside. Marker 1 gives the left and top edges, marker 2 the right and
        // marker 4 the bottom.
        return b1.Position.X <= v.X && v.X <= b2.Position.X && b4.Position.Z <= v.Z && v.Z <= b1.Position.Z;
    }
}
