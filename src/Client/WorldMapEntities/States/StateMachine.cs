namespace Client.WorldMapEntities.States;

/// <summary>A current state, the one before it, and a global state that runs beside it, all acting on one owner.</summary>
public sealed class StateMachine<T>(T t)
{
    TState<T>? globalState;
    TState<T>? curState;
    TState<T>? preState;

    public T Owner { get; set; } = t;

    public TState<T>? CurState => curState;

    public TState<T>? PreState => preState;

    public void Init(TState<T> initState) => Init(initState, null);

    /// <summary>Enters neither state: an owner that needs an entry action changes state itself.</summary>
    public void Init(TState<T> initState, TState<T>? gState) =>
        (globalState, curState, preState) = (gState, initState, null);

    public void Update()
    {
        globalState?.Update(Owner);
        curState?.Update(Owner);
    }

    /// <summary>Changing to the current state leaves and enters it again, and makes it its own previous state.</summary>
    public void ChangeState(TState<T> newState)
    {
        preState = curState;
        curState?.Exit(Owner);
        curState = newState;
        curState.Enter(Owner);
    }

    public void ReverToPreviousState()
    {
        if (preState is not null)
            ChangeState(preState);
    }

    /// <summary>The current state answers first; the global state only hears what it declines.</summary>
    public bool HandleMessage(UIMessage msg) =>
        curState?.OnMessage(Owner, msg) == true || (globalState?.OnMessage(Owner, msg) ?? false);
}
