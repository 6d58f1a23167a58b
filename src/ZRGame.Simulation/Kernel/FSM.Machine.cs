namespace ZRGame.Simulation.Kernel;

/// <summary>The named-state machine behind unit states and team AIs.</summary>
public static partial class FSM
{
    /// <summary>
    /// Holds states by name and makes at most one switch per update or command. Held in a field of its owner, which the
    /// update reads anyway, and never copied: every call goes to that field.
    /// </summary>
    /// <param name="capacity">How many states the machine will hold, so that its array is made once.</param>
    public struct Machine(int capacity)
    {
        /// <summary>Idle, move, attack and die.</summary>
        public const int UnitStates = 4;

        // A handful of states each, in an array: a dictionary, or a list, for every unit that a battle makes costs
        // more than it saves.
        (string Name, State State)[] m_states = new (string, State)[capacity];
        int m_stateCount;

        // Until the first state is added; it does nothing, so every machine can share it.
        static readonly State None = new();

        string m_name = "";
        State m_state = None;

        public void AddState(string name, State state, bool current = false)
        {
            if (Find(name) != null)
                throw new ArgumentException($"The machine already has a state {name}", nameof(name));
            if (m_stateCount == m_states.Length)
                Array.Resize(ref m_states, m_states.Length * 2 + 1);
            m_states[m_stateCount++] = (name, state);
            if (current)
                (m_name, m_state) = (name, state);
        }

        /// <summary>Whether the machine holds states, which a new one does not.</summary>
        internal readonly bool HasStates => m_stateCount > 0;

        /// <summary>
        /// Leaves the machine with no current state, as a new one stands, but keeps its states, each reset as its
        /// constructor leaves it, to be started again with <see cref="Resume"/>.
        /// </summary>
        internal void Park()
        {
            foreach (var (_, state) in m_states.AsSpan(0, m_stateCount))
                state.Reset();
            (m_name, m_state) = ("", None);
        }

        /// <summary>Makes a kept state current, as adding it as the current one does.</summary>
        internal void Resume(string name) =>
            (m_name, m_state) = (name, Find(name) ?? throw new ArgumentException($"The machine has no state {name}"));

        /// <summary>Drops every state, as a new machine has none, keeping the list for the next ones.</summary>
        internal void Clear()
        {
            Array.Clear(m_states, 0, m_stateCount);
            m_stateCount = 0;
            (m_name, m_state) = ("", None);
        }

        public readonly string GetName() => m_name;

        public readonly State GetState() => m_state;

        public void Start() => m_state.Enter();

        public void Stop() => m_state.Exit();

        public void Update()
        {
            m_state.Update();
            SwitchIfAsked();
        }

        public void Command(string command, object? param)
        {
            m_state.Command(command, param);
            SwitchIfAsked();
        }

        /// <summary>A name the machine does not hold is ignored.</summary>
        public void Switch(string next)
        {
            if (Find(next) is not { } state)
                return;

            m_state.Exit();
            (m_name, m_state) = (next, state);
            m_state.Enter();
        }

        readonly State? Find(string name)
        {
            foreach (var (held, state) in m_states.AsSpan(0, m_stateCount))
                if (held == name)
                    return state;
            return null;
        }

        void SwitchIfAsked()
        {
            if (m_state.NextState is { } next)
                Switch(next);
        }
    }
}
