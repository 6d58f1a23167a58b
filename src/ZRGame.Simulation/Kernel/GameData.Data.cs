namespace ZRGame.Simulation.Kernel;

public sealed partial class GameData
{
    /// <summary>One tick's copy of the registries. The teams and units in it are the live ones: only read them.</summary>
    public sealed class Data
    {
        public float TimeManager_TickScale { get; private set; }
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

        // The registry and its version that the units were copied from: a later fill of this snapshot catches up on
        // the units that joined or left since, as nobody walks this copy of the units in an order that matters.
        UnitManager? unitsFrom;
        int unitsVersion;

        // The same for the teams, whose order the copy keeps: it catches up only while it stands as the registry does,
        // having been copied whole while no entry of the registry stood vacant, and caught up on every change since.
        TeamManager? teamsFrom;
        int teamsVersion;
        bool teamsInStep;

        /// <summary>
        /// Copies the registries in their own order, the units in any, into the collections that this snapshot already
        /// has, or catches up on what has changed since it was last filled.
        /// </summary>
        internal void Fill(float tickScale, TeamManager teams, UnitManager units)
        {
            TimeManager_TickScale = tickScale;
            if (teamsFrom != teams || !teamsInStep || !teams.CatchUp(TeamManager_teams, teamsVersion))
            {
                Copy(teams.GetTeams(), TeamManager_teams);
                teamsInStep = teams.CopiesInStep;
            }
            (teamsFrom, teamsVersion) = (teams, teams.Version);
            foreach (var (side, ids) in teams.GetTeamsBySide())
            {
                if (!TeamManager_teamBySide.TryGetValue(side, out var copy))
                    TeamManager_teamBySide.Add(side, copy = []);
                Copy(ids, copy);
            }
            Copy(teams.PlayerTeamIds, TeamManager_team_player);
            Copy(teams.AlianceTeamIds, TeamManager_team_aliance);
            Copy(teams.EnemyTeamIds, TeamManager_team_enemy);
            if (unitsFrom != units || !units.CatchUp(UnitManager_units, unitsVersion))
                Copy(units.GetAllUnits(), UnitManager_units);
            (unitsFrom, unitsVersion) = (units, units.Version);
        }

        static void Copy<T>(Dictionary<int, T> from, Dictionary<int, T> to)
        {
            to.Clear();
            // A snapshot made in the middle of a battle takes its size at once rather than doubling up to it, and
            // then the registry's own room: sized to the count alone, it would be made anew for every few that join.
            to.EnsureCapacity(from.EnsureCapacity(0));
            foreach (var (id, item) in from)
                to.Add(id, item);
        }

        static void Copy(List<int> from, List<int> to)
        {
            to.Clear();
            to.AddRange(from);
        }
    }
}
