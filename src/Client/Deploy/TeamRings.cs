using ZRGame.Simulation.Teams;

namespace Client.Deploy;

/// <summary>A team's rings of sight and fire, and the ring that shows which way it faces.</summary>
static class TeamRings
{
    public static ZRUnitRangeEffectManage Ranges => ZRUnitRangeEffectManage.Instance!;
    public static ZRTeamRangeEffectManage Facings => ZRTeamRangeEffectManage.Instance!;

    public static void Show(Team team) =>
        ZRUnitRangeEffectManage.Instance?.SelectTeam(
            team.GetId(),
            team.GetPosition().OnGround(),
            team.GetViewRange(),
            team.GetAttackRangeMax(0),
            team.GetAttackRangeMin(0)
        );

    public static void Hide(Team team) => ZRUnitRangeEffectManage.Instance?.UnselectTeam(team.GetId());

    /// <summary>Rings that fade by themselves, where the team is going.</summary>
    public static void Flash(Team team, int rangeState, Vector3 point) =>
        Ranges.ShowAutoFadeoutRange(
            team.GetId(),
            rangeState,
            point,
            team.GetViewRange(),
            team.GetAttackRangeMax(0),
            team.GetAttackRangeMin(0)
        );

    public static void ShowFacing(Team team, bool isEnemy) =>
        ZRTeamRangeEffectManage.Instance?.AddTeamRange(team, isEnemy);
}
