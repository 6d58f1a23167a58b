/*
 * Holds the components whose types override one step, sorted so that Run calls them in a fixed
 * order. Add sets this list's bit in a component's ListedSteps, and Run clears it on dropping one
 * that has stopped, so that it can be added again.
 */
using System.Reflection;

namespace Engine.Scenes;

/// <summary>The components that override one per-frame step, in the order in which they run it.</summary>
sealed class StepList(LifeStep step)
{
    static readonly Comparer<SceneComponent> runOrder = Comparer<SceneComponent>.Create(
        (a, b) =>
            (a.UpdateOrder, a.SceneObject.InstanceId, a.InstanceId).CompareTo(
                (b.UpdateOrder, b.SceneObject.InstanceId, b.InstanceId)
            )
    );

    readonly List<SceneComponent> components = [];
    readonly Dictionary<Type, bool> overrides = [];
    /// <summary>
    /// A shift of an int wraps at 32, so a step's number must stay below that to have a bit of its
    /// own.
    /// </summary>
    readonly int bit = 1 << (int)step;

    public void Add(SceneComponent component)
    {
        if ((component.ListedSteps & bit) != 0 || !Overrides(component.GetType()))
            return;
        component.ListedSteps |= bit;
        // With no equal entry, BinarySearch returns the complement of the place to insert at; an
        // equal one would make the index negative and Insert throw.
        components.Insert(~components.BinarySearch(component, runOrder), component);
    }

    /// <summary>Runs the step and drops the components that have stopped.</summary>
    public void Run()
    {
        // Those still running slide down over the stopped: of A, B, C with B stopped, C moves to
        // slot 1 and the last slot is cut.
        var kept = 0;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (!component.IsRunning)
            {
                component.ListedSteps &= ~bit;
                continue;
            }
            if (kept != i)
                components[kept] = component;
            kept++;
            component.Run(step);
        }
        components.RemoveRange(kept, components.Count - kept);
    }

    public void Clear() => components.Clear();

    bool Overrides(Type type)
    {
        if (!overrides.TryGetValue(type, out var result))
        {
            var method = type.GetMethod($"On{step}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            overrides[type] = result = method?.DeclaringType != typeof(SceneComponent);
        }
        return result;
    }
}
