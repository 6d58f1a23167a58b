using Engine.Maths;
using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Maps;
using ZRGame.Simulation.Teams;

namespace Server.Battles;

/// <summary>
/// The battle with which a new replayer compiles the battle's code: a troop of every kind on either side, of many
/// levels and stars, sent at each other as players send them, on the first post whose map the replayer reads. Runs in
/// a replayer's context.
/// </summary>
static class WarmUpBattle
{
    const int TicksPerSecond = TimeManager.TicksPerSecond;

    /// <summary>Long enough for the armies to meet and for most troops to fire, aim and fall.</summary>
    const int Seconds = 60;

    const int MostStars = DataSave.MostBattleStars;
    const float GroundDepth = 110;
    const float BuildingDepth = 180;
    const float AircraftDepth = 340;
    const float Width = 340;

    static readonly int[] Sides = [ArmySide.Player, ArmySide.Enemy];

    /// <returns>The battle's record, ended as an attack screen ends it; null when no post's map can be read.</returns>
    public static byte[]? Fight(ShelterTaskWeatherEffectItem weather, CancellationToken stop)
    {
        var tables = DataInScript.Tables;
        if (
            tables
                .ShelterTask.GetItems()
                .Select(post => post.Map)
                .FirstOrDefault(map => map.Length > 0 && GameManager.ReadConf(MapPack.FileName(map)) is not null)
            is not { } map
        )
            return null;

        DataInScript.Instance.GameMode = GameModes.PvP;
        var judge = new ReplayJudge(Seconds);
        var game = GameManager.CreateInstance();
        (game.Weather, game.Field, game.StageFactory) = (weather, PvPField.DefendedFromNorth, new JudgedStageFactory());
        try
        {
            game.StartStepped(judge);
            game.EnableRecord();
            var tasks = TaskManager.GetInstance();
            tasks.PostTaskLogicMapCreate(new Map.CreateInfo { Name = map });
            JudgedTicks.Step(game, judge);
            Deploy(tasks, tables);
            var time = TimeManager.GetInstance();
            // On past a decision, since a replay goes on to the record's end.
            while (time.TickCount < Seconds * TicksPerSecond)
            {
                stop.ThrowIfCancellationRequested();
                if (time.TickCount % TicksPerSecond == 0)
                    Advance(tasks);
                JudgedTicks.Step(game, judge);
            }
            JudgedTicks.End(game, judge);
            return game.GetRecordSave();
        }
        finally
        {
            game.Stop();
            GameManager.DestroyInstance();
        }
    }

    /// <summary>Halfway, and then to where the foe stands.</summary>
    static Vector2[] RouteTo(Team team, Team foe) =>
        [(team.GetPosition() + foe.GetPosition()) * 0.5f, foe.GetPosition()];

    /// <summary>The attacker in the south, the defender in the north, each kind at its own level and star.</summary>
    static void Deploy(TaskManager tasks, Conf tables)
    {
        var levelsOf = tables.UnitAttribute.GetItems().ToLookup(row => row.UnitId, row => row.Level);
        var kinds = tables
            .UnitInfo.GetItems()
            .Select(unit => (Unit: unit, Levels: levelsOf[unit.UnitId].Order().ToList()))
            .Where(kind => kind.Levels.Count > 0)
            .ToList();
        foreach (int side in Sides)
        foreach (var ((unit, levels), n) in kinds.Select((kind, n) => (kind, n)))
        {
            bool aircraft = tables.UnitCategory.UnitCategoryMatch(UnitCategories.Aircraft, unit.UnitType);
            float depth =
                aircraft ? AircraftDepth
                : unit.Quality < 0 ? BuildingDepth
                : GroundDepth;
            float across = kinds.Count > 1 ? n * Width / (kinds.Count - 1) - Width / 2 : 0;
            var ahead = side == ArmySide.Player ? Vector2.UnitY : -Vector2.UnitY;
            tasks.PostTaskLogicTeamCreate(
                RaidFight.Describe(
                    unit.UnitId,
                    levels[n % levels.Count],
                    side,
                    new Vector2(across, 0) - ahead * depth,
                    ahead,
                    star: n % (MostStars + 1)
                )
            );
        }
    }

    /// <summary>
    /// Sends each ground troop that stands about, and each plane of the attacker's, at the nearest foe: every other
    /// ground troop along a route drawn to the foe, as a player's drag sends it, since a route is read and followed by
    /// code that an order to attack never meets, and the first report to hold one compiled it in its ticks.
    /// </summary>
    static void Advance(TaskManager tasks)
    {
        var teams = TeamManager.GetInstance();
        foreach (int side in Sides)
        foreach (var team in teams.TeamsOf(side))
        {
            if (teams.GetTeam(teams.SearchEnemy(team, false, false, canDestroyFirst: true)) is not { } foe)
                continue;
            if (team.IsInCategory(UnitCategories.Aircraft))
            {
                if (side == ArmySide.Player && !team.CanBeSearch)
                    tasks.PostTaskLogicTeamPlaneAttack(team.GetId(), new(foe.GetPosition().X, 0, foe.GetPosition().Y));
            }
            else if (team.TeamState == TeamStates.Hold && team.unitAttributeItem.Speed > 0)
                if (team.GetId() % 2 == 0)
                    tasks.PostTaskLogicTeamLaunch(team.GetId(), [], foe.GetId());
                else
                    tasks.PostTaskLogicTeamLaunch(team.GetId(), RouteTo(team, foe), Team.NoTeam);
        }
    }
}
