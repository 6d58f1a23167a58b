namespace Client.DevTools.Overlays;

/// <summary>Keeps its object on the ground under a team of the battle, lifted a little, while the team lives.</summary>
public sealed class TeamFollower : SceneComponent
{
    public int teamId = -1;
    public float lift;

    protected override void OnUpdate()
    {
        if (BattleTeams.Snapshot.GetTeam(teamId) is { } team && !team.IsDeath())
            SceneObject.Position = BattleOverlayPanel.GroundUnder(team.GetPosition()) + Vector3.UnitY * lift;
    }
}
