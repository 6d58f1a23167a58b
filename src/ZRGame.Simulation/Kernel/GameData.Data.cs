namespace ZRGame.Simulation.Kernel;

public sealed partial class GameData
{
    /// <summary>One tick's copy of the registries. The teams and units in it are the live ones: only read them.</summary>
    public sealed class Data
    {
        public float TimeManager_TickScale { get; init; }
        public Dictionary<int, Team> TeamManager_teams { get; init; } = [];
        public Dictionary<int, List<int>> TeamManager_teamBySide { get; init; } = [];
        public List<int> TeamManager_team_player { get; init; } = [];
        public List<int> TeamManager_team_aliance { get; init; } = [];
        public List<int> TeamManager_team_enemy { get; init; } = [];
        public Dictionary<int, Unit> UnitManager_units { get; init; } = [];

        public Team? GetTeam(int teamId) => TeamManager_teams.GetValueOrDefault(teamId);

        public Dictionary<int, Team> GetTeams() => TeamManager_teams;

        public List<int> GetTeamsBySide(int armySide) => TeamManager_teamBySide.GetValueOrDefault(armySide) ?? [];

        public List<int> GetPlayerTeams() => [.. TeamManager_team_player];

        public List<int> GetAlianceTeams() => [.. TeamManager_team_aliance];

        public List<int> GetEnemyTeams() => [.. TeamManager_team_enemy];

        public Unit? GetUnit(int unitId) => UnitManager_units.GetValueOrDefault(unitId);
    }
}
