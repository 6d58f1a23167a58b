/*
 * Advances the camera once a frame through up to three phases: holding on a target, flying evenly
 * to a pose, and playing key frames. The phases share the target pose fields and
 * m_targetTransform, and each runs only while its own flag, fraction or timer says so. A callback
 * fired by one phase can start the next within the same step.
 */
using ZRGame.ScriptedEvents;

namespace Client.Classic.Cameras;

public sealed partial class CameraAnimation2
{
    /// <summary>After every other frame step: a hold on the target, an even move, then the key frames.</summary>
    internal void Step(float deltaTime)
    {
        if (m_cameraController is not { } rig)
            return;
        if (bCmrHolding)
        {
            FollowTarget();
            rig.SetCameraParam(m_tarX, m_tarZ, m_rotY, m_rotX, m_cmrY, m_cmrDis, m_fov);
        }
        if (m_evenlyMoveLerp < 1)
            StepEvenMove(rig, deltaTime);
        if (m_timer >= 0)
            StepFrames(deltaTime);
    }

    void FollowTarget()
    {
        if (!m_targetTransform.IsAlive())
            return;
        var target = m_targetTransform!;
        (m_tarX, m_tarZ, m_cmrY) = (target.Position.X, target.Position.Z, target.Position.Y);
        // The first key turns and lifts the camera relative to the target; without keys the yaw
        // stays as it was.
        if (m_frames is { Length: > 0 } frames)
        {
            m_rotY = target.EulerAngles.Y - frames[0].parameter.Direction;
            m_cmrY += frames[0].parameter.Height;
        }
    }

    void StepEvenMove(CameraController2 rig, float deltaTime)
    {
        // The goal moves with the target while the start stays fixed, so the flight still ends on
        // a moving target.
        if (m_targetTransform is not null)
            FollowTarget();
        m_evenlyMoveLerp += m_evenlyMoveStep * deltaTime;
        float t = m_evenlyMoveLerp;
        var pose = (
            X: Scalar.Lerp(m_tarX_ori, m_tarX, t),
            Z: Scalar.Lerp(m_tarZ_ori, m_tarZ, t),
            Yaw: Scalar.Lerp(m_rotY_ori, m_rotY, t),
            Pitch: Scalar.Lerp(m_rotX_ori, m_rotX, t),
            Height: Scalar.Lerp(m_cmrY_ori, m_cmrY, t),
            Distance: Scalar.Lerp(m_cmrDis_ori, m_cmrDis, t)
        );
        // The last step overshoots 1, so the exact goal is used. It is copied before the callback,
        // which may start another flight and overwrite the fields.
        if (m_evenlyMoveLerp >= 1)
        {
            pose = (m_tarX, m_tarZ, m_rotY, m_rotX, m_cmrY, m_cmrDis);
            // The touch lock is given back before the callback, since a new flight started there
            // saves and sets it again.
            EndCameraAnimation();
            m_onFinish?.Invoke();
        }
        rig.SetCameraParam(pose.X, pose.Z, pose.Yaw, pose.Pitch, pose.Height, pose.Distance, m_fov);
    }

    void StepFrames(float deltaTime)
    {
        if (m_frames is not { } frames || frames.Length < 2 || !m_targetTransform.IsAlive())
        {
            EndFrames();
            return;
        }
        m_timer += deltaTime;
        var next = frames[m_frameIndex + 1];
        // A key's time is the length of the segment that leads to it. With a time of 2 and a timer
        // of 2.1, the next segment starts at 0.1.
        if (m_timer > next.time)
        {
            m_timer -= next.time;
            m_frameIndex++;
            if (m_frameIndex >= frames.Length - 1)
                EndFrames();
            return;
        }
        // A segment of zero length gets here only with the timer at 0, where the division would be
        // 0 by 0.
        float rate = next.time > 0 ? m_timer / next.time : 1;
        SetCameraParam(
            m_targetTransform!,
            GECameraParameter.Lerp(frames[m_frameIndex].parameter, next.parameter, rate)
        );
    }

    /// <summary>Also where a list of fewer than two keys, which has no segment to play, ends at once.</summary>
    void EndFrames()
    {
        (m_targetTransform, m_timer) = (null, -1);
        // The timer and target are reset first, so the callback can start new keys without having
        // them wiped.
        m_onFrameAnimationFinish?.Invoke();
    }
}
