/*
 * Frames the start and end of a drive: the start clip and the stopping sound each come before the
 * base handles the same event.
 */
using ZRGame.Audio;

namespace ZRGame.Presentation.Models.Kinds;

/// <summary>A tracked model.</summary>
public abstract class TankActor : DrivenActor
{
    protected override void Play_MoveStart(object? param)
    {
        AnimPlay(clips.Start);
        base.Play_MoveStart(param);
    }

    protected override void Play_MoveEnd(object? param)
    {
        // Heavy tanks have a stopping sound of their own; every other unit type gets the light
        // one.
        if (m_bMovingAudio)
            TAudio.PlaySFX(
                team.UnitType == UnitTypes.HeavyTank ? "move_tankstop" : "move_tank_lightstop",
                SceneObject.Position
            );
        base.Play_MoveEnd(param);
    }
}
