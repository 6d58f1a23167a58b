namespace ZRGame.Simulation.Kernel;

public static partial class FSM
{
    /// <summary>One state of a machine. A switch it asks for happens when the current update or command returns.</summary>
    public class State
    {
        string? m_next;

        public string? NextState => m_next;

        /// <summary>Leaves the state as its constructor does, for a machine that starts again.</summary>
        internal virtual void Reset() => m_next = null;

        public void ChangeState(string next) => m_next = next;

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

        public void Update()
        {
            m_next = null;
            OnUpdate();
        }

        public void Command(string command, object? param)
        {
            m_next = null;
            OnCommand(command, param);
        }

        public virtual void OnEnter() { }

        public virtual void OnExit() { }

        public virtual void OnUpdate() { }

        public virtual void OnCommand(string command, object? param) { }
    }
}
