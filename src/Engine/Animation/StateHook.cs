namespace Engine.Animation;

/// <summary>Code that belongs to an animator's state. Each copy of the animator has its own.</summary>
public abstract class StateHook
{
    public virtual void OnStateEnter(Animator animator) { }

    public virtual void OnStateUpdate(Animator animator) { }

    public virtual void OnStateExit(Animator animator) { }
}
