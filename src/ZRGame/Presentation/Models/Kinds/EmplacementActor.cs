/*
 * Finds where a shot strikes a fixed model by casting a ray from the bullet's start through an aim
 * point at the model's own collider.
 */
using Engine.Physics;
using ZRCommon.Rigs;

namespace ZRGame.Presentation.Models.Kinds;

/// <summary>A model that never moves, and is struck where a shot meets its collider.</summary>
public abstract class EmplacementActor : RiggedActor
{
    const float LongestShot = 1000;

    public override Vector3 GetHurtPoint(Vector2 attackDirection, Vector3 bulletStartPos)
    {
        var aim = m_effectCom?.GetHurtPoint(EffectPointHitPosition.Part.Front) ?? SceneObject.Position;
        if (SceneObject.GetComponentInChildren<Collider>(includeInactive: true) is not { } walls)
            ZROutput.LogError($"{SceneObject.Name}: Cann't Find Collider!");
        else if (walls.Cast(new Ray(bulletStartPos, aim - bulletStartPos), out var hit, LongestShot))
            return hit.Point;
        // Reached when there is no collider or the ray misses it within LongestShot.
        return SceneObject.Position + UnitStage.PlainHurtOffset;
    }

    /// <summary>
    /// Left empty so that the base class's start of movement does not run.
    /// </summary>
    protected override void Play_MoveStart(object? param) { }
}
