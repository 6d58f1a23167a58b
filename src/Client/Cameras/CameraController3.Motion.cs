/*
 * Changes the view by zoom, pan and turn, for the gestures and the commander mode. CameraScale
 * takes the whole pose for a zoom and blends the pan limits to match; CameraMove scales a step and
 * leaves the clamping to MovePivot. Zoom, pan and turn do nothing while Lock is set, so the
 * commander mode sets its zoom before locking and unlocks before restoring it.
 */
namespace Client.Cameras;

public sealed partial class CameraController3
{
    /// <summary>Panning slows down with the zoom, but no further than at this one.</summary>
    const float SlowestPanZoom = 0.2f;

    /// <summary>Like the far limits, these hold from the next zoom on.</summary>
    public void SetCameraMoveLimitNear(float xMin, float yMin, float xMax, float yMax) =>
        m_cameraMoveLimitNear = new(xMin, yMin, xMax, yMax);

    public void SetCameraMoveLimitFar(float xMin, float yMin, float xMax, float yMax) =>
        m_cameraMoveLimitFar = new(xMin, yMin, xMax, yMax);

    public void CameraScale(float lerp)
    {
        if (Lock)
            return;
        (autoScaleLerpStep, autoScaleLastLerp) = (lerp - autoScaleLastLerp, lerp);
        view = GetCameraInfoLerp(lerp);
        m_cameraMoveLimit = Vector4.Lerp(m_cameraMoveLimitNear, m_cameraMoveLimitFar, Scalar.Clamp01(lerp));
        // A zero step pulls the pivot inside limits that the zoom may have narrowed.
        CameraMove(Vector3.Zero);
        GameUITeamTokenManager.Instance?.ScaleToken(lerp);
    }

    public void CameraMove(Vector3 step) =>
        MovePivot(
            new Vector2(view.X, view.Z)
                + step.XZ * MathF.Max(GetCameraCurrentLerp(), SlowestPanZoom) * Rules.CameraSensitivityMove
        );

    public void CameraRotate(float angleY)
    {
        if (!Lock)
            SetCameraAnchor(view.X, view.Z, view.Yaw + angleY);
    }

    public void SetCameraGod()
    {
        MovedBy("the commander view");
        ModeCommander = true;
        zoomBeforeCommanderMode = GetCameraCurrentLerp();
        CameraScale(1);
        Lock = true;
        GameUIBulletTimeManager.Instance?.OpenBulletTime("Commander Mode");
    }

    public void RecoverCameraGod()
    {
        GameUIBulletTimeManager.Instance?.CloseBulletTime();
        MovedBy("the end of the commander view");
        Lock = false;
        CameraScale(zoomBeforeCommanderMode);
        ModeCommander = false;
    }

    void MovePivot(Vector2 to)
    {
        if (Lock)
            return;
        var limit = m_cameraMoveLimit;
        // The limit holds the least X and Z in its X and Y, and the greatest in its Z and W.
        view = view with { X = Scalar.Clamp(to.X, limit.X, limit.Z), Z = Scalar.Clamp(to.Y, limit.Y, limit.W) };
    }

    void LeaveForbiddenZoom()
    {
        // Both ends of the band are allowed zooms, so only one strictly between them is moved.
        if (autoScaleLastLerp <= autoLerpRangeMin || autoScaleLastLerp >= autoLerpRangeMax)
            return;
        MovedBy("leaving the zoom band");
        // Goes on the way the last zoom went: in a band of 0.4 to 0.6, a zoom from 0.45 to 0.5
        // ends at 0.6, and one from 0.55 to 0.5 ends at 0.4.
        if (autoScaleLerpStep != 0)
            CameraScale(autoScaleLerpStep > 0 ? autoLerpRangeMax : autoLerpRangeMin);
        AnnounceView();
    }

    void ReadLimits()
    {
        (m_cameraMoveLimitNear, m_cameraMoveLimitFar) = (Read("CameraMoveLimitNear"), Read("CameraMoveLimitFar"));
        (autoLerpRangeMin, autoLerpRangeMax) = (ZoomOf(Global("LOD_ForbiddenMin")), ZoomOf(Global("LOD_ForbiddenMax")));

        static Vector4 Read(string key) =>
            new(Global(key + "XMin"), Global(key + "YMin"), Global(key + "XMax"), Global(key + "YMax"));
    }
}
