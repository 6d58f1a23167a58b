using System.Diagnostics.Tracing;
using System.Reflection;
using System.Runtime;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Threading;

namespace ZRGame.Simulation.Tests.Kernel;

public sealed class CodeWarmerTests
{
    [Fact]
    public void Warming_compiles_a_types_methods_and_class_constructors_and_runs_none_of_them()
    {
        Assert.Equal(8, CodeWarmer.Warm([typeof(Counted), typeof(Initialised), typeof(Generic<>), typeof(Abstract)]));
        Assert.Equal(0, classConstructorsRun);

        Assert.Equal(2, new Counted().Twice(1));
        Assert.Equal(1, classConstructorsRun);
    }

    /// <summary>
    /// A native method's first call makes its stub on the calling thread: the runtime's type handle's two, in ticks of a
    /// campaign battle and a replay well after the start. Warmed, the first call makes none.
    /// </summary>
    [Fact]
    public void Warming_native_calls_makes_their_stubs_before_the_first_call()
    {
        using var stubs = new StubsMade();
        Assert.Equal(1, CodeWarmer.WarmNativeCalls([typeof(WarmedNative)]));
        Assert.True(CodeWarmer.WarmNativeCalls([typeof(RuntimeTypeHandle)]) >= 2);
        Assert.True(stubs.WaitFor(nameof(WarmedNative)), "the warming made no stub");

        // Each called from a method compiled only now, which makes the stub that it lacks.
        Assert.Equal((4, 4), (CallWarmed(), CallCold()));

        // The runtime tells of stubs a little late: the cold call's is the mark that the warmed call's would be seen.
        Assert.True(stubs.WaitFor(nameof(ColdNative)), "the cold call made no stub: the test shows nothing");
        Assert.Equal(1, stubs.Count(nameof(WarmedNative)));
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    static nint CallWarmed() => WarmedNative.Length("stub");

    [MethodImpl(MethodImplOptions.NoInlining)]
    static nint CallCold() => ColdNative.Length("stub", 16);

    /// <summary>The stubs for native calls that the runtime tells of, by the class of the call.</summary>
    sealed class StubsMade : EventListener
    {
        const EventKeywords Interop = (EventKeywords)0x2000;
        static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
        readonly System.Collections.Concurrent.ConcurrentQueue<string> made = new();

        public int Count(string type) => made.Count(made => made.EndsWith(type, StringComparison.Ordinal));

        public bool WaitFor(string type) => SpinWait.SpinUntil(() => Count(type) > 0, Patience);

        protected override void OnEventSourceCreated(EventSource source)
        {
            if (source.Name == "Microsoft-Windows-DotNETRuntime")
                EnableEvents(source, EventLevel.Verbose, Interop);
        }

        protected override void OnEventWritten(EventWrittenEventArgs written)
        {
            if (written.EventName == "ILStubGenerated" && written.PayloadNames is { } names)
                made.Enqueue($"{written.Payload?[names.IndexOf("ManagedInteropMethodNamespace")]}");
        }
    }

    /// <summary>A native call whose text is marshalled, through a stub of its own.</summary>
    static class WarmedNative
    {
        [DllImport("libc", EntryPoint = "strlen", CharSet = CharSet.Ansi)]
        public static extern nint Length(string text);
    }

    /// <inheritdoc cref="WarmedNative"/>
    static class ColdNative
    {
        // Stubs are shared by calls of one signature, so this one differs.
        [DllImport("libc", EntryPoint = "strnlen", CharSet = CharSet.Ansi)]
        public static extern nint Length(string text, nint most);
    }

    /// <summary>
    /// An override and an interface's method that nothing has called yet have no entry with the runtime, and were left
    /// for the tick that first called them: a formation's placing of its units, among hundreds.
    /// </summary>
    [Fact]
    public void Warming_compiles_overrides_that_nothing_has_called_yet()
    {
        CodeWarmer.Warm([typeof(Overriding)]);
        Abstract overriding = new Overriding();
        long before = JitInfo.GetCompiledMethodCount(currentThread: true);
        overriding.Left();
        ((IMeasured)overriding).Measure(3);
        long after = JitInfo.GetCompiledMethodCount(currentThread: true);

        Assert.Equal(0, after - before);
    }

    /// <summary>
    /// A base closed over the very argument that a class derives it with, with the closures of its lambdas: one whose
    /// parameter is bound to an interface is closed over no class, as the terrain's is, whose loading compiled in the
    /// battle's first tick.
    /// </summary>
    [Fact]
    public void Warming_compiles_a_generic_base_as_a_class_derives_it()
    {
        CodeWarmer.WarmWithTheirGenerics([typeof(Derived), typeof(Overriding)]);
        var derived = new Derived();
        long before = JitInfo.GetCompiledMethodCount(currentThread: true);
        int total = derived.Total(2);
        long after = JitInfo.GetCompiledMethodCount(currentThread: true);

        Assert.Equal((0, 9), (after - before, total));
    }

    /// <summary>
    /// The class library's queries, spans and enumerations over the battle's own values are compiled for each of them on
    /// its first call, and the map's loading compiled some fifty of them in a battle's first tick.
    /// </summary>
    [Fact]
    public void Warming_compiles_the_library_generics_that_a_method_calls_over_its_own_values()
    {
        CodeWarmer.WarmWithTheirGenerics([
            typeof(Querying),
            typeof(Box),
            .. typeof(Querying).GetNestedTypes(BindingFlags.NonPublic),
        ]);
        long before = JitInfo.GetCompiledMethodCount(currentThread: true);
        int found = Querying.Boxes();
        long after = JitInfo.GetCompiledMethodCount(currentThread: true);

        Assert.Equal((0, 10), (after - before, found));
    }

    /// <summary>
    /// A lambda that captures its screen alone is a method of the screen itself, not of a closure class: the attack's
    /// look at whether the player can still do harm, posted to the battle, compiled in a tick of every campaign level.
    /// The screen's other methods are left to the screen.
    /// </summary>
    [Fact]
    public void Warming_a_screens_lambdas_compiles_those_on_the_screen_and_on_its_closures_alone()
    {
        var screen = new Screen();
        var (alone, capturing) = (screen.Posting(), screen.PostingWith(2));
        Assert.True(CodeWarmer.WarmLambdas([typeof(Screen)]) >= 2);

        long before = JitInfo.GetCompiledMethodCount(currentThread: true);
        alone();
        capturing();
        long afterTheLambdas = JitInfo.GetCompiledMethodCount(currentThread: true);
        screen.Drawn();
        long afterTheScreen = JitInfo.GetCompiledMethodCount(currentThread: true);

        Assert.Equal((0, 1, 4), (afterTheLambdas - before, afterTheScreen - afterTheLambdas, screen.told));
    }

    sealed class Screen
    {
        // A field, not a property: the lambdas call nothing that is not theirs.
        public int told;

        public Action Posting() => () => told++;

        public Action PostingWith(int more) => () => told += more + 1;

        public void Drawn() => told *= 1;
    }

    enum Kind
    {
        Field,
        Wood,
        Town,
    }

    readonly record struct Box(Kind Kind, int Side);

    static class Querying
    {
        public static int Boxes()
        {
            Box[] boxes =
            [
                .. Enum.GetValues<Kind>().Where(kind => kind != Kind.Field).Select(kind => new Box(kind, 5)),
            ];
            Span<Box> span = boxes;
            return span.Length * span[0].Side + Array.Empty<Box>().Length;
        }
    }

    abstract class Bound<TMeasured>
        where TMeasured : IMeasured, new()
    {
        readonly TMeasured measured = new();

        public int Total(int side)
        {
            Func<int, int> measure = more => measured.Measure(side + more);
            return measure(1);
        }
    }

    sealed class Derived : Bound<Overriding>;

    interface IMeasured
    {
        int Measure(int side);
    }

    sealed class Overriding : Abstract, IMeasured
    {
        int measured;

        public override void Left() => measured++;

        public int Measure(int side) => side * side + measured;
    }

    // Told by the class constructors below, which reading a field of their own would run.
    static int classConstructorsRun;

    sealed class Counted
    {
        static Counted() => classConstructorsRun++;

        public static bool Kept { get; private set; }

        public int Twice(int value) => value * 2;
    }

    static class Initialised
    {
        static readonly int first = classConstructorsRun++;

        public static int First() => first;
    }

    sealed class Generic<T>
    {
        public T? Kept() => default;
    }

    abstract class Abstract
    {
        public abstract void Left();
    }
}
