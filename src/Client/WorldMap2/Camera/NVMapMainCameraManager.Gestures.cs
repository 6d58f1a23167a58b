using Client.Guide;
using Client.WorldMap2.Missions;
using Engine.Physics;
using ZRCommon.Tracks;

namespace Client.WorldMap2.Camera;

public sealed partial class NVMapMainCameraManager
{
    bool Steering => m_cameraState == ECameraState.Normal;

    public void OnFingerDown(int fingerIndex, Vector2 fingerPos, Vector2 delta)
    {
        if (fingerIndex > 1 || !Steering)
            return;
        vTouchGround = FingerPointToGroundPosition(fingerPos);
        if (m_dict_fingerPosScreen.ContainsKey(fingerIndex))
            OnFingerUp(fingerIndex, fingerPos, delta);
        m_dict_fingerPosScreen[fingerIndex] = fingerPos;
        if (m_dict_fingerPosScreen.Count == 2)
            twoFingerMode = true;
    }

    public void OnFingerUp(int fingerIndex, Vector2 fingerPos, Vector2 delta)
    {
        if (!Steering)
            return;
        if (m_dict_fingerPosScreen.Count == 1 && !twoFingerMode)
            LimitedMove();
        m_dict_fingerPosScreen.Remove(fingerIndex);
        if (m_dict_fingerPosScreen.Count == 0)
            twoFingerMode = false;
    }

    public void OnFingerMove(int fingerIndex, Vector2 fingerPos, Vector2 delta) =>
        Follow(fingerIndex, fingerPos, delta);

    public void OnFingerDrag(int fingerIndex, Vector2 fingerPos, Vector2 delta)
    {
        LevelsClearOfPanels.Forget(this);
        Follow(fingerIndex, fingerPos, delta);
    }

    public void OnFingerClick(int fingerIndex, Vector2 fingerPos, Vector2 delta)
    {
        if (!Steering)
            return;
        NVMapWorldClickable.TappedAt = fingerPos;
        ClickableAt(fingerPos)?.OnClick();
    }

    /// <summary>
    /// What a tap at a point of the screen reaches: the nearest node that takes taps, through nodes in front of it
    /// that take none, as a won level standing before an enemy's anchor; failing that the nearest node, which answers
    /// with its sound. Anything else that the ray meets first, the ground or a block, takes the tap itself. A chapter's
    /// name panel, while it shows, stands in front of all of it and answers as its chapter's ground does; a battle's
    /// card answers as its own base or level does, and one whose level takes no taps lets the tap through as the level
    /// would.
    /// </summary>
    public NVMapWorldClickable? ClickableAt(Vector2 screen)
    {
        if (ChapterPanelButtonAt(screen) is { } panel)
            return panel;
        var card = WorldMapLevelInfoManager.ButtonOfTheCardAt(m_camera, screen);
        if (card is { TakesTaps: true })
            return card;
        Rays.CastAll(m_camera.ScreenPointToRay(screen), tapHits, layerMask: Layers.AllMask);
        NVMapWorldClickable? nearest = null;
        foreach (var hit in tapHits)
        {
            if (hit.Collider.SceneObject.GetComponent<NVMapWorldClickable>() is not { } clickable)
                break;
            if (clickable.TakesTaps)
                return clickable;
            nearest ??= clickable;
        }
        return nearest ?? card;
    }

    /// <summary>The ground's button of the chapter whose shown name panel covers a screen point, if any.</summary>
    static NVMapWorldClickable? ChapterPanelButtonAt(Vector2 screen) =>
        Client.WorldMap.UIMapCanvas3D.ChapterInfos?.ChapterAt(screen) is { } chapter
            ? NVWorldMapManager.Instance?.GetChapterManagerById(chapter)?.Button
            : null;

    public void OnFingerPress(int fingerIndex, Vector2 fingerPos, Vector2 delta) { }

    public void OnFingerDoubleClick(int fingerIndex, Vector2 fingerPos, Vector2 delta) { }

    void Follow(int fingerIndex, Vector2 fingerPos, Vector2 delta)
    {
        if (!Steering)
            return;
        var ground = FingerPointToGroundPosition(fingerPos);
        if (m_dict_fingerPosScreen.Count == 1 && !twoFingerMode)
            CameraMove(vTouchGround - ground);
        else if (m_dict_fingerPosScreen.Count == 2)
            CameraScale(fingerIndex, fingerPos, delta);
        m_dict_fingerPosScreen[fingerIndex] = fingerPos;
    }

    /// <summary>Pans the node; past a border the step shrinks at once.</summary>
    public void CameraMove(Vector3 step)
    {
        if (Newbie.GetNewbieStatus() < UINewbieEventDefine.NewbieStatuePVE1_3)
            return;
        float beyond = 0;
        BounceMove(ref beyond);
        m_cmrNodePosition += new Vector3(step.X, 0, step.Z) * (1 / (1000 * beyond + 1));
    }

    /// <summary>One pinch step: the offset and the pitch move together between the two zoom limits.</summary>
    public void CameraScale(int fingerIndex, Vector2 fingerPos, Vector2 delta)
    {
        if (Newbie.GetNewbieStatus() < UINewbieEventDefine.NewbieStatuePVE1_3)
            return;
        if (
            !m_dict_fingerPosScreen.TryGetValue(fingerIndex, out var moving)
            || !m_dict_fingerPosScreen.TryGetValue(1 - fingerIndex, out var staying)
        )
            return;
        var before = moving - staying;
        var after = before + delta;
        // Fingers on one spot have no distance to compare: that step would make the camera NaN.
        if (before.Length() <= Vectors.Tiny || after.Length() <= Vectors.Tiny)
            return;
        float ratio = before.Length() / after.Length() - 1;
        if (MathF.Abs(ratio) <= SmallestPinch)
            return;

        var limit = Limits.CameraYLimit;
        float t = Math.Clamp(0.5f * ratio + Scalar.InverseLerp(limit.X, limit.Y, m_cmrPosition.Z), 0, 1);
        m_cmrPosition = new Vector3(0, 0, limit.X + (limit.Y - limit.X) * t);
        m_cmrRotationX = new Vector3(TrackAlgorithm.easeOutQuart(FlattestPitch, SteepestPitch, t), 0, 0);
        LimitedMove();
    }
}
