using ZRGame.Maps;

namespace Client.Battle;

public sealed partial class GameUIAttack
{
    public void OnPvPAutoDeploy() => StartPlayerDeploy();

    public override void StartPlayerDeploy()
    {
        var field = GameUIC.Required;
        // A troop dropped a moment ago is not on the field to be cleared, nor counted in the supply that the plan
        // shares out, so the plan would overdraw the supply once it stands.
        if (teamCountToAutoDeploy > 0 || field.TroopsOnTheirWay)
        {
            AppLog.Info($"teamCountToAutoDeploy:{teamCountToAutoDeploy}");
            return;
        }

        // What the click takes off and puts on shows as one change, once its last troop stands.
        GatherChanges();
        field.ClearPlayer();
        var fit = GetTroops(null).Where(troop => troop.disableInfoByWeather.Length == 0);
        var plan = new AutoDeployPlan(fit, m_cost, m_costMax);

        var hangar = GameUIPre_SkillAircraftManager.Instance!;
        foreach (
            var (slot, plane) in plan.ChoosePlanes(slot =>
                !(slot == 0 ? hangar.IsActivedIndex0() : hangar.IsActivedIndex1())
            )
        )
            hangar.ShowItem(slot, GameUIPre_TroopItem.UnitInfo.Of(plane), true);

        var spots = MapGroundGridManager.Required.GetAllowedGreenGridIds();
        var enemies = field.GetEnemyTeam().Values.Select(enemy => (enemy.UnitInfo.Id, enemy.UnitInfo.Lv));
        foreach (var (troop, spot) in plan.ChooseTroops(enemies, spots.Count).Zip(spots))
        {
            teamCountToAutoDeploy++;
            field.CreatePlayerTeam(spot, 0, GameUIPre_TroopItem.UnitInfo.Of(troop), OnAutoDeployed);
        }
        if (teamCountToAutoDeploy == 0)
            ShowGathered(morePlaced: false);
    }

    void OnAutoDeployed()
    {
        if (--teamCountToAutoDeploy == 0)
            ShowGathered(morePlaced: false);
    }
}
