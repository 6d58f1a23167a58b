namespace Client.WorldMapEntities.States;

/// <summary>The factory of a state kind that needs nothing to be made.</summary>
public abstract class StateCreator<TOwner, TKind> : TStateFactory<TOwner>
    where TKind : TState<TOwner>, new()
{
    public override TState<TOwner> CreateState() => new TKind();
}
