using Client.Cameras;
using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Teams;

namespace Client.Hud;

public static partial class GameUIStatic
{
    const int UnpickableEnemyType = 201;
    const float PickRadiusInUnitSizes = 1.5f;

    /// <summary>Whether a ground point is on a team: near its centre, or on one of its units.</summary>
    /// <summary>
    /// Whether a ground point is where a moving team stood a moment ago: on the strip that its middle passed over in
    /// that many seconds, at most its pick's width long, and within its pick of that strip. Only own moving teams are
    /// asked, and only where nothing else is under the finger.
    /// </summary>
    public static bool HasJustLeft(Team team, Vector3 groundPosition, float seconds)
    {
        if (team.IsDeath() || ConfDef.Unit.UnitCategory.IsPlane(team.UnitType) || !team.IsTeamMoving())
            return false;
        float reach = team.GetSizeSelect();
        float trail = Math.Min(team.unitAttributeItem.Speed * seconds, reach);
        var now = team.GetPosition();
        var before = now - team.GetDirection() * trail;
        return DistanceToSegment(groundPosition.XZ, before, now) < reach;
    }

    static float DistanceToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = to - from;
        float length = along.LengthSquared();
        float share = length > 0 ? Math.Clamp(Vector2.Dot(point - from, along) / length, 0, 1) : 0;
        return Vector2.Distance(point, from + along * share);
    }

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
