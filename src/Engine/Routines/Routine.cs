using System.Collections;

namespace Engine.Routines;

/// <summary>A sequence that pauses at each yield. A yielded enumerator runs to its end in place.</summary>
public sealed class Routine(IEnumerator steps) : Operation
{
    readonly Stack<IEnumerator> nesting = new([steps]);
    object? waitingOn;
    bool ended;

    public override bool IsDone => ended || OwnerIsGone;

    internal SceneComponent? Owner { get; init; }
    internal int OwnerDeactivations { get; init; }
    internal int LastFrame { get; private set; }
    internal bool WaitsForEndOfFrame => waitingOn == Wait.EndOfFrame;

    bool OwnerIsGone =>
        Owner is not null
        && (
            Owner.IsDestroyed
            || !Owner.SceneObject.ActiveInHierarchy
            || Owner.SceneObject.Deactivations != OwnerDeactivations
        );

    public void Stop() => ended = true;

    /// <summary>Runs to the next yield unless it is still waiting. False once the routine has ended.</summary>
    public bool Step()
    {
        if (IsDone)
            return false;
        if (waitingOn is Operation { IsDone: false })
            return true;
        LastFrame = Clock.FrameCount;
        while (!IsDone && nesting.TryPeek(out var current))
        {
            if (!MoveNext(current))
                nesting.Pop();
            else if (current.Current is IEnumerator nested)
                nesting.Push(nested);
            else
            {
                waitingOn = current.Current;
                return true;
            }
        }
        ended = true;
        return false;
    }

    /// <summary>One step of one of the routine's sequences, timed for a frame's profile by the method that it runs.</summary>
    static bool MoveNext(IEnumerator steps)
    {
        long began = FrameProfile.Enter();
        bool more = steps.MoveNext();
        FrameProfile.Leave(began, steps.GetType());
        return more;
    }
}
