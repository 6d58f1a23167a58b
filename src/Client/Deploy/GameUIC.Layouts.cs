using ZRGame.Maps;
using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Teams;
using static ZRGame.Maps.MapGroundGrid;

namespace Client.Deploy;

public sealed partial class GameUIC
{
    /// <summary>A saved path that reaches further than this along either axis is dropped whole.</summary>
    const float FarthestWayPoint = 300;

    /// <summary>Sets up the player's own saved defence, less the troops that they no longer have.</summary>
    public void LoadDefence(IEnumerable<DataSave.PvPTroop> troops)
    {
        var owned = Battle.PlayerDataSave!.troops;
        List<DataSave.PvPTroop> kept =
        [
            .. troops.Where(troop =>
                owned.ContainsKey(troop.troopId) || UnitOf(troop).IsInCategory(UnitCategories.DefenceBuilding)
            ),
        ];
        var spots = new SpotPool(Grids.GetGreenGridIds(), kept);
        int planes = 0;
        foreach (var troop in kept)
        {
            var unit = UnitOf(troop);
            if (unit.IsPlane)
                ChooseSavedPlane(unit, strategy: troop.position, slot: planes++);
            else if (SpotOf(troop, unit, spots) is not { } grid)
                continue;
            else if (unit.IsHeadquarters)
                PlaceHeadquarters(unit, ArmySide.Player, grid);
            else
                PlaceDefender(unit, grid, WayPointsOf(troop.path));
        }
        Tasks.PostTaskLogicRunOneTick();
    }

    /// <summary>Sets up another player's defence.</summary>
    public void LoadEnemy(IReadOnlyList<DataSave.PvPTroop> troops, bool bEnemyAIOn)
    {
        var spots = new SpotPool(Grids.GetRedGridIds(), troops);
        foreach (var troop in troops)
        {
            var unit = UnitOf(troop);
            if (unit.IsPlane)
                CreateEnemyPlane(unit, strategy: troop.position, troop.path);
            else if (SpotOf(troop, unit, spots) is not { } grid)
                continue;
            else if (unit.IsHeadquarters)
                PlaceHeadquarters(unit, ArmySide.Enemy, grid);
            else
            {
                CreateEnemyTeam(
                    unit,
                    Grids.GetGridPosition(grid),
                    Grids.GetGridDirection(grid),
                    troop.path,
                    bEnemyAIOn
                );
            }
        }
        Tasks.PostTaskLogicRunOneTick();
    }

    /// <summary>
    /// The spot of a saved troop: the headquarters keeps its own wherever the map has it, as every troop does where it
    /// can. A spot that the map lacks is swapped for a spare one, or the troop is left out.
    /// </summary>
    int? SpotOf(DataSave.PvPTroop troop, GameUIPre_TroopItem.UnitInfo unit, SpotPool spots) =>
        unit.IsHeadquarters && Grids.HasGrid(troop.position)
            ? troop.position
            : spots.Take(troop.position, unit.Layer, Grids.HasGrid);

    /// <summary>With the AI on, the team ignores its path and makes for one of the player's spots.</summary>
    public void CreateEnemyTeam(
        GameUIPre_TroopItem.UnitInfo unit,
        Vector2 position,
        Vector2 direction,
        float[]? path,
        bool bEnemyAIOn = false,
        Vector2 entranceOffset = default,
        Action? onFinish = null
    )
    {
        var wayPoints = bEnemyAIOn ? RouteToPlayer(unit, position) : WayPointsOf(path);
        int grid = bEnemyAIOn ? NoGrid : Grids.GetGridIndex(position);
        // It is made facing its path, not turned afterwards, so that a record holds the facing.
        if (wayPoints is [_, var second, ..] && (second - position).Normalized is var ahead && ahead != Vector2.Zero)
            direction = grid >= 0 || bEnemyAIOn ? ahead : direction;

        PostTeam(unit, ArmySide.Enemy, position, direction, OnCreated, entranceOffset);

        void OnCreated(Team team)
        {
            if (unit.IsPlane)
                enemyPlanes.Add(new(NoGrid, unit.Layer, unit, team));
            else if (grid >= 0)
            {
                var record = m_enemyInfoDict[unit.Layer][grid] = new(grid, unit.Layer, unit with { Cost = 0 }, team);
                record.wayPoints.AddRange(wayPoints);
            }
            Tasks.PostTaskLogicTeamLaunch(team.GetId(), wayPoints, Team.NoTeam);
            onFinish?.Invoke();
        }
    }

