/*
 * Adds up frame times from entry and moves on once they reach the wait.
 */
namespace Client.UI.Senders;

/// <summary>A state that leads on to another after a time, once.</summary>
public sealed class WaitForTimeState(Framework.Model.FSM.State? nextState, float waitTime) : Framework.Model.FSM.State
{
    Framework.Model.FSM.State? m_nextState = nextState;
    float m_lastTime;

    protected override void OnEnter() => m_lastTime = 0;

    protected override void OnExit() => m_lastTime = 0;

    protected override void OnUpdate(float deltaTime)
    {
        // With a wait of 1 and frames of 0.4, the sum passes 0.4 and 0.8, then moves on at 1.2.
        m_lastTime += deltaTime;
        if (m_lastTime < waitTime)
            return;

        NextState(m_nextState);
        (m_nextState, m_lastTime) = (null, 0);
    }
}
