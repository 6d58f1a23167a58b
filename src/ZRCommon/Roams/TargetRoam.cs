/*
 * Runs one flight from OnRoamTrigger to OnRoamStop. Roam starts a Track that moves m_target along
 * targetPath and settles m_focus according to the roam type. While islookat is set, OnLateUpdate
 * turns the target to m_focus, then lets m_targetMove adjust the pose. Clear undoes what Roam
 * started: the temporary focus, the pending focus switch and the target's track.
 */
using Engine.Assets;
using Engine.Hosting;
using Engine.Maths;
using Engine.Scenes;
using ZRCommon.Tracks;

namespace ZRCommon.Roams;

/// <summary>One scripted flight: the target follows a path while it turns towards a focus.</summary>
public sealed class TargetRoam : RoamBase, IRoamEvent
{
    public enum RoamType
    {
        FixedFocus,
        DefinedFocus,
        TargetFocus,
        NoFocus,
        FollowFocus,
        MultiFocus,
    }

    public enum FocusType
    {
        LookAt,
        Smooth,
    }

    public enum FocusSwitchType
    {
        Near,
        VisualNear,
        Order,
    }

    const float FollowLeadSeconds = 0.1f;

    [Authored]
    public RoamType type;

    /// <summary>
    /// May be left unset when authored, but must be set before Roam runs with a targetPath, because
    /// the Track is added to this object.
    /// </summary>
    [Authored(Optional = true)]
    public SceneObject m_target = null!;

    [Authored]
    public TPath? targetPath;

    [Authored]
    public Track.TrackType targetTrackType;

    [Authored]
    public float targetTime;

    [Authored]
    public bool isTargetSmooth;

    [Authored]
    public FocusType targetFocusType;

    /// <summary>Degrees a second.</summary>
    [Authored]
    public float targetFocusSmoothSpeed;

    [Authored]
    public Track.TrackPathType targetTrackPathType;

    [Authored]
    public SceneObject? m_focus;

    [Authored]
    public TPath? focusPath;

    [Authored]
    public Track.TrackType focusTrackType;

    [Authored]
    public float focusTime;

    [Authored]
    public bool isFocusSmooth;

    [Authored]
    public Track.TrackPathType focusTrackPathType;

    [Authored]
    public SceneObject? m_mainFocus;

    [Authored]
    public SceneObject[] m_subFocus = [];

    [Authored]
    public FocusSwitchType focusSwitchType;

    /// <summary>Seconds on each sub-focus; at zero the roam moves on as soon as it faces one.</summary>
    [Authored]
    public float focusStayTime;

    /// <summary>Whether the path's events are sent. The focal and field-of-view events need this too.</summary>
    [Authored]
    public bool isEvent;

    /// <summary>
    /// True while m_focus was created by CreateFocus, so that Clear destroys that object but leaves
    /// an authored focus alone.
    /// </summary>
    bool isTempFocus;
    bool islookat;
    /// <summary>
    /// The sub-foci not yet visited in this roam; a copy, so that m_subFocus stays whole for the
    /// next one.
    /// </summary>
    List<SceneObject> multiFocusTemp = [];
    ITargetMove? m_targetMove;

    public void OnRoamTrigger()
    {
        islookat = true;
        Roam();
    }

    public void OnRoamStop()
    {
        islookat = false;
        Clear();
    }

    public void OnRoam(float aliveTime)
    {
        Trigger();
        CallAfter(aliveTime, OnStop);
    }

    /// <summary>
    /// Cancels the call scheduled by OnRoam first, so that stopping early is not followed by a
    /// second stop.
    /// </summary>
    public void OnStop()
    {
        CancelCalls(OnStop);
        Stop();
    }

    public void SetTargetMove(ITargetMove? targetMove) => m_targetMove = targetMove;

    public void Roam()
    {
        // FixedFocus and TargetFocus have no case below and keep the m_focus that is already set.
        var track = AlongTargetPath(m_target, delay: 0);
        switch (type)
        {
            case RoamType.DefinedFocus:
                m_focus = CreateDefinedFocus();
                Track.MoveTrack(m_focus, focusPath!, focusTrackType, focusTime, 0, isFocusSmooth, focusTrackPathType);
                break;
            case RoamType.NoFocus:
                m_focus = null;
                break;
            // The focus runs the same path slightly ahead, so the target looks where it is going.
            // With a targetTime of 5 it starts 0.1 / 5 = 0.02 into the track.
            case RoamType.FollowFocus:
                m_focus = CreateFollowFocus();
                AlongTargetPath(m_focus, -FollowLeadSeconds);
                break;
            case RoamType.MultiFocus:
                multiFocusTemp = [.. m_subFocus];
                NextFocus();
                break;
        }
        if (isEvent && track is not null)
            TrackEvent.OnTrackEvent(SceneObject, track);
    }

