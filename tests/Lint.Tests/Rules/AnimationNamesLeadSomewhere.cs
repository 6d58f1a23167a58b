using System.Reflection;
using Engine.Animation;

namespace Lint.Rules;

/// <summary>
/// Every state, parameter and clip that the game's code names as written, on an animator or a clip player, is one
/// that some placed animator or clip player has, or that code makes: otherwise the call quietly does nothing, and the
/// animation that it starts never plays. And every parameter that a placed animator waits on is set by some code, or
/// the state that it leads to is never reached.
/// </summary>
/// <remarks>
/// A name counts where it is written in the call, as a literal or a constant. A name that code works out is not
/// checked; a parameter that only such code sets is listed with why.
/// </remarks>
public static class AnimationNamesLeadSomewhere
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic;

    enum Kind
    {
        Parameter,
        State,
        Clip,
    }

    /// <summary>The methods that take a name, by their type and name, and what the name is of.</summary>
    static readonly Dictionary<(Type, string), Kind> Naming = new()
    {
        [(typeof(Animator), nameof(Animator.SetBool))] = Kind.Parameter,
        [(typeof(Animator), nameof(Animator.SetInt))] = Kind.Parameter,
        [(typeof(Animator), nameof(Animator.GetBool))] = Kind.Parameter,
        [(typeof(Animator), nameof(Animator.GetInt))] = Kind.Parameter,
        [(typeof(Animator), nameof(Animator.Play))] = Kind.State,
        [(typeof(Animator), nameof(Animator.IsInState))] = Kind.State,
        [(typeof(ClipPlayer), nameof(ClipPlayer.Play))] = Kind.Clip,
        [(typeof(ClipPlayer), nameof(ClipPlayer.CrossFade))] = Kind.Clip,
        [(typeof(ClipPlayer), nameof(ClipPlayer.Stop))] = Kind.Clip,
        [(typeof(ClipPlayer), nameof(ClipPlayer.Rewind))] = Kind.Clip,
        [(typeof(ClipPlayer), nameof(ClipPlayer.IsClipPlaying))] = Kind.Clip,
        [(typeof(ClipPlayer), nameof(ClipPlayer.GetClip))] = Kind.Clip,
        [(typeof(ClipPlayer), "get_Item")] = Kind.Clip,
    };

    /// <summary>What the placed animators and clip players offer.</summary>
    public sealed record Offered(HashSet<string> States, Dictionary<string, string> Parameters, HashSet<string> Clips)
    {
        public static Offered By(IEnumerable<PlacedReferencesLeadSomewhere.Placed> placed)
        {
            var offered = new Offered([], [], []);
            foreach (var (where, component) in placed)
            {
                if (component is Animator animator)
                    foreach (var state in animator.states)
                    {
                        offered.States.Add(state.Name);
                        foreach (var transition in state.transitions)
                            if (transition.Parameter is { } parameter)
                                offered.Parameters.TryAdd(parameter, $"{where}:{component.SceneObject.Path}");
                    }
                if (component is ClipPlayer player)
                    offered.Clips.UnionWith(player.ClipNames);
            }
            return offered;
        }
    }

    /// <summary>A name written in a call: who calls, what is named, and the name.</summary>
    public sealed record Named(string Caller, string Callee, string Name);

    /// <summary>
    /// The names that the assemblies' code writes into the calls that take one, and the names of the clips that it
    /// makes or adds itself.
    /// </summary>
    public static (List<Named> Names, HashSet<string> MadeClips) WrittenIn(IEnumerable<Assembly> assemblies)
    {
        var names = new List<Named>();
        var made = new HashSet<string>();
        var methods = assemblies
            .SelectMany(assembly => assembly.GetTypes())
            .SelectMany(type => type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)));
        foreach (var method in methods)
        foreach (var (callee, texts) in CalledMethods.CallsWithTexts(method))
        {
            if (
                (callee.DeclaringType == typeof(AnimationClip) && callee.IsConstructor)
                || (callee.DeclaringType == typeof(ClipPlayer) && callee.Name == nameof(ClipPlayer.Add))
            )
                made.UnionWith(texts);
            else if (callee.DeclaringType is { } owner && Naming.ContainsKey((owner, callee.Name)))
                names.AddRange(
                    texts.Select(text => new Named(
                        $"{Outermost(method.DeclaringType!).FullName}.{Caller(method)}",
                        $"{owner.Name}.{callee.Name}",
                        text
                    ))
                );
        }
        return (names, made);
    }

    public static IEnumerable<string> Check(
        Offered offered,
        IReadOnlyList<Named> names,
        IReadOnlySet<string> madeClips,
        IReadOnlyDictionary<string, string> known
    )
    {
        var offences = new SortedSet<string>(StringComparer.Ordinal);
        var set = names
            .Where(found => found.Callee.StartsWith("Animator.Set", StringComparison.Ordinal))
            .Select(found => found.Name)
            .ToHashSet();
        var nowhere = names.Where(found => !Leads(found, offered, madeClips)).ToList();
        foreach (var (caller, callee, name) in nowhere)
            if (!known.ContainsKey($"{caller} {name}"))
                offences.Add(
                    $"{caller} names the {KindOf(callee).ToString().ToLowerInvariant()} \"{name}\" in {callee}, which no placed animator or clip player has."
                );
        foreach (var (parameter, where) in offered.Parameters)
            if (!set.Contains(parameter) && !known.ContainsKey(parameter))
                offences.Add($"{where} waits on the parameter \"{parameter}\", which no code sets by that name.");
        foreach (var name in known.Keys)
        {
            bool stands = name.Contains(' ')
                ? nowhere.Exists(found => $"{found.Caller} {found.Name}" == name)
                : offered.Parameters.ContainsKey(name) && !set.Contains(name);
            if (!stands)
                offences.Add($"\"{name}\" is listed in {nameof(Unanimated)}, but it leads somewhere now: strike it.");
        }
        return offences;
    }

    static Kind KindOf(string callee) =>
        Naming.First(pair => $"{pair.Key.Item1.Name}.{pair.Key.Item2}" == callee).Value;

    static bool Leads(Named found, Offered offered, IReadOnlySet<string> madeClips) =>
        KindOf(found.Callee) switch
        {
            Kind.Parameter => offered.Parameters.ContainsKey(found.Name),
            Kind.State => offered.States.Contains(found.Name),
            _ => offered.Clips.Contains(found.Name) || madeClips.Contains(found.Name),
        };

    /// <summary>A lambda or an iterator is told by the method that holds it.</summary>
    static string Caller(MethodBase method) =>
        method.Name.StartsWith('<') && method.Name.IndexOf('>') is > 1 and var end ? method.Name[1..end]
        : method.DeclaringType is { } type && type.Name.StartsWith('<') && type.Name.IndexOf('>') is > 1 and var close
            ? type.Name[1..close]
        : method.Name;

    static Type Outermost(Type type) =>
        type.IsNested && type.Name.StartsWith('<') ? Outermost(type.DeclaringType!) : type;
}
