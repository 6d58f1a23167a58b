namespace Framework.Model;

/// <summary>A state machine whose states ask for their successor while they are updated.</summary>
public class FSM
{
    State? current;

    public State? GetCurrentState() => current;

    public void SwitchFSM(State? state)
    {
        current?.Exit();
        current = state;
        current?.Enter();
    }

    public void UpdateFSM(float deltaTime)
    {
        current?.Update(deltaTime);
        if (current != null && current.NextState() != current)
            SwitchFSM(current.NextState());
    }

    public class State
    {
        State? nextState;

        public void Enter()
        {
            // A state switched to in the middle of another's update has asked for nothing yet.
            nextState = this;
            OnEnter();
        }

        public void Exit() => OnExit();

        public void Update(float deltaTime)
        {
            nextState = this;
            OnUpdate(deltaTime);
        }

        public State? NextState() => nextState;

        /// <summary>Counts only inside <see cref="OnUpdate"/>. Null ends the machine.</summary>
        public void NextState(State? next) => nextState = next;

        protected virtual void OnEnter() { }

        protected virtual void OnExit() { }

        protected virtual void OnUpdate(float deltaTime) { }
    }
}
