using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Teams;

namespace Support.Simulation;

/// <summary>Two armies of every troop, set out and sent against each other by posted commands alone.</summary>
public static class Armies
{
    static readonly int[] Sides = [ArmySide.Player, ArmySide.Enemy];

    /// <summary>Takes one tick. The seed varies places, levels and stars.</summary>
    public static void Deploy(TestBattle battle, int seed = 0)
    {
        var random = new System.Random(seed);
        foreach (var side in Sides)
        foreach (var troop in Enum.GetValues<Troop>())
        {
            var depth = troop switch
            {
                Troop.Fighter or Troop.Bomber => 340,
                Troop.Headquarters or Troop.OilFactory => 180,
                _ => random.Next(80, 150),
            };
            var position = new Vector2(random.Next(-170, 170), side == ArmySide.Player ? -depth : depth);
            var info = TestBattle.Describe(troop, side, position);
            info.UnitLv = random.Next(1, TestTables.MaxLevel + 1);
            info.UnitStar = random.Next(3);
            battle.Tasks.PostTaskLogicTeamCreate(info);
        }
        battle.Step();
    }

    /// <summary>Sends each team that is standing about at the nearest enemy, as a player would.</summary>
    public static void Advance(TestBattle battle)
    {
        foreach (var side in Sides)
        foreach (var team in battle.Teams.TeamsOf(side))
        {
            var foe = battle.Teams.GetTeam(battle.Teams.SearchEnemy(team, false, false, canDestroyFirst: true));
            if (foe == null)
                continue;
            if (team.IsInCategory(UnitCategories.Aircraft))
            {
                if (side == ArmySide.Player && !team.CanBeSearch)
                    battle.Tasks.PostTaskLogicTeamPlaneAttack(
                        team.GetId(),
                        new(foe.GetPosition().X, 0, foe.GetPosition().Y)
                    );
            }
            else if (team.TeamState == TeamStates.Hold && team.unitAttributeItem.Speed > 0)
                battle.Tasks.PostTaskLogicTeamLaunch(team.GetId(), [], foe.GetId());
        }
    }
}
