using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;
using Engine.Assets;

namespace Lint.Rules;

/// <summary>
/// What a component's steps wait on is set somewhere that runs: a field that its creation, start or per-frame step
/// reads is stored into by a method that some game code calls, a flag that it reads is raised somewhere, and a flag or
/// a handle that it reads is stored into at all, unless it starts with a value of its own; and every event or callback that game code hangs a handler on is called by something. A step that waits on
/// state that only an uncalled setter gives, or on a flag that nothing raises, does nothing for a player, and so does
/// a handler that nothing calls.
/// </summary>
/// <remarks>
/// A method counts as called where game code calls it, or takes it as a delegate; an override, an interface's method
/// and a component's own step count as called by whoever calls what they stand for. Members that templates fill, and
/// fields that only their class's constructor sets, of a kind other than a flag or a reference, are not told. The
/// reads of a step's own body are followed, and those of its class's own methods that it calls, one call deep.
/// </remarks>
public static class WaitedStateIsSet
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic;

    static readonly string[] StepNames = ["OnCreate", "OnEnable", "OnStart", "OnUpdate", "OnLateUpdate"];

    /// <summary>Who stores into each field, who reads it, and which methods game code calls or takes as a delegate.</summary>
    public sealed class Code
    {
        internal readonly Dictionary<(Module, int), List<MethodBase>> Stores = [];
        internal readonly Dictionary<(Module, int), List<MethodBase>> Loads = [];
        internal readonly HashSet<(Module, int)> Called = [];
        internal readonly HashSet<Assembly> Assemblies = [];
        internal readonly HashSet<(Module, int)> Implementing = [];

        /// <summary>Fields that their class's initialisers give a value as every copy is made.</summary>
        internal readonly HashSet<(Module, int)> Initialised = [];

        /// <summary>Fields that some store gives a value other than a written false or zero.</summary>
        internal readonly HashSet<(Module, int)> Raised = [];

        /// <summary>
        /// The game's code, and the content program's, whose templates bind buttons and clips to the game's methods:
        /// only what it calls counts from it.
        /// </summary>
        public static Code Of(IEnumerable<Assembly> assemblies, Assembly? content = null)
        {
            var code = new Code();
            if (content is not null)
                foreach (var type in content.GetTypes())
                foreach (
                    var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared))
                )
                foreach (var step in CalledMethods.Steps(method))
                    if (step.Callee is { } callee)
                        code.Called.Add(Key(Definition(callee)));
            foreach (var assembly in assemblies)
            {
                code.Assemblies.Add(assembly);
                foreach (var type in assembly.GetTypes())
                {
                    if (!type.IsInterface)
                        foreach (var contract in type.GetInterfaces())
                        foreach (var target in Map(type, contract))
                            code.Implementing.Add(Key(target));
                    foreach (
                        var method in type.GetMethods(Declared)
                            .Cast<MethodBase>()
                            .Concat(type.GetConstructors(Declared))
                    )
                        code.Read(method);
                }
            }
            return code;
        }

        void Read(MethodBase method)
        {
            CalledMethods.Step before = default,
                earlier = default;
            foreach (var step in CalledMethods.Steps(method))
            {
                var (last, second) = (before, earlier);
                (earlier, before) = (before, step);
                if (step.Callee is { } callee)
                    Called.Add(Key(Definition(callee)));
                if (step.Field is not { } field)
                    continue;
                bool byAddress = step.Code == OpCodes.Ldflda || step.Code == OpCodes.Ldsflda;
                bool stores = byAddress || step.Code == OpCodes.Stfld || step.Code == OpCodes.Stsfld;
                // What is passed by its address may be read or written there.
                if (!stores || byAddress)
                    Add(Loads, field, method);
                // A field's own initialiser runs in its class's every constructor; one that takes values stores what
                // it is given.
                if (!stores)
                    continue;
                // Lowered only by a false written straight into it, not one that ends a branch of a condition.
                bool lowers =
                    last.Code == OpCodes.Ldc_I4_0
                    && (
                        step.Code == OpCodes.Stfld
                            ? second.Code == OpCodes.Ldarg_0
                            : second.Code.FlowControl == FlowControl.Next
                    );
                if (byAddress || !lowers)
                    Raised.Add(Key(field));
                if (
                    method.IsConstructor
                    && method.DeclaringType == field.DeclaringType
                    && method.GetParameters().Length == 0
                )
                    Initialised.Add(Key(field));
                else
                    Add(Stores, field, method);
            }
        }

        static void Add(Dictionary<(Module, int), List<MethodBase>> into, FieldInfo field, MethodBase method)
        {
            var key = Key(field);
            if (!into.TryGetValue(key, out var methods))
                into[key] = methods = [];
            methods.Add(method);
        }

        internal bool Runs(MethodBase method) =>
            Called.Contains(Key(method))
            || Implementing.Contains(Key(method))
            || (method is MethodInfo info && info.GetBaseDefinition() != info)
            || StepNames.Contains(method.Name)
            || method.IsStatic && method.IsConstructor;
    }

    /// <param name="filledByReading">Classes whose fields the game fills from data by their names, as a table's rows.</param>
    public static IEnumerable<string> Check(
        IEnumerable<Type> components,
        Code code,
        Func<Type, bool> filledByReading,
        IReadOnlyDictionary<string, string> known
    )
    {
        var offences = new SortedSet<string>(StringComparer.Ordinal);
        var told = new HashSet<string>();
        void Tell(string name, string fault)
        {
            told.Add(name);
            if (!known.ContainsKey(name))
                offences.Add($"{name} {fault}");
        }

        foreach (var type in components.Distinct())
            for (var at = type; at is not null && at != typeof(SceneComponent); at = at.BaseType)
                foreach (var step in at.GetMethods(Declared).Where(method => StepNames.Contains(method.Name)))
                foreach (
                    var field in Read(step)
                        .Where(field => Judged(field, code) && !filledByReading(field.DeclaringType!))
                )
                {
                    string name = $"{field.DeclaringType!.FullName}.{field.Name}";
                    var stores = code.Stores.GetValueOrDefault(Key(field)) ?? [];
                    if (stores.Count == 0)
                    {
                        // A flag or a handle that starts with a value of its own is a setting, not a wait.
                        if (
                            (field.FieldType == typeof(bool) || !field.FieldType.IsValueType)
                            && !code.Initialised.Contains(Key(field))
                        )
                            Tell(name, $"is read by {at.Name}.{step.Name}, but nothing in the game sets it.");
                    }
                    else if (field.FieldType == typeof(bool) && !code.Raised.Contains(Key(field)))
                        Tell(
                            name,
                            $"is read by {at.Name}.{step.Name}, but nothing in the game raises it: every store lowers it."
                        );
                    else if (!stores.Any(code.Runs))
                        Tell(
                            name,
                            $"is read by {at.Name}.{step.Name}, but only "
                                + string.Join(", ", stores.Select(Named).Distinct().Order(StringComparer.Ordinal))
                                + " set it, and nothing in the game calls them."
                        );
                }

        // A callback that handlers are hung on, or that is given one, and that nothing reads to call.
        foreach (var type in code.Assemblies.SelectMany(assembly => assembly.GetTypes()))
        foreach (
            var field in type.GetFields(Declared)
                .Where(field =>
                    field.FieldType.IsSubclassOf(typeof(Delegate)) && !field.IsLiteral && !IsAuthored(field)
                )
        )
        {
            var key = Key(field);
            var events = type.GetEvents(Declared).Where(evt => evt.Name == field.Name).ToList();
            var accessors = events
                .SelectMany(evt => new[] { evt.AddMethod, evt.RemoveMethod })
                .OfType<MethodInfo>()
                .Select(Key)
                .ToHashSet();
            bool given =
                (code.Stores.GetValueOrDefault(key) ?? []).Any(method => !accessors.Contains(Key(method)))
                || events.Any(evt => evt.AddMethod is { } add && code.Called.Contains(Key(add)));
            bool called = (code.Loads.GetValueOrDefault(key) ?? []).Any(method => !accessors.Contains(Key(method)));
            if (given && !called)
                Tell(
                    $"{type.FullName}.{field.Name}",
                    events.Count > 0
                        ? "is an event that game code hangs handlers on, but nothing in the game raises it."
                        : "is a callback that game code gives, but nothing in the game calls it."
                );
        }

        foreach (var name in known.Keys.Where(name => !told.Contains(name)).Order(StringComparer.Ordinal))
            offences.Add($"{name} is listed in {nameof(Unwired)}.{nameof(Unwired.Waited)}, but runs now: strike it.");
        return offences;
    }

    /// <summary>
    /// Fields of the game's components that the content program stores into as it builds a template, and that the
    /// template does not keep: a placed copy holds the field's first value, whatever the program gave it.
    /// </summary>
    public static IEnumerable<string> LostInTemplates(IEnumerable<Type> builders, Code code)
    {
        var lost = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var type in builders)
        foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
        foreach (var step in CalledMethods.Steps(method))
            if (
                step is { Field: { IsStatic: false } field }
                && step.Code == OpCodes.Stfld
                && code.Assemblies.Contains(field.Module.Assembly)
                && field.DeclaringType!.IsSubclassOf(typeof(SceneComponent))
                && !IsAuthored(field)
            )
                lost.Add(
                    $"{field.DeclaringType.FullName}.{field.Name} is set by {Named(method)} as it builds a template, but templates do not keep it."
                );
        return lost;
    }

    /// <summary>The fields of the game's own classes that one step reads, of its own object or any other.</summary>
    static IEnumerable<FieldInfo> Read(MethodInfo step) =>
        CalledMethods
            .Steps(step)
            .SelectMany(at =>
                at.Callee is MethodInfo { IsStatic: false } callee
                && callee.DeclaringType is { } owner
                && owner.IsAssignableFrom(step.DeclaringType)
                && owner != typeof(SceneComponent)
                && owner.Assembly == step.DeclaringType!.Assembly
                    ? CalledMethods.Steps(callee)
                    : [at]
            )
            .Where(at => at.Code == OpCodes.Ldfld || at.Code == OpCodes.Ldsfld)
            .Select(at => at.Field)
            .OfType<FieldInfo>()
            .Distinct();

    static bool Judged(FieldInfo field, Code code) =>
        code.Assemblies.Contains(field.Module.Assembly)
        && !field.IsLiteral
        && !field.IsInitOnly
        && !IsAuthored(field)
        && !field.FieldType.IsSubclassOf(typeof(Delegate));

    /// <summary>A member that templates fill, or the hidden field behind a property that they do.</summary>
    static bool IsAuthored(FieldInfo field)
    {
        if (field.IsDefined(typeof(AuthoredAttribute)) || field.DeclaringType!.IsDefined(typeof(AuthoredAttribute)))
            return true;
        if (!field.IsDefined(typeof(CompilerGeneratedAttribute)) || !field.Name.StartsWith('<'))
            return false;
        string property = field.Name[1..field.Name.IndexOf('>')];
        return field.DeclaringType!.GetProperty(property, Declared)?.IsDefined(typeof(AuthoredAttribute)) ?? false;
    }

    static IEnumerable<MethodInfo> Map(Type type, Type contract)
    {
        try
        {
            return type.GetInterfaceMap(contract).TargetMethods;
        }
        catch (ArgumentException)
        {
            return [];
        }
    }

    static string Named(MethodBase method) => $"{Outer(method.DeclaringType!).Name}.{method.Name}";

    static Type Outer(Type type) => type.IsNested && type.Name.StartsWith('<') ? Outer(type.DeclaringType!) : type;

    static MethodBase Definition(MethodBase method) =>
        method is MethodInfo { IsGenericMethod: true } generic ? generic.GetGenericMethodDefinition() : method;

    static (Module, int) Key(MemberInfo member) => (member.Module, member.MetadataToken);
}
