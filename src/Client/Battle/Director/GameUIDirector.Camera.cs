/*
 * Carries out the camera orders of scripted events. Moves go through MoveCamera to
 * CameraAnimation3, frame animations play on a target object, and both hand over the script's
 * onComplete so that the script can go on. Locking is a pair: CameraLock stores its two choices in
 * fields, and CameraUnlock reads them back to undo the same lock and shade. Limits, poses and
 * roaming are passed on to their managers.
 */
using ZRGame.ScriptedEvents;
using ZRGame.ScriptedEvents.Handlers;
using static ZRGame.ScriptedEvents.GameEventManager;

namespace Client.Battle.Director;

public sealed partial class GameUIDirector
{
    public void CameraLock(bool bUseShady, bool bCanControlTeam)
    {
        (m_bUseShadyForCmrLock, m_bCanControlTeam) = (bUseShady, bCanControlTeam);
        // The fields must be set first: SetLock reads m_bCanControlTeam to choose the lock.
        SetLock(true);
        if (bUseShady)
            ShadyManager.Instance?.ShowShady();
    }

    public void CameraUnlock()
    {
        // Goes by the choices of the latest CameraLock, so these must still be the ones that the
        // lock was taken with.
        SetLock(false);
        if (m_bUseShadyForCmrLock)
            ShadyManager.Instance?.HideShady();
    }

    public void CameraSet(
        float time,
        float x,
        float y,
        float rotation,
        float distance,
        float fov,
        OnComplete? onComplete
    ) => MoveCamera(time, camera => camera.PoseAt(x, y, rotation, distance), onComplete);

    /// <summary>
    /// Starts from the pose that GetCameraInfoLerp gives for lerp and replaces its X, Z and yaw;
    /// the other values stay.
    /// </summary>
    public void CameraSet(float arriveTime, float tarX, float tarZ, float rotY, float lerp, OnComplete? onComplete) =>
        MoveCamera(
            arriveTime,
            camera => camera.GetCameraInfoLerp(lerp) with { X = tarX, Z = tarZ, Yaw = rotY },
            onComplete
        );

    /// <summary>Free shots leave the camera where it is.</summary>
    public void CameraSet(
        float arriveTime,
        float holdTime,
        float posX,
        float posZ,
        float elrY,
        Vector3 cmrPos,
        Quaternion cmrRot,
        float fov,
        GEHandlerCameraFreestyle.ActionStyle actionStyle,
        OnComplete? onComplete
    ) => onComplete?.Invoke();

    /// <summary>Clips leave the camera where it is.</summary>
    public void CameraSet(
        string tag,
        float arriveTime,
        float holdTime,
        AnimationClip? animationClip,
        OnComplete? onComplete
    ) => onComplete?.Invoke();

    public void CameraSet(
        string tag,
        float arriveTime,
        float holdTime,
        GECameraAnimationManager.Frame[]? frames,
        OnComplete? onComplete
    )
    {
        // The first unit of the first team with the tag stands for the whole tag.
        var unit = TeamsOf(tag).FirstOrDefault()?.GetUnit().FirstOrDefault();
        if (unit?.GetUnitStage()?.GetActorObject() is SceneObject target)
        {
            CameraSet(target, arriveTime, holdTime, frames, onComplete);
            return;
        }
        // With no actor to play on, the order still completes, or a script that waits for it would
        // stall.
        ZROutput.LogError("No team tag : " + tag);
        onComplete?.Invoke();
    }

    public void CameraSet(
        SceneObject target,
        float arriveTime,
        float holdTime,
        GECameraAnimationManager.Frame[]? frames,
        OnComplete? onComplete
    ) =>
        Ask(
            CameraAnimation3.Instance,
            onComplete,
            (animation, done) => animation.PlayCameraFrames(target, arriveTime, holdTime, frames, done)
        );

    public void CameraInfoSet() => CameraController3.Instance?.CameraInfoSet();

    /// <summary>
    /// Without a controller each value comes out as zero.
    /// </summary>
    public void CameraInfoGet(out float x, out float y, out float rotation, out float distance, out float fov) =>
        (x, y, rotation, _, _, distance, fov) = CameraController3.Instance?.CameraInfoGet() ?? default;

    public void SetCameraMoveLimitRect(Rect near, Rect far)
    {
        foreach (var limit in (Rect[])[near, far])
            AppLog.Info($"{limit.XMin} {limit.YMin} {limit.XMax} {limit.YMax}");
        CameraController3.Instance?.SetCameraMoveLimitNear(near.XMin, near.YMin, near.XMax, near.YMax);
        CameraController3.Instance?.SetCameraMoveLimitFar(far.XMin, far.YMin, far.XMax, far.YMax);
    }

    public void CameraRoam(OnComplete? onComplete) => ZRCameraRoamHelper.Instance.StartRoam(() => onComplete?.Invoke());

    static void MoveCamera(float time, Func<CameraController3, CameraPose> goal, OnComplete? onComplete)
    {
        EndBulletTime();
        // The goal is worked out inside the callback, from the controller as it is when the move
        // is handed over.
        Ask(
            CameraAnimation3.Instance,
            onComplete,
            (animation, done) => animation.SetCameraEvenlyMove(time, goal(CameraController3.Instance!), done)
        );
    }

    void SetLock(bool locked)
    {
        // Only one lock changes: the camera's own where the player may control teams, else that of
        // the gestures.
        if (m_bCanControlTeam)
            CameraController3.Instance?.Lock = locked;
        else
            UIGestures3.Instance?.Lock = locked;
    }
}
