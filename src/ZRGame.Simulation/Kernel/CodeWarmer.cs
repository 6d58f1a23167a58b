using System.Reflection;
using System.Runtime.CompilerServices;
using System.Threading;

namespace ZRGame.Simulation.Kernel;

/// <summary>
/// Compiles the methods that a battle's ticks run on a background thread of its own, once a process, so that a battle's thread does
/// not compile them itself on the tick that first meets them: the first moves of a battle, its first shots and blasts each
/// compiled some hundred methods and held their tick beyond half a frame. Compiling runs no class constructor and changes
/// no value that a tick computes.
/// </summary>
public static class CodeWarmer
{
    const BindingFlags Declared =
        BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Static
        | BindingFlags.Instance
        | BindingFlags.DeclaredOnly;

    static readonly Lock gate = new();

    /// <summary>Set once the warming begun by <see cref="Begin"/> has ended.</summary>
    static readonly ManualResetEventSlim warmed = new();
    static Thread? warming;
    static bool warmedHere;
    static int compiled;

    /// <summary>Methods compiled so far.</summary>
    public static int Compiled => Volatile.Read(ref compiled);

    /// <summary>Starts the warming unless it has begun; returns at once.</summary>
    /// <param name="presentation">The assembly of the objects that the battle's ticks make through its stage factory.</param>
    /// <param name="posting">The screens whose lambdas the battle's ticks run, posted to it as calls.</param>
    public static void Begin(Assembly? presentation = null, IEnumerable<Type>? posting = null)
    {
        lock (gate)
        {
            if (warming != null)
                return;
            List<Type> screens = [.. posting ?? []];
            warming = new Thread(() =>
            {
                try
                {
                    WarmTheBattlesCode(
                        [
                            .. (presentation is null ? [] : LoadableTypes(presentation)),
                            .. screens.SelectMany(ClosuresOf),
                        ],
                        screens
                    );
                }
                finally
                {
                    warmed.Set();
                }
            })
            {
                Name = "Simulation warming",
                IsBackground = true,
                Priority = ThreadPriority.BelowNormal,
            };
            warming.Start();
        }
    }

    /// <summary>
    /// Waits, at a battle's set-up, until the warming begun by <see cref="Begin"/> has ended, for at most the given time;
    /// true when it has, or when no warming was begun. A battle started within a
    /// second or two of the game compiled its map's loading and its armies' making in its first ticks, some hundred
    /// methods over a whole frame, where waiting here costs the set-up the same once.
    /// </summary>
    public static bool AwaitWarming(TimeSpan most)
    {
        Thread? begun;
        lock (gate)
            begun = warming;
        if (begun is null || warmed.IsSet)
            return true;
        // The set-up waits on it now: it no longer gives way to every other thread.
        begun.Priority = ThreadPriority.Normal;
        return warmed.Wait(most);
    }

    /// <summary>
    /// Compiles the battle's code on the calling thread, as <see cref="Begin"/> does on a thread of its own, where the
    /// caller's ticks run back to back for an answer and nothing could run meanwhile: a server's replayer, before its
    /// first battle. Returns the methods compiled.
    /// </summary>
    /// <param name="presentation">The types of what the battle's ticks make through its stage factory and report to.</param>
    /// <remarks>Once a process, or a copy of the simulation: later calls compile nothing and return 0.</remarks>
    /// <param name="stop">Ends the compiling where it stands, as a server that is stopping does not wait for it.</param>
    public static int WarmHere(IEnumerable<Type> presentation, CancellationToken stop = default)
    {
        lock (gate)
        {
            if (warmedHere)
                return 0;
            warmedHere = true;
        }
        stopping = stop;
        try
        {
            // The calls followed into the class library more than double what a copy compiles, and a server's
            // replayers warm a copy each as it starts, before its first raid: those its warm-up battle meets suffice.
            return WarmTheBattlesCode(presentation, followCalls: false);
        }
        finally
        {
            stopping = default;
        }
    }

    /// <summary>What ends the compiling on this thread: a stopping server's, for a replayer's copy.</summary>
    [ThreadStatic]
    static CancellationToken stopping;

    /// <summary>While the warming makes more than one round on this thread: what it has compiled, not compiled again.</summary>
    [ThreadStatic]
    static HashSet<MethodBase>? compiledHere;

