namespace Client.WorldMap2.Camera;

public sealed partial class NVMapMainCameraManager
{
    /// <summary>
    /// Slides the camera across the map, at its height and pitch, until a place on the map lies in the middle of the
    /// view. A guide's hand on a place that the player may not pan to needs it.
    /// </summary>
    public void CentreOn(Vector3 place)
    {
        var middle = ScreenPointToPlanePoint(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
        var shift = new Vector3(place.X - middle.X, 0, place.Z - middle.Z);
        SetCameraPos(SceneObject.Position + shift, SceneObject.EulerAngles);
    }

    /// <summary>
    /// Slides the camera across the map, at its height and pitch, until a place in view shows at a point of the
    /// screen: by as far as the ground seen at the place moves to the point, since a marker stands above the ground.
    /// </summary>
    public void BringTo(Vector3 place, Vector2 screenPoint)
    {
        var seen = m_camera.WorldToScreenPoint(place);
        var from = seen.Z > 0 ? ScreenPointToPlanePoint(seen.XY) : place;
        var under = ScreenPointToPlanePoint(screenPoint);
        var shift = new Vector3(from.X - under.X, 0, from.Z - under.Z);
        SetCameraPos(SceneObject.Position + shift, SceneObject.EulerAngles);
    }

    /// <summary>
    /// Where the camera would stand, at its height and pitch, for a place on the map to show at a point of the screen:
    /// the end of a glide that brings it there.
    /// </summary>
    public Vector3 PlaceShowingAt(Vector3 place, Vector2 screenPoint)
    {
        var seen = m_camera.WorldToScreenPoint(place);
        var from = seen.Z > 0 ? ScreenPointToPlanePoint(seen.XY) : place;
        var under = ScreenPointToPlanePoint(screenPoint);
        return SceneObject.Position + new Vector3(from.X - under.X, 0, from.Z - under.Z);
    }

    /// <summary>Moves the node so that the four corners of the view fall inside the borders; zero when they do.</summary>
    public Vector3 OffsetMove()
    {
        var rotation = Rotation.Euler(m_cmrRotationX);
        var eye = m_cmrNodePosition + rotation * m_cmrPosition;
        float near = m_camera.NearClip;
        float h = near * MathF.Tan(m_camera.FieldOfView * MathF.PI / 360);
        float w = h * m_camera.Aspect;
        var view = m_camera.SceneObject;
        var (forward, right, up) = (view.Forward, view.Right, view.Up);
        var centre = eye + forward * near;
        var topRight = Ground(eye, centre + right * w + up * h);
        var topLeft = Ground(eye, centre - right * w + up * h);
        var bottomLeft = Ground(eye, centre - right * w - up * h);
        var bottomRight = Ground(eye, centre + right * w - up * h);
        if (IsInBorder(topRight) && IsInBorder(topLeft) && IsInBorder(bottomLeft) && IsInBorder(bottomRight))
            return Vector3.Zero;

        var limits = Limits;
        var b1 = limits.GeneralTranBorder1.Position;
        var b2 = limits.GeneralTranBorder2.Position;
        var b3 = limits.GeneralTranBorder3.Position;
        float ox = 0,
            oz = 0;
        if (topLeft.X < b1.X)
            ox = b1.X - topLeft.X;
        if (bottomLeft.X < b1.X)
            ox = Larger(ox, b1.X - bottomLeft.X);
        if (topRight.X > b2.X)
            ox = Larger(ox, b2.X - topRight.X);
        if (bottomRight.X > b3.X)
            ox = Larger(ox, b3.X - bottomRight.X);
        if (topRight.Z > b1.Z)
            oz = b1.Z - topRight.Z;
        if (topLeft.Z > b1.Z)
            oz = Larger(oz, b1.Z - topLeft.Z);
        if (bottomRight.Z < b3.Z)
            oz = Larger(oz, b3.Z - bottomRight.Z);
        if (bottomLeft.Z < b3.Z)
            oz = Larger(oz, b3.Z - bottomLeft.Z);
        return new Vector3(ox, 0, oz);
    }

    public void BounceMove(ref float dis)
    {
        var offset = OffsetMove();
        dis += MathF.Abs(offset.X) + MathF.Abs(offset.Z);
    }

    /// <summary>Pulls the node inside the borders, and answers where the camera then belongs.</summary>
    public Vector3 LimitedMove()
    {
        m_cmrNodePosition += OffsetMove();
        return PoseOf(m_cmrNodePosition);
    }

    public bool IsInBorder(Vector3 v)
    {
        var limits = Limits;
        var (b1, b2, b4) = (
            limits.GeneralTranBorder1.Position,
            limits.GeneralTranBorder2.Position,
            limits.GeneralTranBorder4.Position
        );
        return b1.X <= v.X && v.X <= b2.X && b4.Z <= v.Z && v.Z <= b1.Z;
    }

    /// <summary>Splits a camera position into the ground point it looks at and its distance from it.</summary>
    public bool FinalCameraPosToGamePos(Vector3 finalPos, out Vector3 NodePos, out Vector3 cmrPos)
    {
        if (CameraRayToPlanePosition(new Ray(finalPos, SceneObject.Forward), out var ground))
        {
            NodePos = new Vector3(ground.X, 0, ground.Z);
            cmrPos = new Vector3(0, 0, -(finalPos - ground).Length());
            return true;
        }
        (NodePos, cmrPos) = (Vector3.Zero, Vector3.Zero);
        return false;
    }

    public void ResetCameraPos() => ResetCameraPos(SceneObject.Position, SceneObject.EulerAngles);

    public void ResetCameraPos(Vector3 pos, Vector3 rotDeg)
    {
        m_cmrRotationX = rotDeg;
        SceneObject.Rotation = Rotation.Euler(rotDeg);
        SceneObject.Position = pos;
        FinalCameraPosToGamePos(pos, out m_cmrNodePosition, out m_cmrPosition);
        SceneObject.Position = LimitedMove();
        m_preCameraPos = SceneObject.Position;
    }

    public void SetCameraPos(Vector3 pos) => SetCameraPos(pos, SceneObject.EulerAngles);

    /// <summary>Places the camera and settles the level of detail at once.</summary>
    public void SetCameraPos(Vector3 pos, Vector3 rotEuler)
    {
        ResetCameraPos(pos, rotEuler);
        var level = Limits.ThresholdsY <= SceneObject.Position.Y ? EMapLodLevel.Lod_General : EMapLodLevel.Lod_Detail;
        if (level != MapLodLevel)
            Announce(level);
    }

    Vector3 Ground(Vector3 eye, Vector3 corner)
    {
        var ray = new Ray(eye, corner - eye);
        return ray.HitsPlane(Vector3.Zero, m_plane.Normal, out float distance) ? ray.GetPoint(distance) : Vector3.Zero;
    }

    static float Larger(float current, float candidate) =>
        MathF.Abs(candidate) > MathF.Abs(current) ? candidate : current;
}
