using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Teams;

namespace Client.Cameras;

/// <summary>The teams of this frame's battle snapshot; there are none outside a battle.</summary>
public static class BattleTeams
{
    static readonly GameData.Data NoBattle = new();

    public static GameData.Data Snapshot => GameData.HasInstance ? GameData.GetInstance().GetData() : NoBattle;

    public static IEnumerable<Team> WithIds(IEnumerable<int> teamIds) =>
        teamIds.Select(Snapshot.GetTeam).OfType<Team>();

    public static SceneObject? GetSceneObject(this Team team) =>
        (team.GetTeamStage()?.GetActorObject() as SceneObject).IfAlive();

    public static bool SelectCircleContains(this Team team, Vector3 groundPosition) =>
        Vector2.Distance(team.GetPosition(), groundPosition.XZ) < team.GetSizeSelect();
}