    /// <summary>
    /// The simulation's own types, those of the tables and the library that it reads and of its presentation, and the
    /// generic types that their fields keep.
    /// </summary>
    /// <param name="screens">Screens whose own lambdas the ticks run, compiled with the presentation.</param>
    static int WarmTheBattlesCode(IEnumerable<Type> presentation, List<Type>? screens = null, bool followCalls = true)
    {
        Assembly[] assemblies = [typeof(CodeWarmer).Assembly, typeof(Conf).Assembly, typeof(ZRLibrary.Random).Assembly];
        try
        {
            List<Type> all = [.. assemblies.Distinct().SelectMany(LoadableTypes).Concat(presentation).Distinct()];
            // A battle begun soon after the game's start made its map in its second tick before the warming, which
            // took every type's own methods before any generic that they reach, had come to the class library's code
            // over the map's values: two to five dozen methods compiled in that tick. The simulation's own types go
            // first now, with all that they reach; the second round passes over what the first compiled.
            int stubs = WarmNativeCalls(RuntimeNativeCalls);
            if (!followCalls)
                return stubs + WarmWithTheirGenerics(all, followCalls);
            compiledHere = [];
            // The library, whose streams read the map in the first tick, and then the stage's objects and the screens'
            // posted calls come next, ahead of the tables: a battle's first teams meet these in its second and third
            // ticks, which came before the whole round had reached them.
            return stubs
                + WarmWithTheirGenerics([.. all.Where(MadeFirst)])
                + WarmWithTheirGenerics([.. LoadableTypes(typeof(ZRLibrary.Random).Assembly)])
                + WarmWithTheirGenerics([.. presentation.Distinct()])
                + WarmLambdas(screens ?? [])
                + WarmWithTheirGenerics(all);
        }
        catch (OperationCanceledException)
        {
            return 0;
        }
        catch (Exception error)
        {
            // What is left is compiled, as before, when it is first called.
            ZROutput.LogError($"warming the battle's code stopped: {error.Message}");
            return 0;
        }
        finally
        {
            compiledHere = null;
        }
    }

    /// <summary>
    /// The runtime's types whose native calls a tick meets: a pool's first task of a kind asks the type handle how to make
    /// one, and the first comparer for a kind of value asks it for a generic type closed over that kind.
    /// </summary>
    static readonly Type[] RuntimeNativeCalls = [typeof(RuntimeTypeHandle)];

    /// <summary>
    /// Makes the stubs through which the runtime's own code calls the native methods of the types. The runtime makes one
    /// on a call that finds none, which may come long after the start, once the calling code has been compiled again
    /// for speed: a campaign battle and a replay each made the type handle's two in their ticks, 30 to 60 seconds in,
    /// long after the warming had ended. Returns how many it made.
    /// </summary>
    public static int WarmNativeCalls(IEnumerable<Type> types)
    {
        int count = 0;
        foreach (
            var method in types
                .SelectMany(type => type.GetMethods(Declared))
                .Where(method => (method.Attributes & MethodAttributes.PinvokeImpl) != 0 && !method.IsGenericMethod)
        )
        {
            stopping.ThrowIfCancellationRequested();
            try
            {
                // Preparing a native method makes its stub, and calls nothing.
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
                count++;
            }
            catch (Exception refused)
                when (refused
                        is ArgumentException
                            or NotSupportedException
                            or BadImageFormatException
                            or TypeLoadException
                            or EntryPointNotFoundException
                            or DllNotFoundException
                )
            {
                // A stub that cannot be made ahead is made, as before, on the first call.
            }
        }
        Interlocked.Add(ref compiled, count);
        return count;
    }

    /// <summary>
    /// Compiles the lambdas that the screens post to the battle, which its ticks run: the classes that the compiler makes
    /// for those that capture values, and the methods that it adds to a screen itself for those that capture the screen
    /// alone. Only the closure classes were compiled, and the attack's look at whether the player can still do harm, a
    /// lambda of the second kind, compiled in the fourth or fifth tick of every campaign level and raid. Returns how many
    /// it compiled.
    /// </summary>
    public static int WarmLambdas(IEnumerable<Type> screens)
    {
        int count = 0;
        foreach (var screen in screens)
        {
            count += Warm(ClosuresOf(screen));
            foreach (var lambda in Compilable(screen).Where(IsMadeByTheCompiler))
                if (Compile(lambda))
                    count++;
        }
        return count;
    }

