using Content.Army;
using Content.Tests.Army;
using Content.Tests.Levels.Check;
using ZRGame.ScriptedEvents.Handlers;
using ZRGame.ScriptedEvents.Markers;
using ZRGame.Simulation.Teams;

namespace Content.Tests.Levels;

/// <summary>
/// That every campaign attack can be ended by the attacker: no enemy troop that holds its ground is proof against
/// everything that the player may field by then, as the battle judges harm, by the bullets of a unit's weapons against
/// the troop's armour and by the services that the unit fights. A level that broke this could be neither won nor lost.
/// </summary>
public sealed class StandoffTests : IClassFixture<BalanceTests.GameTables>
{
    [Fact]
    public void Every_enemy_troop_on_the_ground_can_be_hurt_by_something_that_the_player_fields()
    {
        var conf = Conf.GetInstance();
        var enemies = (
            from entry in CheckedLevels.All.Where(entry => entry.Mission.Defence is null)
            let mission = entry.Mission
            let army = Roster
                .All.Where(unit => unit.Side == Roster.Allies && unit.Unlock <= mission.PlayerLevel)
                .ToList()
            from wave in entry.Script.Build().GetComponentsInChildren<GEHandlerCreateTeamEnemy>()
            from team in wave.SceneObject.GetComponentsInChildren<GETeam>()
            let casualty = conf.UnitAttribute.Find(team.UnitId, mission.EnemyLevel)
            where casualty is not null && conf.UnitCategory.HoldsGround(conf.UnitInfo.FindById(team.UnitId)!.UnitType)
            select (
                Name: $"{entry.Name}: {team.Tag} ({Roster.ById(team.UnitId).Name})",
                Hurt: army.Any(unit => CanHurt(conf, unit.Id, Math.Max(1, unit.Unlock), casualty))
            )
        ).ToList();

        Assert.True(enemies.Count > 100, $"only {enemies.Count} enemy troops were found in the levels' scripts");
        Assert.Empty(enemies.Where(enemy => !enemy.Hurt).Select(enemy => enemy.Name).Distinct());
    }

    static bool CanHurt(Conf conf, int unitId, int level, UnitAttributeItem casualty) =>
        conf.UnitAttribute.Find(unitId, level) is { } attacker
        && attacker.AntiServiceType.Contains(casualty.ServiceType)
        && conf.GetUnitWeapons(unitId, level)
            .Any(weapon => conf.UnitBullet.GetDamageFix(weapon.Config.BulletId, casualty.ArmorType) > 0);
}