    /// <summary>Reads a flat run of coordinates. An odd last one is ignored.</summary>
    internal static List<Vector2> WayPointsOf(float[]? path)
    {
        var pairs = (path ?? []).Chunk(2).Where(pair => pair.Length == 2).ToList();
        return pairs.TrueForAll(pair => pair.All(value => MathF.Abs(value) <= FarthestWayPoint))
            ? pairs.ConvertAll(pair => new Vector2(pair[0], pair[1]))
            : [];
    }

    static GameUIPre_TroopItem.UnitInfo UnitOf(DataSave.PvPTroop troop) => GameUIPre_TroopItem.UnitInfo.Of(troop);

    static SkillPlaneStrategy StrategyOf(int saved) =>
        Enum.IsDefined((SkillPlaneStrategy)saved) ? (SkillPlaneStrategy)saved : SkillPlaneStrategy.None;

    static void PlaceHeadquarters(GameUIPre_TroopItem.UnitInfo unit, int side, int grid) =>
        PostTeam(
            unit with
            {
                Number = 1,
            },
            side,
            Grids.GetGridPosition(grid),
            Grids.GetGridDirection(grid),
            _ =>
            {
                if (side == ArmySide.Player)
                    Grids.SetGridDeployType(grid, EDeployUnitType.Headquarters);
            }
        );

    static void ChooseSavedPlane(GameUIPre_TroopItem.UnitInfo unit, int strategy, int slot)
    {
        int chosen = (int)StrategyOf(strategy);
        Tasks.PostLogicCall(() => Terrain.PlaneStrategy_Enemy = chosen);
        GameUIPre_SkillSelect.Instance?.InitSelectedStrategy(strategy);
        if (slot >= GameUIPre_SkillAircraftManager.SlotCount)
            return;
        ZROutput.LogWarning("Show aircraft : " + slot);
        GameUIPre_SkillAircraftManager.Instance?.ShowItem(slot, unit, ignoreCost: true);
    }

    void CreateEnemyPlane(GameUIPre_TroopItem.UnitInfo unit, int strategy, float[]? path)
    {
        // Set before the plane is asked for, so that its command carries the strategy into the record.
        Tasks.EnemyPlaneStrategy = (int)StrategyOf(strategy);
        var ground = MapGround.Required;
        CreateEnemyTeam(unit, ground.PlaneStayPosition_Enemy, ground.PlaneStayDirection_Enemy, path);
    }

    void PlaceDefender(GameUIPre_TroopItem.UnitInfo unit, int grid, List<Vector2> wayPoints) =>
        PostTeam(
            unit,
            ArmySide.Player,
            Grids.GetGridPosition(grid),
            Grids.GetGridDirection(grid),
            team =>
            {
                RecordOwn(new TeamGridInfo(grid, unit.Layer, unit, team));
                Tasks.PostTaskLogicTeamLaunch(team.GetId(), wayPoints, Team.NoTeam);
                // The path shows, and is saved again, only once the paused team has taken it in.
                Tasks.PostTaskLogicRunOneTick();
            }
        );

    /// <summary>Aims at the middle one of a random three of the player's spots.</summary>
    static List<Vector2> RouteToPlayer(GameUIPre_TroopItem.UnitInfo unit, Vector2 from)
    {
        const int SpotsInAGroup = 3;
        var targets = Grids.GetAllowedGreenGridPositions();
        if (targets.Count == 0)
            return [];
        int pick = SpotsInAGroup * Dice.Range(0, Math.Max(1, targets.Count / SpotsInAGroup)) + SpotsInAGroup / 2;
        return [.. Terrain.PathFind(unit.Row.PathType, from, targets[Math.Min(pick, targets.Count - 1)]) ?? []];
    }
}
