using Engine.Maths;
using ZRGame.Simulation.AI;
using ZRGame.Simulation.AI.Aircraft;
using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Maps;
using ZRGame.Simulation.Teams;

namespace Server.Battles;

/// <summary>
/// Fights a raid by made-up attackers inside a <see cref="SimulationContext"/>, as an attack screen would fight it:
/// recorded, judged by the screen's rules and ended with the record's end command, so that the war report replays it.
/// </summary>
static class RaidFight
{
    const int TicksPerSecond = TimeManager.TicksPerSecond;

    /// <summary>How often the attackers look for a target, as a player glances at the field.</summary>
    const int TicksBetweenOrders = TicksPerSecond;

    /// <summary>The attackers deploy this far from the middle, on the half away from the garrison.</summary>
    const float DeploymentDepth = 90;

    public static RaidReport Fight(RaidOrder order, ShelterTaskWeatherEffectItem weather, CancellationToken stop)
    {
        // The attack screen's clock: where it never runs out, the raiders give up at the longest replay, as a player
        // who cannot win retreats.
        float? seconds = DataInScript.Instance.AttackSeconds;
        int limit = (int)((seconds ?? ReplayHost.UnlimitedSeconds) * TicksPerSecond);
        var judge = new ReplayJudge(seconds);
        DataInScript.Instance.GameMode = GameModes.PvP;
        var game = GameManager.CreateInstance();
        bool attackerNorth = DefendersSouth(order);
        var field = PvPField.Facing(attackerNorth);
        (game.Weather, game.Field, game.StageFactory) = (weather, field, new JudgedStageFactory());
        try
        {
            game.StartStepped(judge);
            game.EnableRecord();
            var tasks = TaskManager.GetInstance();
            tasks.PostTaskLogicMapCreate(new Map.CreateInfo { Name = order.Map });
            JudgedTicks.Step(game, judge);
            // Fought on no map, the raid would be filed as a battle that its war report, once the map is back, belies.
            if (Map.GetInstance() is null)
                throw new System.IO.InvalidDataException(
                    $"the map pack of {order.Map} cannot be read beside the tables"
                );
            Deploy(order, tasks, attackerNorth);
            JudgedTicks.Step(game, judge);

            var time = TimeManager.GetInstance();
            AttackVerdict? verdict = null;
            while (verdict is null)
            {
                stop.ThrowIfCancellationRequested();
                if (time.TickCount % TicksBetweenOrders == 0)
                    Advance(tasks);
                JudgedTicks.Step(game, judge);
                verdict = judge.Verdict ?? (time.TickCount >= limit ? TimeOut(seconds is not null, judge) : null);
            }
            JudgedTicks.End(game, judge);
            return new RaidReport(game.GetRecordSave() ?? [], verdict.Value);
        }
        finally
        {
            game.Stop();
            GameManager.DestroyInstance();
        }
    }

    static AttackVerdict TimeOut(bool timed, ReplayJudge judge) =>
        timed ? AttackVerdict.OnTime(judge.StarsNow) : AttackVerdict.Defeat;

    /// <summary>Whether the garrison stands, on the whole, in the south of the field.</summary>
    static bool DefendersSouth(RaidOrder order) =>
        order
            .Defenders.Where(troop => IsGrid(troop.Grid))
            .Select(troop => MapHexagon.Shared.GetGridCenter(troop.Grid).Y)
            .DefaultIfEmpty(1)
            .Average() < 0;

    static bool IsGrid(int grid) => grid >= 0 && grid < MapHexagon.Shared.GetGridCount();

    /// <summary>The garrison on its hexagons facing the attackers, who stand each on an open hexagon of the other half.</summary>
    static void Deploy(RaidOrder order, TaskManager tasks, bool attackerNorth)
    {
        var hexagons = MapHexagon.Shared;
        var ahead = attackerNorth ? Vector2.UnitY : -Vector2.UnitY;
        foreach (var troop in order.Defenders.Where(troop => IsGrid(troop.Grid)))
            tasks.PostTaskLogicTeamCreate(
                Describe(
                    troop.UnitId,
                    troop.Level,
                    ArmySide.Enemy,
                    hexagons.GetGridCenter(troop.Grid),
                    ahead,
                    troop.Star
                )
            );

        var held = order.Defenders.Select(troop => troop.Grid).ToHashSet();
        var land = Map.GetInstance().GetMapData();
        var open = Enumerable
            .Range(0, hexagons.GetGridCount())
            .Where(grid => hexagons.GetGridCenter(grid).Y * (attackerNorth ? 1 : -1) > DeploymentDepth)
            .Where(grid => !held.Contains(grid))
            .Where(grid => land.GetGridInfo(grid) is null or { Flag: 0 })
            .OrderBy(grid => float.Abs(hexagons.GetGridCenter(grid).X))
            .ThenBy(grid => float.Abs(hexagons.GetGridCenter(grid).Y))
            .ToList();
        foreach (var (troop, grid) in order.Attackers.Zip(open))
            tasks.PostTaskLogicTeamCreate(
                Describe(troop.UnitId, troop.Level, ArmySide.Player, hexagons.GetGridCenter(grid), -ahead)
            );
    }

    /// <summary>A team as the attack screen creates one, at full strength, with its star unless its unit has no quality.</summary>
    internal static Team.CreateInfo Describe(
        int unitId,
        int level,
        int side,
        Vector2 position,
        Vector2 direction,
        int star = 0
    )
    {
        var tables = DataInScript.Tables;
        var unit = tables.UnitInfo.FindById(unitId);
        return new()
        {
            TroopId = $"Raid{side}-{unitId}-{position.X:0}-{position.Y:0}",
            UnitId = unitId,
            UnitLv = level,
            UnitStar = FieldedTroop.Defending(unitId, level, star, tables).Star,
            ArmySide = side,
            UnitCount = unitId == UnitIds.Headquarters ? 1 : tables.UnitAttribute.Find(unitId, level)?.TroopCount ?? 1,
            CreatePosition = position,
            CreateDirection = direction,
            FormationClass = nameof(TeamFormationImpl),
            AIClass = unit?.UnitType switch
            {
                UnitTypes.Bomber => nameof(TeamAIAttackerPlaneBomber),
                UnitTypes.Fighter => nameof(TeamAIAttackerPlaneFighter),
                _ => nameof(TeamAIAttacker),
            },
        };
    }

    /// <summary>Sends each attacker that stands about at the nearest defender.</summary>
    static void Advance(TaskManager tasks)
    {
        var teams = TeamManager.GetInstance();
        foreach (var team in teams.TeamsOf(ArmySide.Player))
        {
            if (team.TeamState != TeamStates.Hold || team.unitAttributeItem.Speed <= 0)
                continue;
            if (teams.GetTeam(teams.SearchEnemy(team, false, false, canDestroyFirst: true)) is { } foe)
                tasks.PostTaskLogicTeamLaunch(team.GetId(), [], foe.GetId());
        }
    }
}
