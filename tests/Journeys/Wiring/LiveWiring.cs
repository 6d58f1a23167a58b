using System.Collections;
using System.Reflection;
using Client.UI.Widgets;
using Engine.Assets;
using Engine.Assets.Storage;
using Lint;
using Lint.Rules;
using ZRData.Texts;
using ZRGame.Assets;
using ZRGame.Audio;

namespace Journeys.Wiring;

/// <summary>
/// Walks the live scene for the wiring that the content's own checks cannot see, because code makes it as the game
/// runs: components that code adds, objects that code builds, and the copies that code hangs below a template's
/// objects. Each finding is one line, named by where it stands; a tour fails on any that it does not excuse.
/// </summary>
/// <remarks>
/// A component is judged once it has started on an active object: what it searches for on itself or below itself,
/// or beside itself in its steps, is there; what its start and its steps read from a reference is filled; the names
/// of texts, sounds and pictures that it keeps lead somewhere. An object that code builds hidden is held by some live
/// component, or lies above one that is, so that something can show it.
/// </remarks>
static class LiveWiring
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    static readonly string[] ReadingSteps = ["OnStart", "OnUpdate", "OnLateUpdate"];

    /// <summary>How deep the walk for what keeps a hidden object goes into plain objects: closures, lists, records.</summary>
    const int KeptDepth = 4;

    static readonly Dictionary<
        (Type Owner, Type Copy),
        List<(Type Wanted, string Finder, FieldInfo? Field)>
    > searches = [];
    static readonly Dictionary<Type, List<Type>> neighbours = [];
    static readonly Dictionary<Type, List<(FieldInfo Field, string Step)>> readFields = [];
    static readonly Dictionary<Type, FieldInfo[]> fields = [];
    static readonly Dictionary<Type, List<FoundNamesAreThere.LookUp>> namedLookUps = [];

    /// <summary>The names that a component keeps, by class and member, and what each must name.</summary>
    static readonly (Type Holder, string Member, string What)[] Names =
    [
        (typeof(Client.WorldMap.Widgets.UIMapLanguage), "TextId", Text),
        (typeof(Client.WorldMap.WorldMapTextId), "TextId", Text),
        (typeof(Client.WorldMap.Labels.UIMapChapterInfo), "titleID", Text),
        (typeof(Client.WorldMap.Labels.UIMapChapterInfo), "dataID", Text),
        (typeof(Client.WorldMap.Labels.UIMapChapterInfo), "battleID", Text),
        (typeof(Client.WorldMap2.Chapters.NVAnimationEnableVoice), "voiceName", Sound),
        (typeof(ZRCommon.Effects.ParticlePluginAudio), "audioName", Sound),
        (typeof(ZRBGAdaptScreen), "path4_3", Picture),
        (typeof(ZRBGAdaptScreen), "path16_9", Picture),
    ];

    const string Text = "text";
    const string Sound = "sound";
    const string Picture = "picture";

    /// <summary>The searches of each component that code added which found something as it was made, by the kind.</summary>
    static readonly System.Runtime.CompilerServices.ConditionalWeakTable<SceneComponent, HashSet<Type>> foundAtFirst =
    [];

    /// <summary>
    /// Notes from now on what each component that code adds finds as it is made: a component that uses up what it
    /// found, as one that freezes the skinned meshes below it, finds nothing later.
    /// </summary>
    public static void Watch() => SceneObject.AddedByCodeWaking += NoteFound;

    public static void Unwatch() => SceneObject.AddedByCodeWaking -= NoteFound;

    static void NoteFound(SceneComponent component)
    {
        var found = new HashSet<Type>();
        foreach (var (_, wanted, finder, field) in SearchesOf(component.GetType()))
            if (Finds(component, wanted, finder, field) is true)
                found.Add(wanted);
        foundAtFirst.AddOrUpdate(component, found);
    }

    static bool? Finds(SceneComponent component, Type wanted, string finder, FieldInfo? field)
    {
        var start = field is null ? component.SceneObject : ObjectOf(field.GetValue(component));
        if (start is null)
            return null;
        bool below = finder != nameof(SceneObject.GetComponents);
        var there = below ? start.GetComponentsInChildren<SceneComponent>(includeInactive: true) : start.Components;
        return there.Any(wanted.IsInstanceOfType);
    }

    /// <summary>Every finding in the live scene now, sorted, each on one line.</summary>
    public static SortedSet<string> Findings() => Findings(out _);

    static SortedSet<string> Findings(out int judged)
    {
        judged = 0;
        var found = new SortedSet<string>(StringComparer.Ordinal);
        var live = SceneObject.Roots.SelectMany(root => root.DescendantsAndSelf()).ToList();
        var components = live.SelectMany(node => node.Components).Where(component => component.IsAlive()).ToList();
        foreach (var component in components.Where(InScope))
        {
            if (!component.IsRunning || !component.SceneObject.ActiveInHierarchy)
                continue;
            judged++;
            string at = $"{component.SceneObject.Path} {component.GetType().FullName}";
            foreach (
                var line in Searches(component)
                    .Concat(Beside(component))
                    .Concat(Reads(component))
                    .Concat(ChildrenNamed(component))
            )
                found.Add($"{at} {line}");
            foreach (var line in NamesOf(component))
                found.Add($"{at} {line}");
            if (component.AddedByCode)
                foreach (var line in Unfilled(component))
                    found.Add($"{at} {line}");
        }
        foreach (var line in HiddenBuilt(live, components))
            found.Add(line);
        foreach (var line in NeverRun(components))
            found.Add(line);
        foreach (var line in Twice(live))
            found.Add(line);
        foreach (var line in RawKeys(components))
            found.Add(line);
        foreach (var line in KeptHandlers.Kept(components).Concat(KeptHandlers.BackKeyHidden()))
            found.Add(line);
        return found;
    }

    /// <summary>Kinds of component that stand several to an object on purpose, each with why.</summary>
    static readonly Dictionary<Type, string> ManyToAnObject = new()
    {
        [typeof(Client.UI.Lists.UICopy)] =
            "a list of pooled copies fills one run of items: an anchor that shows two runs, full stars then half stars, or unit kinds then defences, keeps one list for each",
        [typeof(Client.UI.Motion.LerpTimer)] =
            "a one-off glide removes itself at its end, and a camera glides its place and its turn at once, each on a timer of its own: a look while the unit viewer's camera still glides finds two",
    };

    /// <summary>
    /// Objects that carry a kind of component more than once where code added one of them: code that adds what a
    /// template or an earlier call already put there runs the part twice, and a look-up beside it finds either.
    /// </summary>
    static IEnumerable<string> Twice(List<SceneObject> live)
    {
        foreach (var node in live)
        foreach (
            var kind in node
                .Components.Where(component => component.IsAlive())
                .GroupBy(component => component.GetType())
                .Where(kind =>
                    kind.Count() > 1
                    && kind.Any(component => component.AddedByCode)
                    && !ManyToAnObject.ContainsKey(kind.Key)
                )
        )
            yield return $"{node.Path} carries {kind.Count()} of {kind.Key.FullName}, {kind.Count(component => component.AddedByCode)} added by code.";
    }

    /// <summary>
    /// Writes each finding to the log, as a warning unless an excuse names it by a part of its line, and hands them
    /// all back: a reader of the log sees at once which findings the tour will fail on.
    /// </summary>
    public static SortedSet<string> Report(string where, IReadOnlyDictionary<string, string> excused)
    {
        var found = Findings(out int judged);
        int pardoned = 0;
        foreach (var line in found)
            if (
                excused.FirstOrDefault(excuse => line.Contains(excuse.Key, StringComparison.Ordinal)) is
                { Value: { } why }
            )
            {
                pardoned++;
                EngineLog.Info($"Live wiring at {where}, excused ({why}): {line}");
            }
            else
                EngineLog.Warning($"Live wiring at {where}: {line}");
        Console.WriteLine(
            $"Live wiring at {where}: {judged} components judged, {found.Count} findings, {pardoned} of them excused."
        );
        return found;
    }

    /// <summary>
    /// Made by code, or standing on an object that code built, or a placed search that the content's check lets pass
    /// because what it finds is copied in below it as the game runs.
    /// </summary>
    static bool InScope(SceneComponent component) =>
        component.AddedByCode
        || component.SceneObject.BuiltByCode
        || SearchesOf(component.GetType())
            .Any(search =>
                Unwired.Searched.ContainsKey(
                    $"{search.Owner.FullName}{(search.Field is null ? "" : "." + search.Field.Name)} {search.Wanted.Name}"
                )
            );

    static IEnumerable<(Type Owner, Type Wanted, string Finder, FieldInfo? Field)> SearchesOf(Type type)
    {
        foreach (var owner in Bases(type))
        {
            if (!searches.TryGetValue((owner, type), out var wanted))
                searches[(owner, type)] = wanted = [.. FoundKindsAreThere.Wanted(owner, type)];
            foreach (var (kind, finder, field) in wanted)
                yield return (owner, kind, finder, field);
        }
    }

    static IEnumerable<string> Searches(SceneComponent component)
    {
        var atFirst = foundAtFirst.TryGetValue(component, out var found) ? found : [];
        foreach (var (_, wanted, finder, field) in SearchesOf(component.GetType()))
        {
            if (atFirst.Contains(wanted) || Finds(component, wanted, finder, field) is not false)
                continue;
            bool below = finder != nameof(SceneObject.GetComponents);
            yield return below
                ? $"searches below {(field is null ? "itself" : "its " + field.Name)} for a {wanted.Name}, and there is none."
                : $"searches {(field is null ? "its own object" : "its " + field.Name)} for every {wanted.Name}, and there is none.";
        }
    }

    /// <summary>Children that code looks for by name and that stand there only at times, by class and name, each with why.</summary>
    static readonly Dictionary<string, string> ChildrenAtTimes = new()
    {
        ["ZRGame.Presentation.Teams.TeamActor Token"] =
            "a team's own token stands only where the developer's overlay hangs a health bar on it; the field's tokens are the battle screen's",
        ["ZRGame.Presentation.Teams.TeamActor Token/Node/BloodPoint"] =
            "a team's own token stands only where the developer's overlay hangs a health bar on it; the field's tokens are the battle screen's",
        ["Client.Guide.Overlays.FrameOnScreen.mask Corners"] =
            "only a round cut-out carries the shaded corners round its hole; a square one, which has none, is told apart by that and holds still",
        ["Client.WorldMap2.Chapters.NVChapterManager ArrowStartTransforms"] =
            "no chapter lays the ends of its arrows; the map aims each arrow at its level as it shows it",
        ["Client.WorldMap2.Chapters.NVChapterManager ArrowEndTransforms"] =
            "no chapter lays the ends of its arrows; the map aims each arrow at its level as it shows it",
    };

    /// <summary>Children that the component's code looks for by name below its object or a member's, and that are not there.</summary>
    static IEnumerable<string> ChildrenNamed(SceneComponent component)
    {
        var type = component.GetType();
        if (!namedLookUps.TryGetValue(type, out var lookUps))
            namedLookUps[type] = lookUps = [
                .. FoundNamesAreThere
                    .In(Hierarchy(type).Where(at => !at.IsGenericType))
                    .Where(lookUp => !ChildrenAtTimes.ContainsKey(lookUp.Key)),
            ];
        foreach (var lookUp in lookUps)
            if (FoundNamesAreThere.Misses(component, lookUp))
                yield return $"looks below {(lookUp.Member is null ? "itself" : "its " + lookUp.Member.Name)} for \"{lookUp.Path}\", and there is none.";
    }

    static IEnumerable<string> Beside(SceneComponent component)
    {
        var type = component.GetType();
        if (!neighbours.TryGetValue(type, out var wanted))
            neighbours[type] = wanted = [.. NeighboursAreThere.Wanted(type)];
        foreach (var kind in wanted.Where(kind => !component.SceneObject.Components.Any(kind.IsInstanceOfType)))
            yield return $"looks beside itself for its {kind.Name}, and there is none.";
    }

    /// <summary>References that the component's start or steps read, declared as never empty, and empty.</summary>
    static IEnumerable<string> Reads(SceneComponent component)
    {
        var type = component.GetType();
        if (!readFields.TryGetValue(type, out var read))
            readFields[type] = read = [.. ReadInSteps(type)];
        foreach (var (field, step) in read)
            if (field.GetValue(component) is not { } value || value is EngineObject { } thing && !thing.IsAlive())
                yield return $"reads its {field.Name} in {step}, and it is empty.";
    }

    static IEnumerable<(FieldInfo, string)> ReadInSteps(Type type)
    {
        var context = new NullabilityInfoContext();
        var own = Hierarchy(type).SelectMany(at => at.GetFields(Declared)).ToList();
        var told = new HashSet<FieldInfo>();
        foreach (var step in CalledMethods.StepsThatRun(type, typeof(SceneComponent), ReadingSteps))
        foreach (var field in CalledMethods.Loaded(step))
        {
            var declared = own.FirstOrDefault(mine =>
                mine.MetadataToken == field.MetadataToken && mine.Module == field.Module
            );
            if (
                declared is null
                || declared.FieldType.IsValueType
                || context.Create(declared).ReadState != NullabilityState.NotNull
                || !told.Add(declared)
            )
                continue;
            yield return (declared, step.Name);
        }
    }

    /// <summary>The component's class and its bases below the engine's component, as they are, generic or not.</summary>
    static IEnumerable<Type> Hierarchy(Type type)
    {
        for (var at = type; at is not null && at != typeof(SceneComponent); at = at.BaseType)
            yield return at;
    }

    /// <summary>
    /// Members that a template must fill, which the content build would refuse to leave empty, left empty by the code
    /// that added the component.
    /// </summary>
    static IEnumerable<string> Unfilled(SceneComponent component)
    {
        foreach (var member in TypeShape.Of(component.GetType()).Members)
            if (
                member.IsRequired
                && !member.Type.IsValueType
                && member.Type != typeof(string)
                && member.Get(component) is var value
                && (value is null || value is EngineObject thing && !thing.IsAlive())
            )
                yield return $"leaves its {member.Name} empty, which every template must fill.";
    }

    static IEnumerable<string> NamesOf(SceneComponent component)
    {
        if (component is UILocalLabel { m_islocal: true, content: var key } && !Exists(Text, key))
            yield return $"shows the text \"{key}\", which does not exist.";
        foreach (var (holder, member, what) in Names.Where(name => name.Holder.IsInstanceOfType(component)))
            if (
                holder.GetField(member, Declared) is { } field
                && field.GetValue(component) is string { Length: > 0 } name
                && !Exists(what, name)
            )
                yield return $"names the {what} \"{name}\" in its {member}, which does not exist.";
    }

    /// <summary>
    /// Shown labels whose words are a text's key rather than its text: code that wrote a key where it meant the text
    /// shows the player the key. A key whose text is the key itself is no fault.
    /// </summary>
    static IEnumerable<string> RawKeys(List<SceneComponent> components)
    {
        var texts = Language.GetInstance();
        foreach (var label in components.OfType<Label>())
            if (
                label.SceneObject.ActiveInHierarchy
                && label.Text is { Length: > 0 } shown
                && texts.HasText(shown)
                && texts.GetText(shown) != shown
            )
                yield return $"{label.SceneObject.Path} shows the key \"{shown}\" in place of its text.";
    }

    static bool Exists(string what, string name) =>
        what switch
        {
            Text => Language.GetInstance().HasText(name),
            Sound => name == TAudio.Silence || AssetGame.GetInstance().GetTemplateAudio(name) is not null,
            _ => Bundle.FindOpen(BuiltInResources.BundleName)?.Contains(name) ?? true,
        };

    /// <summary>Kinds of component that code adds to a hidden object on purpose, to run once it shows, each with why.</summary>
    static readonly Dictionary<Type, string> WaitsToShow = new()
    {
        [typeof(Client.UI.Motion.LerpTimer)] =
            "a one-off timer: a window made hidden keeps the fade that its first showing plays, and a bar filled in a hidden row rises when the row shows",
        [typeof(Client.UI.Motion.UICurveAnimation)] =
            "a one-off curve timed from its start: a hint played on a token that the battle's end hides is over by the time the token shows, and hides itself at its first step",
        [typeof(Client.UI.Anchors.LookAtCameraYRotationOnly)] =
            "a money point's amount turns to the camera whenever it shows; the point writes its figure there and keeps it hidden, and the collect raises a copy of it on the interface",
    };

    static readonly PropertyInfo StartedStep = typeof(SceneComponent).GetProperty(
        "Started",
        BindingFlags.Instance | BindingFlags.NonPublic
    )!;

    /// <summary>
    /// Components that code added for their steps on an object that stands hidden, and that have not started yet: a
    /// part that turns, moves or fills its object every frame does nothing there until the object shows.
    /// </summary>
    static IEnumerable<string> NeverRun(List<SceneComponent> components)
    {
        foreach (var component in components)
            if (
                component.AddedByCode
                && !WaitsToShow.ContainsKey(component.GetType())
                && !component.SceneObject.ActiveInHierarchy
                && !(bool)StartedStep.GetValue(component)!
                && CalledMethods.StepsThatRun(component.GetType(), typeof(SceneComponent), ReadingSteps).Any()
            )
                yield return $"{component.SceneObject.Path} {component.GetType().FullName} was added by code to a hidden object, and has not run a step.";
    }

    /// <summary>
    /// Objects that code built and hid, that no live component keeps, alone or below one that it keeps, or in a list,
    /// a record or a closure of its handlers.
    /// </summary>
    static IEnumerable<string> HiddenBuilt(List<SceneObject> live, List<SceneComponent> components)
    {
        var hidden = live.Where(node =>
                node.BuiltByCode && !node.ActiveSelf && node.Parent is { ActiveInHierarchy: true }
            )
            .ToList();
        if (hidden.Count == 0)
            yield break;
        var reached = new HashSet<SceneObject>(ReferenceEqualityComparer.Instance);
        var walked = new HashSet<object>(ReferenceEqualityComparer.Instance);
        foreach (var component in components)
            Keep(component, 0, reached, walked, top: true);
        foreach (var node in hidden.Where(node => !reached.Contains(node)))
            yield return $"{node.Path} is built hidden, and nothing keeps it: it never shows.";
    }

    static void Keep(object? value, int depth, HashSet<SceneObject> reached, HashSet<object> walked, bool top = false)
    {
        switch (value)
        {
            case null or string or Type or MemberInfo or Assembly:
                return;
            case SceneObject node when node.IsAlive():
                for (var at = node; at is not null && reached.Add(at); at = at.Parent)
                    ;
                return;
            case SceneComponent component when !top:
                if (component.IsAlive())
                    Keep(component.SceneObject, depth, reached, walked);
                return;
            case EngineObject when !top:
                return;
        }
        if (depth > KeptDepth || value.GetType().IsPrimitive || value.GetType().IsEnum || !walked.Add(value))
            return;
        if (value is Delegate handler)
        {
            foreach (var each in handler.GetInvocationList())
                Keep(each.Target, depth + 1, reached, walked);
            return;
        }
        // Only the class library's own collections are walked: enumerating anything else may run the game's code.
        if (value is IEnumerable many)
        {
            if (
                value is Array
                || value.GetType().Namespace?.StartsWith("System.Collections", StringComparison.Ordinal) == true
            )
                foreach (var item in many)
                    Keep(item, depth + 1, reached, walked);
            return;
        }
        foreach (var field in FieldsOf(value.GetType()))
            if (!field.FieldType.IsPrimitive)
                Keep(field.GetValue(value), depth + 1, reached, walked);
    }

    internal static FieldInfo[] FieldsOf(Type type)
    {
        if (fields.TryGetValue(type, out var known))
            return known;
        var all = new List<FieldInfo>();
        // A component's own object is no keeper of it.
        for (
            var at = type;
            at is not null && at != typeof(object) && at != typeof(EngineObject) && at != typeof(SceneComponent);
            at = at.BaseType
        )
            all.AddRange(at.GetFields(Declared));
        return fields[type] = [.. all];
    }

    static IEnumerable<Type> Bases(Type type)
    {
        for (var at = type; at is not null && at != typeof(SceneComponent); at = at.BaseType)
            yield return at.IsGenericType ? at.GetGenericTypeDefinition() : at;
    }

    static SceneObject? ObjectOf(object? value) =>
        value switch
        {
            SceneObject node when node.IsAlive() => node,
            SceneComponent component when component.IsAlive() => component.SceneObject,
            _ => null,
        };
}
