using System.Collections.Immutable;
using System.Runtime.InteropServices;

namespace ZRGame.Simulation.Teams;

/// <summary>The battle's registry of teams, and the answers to what they ask about each other.</summary>
public sealed partial class TeamManager : Singleton<TeamManager>
{
    const float DetectPeriod = 0.5f;

    readonly Dictionary<int, Team> m_teams = [];
    readonly Dictionary<int, List<int>> m_teamBySide = [];
    readonly List<int> m_team_player = [];
    readonly List<int> m_team_aliance = [];
    readonly List<int> m_team_enemy = [];
    readonly AIEventManager m_aiEventManager = new();
    readonly TeamStrategy? m_teamStrategy = TeamStrategy.GetTeamStrategy();
    float m_teamDetectInterval;
    TeamRules? rules;

    /// <summary>The observers of the side that is looking, gathered afresh for each look.</summary>
    readonly Lookouts lookouts = new();

    // What the searches walk, as published lists, so that the main thread can search during a tick.
    readonly PublishedRoster<Team> playerSide = new();
    readonly PublishedRoster<Team> enemySide = new();

    // The places of each side's teams, for the searches that read no more of most teams than where they are.
    readonly SidePlaces playerPlaces = new();
    readonly SidePlaces enemyPlaces = new();

    /// <summary>The teams that a search within a range looks at, gathered afresh for each search.</summary>
    readonly List<Team> nearTeams = [];

    public TeamManager() => TeamStrategy.ClearTeamStrategy();

    /// <summary>Changes whenever a team joins or leaves, so that a copy of the lists knows when it is stale.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// The teams that joined (with the team) or left (with none) since <see cref="changesFrom"/>, one a version, so that
    /// a copy of the registry that stands as the registry does catches up on them rather than copying all of it again.
    /// </summary>
    readonly List<(int Id, Team? Team)> changes = [];

    /// <summary>The version at which <see cref="changes"/> begins.</summary>
    int changesFrom;

    /// <summary>How many changes are kept; a copy older than those is made anew.</summary>
    const int KeptChanges = 256;

    /// <summary>
    /// The registry's entries left by teams that have gone and not yet taken by a team that joined since: the next to
    /// join takes the last left, as a copy that has seen the same joins and leaves from the same start does.
    /// </summary>
    int vacantEntries;

    /// <summary>
    /// Whether a copy of the registry made now, team by team in its order, stands as the registry does, so that the same
    /// joins and leaves after it keep the two in the same order: only while no entry stands vacant.
    /// </summary>
    internal bool CopiesInStep => vacantEntries == 0;

    static readonly int[] AntiAircraftFavors = [UnitTypes.Fighter, UnitTypes.Bomber];

    internal TeamRules Rules => rules ??= new TeamRules();

    /// <summary>The aimer lists of the teams that have left, for the morale of those still to come.</summary>
    internal Morale.SpareLists SpareAimers { get; } = new();

    /// <summary>The minds of the ground teams that have left, for the teams still to come.</summary>
    internal KeptParts<TeamAIAttacker> SpareMinds { get; } = new(mind => mind.Reset());

    /// <summary>The lists of way points of the teams that have left, for the teams still to come.</summary>
    internal KeptParts<List<Vector2>> SpareWayPoints { get; } = new(points => points.Clear());

    /// <summary>The formations of the teams that have left, for the teams still to come.</summary>
    internal KeptParts<TeamFormationImpl> SpareFormations { get; } = new(formation => formation.Reset());

    /// <summary>What the last team told its units as it made them, for the next team to tell its own.</summary>
    internal Unit.CreateInfo? SpareUnitInfo { get; set; }

    /// <summary>The morales of teams that left, for the teams still to come.</summary>
    internal KeptParts<Morale> SpareMorales { get; } = new(morale => morale.Reset());

    /// <summary>Makes room for so many more teams.</summary>
    internal void Expect(int more) => m_teams.EnsureCapacity(RoomAhead.For(m_teams.Count + more));

    public void Add(Team team)
    {
        var side = team.GetArmySide();
        m_teams.Add(team.GetId(), team);
        Version++;
        Changed(team.GetId(), team);
        if (vacantEntries > 0)
            vacantEntries--;
        m_teamBySide.TryAdd(side, []);
        m_teamBySide[side].Add(team.GetId());
        if (side == ArmySide.Player)
        {
            (team.IsAliance ? m_team_aliance : m_team_player).Add(team.GetId());
            playerSide.Add(team);
            playerPlaces.Add(team);
        }
        else
        {
            m_team_enemy.Add(team.GetId());
            enemySide.Add(team);
            enemyPlaces.Add(team);
        }
        m_teamStrategy?.Add(team);
    }

    public void Remove(Team team)
    {
        m_teamStrategy?.Remove(team);
        Version++;
        var id = team.GetId();
        if (m_teams.Remove(id))
            vacantEntries++;
        // One a version, though a team that had already left changes nothing.
        Changed(id, null);
        m_teamBySide.GetValueOrDefault(team.GetArmySide())?.Remove(id);
        // An ally may have been handed to the player since it was listed, so look in all three.
        m_team_player.Remove(id);
        m_team_aliance.Remove(id);
        m_team_enemy.Remove(id);
        playerSide.Remove(team);
        enemySide.Remove(team);
        team.Places?.Remove(team, (team.Places == playerPlaces ? playerSide : enemySide).Items.AsSpan());
    }

