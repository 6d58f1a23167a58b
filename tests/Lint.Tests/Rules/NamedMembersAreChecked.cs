using System.Reflection;
using System.Reflection.Emit;
using Engine.Assets;

namespace Lint.Rules;

/// <summary>
/// Every text that a template fills, alone or in a list, and that code hands to a look-up by name (a language text, a
/// sound, an effect, a picture, a clip, an animator's parameter or state, a camera move), is one whose names a check
/// looks up where the member is placed. A name that leads nowhere plays no sound, shows a raw key or moves nothing,
/// and only a check that knows what the member names can tell.
/// </summary>
/// <remarks>
/// A member counts where the call that takes its value, as the values loaded after it are counted, is a look-up. Members whose names are checked as the content is built,
/// or that are given to a look-up that only warns, are listed with why.
/// </remarks>
public static class NamedMembersAreChecked
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic;

    /// <summary>A look-up by name: the class's name and the method's, and what the name names.</summary>
    public sealed record LookUp(string Type, string Method, string What);

    /// <summary>The look-ups of the game that take a name.</summary>
    public static readonly LookUp[] LookUps =
    [
        new("Language", "GetText", "text"),
        new("UIVoiceManager", "PlayUIVoice", "sound"),
        new("TAudio", "PlaySFX", "sound"),
        new("TAudio", "PlayVoice", "sound"),
        new("TAudio", "PlayBGM", "sound"),
        new("AudioSfxHelper", "PlayAudio", "sound"),
        new("EffectCenter", "PlayEffectAudio", "sound"),
        new("EffectCenter", "ApiMonsterLoadAssetParticle", "effect"),
        new("EffectCenter", "ApiMonsterLoadAssetTrail", "effect"),
        new("WidgetManager", "GetWidget", "picture"),
        new("ClipPlayer", "Play", "clip"),
        new("Animator", "Play", "animator state"),
        new("Animator", "SetBool", "animator parameter"),
        new("Animator", "SetInt", "animator parameter"),
        new("Animator", "SetFloat", "animator parameter"),
        new("Animator", "SetTrigger", "animator parameter"),
        new("GECameraAnimationManager", "GetAnimation", "camera move"),
    ];

    public static IEnumerable<string> Check(
        IEnumerable<Assembly> assemblies,
        IEnumerable<LookUp> lookUps,
        IReadOnlySet<string> checkedNames,
        IReadOnlyDictionary<string, string> known
    )
    {
        var given = Given(assemblies, lookUps.ToList());
        var offences = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var (name, (what, callee)) in given)
            if (!checkedNames.Contains(name) && !known.ContainsKey(name))
                offences.Add(
                    $"{name} is handed to {callee} as the name of {(what[0] is 'a' or 'e' ? "an" : "a")} {what}, but no check looks up the names that templates give it."
                );
        foreach (var name in known.Keys.Where(name => !given.ContainsKey(name) || checkedNames.Contains(name)))
            offences.Add(
                $"{name} is listed in {nameof(Unwired)}.{nameof(Unwired.NamesUnchecked)}, but is checked or handed to no look-up now: strike it."
            );
        return offences;
    }

    /// <summary>The members that templates fill with texts and that code hands to a look-up, with what they name.</summary>
    public static SortedDictionary<string, (string What, string Callee)> Given(
        IEnumerable<Assembly> assemblies,
        IReadOnlyList<LookUp> lookUps
    )
    {
        var given = new SortedDictionary<string, (string, string)>(StringComparer.Ordinal);
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()))
        foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
        {
            var steps = CalledMethods.Steps(method).ToList();
            for (int at = 0; at < steps.Count; at++)
                if (
                    steps[at] is { Field: { } field } step
                    && (step.Code == OpCodes.Ldfld || step.Code == OpCodes.Ldsfld)
                    && IsNames(field)
                    && Consumer(steps, at + 1) is { } callee
                    && lookUps.FirstOrDefault(lookUp =>
                        lookUp.Method == callee.Name && lookUp.Type == callee.DeclaringType?.Name
                    )
                        is { } found
                )
                    given.TryAdd(
                        $"{field.DeclaringType!.FullName}.{field.Name}",
                        (found.What, $"{found.Type}.{found.Method}")
                    );
        }
        return given;
    }

    /// <summary>
    /// The call that takes the value loaded just before, followed through the plain loads and the calls between by the
    /// number of values that each leaves for the next.
    /// </summary>
    static MethodBase? Consumer(List<CalledMethods.Step> steps, int from)
    {
        int depth = 1;
        for (int at = from; at < steps.Count; at++)
        {
            var step = steps[at];
            if (step.Callee is { } callee)
            {
                int takes = callee.GetParameters().Length + (callee.IsStatic || callee.IsConstructor ? 0 : 1);
                if (takes >= depth)
                    return callee;
                bool gives =
                    callee.IsConstructor || callee is MethodInfo { ReturnType: var type } && type != typeof(void);
                depth += (gives ? 1 : 0) - takes;
                continue;
            }
            string code = step.Code.Name!;
            if (
                step.Code == OpCodes.Ldfld
                || step.Code == OpCodes.Ldflda
                || code.StartsWith("conv", StringComparison.Ordinal)
                || step.Code == OpCodes.Ldlen
                || step.Code == OpCodes.Box
            )
                continue;
            if (code.StartsWith("ldelem", StringComparison.Ordinal))
                depth--;
            else if (code.StartsWith("ld", StringComparison.Ordinal) || step.Code == OpCodes.Dup)
                depth++;
            else
                return null;
        }
        return null;
    }

    /// <summary>A text or a list of texts that templates fill.</summary>
    static bool IsNames(FieldInfo field) =>
        (
            field.FieldType == typeof(string)
            || field.FieldType == typeof(string[])
            || field.FieldType == typeof(List<string>)
        ) && (field.IsDefined(typeof(AuthoredAttribute)) || field.DeclaringType!.IsDefined(typeof(AuthoredAttribute)));
}
