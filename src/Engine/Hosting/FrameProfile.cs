using System.Diagnostics;

namespace Engine.Hosting;

/// <summary>
/// For a developer looking for what makes a frame slow: while <see cref="Enabled"/>, each frame keeps the time of every
/// piece of work that the frame loop and the components' steps do, by what did it, until the next frame begins, and
/// the bytes that each allocated on the window's thread since they were last taken. Work done inside other work counts
/// only for itself, so that a tap that makes a screen shows the steps of the screen's components apart from the tap's
/// own handler.
/// </summary>
public static class FrameProfile
{
    static readonly Dictionary<(object Who, LifeStep Step), double> spent = [];

    /// <summary>Bytes allocated by each piece of work, over every frame since <see cref="TakeAllocating"/>.</summary>
    static readonly Dictionary<(object Who, LifeStep Step), long> allocated = [];

    /// <summary>
    /// What encloses the work under way, with the time and the bytes that the work inside it has taken, and the bytes
    /// that the thread had allocated when it began.
    /// </summary>
    static readonly Stack<(long Began, long Inside, long BytesAtStart, long BytesInside)> open = [];

    public static bool Enabled { get; set; }

    /// <summary>What the renderer's own work is named by, as against the game's.</summary>
    public static class Renderer
    {
        public const string FinishingTheLastFrame = "the renderer finishing the last frame";
        public const string FinishingAndShowing = "finishing and showing the frame";
        public const string Drawing = "drawing";
        public const string CompilingShaders = "compiling shaders";
        public const string PuttingMeshesOnTheDevice = "putting meshes on the device";
        public const string PuttingTexturesOnTheDevice = "putting textures on the device";

        /// <summary>Every name above.</summary>
        public static readonly string[] Work =
        [
            FinishingTheLastFrame,
            FinishingAndShowing,
            Drawing,
            CompilingShaders,
            PuttingMeshesOnTheDevice,
            PuttingTexturesOnTheDevice,
        ];
    }

    /// <summary>The costliest work of the last frame, at most as many as asked for, costliest first.</summary>
    public static IEnumerable<(string What, double Milliseconds)> Costliest(int count) =>
        spent
            .OrderByDescending(static entry => entry.Value)
            .Take(count)
            .Select(static entry => (Name(entry.Key.Who, entry.Key.Step), entry.Value));

    internal static void BeginFrame()
    {
        spent.Clear();
        open.Clear();
    }

    /// <summary>
    /// The work that allocated most since this was last asked, at most as many as asked for, most first, with its
    /// bytes; the count starts again from here.
    /// </summary>
    public static List<(string What, long Bytes)> TakeAllocating(int count)
    {
        var most = allocated
            .Where(static entry => entry.Value > 0)
            .OrderByDescending(static entry => entry.Value)
            .Take(count)
            .Select(static entry => (Name(entry.Key.Who, entry.Key.Step), entry.Value))
            .ToList();
        // The keys stay, so that counting the next frames adds no entries.
        foreach (var key in allocated.Keys)
            allocated[key] = 0;
        return most;
    }

    /// <summary>Nonzero while profiling: hand it back to a <c>Leave</c> when the work is done.</summary>
    public static long Enter()
    {
        if (!Enabled)
            return 0;
        long now = Stopwatch.GetTimestamp();
        open.Push((now, 0, GC.GetAllocatedBytesForCurrentThread(), 0));
        return now;
    }

    /// <summary>Ends work that <see cref="Enter"/> began, counted under a name that is the same string each time.</summary>
    public static void Leave(long began, string what) => Leave(began, what, LifeStep.Update);

    /// <summary>Ends work that <see cref="Enter"/> began, counted under the type that did it and the step it took.</summary>
    public static void Leave(long began, Type who, string step)
    {
        if (began != 0)
            Leave(began, new TypeStep(who, step));
    }

    internal static void Leave(long began, object who, LifeStep step = LifeStep.Update)
    {
        if (began == 0 || !open.TryPop(out var work) || work.Began != began)
            return;
        long took = Stopwatch.GetTimestamp() - began;
        long bytes = GC.GetAllocatedBytesForCurrentThread() - work.BytesAtStart;
        var key = (who, step);
        spent[key] = spent.GetValueOrDefault(key) + (took - work.Inside) * 1000.0 / Stopwatch.Frequency;
        allocated[key] = allocated.GetValueOrDefault(key) + bytes - work.BytesInside;
        if (open.TryPop(out var outer))
            open.Push((outer.Began, outer.Inside + took, outer.BytesAtStart, outer.BytesInside + bytes));
    }

    /// <summary>Runs each of the handlers in turn, guarded, and keeps the time of each.</summary>
    internal static void Guard(Action? work)
    {
        if (!Enabled)
        {
            EngineLog.Guard(work);
            return;
        }
        foreach (var handler in Delegate.EnumerateInvocationList(work))
        {
            long began = Enter();
            EngineLog.Guard(handler);
            Leave(began, handler.Method);
        }
    }

    static string Name(object who, LifeStep step) =>
        who switch
        {
            // A routine's sequence, made by the compiler from a method of the type that holds it.
            Type { Name: ['<', ..] } steps when steps.Name.IndexOf('>') is > 1 and int end =>
                $"{steps.DeclaringType?.Name}.{steps.Name[1..end]} (routine)",
            Type type => $"{type.Name}.On{step}",
            System.Reflection.MethodInfo method => $"{method.DeclaringType?.Name}.{method.Name}",
            (Type handler, Type kind) => $"{handler.Name} as {kind.Name}",
            TypeStep named => $"{named.Type.Name}.{named.Step}",
            _ => who.ToString() ?? "",
        };

    /// <summary>A step of something that is not a component, such as a scripted task's tick.</summary>
    sealed record TypeStep(Type Type, string Step);
}