    void Changed(int id, Team? team)
    {
        if (changes.Count == KeptChanges)
        {
            changes.RemoveRange(0, KeptChanges / 2);
            changesFrom += KeptChanges / 2;
        }
        changes.Add((id, team));
    }

    /// <summary>
    /// Brings a copy of the registry, made at the version given, up to this one, with the same joins and leaves in the
    /// same order. False, with the copy left as it was, when the changes since then are no longer kept. Logic thread only.
    /// </summary>
    internal bool CatchUp(Dictionary<int, Team> copy, int copied)
    {
        if (copied < changesFrom || copied > Version)
            return false;
        foreach (var (id, team) in CollectionsMarshal.AsSpan(changes)[(copied - changesFrom)..])
            if (team != null)
                copy.Add(id, team);
            else
                copy.Remove(id);
        return true;
    }

    /// <summary>Keeps the team's place beside its side's list, which has just changed.</summary>
    internal void Moved(Team team) => team.Places?.Moved(team);

    public Team? GetTeam(int teamId) => m_teams.GetValueOrDefault(teamId);

    public Team? GetLivingTeam(int teamId) => GetTeam(teamId) is { } team && !team.IsDeath() ? team : null;

    public Dictionary<int, Team> GetTeams() => m_teams;

    public Dictionary<int, List<int>> GetTeamsBySide() => m_teamBySide;

    public List<int> GetTeamsBySide(int armySide) => m_teamBySide.GetValueOrDefault(armySide) ?? [];

    public List<int> GetPlayerTeams() => [.. m_team_player];

    // The lists themselves, for a copy that reuses its own; logic thread only.
    internal List<int> PlayerTeamIds => m_team_player;
    internal List<int> AlianceTeamIds => m_team_aliance;
    internal List<int> EnemyTeamIds => m_team_enemy;

    public List<int> GetAlianceTeams() => [.. m_team_aliance];

    public List<int> GetEnemyTeams() => [.. m_team_enemy];

    public AIEventManager GetAIEventManager() => m_aiEventManager;

    public List<Team> GetEnemyPlaneFighter() => [.. enemySide.Items.Where(team => team.UnitType == UnitTypes.Fighter)];

    public List<Team> GetEnemyPlaneBomber() => [.. enemySide.Items.Where(team => team.UnitType == UnitTypes.Bomber)];

    /// <summary>The teams of a side, in the order in which they joined.</summary>
    public Roster<Team> TeamsOf(int armySide) => (armySide == ArmySide.Player ? playerSide : enemySide).Items;

    public Roster<Team> FoesOf(int armySide) => (armySide == ArmySide.Player ? enemySide : playerSide).Items;

    public void Update()
    {
        if (TickTimer.Elapsed(ref m_teamDetectInterval, DetectPeriod))
            TeamDetect();
        TimeManager.PhaseEnded(TickPhase.Sight);
        m_teamStrategy?.Update();
        TimeManager.PhaseEnded(TickPhase.Strategy);
    }

    /// <summary>Calls every team of a side to the defence of its headquarters.</summary>
    public void HeadquartersAlarm(int armySide)
    {
        m_aiEventManager.Post(new AIEventBaseAttack(armySide));
        foreach (var team in TeamsOf(armySide))
            if (!team.IsDeath())
                team.OnCommand(GameCommand.Team_ProtectedHeadquarters, null);
    }

    /// <summary>Decides afresh which teams the other side can see.</summary>
    public void TeamDetect()
    {
        if (!m_teamBySide.ContainsKey(ArmySide.Player) || !m_teamBySide.ContainsKey(ArmySide.Enemy))
            return;
        TeamDetect(playerSide.Items, enemySide.Items);
        TeamDetect(enemySide.Items, playerSide.Items);
    }

    void TeamDetect(Roster<Team> teams, Roster<Team> observers)
    {
        // Nothing that an observer sees with changes while the other side is looked at, so each observer's eye, range
        // and buffs are read once here rather than again for every team that it is asked about.
        lookouts.Clear();
        var observing = observers.AsSpan();
        for (int i = 0; i < observing.Length; i++)
        {
            FetchAhead(observing, i);
            if (observing[i] is { Special: Team.SpecialTeam.None } observer && !observer.IsDeath())
                lookouts.Add(observer);
        }

        var (map, least) = (Map.GetInstance(), Rules.ViewRangeMin);
        var looked = teams.AsSpan();
        for (int i = 0; i < looked.Length; i++)
        {
            FetchAhead(looked, i);
            var team = looked[i];
            if (team.IsDeath())
                continue;
            var spotter = lookouts.FindSpotter(team, least, map);
            spotter?.DetectOther(team);
            team.SetDetected(spotter != null);
        }
    }

    /// <summary>
    /// Asks for the team a few places ahead of the one looked at, then for the list of units of one nearer, whose team
    /// is at hand by then, and for the array of that list of the next, which telling whether it has fallen reads: the
    /// teams of a large side are seldom in the caches when the look comes round.
    /// </summary>
    static void FetchAhead(ReadOnlySpan<Team> teams, int at)
    {
        if (at + TeamsFetchedAhead < teams.Length)
            CacheHint.Fetch(teams[at + TeamsFetchedAhead], CacheHint.TeamLines);
        if (at + ListsFetchedAhead < teams.Length)
            teams[at + ListsFetchedAhead].FetchUnitList();
        if (at + 1 < teams.Length)
            teams[at + 1].FetchUnitArray();
    }

    // How many places ahead of the team looked at the team itself and its list of units are asked for.
    const int TeamsFetchedAhead = 6;
    const int ListsFetchedAhead = 3;
}
