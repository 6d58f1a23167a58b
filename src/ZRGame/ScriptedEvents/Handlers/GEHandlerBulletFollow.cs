/*
 * Looks up the tag's bullet on the blackboard, slows the battle and gives the camera that bullet
 * to follow; the camera's callback restores the speed and ends the handler.
 */
using Engine.Assets;
using Engine.Scenes;

namespace ZRGame.ScriptedEvents.Handlers;

/// <summary>Follows a team's first shot in slow motion.</summary>
public sealed class GEHandlerBulletFollow : GEHandler
{
    const float SlowMotion = 0.3f;

    [Authored]
    public string Tag = "";

    [Authored]
    public string animationName = "";

    [Authored]
    public float arriveTime;

    [Authored]
    public float holdTime;

    protected override void OnHandler()
    {
        // With no living bullet to follow, the handler completes at once and leaves the speed
        // alone.
        if (Blackboard.GetBulletInfo(Tag)?.TargetBullet.IfAlive() is not { } bullet)
        {
            Finish();
            return;
        }
        var frames = GECameraAnimationManager.GetInstance().GetAnimation(animationName)?.frames;
        Director.GameSpeed(SlowMotion);
        Director.CameraSet(bullet, arriveTime, holdTime, frames, OnComplete);
    }

    void OnComplete()
    {
        // Goes to 1, not to a speed that an earlier handler had set.
        Director.GameSpeed(1f);
        Finish();
    }

    void Finish()
    {
        Blackboard.RemoveBulletListener(Tag);
        SetComplete();
    }
}
