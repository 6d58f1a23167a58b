namespace ZRGame.Simulation.AI;

/// <summary>A team AI that is a machine of named states.</summary>
public abstract class TeamAIImpl : Team.AI
{
    /// <summary>Stops the states' updates; commands are still obeyed.</summary>
    protected bool m_aiBlock;
    protected Team m_team = null!;
    FSM.Machine m_machine = new(capacity: MostStates);

    // The state that the machine starts in, noted when its states are first made, for a mind kept for another team.
    string? keptFirstState;

    /// <summary>As many as a ground team's AI has, the most of any.</summary>
    const int MostStates = 7;

    public void SetTeam(Team team) => m_team = team;

    public Team GetTeam() => m_team;

    public void Start()
    {
        if (keptFirstState is { } first)
            m_machine.Resume(first);
        else
        {
            InitializeState(ref m_machine);
            keptFirstState = m_machine.GetName();
        }
        m_machine.Start();
    }

    /// <summary>
    /// Leaves a mind whose team has left as a new one of its kind stands, with no team, but keeps its states, each
    /// reset, to start again for the next team that it is given to.
    /// </summary>
    internal virtual void Reset()
    {
        m_aiBlock = false;
        m_team = null!;
        m_machine.Park();
    }

    public void Stop() => m_machine.Stop();

    public void Update()
    {
        if (!m_aiBlock)
            m_machine.Update();
    }

    public abstract void Command(string command, object? param);

    protected abstract void InitializeState(ref FSM.Machine machine);

    /// <summary>Asks the current state to give way to another; it may refuse.</summary>
    protected void RequestState(string state) => m_machine.Command(state, null);
}
