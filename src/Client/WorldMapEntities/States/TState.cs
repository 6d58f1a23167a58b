namespace Client.WorldMapEntities.States;

/// <summary>One state of a <see cref="StateMachine{T}"/>; it keeps no owner, which every call hands it.</summary>
public class TState<T>
{
    public virtual void Enter(T t) { }

    public virtual void Update(T t) { }

    public virtual void Exit(T t) { }

    public virtual bool OnMessage(T t, UIMessage msg) => false;
}
