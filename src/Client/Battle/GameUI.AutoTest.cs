/*
 * Raises random armies and sets them on their way, for the automatic battles and, through
 * CreateArmy, for the attackers of a defence. BeginAutoTest fills both sides' spots, starts the
 * battle and speeds it up. Each team is made with its route already found and is launched from the
 * creation callback. In automatic battles StrikeOff then takes fallen teams off their side's list,
 * and the first list to run empty ends the battle.
 */
using ZRGame.Maps;
using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Maps;
using ZRGame.Simulation.Teams;

namespace Client.Battle;

public sealed partial class GameUI
{
    const float AutoTestSpeed = 5;
    const int ArmyLevel = 3;
    const int MostTeams = 9;

    /// <summary>An army is complete once it costs more than this.</summary>
    const int ArmyCost = 29;

    static readonly int[] CategoriesLeftOut =
    [
        UnitCategories.Objectives,
        UnitCategories.DefenceBuilding,
        UnitCategories.Aircraft,
    ];

    /// <summary>
    /// A team that is not the player's counts as the enemy's.
    /// </summary>
    List<int> SideOf(Team team) => team.GetArmySide() == ArmySide.Player ? playerTeamCount : enemyTeamCount;

    void StrikeOff(Team team)
    {
        // Remove is false for a team already struck off, so one that loses its health and later
        // ends its collapse is counted once.
        if (SideOf(team).Remove(team.GetId()) && (playerTeamCount.Count == 0 || enemyTeamCount.Count == 0))
            GameUI_Back();
    }

    void BeginAutoTest()
    {
        var green = MapGroundGridManager.Required.GetGreenGridPositions();
        var red = MapGroundGridManager.Required.GetRedGridPositions();
        if (green.Count == 0)
            AppLog.Error("greenGridPositions.Count<=0");
        if (red.Count == 0)
            AppLog.Error("redGridPositions.Count<=0");

        // Each army gets the other's spots as its goals. An empty list has only been logged, and
        // that side then gets no teams.
        CreateArmy(ArmySide.Enemy, "Enemy", red, green);
        CreateArmy(ArmySide.Player, "Player", green, red);
        GameUI_BattleGo();
        SetGameSpeed(AutoTestSpeed);
    }

    void CreateArmy(int side, string name, List<Vector2> spots, List<Vector2> goals)
    {
        // Twice each, so that a unit can be drawn for two teams.
        List<UnitInfoItem> candidates =
        [
            .. Tables.UnitInfo.GetItems().Where(MayBeDrawn).SelectMany(unit => Enumerable.Repeat(unit, 2)),
        ];
        int cost = 0;
        foreach (var spot in CoverFirst(spots).Take(MostTeams))
        {
            // The cost is checked before each draw, so the last team may overshoot: at 8 apiece
            // the costs run 8, 16, 24, 32 and the army stops at four teams.
            if (candidates.Count == 0 || cost > ArmyCost)
                break;
            int drawn = Dice.Range(0, candidates.Count);
            cost += SendTeam(side, name, candidates[drawn], spot, goals);
            // Removes one of the unit's two copies, so it can be drawn once more.
            candidates.RemoveAt(drawn);
        }
        // The teams were created without running a tick, so one is run for the whole army.
        Tasks.PostTaskLogicRunOneTick();
    }

    bool MayBeDrawn(UnitInfoItem unit) =>
        Tables.UnitModel.Find(unit.UnitId, ArmyLevel) is { Grade: > 0 }
        && !CategoriesLeftOut.Any(category => Tables.UnitCategory.UnitCategoryMatch(category, unit.UnitType))
        && !TypesLeftOut.Contains(unit.UnitType)
        && !Weather.BanUnitId.Contains(unit.UnitId);

    /// <summary>The spots closed to tanks, last first, and then the rest.</summary>
    static IEnumerable<Vector2> CoverFirst(List<Vector2> spots)
    {
        // With spots A, B, C, D of which B and D are closed, the order is D, B, A, C.
        var closed = spots.ToLookup(spot => Map.GetInstance().CreateBlock((int)PathType.Tank, spot));
        return closed[true].Reverse().Concat(closed[false]);
    }

    /// <summary>Creates a team that makes for one of the goals, and gives its cost.</summary>
    int SendTeam(int side, string name, UnitInfoItem unit, Vector2 spot, List<Vector2> goals)
    {
        var numbers = Tables.UnitAttribute.Find(unit.UnitId, ArmyLevel)!;
        var route = RouteToAny(goals, unit, spot);

        // It is made facing its route, not turned afterwards, so that the record holds the facing.
        var ahead = route is [_, var second, ..] ? (second - spot).Normalized : Vector2.Zero;
        CreateTeamNotRunOneTick(
            "",
            name,
            unit.UnitId,
            ArmyLevel,
            unitStar: 0,
            side,
            numbers.TroopCount,
            spot,
            ahead == Vector2.Zero ? Vector2.UnitY : ahead,
            team => Launch(team, route),
            calCost: true
        );
        return numbers.TroopCost;
    }

    /// <summary>
    /// Draws a single goal and tries no other if no path leads there. The result is either empty or
    /// has at least two points, the first two of which give the team its facing.
    /// </summary>
    static Vector2[] RouteToAny(List<Vector2> goals, UnitInfoItem unit, Vector2 from) =>
        goals.Count > 0
        && Map.GetInstance().GroupPathFind(unit.PathType, from, goals[Dice.Range(0, goals.Count)])
            is { Length: > 1 } path
            ? path
            : [];

    static void Launch(Team team, Vector2[] route)
    {
        if (!team.IsInCategory(UnitCategories.HiddenFromEnemy))
            GameUITeamTokenManager.Instance?.AddToken(team, CameraController3.Instance?.MainCamera);
        Tasks.PostTaskLogicTeamLaunch(team.GetId(), route, Team.NoTeam);
    }
}
