namespace Engine.Routines;

/// <summary>Something that takes time. A routine that yields one goes on when it is done.</summary>
public abstract class Operation
{
    public abstract bool IsDone { get; }
    public virtual float Progress => IsDone ? 1f : 0f;
}
