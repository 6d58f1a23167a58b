/*
 * Raises the attacking side of a defence and sets it moving. StartEnemyAttack chooses one player
 * team as the target, draws units from a plan and pairs them with the attacker's spots. The
 * callback of each created team goes to MarchOn, which looks for a path to that target and hands
 * it to Launch.
 */
using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Maps;
using ZRGame.Simulation.Teams;

namespace Client.Battle;

public sealed partial class GameUIDefence
{
    public override void StartEnemyAttack(Action? onComplete)
    {
        var field = BattleTeams.Snapshot;
        var first = BattleTeams.WithIds(field.GetTeamsBySide(ArmySide.Player)).FirstOrDefault();
        // The headquarters is preferred, and without one the first player team is the target. With
        // neither, the method returns without invoking onComplete.
        if ((field.GetTeam(Map.GetInstance().HeadquartersTeamID) ?? first) is not { } target)
        {
            AppLog.Error("必须布防了单位才可以");
            return;
        }

        var plan = m_chapterItem is { } level
            ? AssaultPlan.Of(level)
            : AssaultPlan.Exercise(target.unitLv, GetAllowCost());
        // Zip stops at the shorter of the two sequences, so a spot is used once at most and a
        // surplus on either side is dropped.
        var spots = SpawnPoints();
        foreach (var (unit, spot) in plan.Draw(Weather.BanUnitId, spots.Count).Zip(spots))
            CreateTeamNotRunOneTick(
                troopId: "",
                plan.TroopName.Length > 0
                    ? plan.TroopName
                    : Language.GetInstance().GetText(TextKeys.TypeNameShort(unit.UnitId, plan.Level)),
                unit.UnitId,
                plan.Level,
                plan.Star,
                ArmySide.Enemy,
                unit.TroopCount,
                spot,
                Vector2.UnitY,
                team => MarchOn(team, target),
                calCost: true
            );
        Tasks.PostTaskLogicRunOneTick();
        onComplete?.Invoke();
    }

    /// <summary>The attacker's spots, those that are closed to tanks first.</summary>
    static List<Vector2> SpawnPoints()
    {
        var blocked = Grids
            .GetRedGridPositions()
            .ToLookup(spot => Map.GetInstance().CreateBlock((int)PathType.Tank, spot));
        return [.. blocked[true].Reverse(), .. blocked[false]];
    }

    static void MarchOn(Team team, Team target)
    {
        if (!team.IsInCategory(UnitCategories.HiddenFromEnemy))
            AddToken(team);
        // A path of fewer than two points is replaced by an empty one, for which Launch leaves the
        // team's facing alone but still posts the launch.
        var path = Map.GetInstance().GroupPathFind(team.GetPathType(), team.GetPosition(), target.GetPosition());
        Launch(team, path is [_, _, ..] ? path : []);
    }
}
