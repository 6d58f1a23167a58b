using ZRCommon;
using ZRCommon.Meshes;
using ZRCommon.Tracks;

namespace Client.Home.Troops;

/// <summary>Drives a decorative unit once along a road round the base, turning it towards a point a moment ahead of it.</summary>
public sealed class UIUnitPatrol : SceneComponent
{
    public const string PatrolUnitAnchorName = "PatrolUnitAnchor";
    public const string LookAtFocusName = "LookAtFocus";

    /// <summary>Seconds for the whole road.</summary>
    public const float PatrolTime = 120;

    /// <summary>How far ahead, in seconds of travel, the unit looks.</summary>
    public const float LookAhead = 0.1f;

    /// <summary>The share of the way to the focus that the unit turns each frame.</summary>
    public const float TurnRate = 0.1f;

    TPath m_path = null!;
    SceneObject m_target = null!;
    SceneObject? lookAtFocus;

    public void Init(TPath path, SceneObject target) => (m_path, m_target) = (path, target);

    /// <summary>
    /// Hangs a unit's model below the patrols' anchor, out of the taps' way on the patrols' own layer, and sends it
    /// along its road with a patrol of its own on the anchor.
    /// </summary>
    public static UIUnitPatrol SetOut(SceneObject anchor, TPath path, SceneObject unit)
    {
        unit.SetParent(anchor, keepWorldPose: false);
        // A patrol drives one pose for its whole road, so a skinned model is frozen into a plain one.
        SkinnedMeshToStaticMesh.Freeze(unit);
        unit.SetLayerRecursively(ZRGameLayer.HomeMisc);
        var patrol = anchor.AddComponent<UIUnitPatrol>();
        patrol.Init(path, unit);
        patrol.StartMove();
        return patrol;
    }

    public SceneObject? GetLookAtFocus() => lookAtFocus;

    public void StartMove()
    {
        lookAtFocus = new SceneObject(LookAtFocusName);
        lookAtFocus.SetParent(SceneObject.FindInScene(PatrolUnitAnchorName), keepWorldPose: false);
        const Track.TrackType easing = Track.TrackType.EaseInOutCubic;
        Track.MoveTrack(m_target, m_path, easing, PatrolTime, 0, false, Track.TrackPathType.Normal);
        Track.MoveTrack(lookAtFocus, m_path, easing, PatrolTime, -LookAhead, false, Track.TrackPathType.Normal);
    }

    public void StopMove() { }

    protected override void OnLateUpdate()
    {
        if (!lookAtFocus.IsAlive() || !m_target.IsAlive())
            return;
        var ahead = lookAtFocus.Position - m_target.Position;
        if (ahead.LengthSquared() > 0)
            m_target.Forward = Vector3.Lerp(m_target.Forward, ahead, TurnRate);
    }
}