    /// <summary>The classes that the compiler makes for a type's lambdas that capture values.</summary>
    static IEnumerable<Type> ClosuresOf(Type type) =>
        type.GetNestedTypes(BindingFlags.NonPublic)
            .Where(nested => nested.IsDefined(typeof(CompilerGeneratedAttribute)));

    /// <summary>A lambda's or a local function's body, which the compiler names with a bracket no source name can hold.</summary>
    static bool IsMadeByTheCompiler(MethodBase method) => method.Name.StartsWith('<');

    /// <summary>The battle's own code, which its first ticks run, where the tables, the library and the stage follow.</summary>
    static bool MadeFirst(Type type) => type.Assembly == typeof(CodeWarmer).Assembly;

    /// <summary>
    /// Compiles the types' methods, then those of the generic types that they keep or derive from and of their own
    /// generics closed over classes, then the closed generics that all these call, as the class library's queries over
    /// the battle's enumerations; returns how many it compiled.
    /// </summary>
    public static int WarmWithTheirGenerics(List<Type> types, bool followCalls = true)
    {
        int count = Warm(types) + WarmResizes(types);
        var generics = KeptGenerics(types).Concat(SharedGenerics(types)).Distinct().ToList();
        if (!followCalls)
            return count + Warm(generics);
        // The class library's generics that the types keep are met through the calls that reach them.
        var own = types.Select(type => type.Assembly).ToHashSet();
        var (called, holders) = CalledGenerics.ReachedFrom(
            types.Concat(generics.Where(generic => own.Contains(generic.Assembly))).SelectMany(Compilable),
            own
        );
        foreach (var method in called)
            if (Compile(method))
                count++;
        return count + Warm(generics) + Warm(holders.Except(generics));
    }

    /// <summary>
    /// Compiles the growing of the arrays that the types keep (<see cref="Array.Resize{T}"/> for each kind of value, and
    /// once for classes): a registry that makes room for a crowd of teams grows them in the tick that makes the crowd,
    /// which a small warm-up battle never comes to, and each kind of value has code of its own. Returns how many it
    /// compiled.
    /// </summary>
    static int WarmResizes(List<Type> types)
    {
        var resize = typeof(Array).GetMethod(nameof(Array.Resize))!;
        int count = 0;
        foreach (
            var kept in types
                .Where(type => !type.ContainsGenericParameters)
                .SelectMany(type => type.GetFields(Declared))
                .Select(field => field.FieldType)
                .Where(kept => kept.IsSZArray && kept.GetElementType() is { ContainsGenericParameters: false })
                // Every class as the array's kind shares one code: it is compiled once, for the plainest class.
                .Select(kept => kept.GetElementType() is { IsValueType: true } value ? value : typeof(object))
                .Distinct()
        )
        {
            MethodInfo? closed = null;
            try
            {
                closed = resize.MakeGenericMethod(kept);
            }
            catch (ArgumentException)
            {
                // A kind of value that an array's growing cannot take, as a by-ref one, is grown as it comes.
            }
            if (closed is not null && Compile(closed))
                count++;
        }
        return count;
    }

