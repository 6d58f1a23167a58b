/*
 * Static queues and step lists that all components share. SceneComponent.Settle hands each newly
 * running component to Admit; RunStarts drains toStart, runs the start step and passes the
 * component to toList, from which ListStarted enters it in the four per-frame lists. A component
 * that has started before goes straight to toList when it is enabled again. Destruction has its
 * own list, filled by ScheduleDestroy and worked off by RunDestroys.
 */
namespace Engine.Scenes;

/// <summary>The queues that carry components from enabling to their first update, and objects to destruction.</summary>
static class Lifecycle
{
    static readonly Queue<SceneComponent> toStart = [];
    static readonly Queue<SceneComponent> toList = [];
    static readonly List<(EngineObject Thing, double Due)> toDestroy = [];

    public static StepList Updates { get; } = new(LifeStep.Update);
    public static StepList LateUpdates { get; } = new(LifeStep.LateUpdate);
    public static StepList Guis { get; } = new(LifeStep.Gui);
    public static StepList FrameEnds { get; } = new(LifeStep.EndOfFrame);

    public static void Admit(SceneComponent component) => (component.Started ? toList : toStart).Enqueue(component);

    public static void ScheduleDestroy(EngineObject thing, float delay) => toDestroy.Add((thing, Clock.Now + delay));

    public static void RunStarts()
    {
        while (toStart.TryDequeue(out var component))
        {
            // Switching a component off and on before its start queues it twice; the second entry
            // finds Started set and is dropped. One that is off now is queued again by its next
            // enabling.
            if (!component.IsRunning || component.Started)
                continue;
            component.Started = true;
            toList.Enqueue(component);
            component.Run(LifeStep.Start);
        }
    }

    /// <summary>Called once a frame, which is why a new object first updates in a later one.</summary>
    public static void ListStarted()
    {
        while (toList.TryDequeue(out var component))
        {
            if (!component.IsRunning)
                continue;
            Updates.Add(component);
            LateUpdates.Add(component);
            Guis.Add(component);
            FrameEnds.Add(component);
        }
    }

    public static void RunDestroys()
    {
        // Indexed, because a destroy step may schedule more and so grow the list during the loop.
        for (var i = 0; i < toDestroy.Count; i++)
            if (toDestroy[i] is var (thing, due) && due <= Clock.Now)
                thing.DestroyNow();
        toDestroy.RemoveAll(static entry => entry.Thing.IsDestroyed);
    }

    public static void Broadcast(LifeStep step)
    {
        // Copied first, since a step may switch or destroy objects while the loop runs.
        foreach (var node in SceneObject.AllActive().ToList())
            node.Notify(step);
    }

    public static void Clear()
    {
        toStart.Clear();
        toList.Clear();
        toDestroy.Clear();
        Updates.Clear();
        LateUpdates.Clear();
        Guis.Clear();
        FrameEnds.Clear();
    }
}
