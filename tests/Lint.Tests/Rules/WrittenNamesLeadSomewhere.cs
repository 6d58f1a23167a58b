using System.Reflection;
using System.Reflection.Emit;

namespace Lint.Rules;

/// <summary>
/// Every name that the game's code writes out and hands to a look-up by name (a language text, a sound, an effect, a
/// picture), straight or through a method that passes its own text on to one, names one that the content has. A name
/// that leads nowhere shows the player a raw key or plays nothing, and only a journey that happens on the call would
/// tell.
/// </summary>
/// <remarks>
/// A name counts where the look-up's text is loaded as written (a literal or a constant's value) in the call's own
/// arguments. A method passes its text on when a look-up takes its own string parameter, unchanged, as the name; its
/// callers' texts then count as the look-up's. Names put together by code are the running game's concern.
/// </remarks>
public static class WrittenNamesLeadSomewhere
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic;

    /// <summary>A name written in a method for a look-up: where, which callee took it, what it names, and the name.</summary>
    public sealed record Written(string Where, string Callee, string What, string Name);

    public static IEnumerable<string> Check(
        IEnumerable<Written> written,
        IReadOnlyDictionary<string, Func<string, bool>> exists,
        IReadOnlyDictionary<string, string> known
    )
    {
        var offences = new SortedSet<string>(StringComparer.Ordinal);
        var missing = new HashSet<string>(StringComparer.Ordinal);
        foreach (var (where, callee, what, name) in written)
        {
            if (!exists.TryGetValue(what, out var lookUp) || lookUp(name))
                continue;
            missing.Add(name);
            if (!known.ContainsKey(name))
                offences.Add(
                    $"{where} hands \"{name}\" to {callee} as the name of {Article(what)} {what}, which does not exist."
                );
        }
        foreach (var name in known.Keys.Where(name => !missing.Contains(name)))
            offences.Add(
                $"\"{name}\" is listed in {nameof(Unwired)}.{nameof(Unwired.WrittenNames)}, but leads somewhere or is written nowhere now: strike it."
            );
        return offences;
    }

    static string Article(string what) => what[0] is 'a' or 'e' or 'i' or 'o' or 'u' ? "an" : "a";

    /// <summary>
    /// The names that the assemblies' code writes for the look-ups, found together with the methods that pass their
    /// text on to one, until no more are found.
    /// </summary>
    public static List<Written> WrittenIn(
        IEnumerable<Assembly> assemblies,
        IEnumerable<NamedMembersAreChecked.LookUp> lookUps
    )
    {
        var methods = assemblies
            .SelectMany(assembly => assembly.GetTypes())
            .SelectMany(type => type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
            .Where(method => method.GetMethodBody() is not null)
            .ToList();
        var named = lookUps.ToList();
        // What each look-up, or method that passes a text of its own on, takes as a name: its parameter, and what it names.
        var takers = new Dictionary<MethodBase, HashSet<(int Parameter, string What)>>();
        var calls = methods.Select(method => (Method: method, Calls: Arguments(method).ToList())).ToList();
        var found = new List<Written>();
        for (bool grew = true; grew; )
        {
            grew = false;
            found.Clear();
            foreach (var (method, made) in calls)
            foreach (var (callee, origin) in made)
            foreach (var (taken, what) in Takes(takers, named, callee))
            {
                var given = origin[taken];
                if (given.Text is { Length: > 0 } text)
                    found.Add(new(Where(method), $"{callee.DeclaringType?.Name}.{callee.Name}", what, text));
                else if (
                    given.Argument is { } argument
                    && Parameter(method, argument) is { } parameter
                    && method.GetParameters()[parameter].ParameterType == typeof(string)
                )
                    grew |= takers.TryAdd(method, []) | takers[method].Add((parameter, what));
            }
        }
        return found;
    }

    static IEnumerable<(int Parameter, string What)> Takes(
        Dictionary<MethodBase, HashSet<(int Parameter, string What)>> takers,
        List<NamedMembersAreChecked.LookUp> named,
        MethodBase callee
    )
    {
        var plain = callee is MethodInfo { IsGenericMethod: true } generic
            ? generic.GetGenericMethodDefinition()
            : callee;
        if (Named(callee, named) is { } what && KeyParameter(callee) is { } key)
            return [(key, what)];
        return takers.TryGetValue(plain, out var taken) ? [.. taken] : [];
    }

    static string? Named(MethodBase method, List<NamedMembersAreChecked.LookUp> named) =>
        named.FirstOrDefault(lookUp => lookUp.Type == method.DeclaringType?.Name && lookUp.Method == method.Name)?.What;

    /// <summary>A look-up's name is its first text.</summary>
    static int? KeyParameter(MethodBase method) =>
        method
            .GetParameters()
            .Select((parameter, at) => (parameter, at))
            .FirstOrDefault(pair => pair.parameter.ParameterType == typeof(string))
            is ({ } _, var index)
            ? index
            : null;

    /// <summary>The index among the method's parameters of its argument slot, which counts the instance first.</summary>
    static int? Parameter(MethodBase method, int argument)
    {
        int index = method.IsStatic ? argument : argument - 1;
        return index >= 0 && index < method.GetParameters().Length ? index : null;
    }

    static string Where(MethodBase method) => $"{method.DeclaringType?.FullName}.{method.Name}";

    /// <summary>Where a value on the stack came from: a text as written, an argument of the method, or elsewhere.</summary>
    readonly record struct Origin(string? Text = null, int? Argument = null);

    /// <summary>
    /// Each call of the body with where its arguments came from, by a walk of the stack through straight runs of code;
    /// at a jump the stack is forgotten, and what is missing later came from elsewhere.
    /// </summary>
    static IEnumerable<(MethodBase Callee, Origin[] Arguments)> Arguments(MethodBase method)
    {
        var stack = new List<Origin>();
        foreach (var step in CalledMethods.Steps(method))
        {
            var code = step.Code;
            if (code == OpCodes.Ldstr)
            {
                stack.Add(new(Text: step.Text));
                continue;
            }
            if (ArgumentLoaded(code) is { } argument)
            {
                stack.Add(new(Argument: argument));
                continue;
            }
            if (code == OpCodes.Dup)
            {
                stack.Add(stack.Count > 0 ? stack[^1] : default);
                continue;
            }
            if (
                step.Callee is { } callee
                && (code == OpCodes.Call || code == OpCodes.Callvirt || code == OpCodes.Newobj)
            )
            {
                int count = callee.GetParameters().Length;
                var given = Pop(stack, count);
                if (code != OpCodes.Newobj && !callee.IsStatic)
                    Pop(stack, 1);
                yield return (callee, given);
                bool returns = code == OpCodes.Newobj || callee is MethodInfo info && info.ReturnType != typeof(void);
                if (returns)
                    stack.Add(default);
                continue;
            }
            if (code.FlowControl is FlowControl.Branch or FlowControl.Return or FlowControl.Throw)
            {
                stack.Clear();
                continue;
            }
            Pop(stack, Pops(code));
            for (int pushed = Pushes(code); pushed > 0; pushed--)
                stack.Add(default);
        }
    }

    static Origin[] Pop(List<Origin> stack, int count)
    {
        var popped = new Origin[count];
        for (int at = count - 1; at >= 0; at--)
        {
            if (stack.Count == 0)
                break;
            popped[at] = stack[^1];
            stack.RemoveAt(stack.Count - 1);
        }
        return popped;
    }

    static int? ArgumentLoaded(OpCode code) =>
        code.Value switch
        {
            >= 0x02 and <= 0x05 => code.Value - 0x02, // ldarg.0 to ldarg.3
            _ => null,
        };

    static int Pops(OpCode code) =>
        code.StackBehaviourPop switch
        {
            StackBehaviour.Pop0 => 0,
            StackBehaviour.Pop1 or StackBehaviour.Popi or StackBehaviour.Popref => 1,
            StackBehaviour.Popi_popi_popi
            or StackBehaviour.Popref_popi_popi
            or StackBehaviour.Popref_popi_popi8
            or StackBehaviour.Popref_popi_popr4
            or StackBehaviour.Popref_popi_popr8
            or StackBehaviour.Popref_popi_popref
            or StackBehaviour.Popref_popi_pop1 => 3,
            StackBehaviour.Varpop => 0,
            _ => 2,
        };

    static int Pushes(OpCode code) =>
        code.StackBehaviourPush switch
        {
            StackBehaviour.Push0 => 0,
            StackBehaviour.Push1_push1 => 2,
            StackBehaviour.Varpush => 0,
            _ => 1,
        };
}
