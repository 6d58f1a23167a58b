using Client.Hud;
using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Teams;

namespace Client.Cameras;

public sealed partial class UIGestures3
{
    public static Vector3 FingerPointToGroundPosition(Vector2 fingerPos) =>
        CameraController3.Instance?.FingerPointToGroundPosition(fingerPos) ?? default;

    /// <summary>
    /// Teams on the ground come before tokens, and own teams before allies and enemies. An own team's token comes before
    /// the allies and enemies on the ground too: it floats above its team, over the ground where a foe in contact
    /// stands, and a drag from it that panned the view instead of drawing the team's path would betray the aim.
    /// </summary>
    public static State WhatToTouch(Vector2 screenPosition, Vector3 groundPosition) =>
        BattleLinks.IsReadyForPlane?.Invoke() == true
            ? State.Down_Ground
            : DownOn(TeamToTouch(screenPosition, groundPosition));

    /// <summary>
    /// The team that a touch there lands on, by the order above; on ground that nothing else stands on, an own troop
    /// that stood there a few seconds ago, since the player aimed at it as it was seen; null on bare ground.
    /// </summary>
    public static Team? TeamToTouch(Vector2 screenPosition, Vector3 groundPosition)
    {
        var battle = BattleTeams.Snapshot;
        var token = battle.GetTeam(BattleLinks.TeamOfToken(screenPosition));
        return PickedOn(battle.GetPlayerTeams(), groundPosition)
            ?? (DownOn(token) == State.Down_TeamPlayer ? token : null)
            ?? PickedOn([.. battle.GetAlianceTeams(), .. battle.GetEnemyTeams()], groundPosition)
            ?? token
            ?? Instance?.trails.LeftBy(OwnTroops(battle), groundPosition.XZ);
    }

    static IEnumerable<Team> OwnTroops(GameData.Data battle) =>
        BattleTeams.WithIds(battle.GetPlayerTeams()).Where(team => !team.IsAliance);

    static Team? PickedOn(IEnumerable<int> teamIds, Vector3 groundPosition) =>
        BattleTeams.WithIds(teamIds).FirstOrDefault(team => GameUIStatic.IsPickTeam(team, groundPosition));

    static State DownOn(Team? team) =>
        team?.GetArmySide() switch
        {
            ArmySide.Player => team.IsAliance ? State.Down_TeamAliance : State.Down_TeamPlayer,
            ArmySide.Enemy => State.Down_TeamEnemy,
            _ => State.Down_Ground,
        };
}