    public void Clear()
    {
        // Only the target's track needs cancelling below; a temporary focus takes its own track
        // with it.
        if (isTempFocus)
            m_focus.IfAlive()?.Destroy();
        isTempFocus = false;
        CancelCalls(NextFocus);
        Track.CancelTrack(m_target);
    }

    public SceneObject CreateDefinedFocus() => CreateFocus(focusPath!.GetStart(focusTrackPathType));

    public SceneObject CreateFollowFocus() => CreateFocus(m_target.Position);

    /// <summary>
    /// Picks the next living sub-focus and removes it from the list, so each entry is used once.
    /// When none is left, it returns m_mainFocus, which may be null.
    /// </summary>
    public SceneObject? SwitchFocus()
    {
        var left = multiFocusTemp.Where(focus => focus.IsAlive());
        var next = focusSwitchType switch
        {
            FocusSwitchType.Near => left.MinBy(focus => Vector3.Distance(focus.Position, m_target.Position)),
            FocusSwitchType.VisualNear => left.MinBy(focus =>
                Vectors.Angle(focus.Position - m_target.Position, m_target.Forward)
            ),
            FocusSwitchType.Order => left.FirstOrDefault(),
            _ => null,
        };
        if (next is null)
            return m_mainFocus;
        multiFocusTemp.Remove(next);
        return next;
    }

    /// <summary>
    /// With a stay time it schedules itself again, even on the main focus, until there is no focus
    /// or Clear cancels the call.
    /// </summary>
    public void NextFocus()
    {
        m_focus = SwitchFocus();
        if (m_focus is not null && focusStayTime > 0)
            CallAfter(focusStayTime, NextFocus);
    }

    protected override void OnLateUpdate()
    {
        if (!m_target.IsAlive())
            return;
        // Turning comes before the target move, since TargetMoveFocalize shifts along Forward and
        // needs the new facing.
        if (islookat && m_focus.IsAlive())
            TurnTowards(m_focus.Position - m_target.Position);
        m_targetMove?.OnPoisitonMove(m_target, m_target.Position);
        m_targetMove?.OnRotationMove(m_target, m_target.Rotation);
    }

    Track? AlongTargetPath(SceneObject mover, float delay) =>
        targetPath is null
            ? null
            : Track.MoveTrack(
                mover,
                targetPath,
                targetTrackType,
                targetTime,
                delay,
                isTargetSmooth,
                targetTrackPathType
            );

    SceneObject CreateFocus(Vector3 position)
    {
        isTempFocus = true;
        return new SceneObject("TargetRoamTarget") { Position = position };
    }

    void TurnTowards(Vector3 direction)
    {
        // At the end of a path the target catches up with a focus that ran ahead of it.
        var facing = direction.Normalized == Vector3.Zero ? m_target.Rotation : Rotation.Look(direction);
        var turned = targetFocusType == FocusType.Smooth ? StepTowards(facing) : facing;
        // Dropping the Z angle keeps the target free of roll.
        m_target.EulerAngles = turned.EulerAngles.WithZ(0);
    }

    /// <summary>
    /// Turns by at most the speed times the frame time. At 90 degrees a second and a frame of 0.02
    /// seconds the step is 1.8, so an angle of 9 is covered by 0.2 this frame. Once the step
    /// reaches the angle, the target faces the focus exactly, and a multi-focus roam without a stay
    /// time moves on.
    /// </summary>
    Quaternion StepTowards(Quaternion facing)
    {
        var (step, angle) = (targetFocusSmoothSpeed * Clock.DeltaTime, Rotation.Angle(m_target.Rotation, facing));
        if (step < angle)
            return Rotation.Lerp(m_target.Rotation, facing, step / angle);
        if (type == RoamType.MultiFocus && focusStayTime <= 0)
            NextFocus();
        return facing;
    }
}
