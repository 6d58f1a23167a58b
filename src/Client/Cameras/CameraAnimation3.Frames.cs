/*
 * Plays scripted keys round a target in three stages: travel, hold, keys. PlayCameraFrames starts
 * the travel, whose arrival leads through CameraFrames_Arrival to CameraFrames_PlayFrames, at once
 * or after the hold. OnLateUpdate drives the later stages: Hold while bCmrHolding is set,
 * StepFrames while m_timer has a value. FinishAtLastKey clears the target and the timer, then
 * calls back.
 */
using ZRGame.ScriptedEvents;

namespace Client.Cameras;

public sealed partial class CameraAnimation3
{
    GECameraParameter? FirstKey => m_frames.FirstOrDefault()?.parameter;

    /// <summary>Travels to a target, holds on it and then plays the keys round it. Without keys it zooms right in.</summary>
    public void PlayCameraFrames(
        SceneObject targetTransform,
        float arriveTime,
        float holdTime,
        GECameraAnimationManager.Frame[]? frames,
        Action? onFinish
    )
    {
        // Drops the pending end of an earlier hold, which would start the new keys too soon.
        CancelCalls(CameraFrames_PlayFrames);
        (bCmrHolding, m_timer) = (false, null);
        (m_targetTransform, m_frames, m_onFrameAnimationFinish) = (targetTransform, frames ?? [], onFinish);
        if (arriveTime <= 0)
        {
            goal = FirstKey is { } key
                ? CameraPose.Around(targetTransform, key)
                : m_cameraController.GetCameraInfoCurrent();
            Arrive();
        }
        else if (FirstKey is { } key)
            SetCameraEvenlyMove(arriveTime, CameraPose.Around(targetTransform, key), Arrive);
        else
            MoveCameraParallel(arriveTime, 0, targetTransform.Position, Arrive);

        void Arrive() => CameraFrames_Arrival(holdTime);
    }

    public void SetCameraParam(SceneObject target, GECameraParameter parameter) =>
        m_cameraController.SetCameraParam(CameraPose.Around(target, parameter));

    void CameraFrames_Arrival(float holdTime)
    {
        bCmrHolding = holdTime > 0;
        if (bCmrHolding)
            CallAfter(holdTime, CameraFrames_PlayFrames);
        else
            CameraFrames_PlayFrames();
    }

    void CameraFrames_PlayFrames()
    {
        (bCmrHolding, m_timer, m_frameIndex) = (false, 0, 0);
        if (FirstKey is { } key)
            SetCameraParam(m_targetTransform!, key);
        FinishAtLastKey();
    }

    void Hold()
    {
        ChaseTarget();
        m_cameraController.SetCameraParam(goal);
    }

    void ChaseTarget()
    {
        // The target is null once the keys are done, so a later plain move keeps its own goal.
        if (!m_targetTransform.IsAlive())
            return;
        var at = m_targetTransform.Position;
        goal = FirstKey is { } key
            ? CameraPose.Around(m_targetTransform, key)
            : goal with
            {
                X = at.X,
                Z = at.Z,
                Height = at.Y,
            };
    }

    void StepFrames(float timer)
    {
        var (from, to) = (m_frames[m_frameIndex], m_frames[m_frameIndex + 1]);
        // A key's time is the length of the segment that leads to it, not a time since the start:
        // with 2 s and a timer of 2.1, the next segment begins at 0.1.
        if (timer > to.time)
        {
            m_timer = timer - to.time;
            m_frameIndex++;
            FinishAtLastKey();
            return;
        }
        m_timer = timer;
        SetCameraParam(
            m_targetTransform!,
            GECameraParameter.Lerp(from.parameter, to.parameter, Scalar.InverseLerp(0, to.time, timer))
        );
    }

    void FinishAtLastKey()
    {
        // No keys or a single one leave no segment to play, so the callback comes at once.
        if (m_frameIndex < m_frames.Length - 1)
            return;
        (m_targetTransform, m_timer) = (null, null);
        // Called after the state is cleared, so that it may start another play.
        m_onFrameAnimationFinish?.Invoke();
    }
}
