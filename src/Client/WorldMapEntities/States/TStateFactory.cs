namespace Client.WorldMapEntities.States;

/// <summary>Makes the state of one kind.</summary>
public class TStateFactory<T>
{
    public virtual TState<T>? CreateState() => null;
}
