using Client.Cameras;
using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Teams;

namespace Client.Hud;

public static partial class GameUIStatic
{
    const int UnpickableEnemyType = 201;
    const float PickRadiusInUnitSizes = 1.5f;

    /// <summary>How far a point is from the nearest point of a segment.</summary>
    public static float DistanceToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = to - from;
        float length = along.LengthSquared();
        float share = length > 0 ? Math.Clamp(Vector2.Dot(point - from, along) / length, 0, 1) : 0;
        return Vector2.Distance(point, from + along * share);
    }

    /// <summary>Whether a ground point is on a team: near its centre, or on one of its units.</summary>
    public static bool IsPickTeam(Team team, Vector3 groundPosition)
    {
        if (team.IsDeath() || ConfDef.Unit.UnitCategory.IsPlane(team.UnitType))
            return false;
        if (team.GetArmySide() == ArmySide.Enemy && team.UnitType == UnpickableEnemyType)
            return false;
        var reach = PickRadiusInUnitSizes * team.unitAttributeItem.UnitSize;
        return team.SelectCircleContains(groundPosition)
            || team.GetUnit()
                .Any(unit =>
                    unit.GetUnitStage()?.GetActorObject() is SceneObject model
                    && Vector3.Distance(model.Position, groundPosition) < reach
                );
    }
}
