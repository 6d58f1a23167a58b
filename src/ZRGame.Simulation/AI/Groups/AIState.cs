namespace ZRGame.Simulation.AI.Groups;

/// <summary>A state of an <see cref="AIMachine"/>. A change that it asks for happens at the end of the next update.</summary>
public abstract class AIState
{
    AIState? m_next;

    public void Enter()
    {
        m_next = null;
        OnEnter();
    }

    public void Exit()
    {
        m_next = null;
        OnExit();
    }

    public void Update() => OnUpdate();

    public void ChangeState(AIState? next) => m_next = next;

    public AIState? NextState() => m_next;

    protected abstract void OnEnter();

    protected abstract void OnExit();

    protected abstract void OnUpdate();
}
