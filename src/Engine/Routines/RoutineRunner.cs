/*
 * Holds the running routines in one list, steps each as soon as it starts, and later from the
 * frame pass or the end-of-frame pass, whichever its last yield asks for. Stopping only marks a
 * routine; the frame pass removes it afterwards, so that indexes hold while routines are stepped.
 */
using System.Collections;

namespace Engine.Routines;

/// <summary>Steps the routines that components have started.</summary>
static class RoutineRunner
{
    static readonly List<Routine> running = [];

    public static Routine Start(SceneComponent owner, IEnumerator steps)
    {
        var routine = new Routine(steps) { Owner = owner, OwnerDeactivations = owner.SceneObject.Deactivations };
        if (routine.IsDone)
        {
            // Makes the end final: otherwise the routine would no longer count as done once its
            // inactive owner became active.
            routine.Stop();
            return routine;
        }
        running.Add(routine);
        Step(routine);
        return routine;
    }

    public static void StopAll(SceneComponent owner)
    {
        foreach (var routine in running)
            if (routine.Owner == owner)
                routine.Stop();
    }

    public static void RunFrame()
    {
        // Routines started during this loop join it, but their first step has set LastFrame, so
        // they are not stepped twice.
        for (var i = 0; i < running.Count; i++)
            if (!running[i].WaitsForEndOfFrame && running[i].LastFrame != Clock.FrameCount)
                Step(running[i]);
        running.RemoveAll(static routine => routine.IsDone);
    }

    public static void RunEndOfFrame()
    {
        // The count is fixed first, so a routine started in this pass waits for the next one.
        for (int i = 0, count = running.Count; i < count; i++)
            if (running[i].WaitsForEndOfFrame)
                Step(running[i]);
    }

    public static void Clear() => running.Clear();

    static void Step(Routine routine)
    {
        try
        {
            routine.Step();
        }
        catch (Exception error)
        {
            routine.Stop();
            EngineLog.Error($"Routine of {routine.Owner}: {error}");
        }
    }
}
