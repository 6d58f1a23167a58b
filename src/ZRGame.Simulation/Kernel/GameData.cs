using System.Threading;

namespace ZRGame.Simulation.Kernel;

/// <summary>Hands the main thread the newest snapshot of which teams and units exist.</summary>
public sealed partial class GameData : Singleton<GameData>
{
    Data? dataSwap;
    Data dataStage = new();

    // What the last snapshot was made from: a tick that changes none of it needs no new one.
    (int Teams, int Units, float TickScale) madeFrom = (-1, -1, float.NaN);

    /// <summary>The snapshot of this frame. Main thread only.</summary>
    public Data GetData() => dataStage;

    public void UpdateData()
    {
        LogicGuard.Changing();
        var teams = TeamManager.GetInstance();
        var source = (teams.Version, UnitManager.GetInstance().Version, TimeManager.GetInstance().TickScale);
        if (source == madeFrom)
            return;
        madeFrom = source;
        var dataLogic = new Data
        {
            TimeManager_TickScale = TimeManager.GetInstance().TickScale,
            TeamManager_teams = new(teams.GetTeams()),
            TeamManager_teamBySide = teams.GetTeamsBySide().ToDictionary(side => side.Key, side => side.Value.ToList()),
            TeamManager_team_player = teams.GetPlayerTeams(),
            TeamManager_team_aliance = teams.GetAlianceTeams(),
            TeamManager_team_enemy = teams.GetEnemyTeams(),
            UnitManager_units = new(UnitManager.GetInstance().GetAllUnits()),
        };
        Volatile.Write(ref dataSwap, dataLogic);
    }

    public void CommitData() => dataStage = Interlocked.Exchange(ref dataSwap, null) ?? dataStage;
}
