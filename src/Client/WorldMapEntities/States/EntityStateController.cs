namespace Client.WorldMapEntities.States;

/// <summary>
/// A controller that keeps one state object per value of its state enumeration, made once by their factories in
/// enumeration order, and runs them on a state machine with itself as owner.
/// </summary>
public abstract class EntityStateController<TSelf, TEnum> : TController
    where TSelf : EntityStateController<TSelf, TEnum>
    where TEnum : struct, Enum
{
    protected StateMachine<TSelf> stateMachine = null!;
    protected TStateFactory<TSelf>[] stateFactory = [];
    protected TState<TSelf>[] objState = [];

    protected EntityStateController(UIEntity owner)
        : base(owner) { }

    /// <summary>The factories of the states, in the order of their enumeration values.</summary>
    protected abstract TStateFactory<TSelf>[] Factories();

    protected abstract TStateFactory<TSelf> GlobalFactory();

    public override int InitController()
    {
        stateMachine = new StateMachine<TSelf>((TSelf)this);
        stateFactory = Factories();
        objState = [.. stateFactory.Select(factory => factory.CreateState()!)];
        stateMachine.Init(objState[0], GlobalFactory().CreateState());
        return 0;
    }

    public StateMachine<TSelf> GetStateMachine() => stateMachine;

    /// <summary>The count value at the end of the enumeration is no state, and changes nothing.</summary>
    public void ChangeState(TEnum state)
    {
        int index = Convert.ToInt32(state, System.Globalization.CultureInfo.InvariantCulture);
        if (index < 0 || index >= objState.Length)
            return;
        ZROutput.Log(
            $"########Change STATE={stateMachine.CurState?.GetType().Name}   TO STATE={objState[index].GetType().Name}"
        );
        stateMachine.ChangeState(objState[index]);
    }

    public override bool HandleMessage(UIMessage msg)
    {
        base.HandleMessage(msg);
        return stateMachine.HandleMessage(msg);
    }

    public override void Tick() => stateMachine.Update();
}
