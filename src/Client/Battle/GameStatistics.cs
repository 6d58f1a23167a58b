/*
 * Keeps the running count of a battle for its two sides and answers from it whether a side, or its
 * ground troops, is finished. A team must be registered through SetTeam or one of the SetTroop
 * methods before its deaths are reported, because lookups by id go through UnitsLeft. The
 * UnitKilled methods pass deaths on to the side, and the Done and Beaten queries read which teams
 * still stand. Unit types share one dictionary, so a team id must be unique across both sides. PvP
 * losses are counted apart from this, by troop id.
 */
using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Teams;

namespace Client.Battle;

/// <summary>What each side of a battle has left and has lost.</summary>
public sealed partial class GameStatistics
{
    readonly Side player = new();
    readonly Side enemy = new();
    readonly Dictionary<int, int> unitTypeDict = [];
    readonly Dictionary<string, int> pvpPlayerTroopLost = [];

    /// <summary>The units lost, by troop id.</summary>
    public Dictionary<string, int> GetPvPPlayerLost => pvpPlayerTroopLost;

    /// <summary>
    /// Call it once per team: a second call overwrites the count, type and model, but Teams is a
    /// list and would hold the team twice.
    /// </summary>
    public void SetTeam(Team team)
    {
        if (SideOf(team) is not { } side)
            return;
        SetTroop(side, team.GetId(), team.GetUnitCount(), team.UnitType);
        side.Models[team.GetId()] = team.unitModelItem;
        side.Teams.Add(team);
    }

    /// <summary>
    /// Takes back what SetTeam entered. Kills, losses and flank hits already noted for the team are
    /// not touched here.
    /// </summary>
    public void RemoveTeam(Team team)
    {
        if (SideOf(team) is not { } side)
            return;
        RemoveTroop(side, team.GetId());
        side.Models.Remove(team.GetId());
        side.Teams.Remove(team);
    }

    public void SetPlayerTroop(int teamId, int unitCount, int unitType) =>
        SetTroop(player, teamId, unitCount, unitType);

    public void SetEnemyTroop(int teamId, int unitCount, int unitType) => SetTroop(enemy, teamId, unitCount, unitType);

    public void RemovePlayerTroop(int teamId) => RemoveTroop(player, teamId);

    public void RemoveEnemyTroop(int teamId) => RemoveTroop(enemy, teamId);

    public void UnitKilledPlayer(int teamId, int unitId, int level, string tagName)
    {
        // Negative ids are skipped silently; the error is logged only when LoseUnit returns false
        // for valid ones.
        if (teamId >= 0 && unitId >= 0 && !player.LoseUnit(teamId, unitId, level, tagName))
            AppLog.Error($"unitPlayerTroop is not contain teamId : {teamId}");
    }

    public void UnitKilledEnemy(int teamId, int unitId, int level, string tagName)
    {
        if (teamId >= 0 && unitId >= 0)
            enemy.LoseUnit(teamId, unitId, level, tagName);
    }

    public bool IsTroopDone(int teamId)
    {
        // The indexer cannot miss, since SideOf found the side by this very key. An id that was
        // removed or never set ends in the error below and counts as not done.
        if (SideOf(teamId) is { } side)
            return side.UnitsLeft[teamId] < 1;
        ZROutput.LogError($"Error teamId : {teamId}");
        return false;
    }

    public bool IsPlayerDone() => !player.Standing.Any();

    public bool IsEnemyDone() => !enemy.Standing.Any();

    public bool IsPlayerGroundDone() => !player.Standing.Any(HoldsGround);

    public bool IsEnemyGroundDone() => !enemy.Standing.Any(HoldsGround);

    /// <summary>
    /// The enemy has lost its ground troops, or, when it came with planes alone, everything: a side of planes
    /// has no ground to lose, and the first loss of either side would otherwise beat it.
    /// </summary>
    public bool IsEnemyBeaten() => IsBeaten(enemy);

    /// <summary>The player's side is beaten as <see cref="IsEnemyBeaten"/> says of the enemy's.</summary>
    public bool IsPlayerBeaten() => IsBeaten(player);

    /// <summary>Counts a unit's death for its troop. A team's last one is credited to an opposing team drawn by lot.</summary>
    public void PvPPlayerLost(Team team)
    {
        bool own = team.GetArmySide() == ArmySide.Player;
        if (own && team.GetTroopId() is { Length: > 0 } troopId)
            pvpPlayerTroopLost[troopId] = pvpPlayerTroopLost.GetValueOrDefault(troopId) + 1;
        // The opposing side gets the dead team's id, whether or not the team had a troop id to
        // count above.
        if (team.GetTeamHP() <= 0)
            (own ? enemy : player).CreditWith(team.GetId());
    }

    public float GetPlayerTroopLostRate() => player.LostRate;

    public (int Lost, int Fielded) PlayerTally => player.Tally;

    public (int Lost, int Fielded) EnemyTally => enemy.Tally;

    public float GetEnemyTroopLostRate() => enemy.LostRate;

    public void SetTeamSideBackHited(int teamId) => SideOf(teamId)?.Outflanked.Add(teamId);

    public int GetPlayerBeSideBackHitedCount() => player.Outflanked.Count;

    public int GetEnemyBeSideBackHitedCount() => enemy.Outflanked.Count;

    public Dictionary<int, UnitModelItem?> GetTeamPlayerModelItem() => player.Models;

    public Dictionary<int, UnitModelItem?> GetTeamEnemyModelItem() => enemy.Models;

    public Dictionary<int, List<int>> GetTeamKillInfoPlayer() => player.Kills;

    public Dictionary<int, List<int>> GetTeamKillInfoEnemy() => enemy.Kills;

    public List<UnitKilled> GetUnitKilledPlayer() => player.Losses;

    public List<UnitKilled> GetUnitKilledEnemy() => enemy.Losses;

    public List<Team> GetPlayerTeams() => player.Teams;

    public List<Team> GetEnemyTeams() => enemy.Teams;

    Side? SideOf(Team team) =>
        team.GetArmySide() switch
        {
            ArmySide.Player => player,
            ArmySide.Enemy => enemy,
            _ => null,
        };

    /// <summary>
    /// The player's side is asked first, so it would win if both sides held the id.
    /// </summary>
    Side? SideOf(int teamId) =>
        player.UnitsLeft.ContainsKey(teamId) ? player
        : enemy.UnitsLeft.ContainsKey(teamId) ? enemy
        : null;

    /// <summary>
    /// UnitsLeft.Keys tells what the side came with, Standing what still fights. A tank team lost
    /// beside a living plane means beaten; two plane teams with one lost do not, until Standing is
    /// empty.
    /// </summary>
    bool IsBeaten(Side side) =>
        !side.Standing.Any(HoldsGround) && (!side.Standing.Any() || side.UnitsLeft.Keys.Any(HoldsGround));

    /// <summary>
    /// An id without an entry is looked up as unit type 0.
    /// </summary>
    bool HoldsGround(int teamId) => Conf.GetInstance().UnitCategory.HoldsGround(unitTypeDict.GetValueOrDefault(teamId));

    void SetTroop(Side side, int teamId, int unitCount, int unitType) =>
        (side.UnitsLeft[teamId], unitTypeDict[teamId]) = (unitCount, unitType);

    void RemoveTroop(Side side, int teamId)
    {
        side.UnitsLeft.Remove(teamId);
        unitTypeDict.Remove(teamId);
    }
}
