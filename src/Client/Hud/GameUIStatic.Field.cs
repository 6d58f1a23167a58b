using Client.Cameras;
using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Teams;

namespace Client.Hud;

public static partial class GameUIStatic
{
    const int UnpickableEnemyType = 201;
    const float PickRadiusInUnitSizes = 1.5f;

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
