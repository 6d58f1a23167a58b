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

    /// <summary>The snapshot's teams of a side.</summary>
    public static IEnumerable<Team> OfSide(int armySide) => WithIds(Snapshot.GetTeamsBySide(armySide));

    /// <summary>The snapshot's team of an id while it lives; null for one dead or gone.</summary>
    public static Team? Living(int teamId) => Snapshot.GetTeam(teamId) is { } team && !team.IsDeath() ? team : null;

    public static SceneObject? GetSceneObject(this Team team) =>
        (team.GetTeamStage()?.GetActorObject() as SceneObject).IfAlive();

    /// <summary>
    /// Where the team's marker, ring and token are drawn. Each frame shows one tick's worth, so when ticks come faster
    /// than frames, as at double speed on a slow machine, it trails where the team is.
    /// </summary>
    public static Vector2 GetDrawnPosition(this Team team) => team.GetSceneObject()?.Position.XZ ?? team.GetPosition();

    /// <summary>Within the team's select size of where it is, or of where it is drawn, so that a press on its ring is on it.</summary>
    public static bool SelectCircleContains(this Team team, Vector3 groundPosition) =>
        Vector2.Distance(team.GetPosition(), groundPosition.XZ) < team.GetSizeSelect()
        || Vector2.Distance(team.GetDrawnPosition(), groundPosition.XZ) < team.GetSizeSelect();
}
