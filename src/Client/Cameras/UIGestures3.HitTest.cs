using Client.Hud;
using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Teams;

namespace Client.Cameras;

public sealed partial class UIGestures3
{
    public static Vector3 FingerPointToGroundPosition(Vector2 fingerPos) =>
        CameraController3.Instance?.FingerPointToGroundPosition(fingerPos) ?? default;

    /// <summary>Teams on the ground come before tokens, and own teams before allies and enemies.</summary>
    public static State WhatToTouch(Vector2 screenPosition, Vector3 groundPosition)
    {
        if (BattleLinks.IsReadyForPlane?.Invoke() == true)
            return State.Down_Ground;
        var battle = BattleTeams.Snapshot;
        var team = BattleTeams
            .WithIds([.. battle.GetPlayerTeams(), .. battle.GetAlianceTeams(), .. battle.GetEnemyTeams()])
            .FirstOrDefault(team => GameUIStatic.IsPickTeam(team, groundPosition));
        return DownOn(team ?? battle.GetTeam(BattleLinks.TeamOfToken(screenPosition)));
    }

    static State DownOn(Team? team) =>
        team?.GetArmySide() switch
        {
            ArmySide.Player => team.IsAliance ? State.Down_TeamAliance : State.Down_TeamPlayer,
            ArmySide.Enemy => State.Down_TeamEnemy,
            _ => State.Down_Ground,
        };
}
