/*
 * Plays and stops the turning clips of the model on the stage. Each public call hands its Imp
 * method to WhenReady, which runs it at once or queues it, and the Imp then acts on the one
 * ClipPlayer found on m_rotateRoot.
 */
namespace Client.Troops.Showcase;

public sealed partial class UnitUISceneHelper
{
    public void PlayShowRotateAnimation() => WhenReady(PlayShowRotateAnimationImp);

    public void StopShowRotateAnimation() => WhenReady(StopShowRotateAnimationImp);

    public void PlayRotateAnimation() => WhenReady(PlayRotateAnimationImp);

    public void StopRotateAnimation() => WhenReady(StopRotateAnimationImp);

    public void PlayUpgradeRotateAnimaition() => WhenReady(PlayUpgradeRotateAnimaitionImp);

    public void StopUpgradeRotateAnimation() => WhenReady(StopUpgradeRotateAnimationImp);

    /// <summary>Before the scene is ready, requests wait their turn, in order.</summary>
    void WhenReady(Action action)
    {
        if (initComplete)
            action();
        else
            m_initCompleteAction.Add(action);
    }

    void PlayShowRotateAnimationImp() => PlayTurn(ShowRotateClip, WrapMode.Loop);

    void PlayRotateAnimationImp() => PlayTurn(RotateClip, WrapMode.Default);

    void PlayUpgradeRotateAnimaitionImp() => PlayTurn(UpgradeRotateClip, WrapMode.Default);

    /// <summary>
    /// The three stops are alike: each halts the shared player, whichever play call started it.
    /// </summary>
    void StopShowRotateAnimationImp() => Turntable?.Stop();

    void StopRotateAnimationImp() => Turntable?.Stop();

    void StopUpgradeRotateAnimationImp() => Turntable?.Stop();

    /// <summary>
    /// Looked up on each use; null once the root is destroyed or has no player, and then plays and
    /// stops do nothing.
    /// </summary>
    ClipPlayer? Turntable => m_rotateRoot.IfAlive()?.GetComponent<ClipPlayer>();

    void PlayTurn(string clip, WrapMode wrapMode)
    {
        if (Turntable is not { } player)
            return;
        // Set on every play, or the Loop of the show clip would carry over to the next one.
        player.WrapMode = wrapMode;
        player.Play(clip);
    }

    /// <summary>Every model that was dragged faces the way it did before.</summary>
    void ResetDragRotate()
    {
        // Entries stay after the reset, so a root may have been destroyed since it was stored.
        foreach (var (root, rotation) in m_dragRootDic)
            if (root.IsAlive())
                root.LocalRotation = rotation;
    }
}
