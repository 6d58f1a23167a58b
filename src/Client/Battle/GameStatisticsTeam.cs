/*
 * Records, team by team, what the player's troops did and suffered in a PvP attack, for the goals
 * and the score to read afterwards. Init must run first, since OnScout and OnHit only update teams
 * that it entered and ignore other ids.
 */
using ZRGame.Simulation.Kernel;

namespace Client.Battle;

/// <summary>What each of the player's teams did in a PvP attack.</summary>
public sealed partial class GameStatisticsTeam
{
    public Dictionary<int, TeamState> TeamStatePlayer { get; } = [];
    public int CostUsedPlayer { get; private set; }
    public int CostUsedEnemy { get; private set; }

    public void Init(int costPlayer, int costEnemy, List<int> teamIdPlayer)
    {
        (CostUsedPlayer, CostUsedEnemy) = (costPlayer, costEnemy);
        // The starting strength comes from the attribute item; OnHit lowers it by one per death,
        // and a team above 0 counts as a survivor.
        foreach (var team in BattleTeams.WithIds(teamIdPlayer))
            TeamStatePlayer[team.GetId()] = new(team.GetId(), team.UnitType)
            {
                unitCount = team.unitAttributeItem.TroopCount,
            };
    }

    public void OnScout(int srcTeamId, int dstTeamId)
    {
        StateOf(srcTeamId)?.ScoutCount += 1;
        StateOf(dstTeamId)?.BeScoutCount += 1;
    }

    public void OnHit(int srcTeamId, int dstTeamId, int hitType, bool killedUnit, int killedUnitType)
    {
        var (attacker, victim) = (StateOf(srcTeamId), StateOf(dstTeamId));
        // A killing hit returns early, so it adds neither to the flank counters nor to bHurt.
        if (killedUnit)
        {
            attacker?.KilledUnitType.Add(killedUnitType);
            victim?.bLostUnit = true;
            victim?.unitCount -= 1;
            return;
        }
        if (hitType == DataInScript.HitBack)
        {
            attacker?.HitBackCount += 1;
            victim?.BeHitBackCount += 1;
        }
        else if (hitType == DataInScript.HitSide)
        {
            attacker?.HitSideCount += 1;
            victim?.BeHitSideCount += 1;
        }
        victim?.bHurt = true;
    }

    /// <summary>
    /// Null for a team without a record, so a hit can be noted for one of its two teams alone.
    /// </summary>
    TeamState? StateOf(int teamId) => TeamStatePlayer.GetValueOrDefault(teamId);

    /// <summary>One team's record. A hit that kills counts as a loss only, not as a wound.</summary>
    public sealed record TeamState(int TeamId, int TeamType)
    {
        public bool bHurt;
        public bool bLostUnit;
        public int unitCount;
        public int HitSideCount;
        public int BeHitSideCount;
        public int HitBackCount;
        public int BeHitBackCount;
        public int ScoutCount;
        public int BeScoutCount;

        /// <summary>
        /// One entry per destroyed unit, repeats included, so Count is the number of kills.
        /// </summary>
        public List<int> KilledUnitType { get; } = [];
    }
}