    /// <summary>The methods of a type that <see cref="Warm"/> compiles, its class constructor among them.</summary>
    internal static IEnumerable<MethodBase> Compilable(Type type) =>
        type.ContainsGenericParameters
            ? []
            : type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)).Where(HasOwnBody);

    /// <summary>
    /// The generic types that the types' fields keep or that they derive from, each with the very type arguments that it
    /// is kept with, and the classes nested in them (their lambdas' closures) with the same arguments. A base such as the
    /// terrain's, whose parameter is bound to an interface, is closed over no class, and its loading compiled in the
    /// battle's first tick.
    /// </summary>
    static IEnumerable<Type> KeptGenerics(List<Type> types) =>
        types
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetFields(Declared).Select(field => field.FieldType).Concat(BasesOf(type)))
            .Where(kept => kept.IsConstructedGenericType && !kept.ContainsGenericParameters)
            .Distinct()
            .SelectMany(kept => NestedIn(kept).Prepend(kept));

    static IEnumerable<Type> BasesOf(Type type)
    {
        for (var based = type.BaseType; based is not null; based = based.BaseType)
            yield return based;
    }

    /// <summary>The classes nested in a generic definition that take its parameters alone, closed as the kept type is.</summary>
    static IEnumerable<Type> NestedIn(Type kept)
    {
        var arguments = kept.GenericTypeArguments;
        foreach (var nested in kept.GetGenericTypeDefinition().GetNestedTypes(Declared))
        {
            if (!nested.IsGenericTypeDefinition || nested.GetGenericArguments().Length != arguments.Length)
                continue;
            Type? closed = null;
            try
            {
                closed = nested.MakeGenericType(arguments);
            }
            catch (ArgumentException)
            {
                // A nested class bound otherwise than its outer one is left to its first call.
            }
            if (closed is not null)
                yield return closed;
        }
    }

    /// <summary>
    /// The types' own generics closed over a class that each parameter admits: one closing compiles the code that every
    /// class as argument shares.
    /// </summary>
    static IEnumerable<Type> SharedGenerics(List<Type> types)
    {
        foreach (var generic in types.Where(type => type.IsGenericTypeDefinition))
            if (ClosedOverClasses(generic) is { } closed)
                yield return closed;
    }

    static Type? ClosedOverClasses(Type generic)
    {
        var parameters = generic.GetGenericArguments();
        if (
            parameters.Any(parameter =>
                (parameter.GenericParameterAttributes & GenericParameterAttributes.NotNullableValueTypeConstraint) != 0
            )
        )
            return null;
        var arguments = parameters
            .Select(parameter =>
                parameter.GetGenericParameterConstraints().FirstOrDefault(constraint => constraint.IsClass)
                ?? typeof(object)
            )
            .ToArray();
        try
        {
            return arguments.Any(argument => argument.ContainsGenericParameters)
                ? null
                : generic.MakeGenericType(arguments);
        }
        catch (ArgumentException)
        {
            // A parameter that admits no such class, as one bound to an interface, is left to the first call.
            return null;
        }
    }

    /// <summary>
    /// Compiles every method of the types that has a body of its own and takes no type arguments, and returns how many
    /// it compiled.
    /// </summary>
    public static int Warm(IEnumerable<Type> types)
    {
        int count = 0;
        foreach (var method in types.SelectMany(Compilable))
            if (Compile(method))
                count++;
        return count;
    }

    static bool HasOwnBody(MethodBase method) =>
        !method.IsAbstract
        && !method.ContainsGenericParameters
        && (method.MethodImplementationFlags & MethodImplAttributes.CodeTypeMask) == MethodImplAttributes.IL
        && (method.MethodImplementationFlags & MethodImplAttributes.InternalCall) == 0
        && (method.Attributes & MethodAttributes.PinvokeImpl) == 0;

    static bool Compile(MethodBase method)
    {
        stopping.ThrowIfCancellationRequested();
        if (compiledHere?.Add(method) == false)
            return false;
        try
        {
            // The runtime makes a method's entry on its first call, and a virtual method's lazily: before it has one,
            // preparing it compiles nothing, and a formation's placing of its units, a skill's update and every
            // other override compiled in the tick that first called it all the same. A class constructor is
            // compiled here, never run: it runs where the battle first meets its class, as before.
            if (method is not ConstructorInfo { IsStatic: true })
                method.MethodHandle.GetFunctionPointer();
            // Code shared by every reference type as argument is compiled for the arguments that it is given: those
            // of its class, then its own.
            RuntimeTypeHandle[] instantiation =
            [
                .. (
                    method.DeclaringType is { IsConstructedGenericType: true } generic
                        ? generic.GenericTypeArguments
                        : []
                )
                    .Concat(method.IsGenericMethod ? method.GetGenericArguments() : [])
                    .Select(argument => argument.TypeHandle),
            ];
            if (instantiation.Length > 0)
                RuntimeHelpers.PrepareMethod(method.MethodHandle, instantiation);
            else
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            Interlocked.Increment(ref compiled);
            return true;
        }
        catch (Exception refused)
            when (refused is ArgumentException or NotSupportedException or BadImageFormatException)
        {
            // A method that the runtime cannot compile ahead is compiled, as before, when it is first called.
            return false;
        }
    }

    static IEnumerable<Type> LoadableTypes(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return partly.Types.OfType<Type>();
        }
    }
}
