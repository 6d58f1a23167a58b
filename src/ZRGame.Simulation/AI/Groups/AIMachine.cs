namespace ZRGame.Simulation.AI.Groups;

/// <summary>A state machine whose states are made as they are needed.</summary>
public sealed class AIMachine(AIState first)
{
    AIState m_state = first;

    public AIState GetState() => m_state;

    public void Start() => m_state.Enter();

    public void Stop() => m_state.Exit();

    public void Update()
    {
        m_state.Update();
        if (m_state.NextState() is { } next)
            Switch(next);
    }

    public void Switch(AIState next)
    {
        m_state.Exit();
        m_state = next;
        m_state.Enter();
    }
}
