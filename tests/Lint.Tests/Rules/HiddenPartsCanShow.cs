using Engine.Animation;
using Engine.Assets;
using Engine.Assets.Storage;

namespace Lint.Rules;

/// <summary>
/// Every object that a loaded template or scene places hidden can be shown: a component of its tree keeps it, or
/// something under it, in a member; a clip of its tree shows it; or the game's code or a table writes its name, whole,
/// as the end of a path, or as a stem with a number after it. A hidden object that nothing can reach stays hidden
/// while the game runs, and what stands on it never runs where a player meets it. A component that the tree places
/// switched off is held to the same test by its object: what holds the object, or finds it, may switch it on. Each
/// one that is meant is listed with why.
/// </summary>
/// <remarks>
/// What code keeps it may also show the object's parents, as a card that shows the frame around it does, so an
/// object above a kept one counts as reached. Code that searches a kept object's children for a kind of component is
/// not seen here.
/// </remarks>
public static class HiddenPartsCanShow
{
    /// <summary>A loaded tree where it stands: its bundle and name, or for one held within another the member that holds it.</summary>
    public sealed record Tree(string Where, IObjectTree Objects);

    public static IEnumerable<string> Check(
        IEnumerable<Tree> trees,
        TemplatesAreAskedFor.Names names,
        IReadOnlyDictionary<string, string> known
    )
    {
        var stems = names.Texts.Where(text => text.Length >= 4).ToList();
        // A path that code finds under a kept object ends in the hidden one's name.
        var ends = names
            .Texts.Where(text => text.Contains('/'))
            .Select(text => text[(text.LastIndexOf('/') + 1)..])
            .ToHashSet(StringComparer.Ordinal);
        var offences = new SortedSet<string>(StringComparer.Ordinal);
        var seen = new HashSet<string>();
        void Judge(string at, bool canReach, string fault)
        {
            if (!canReach && !known.ContainsKey(at))
                offences.Add($"{at} {fault}");
            else if (canReach && known.ContainsKey(at))
                offences.Add(
                    $"{at} is listed in {nameof(Unwired)}.{nameof(Unwired.Hidden)}, but can be reached now: strike it."
                );
        }

        foreach (var (where, tree) in trees)
        {
            var reached = Reached(tree);
            bool CanReach(SceneObject node) =>
                reached.Contains(node)
                || ends.Contains(node.Name)
                || TemplatesAreAskedFor.Asked(node.Name, names.Texts, stems);
            foreach (var node in tree.Root.DescendantsAndSelf())
            {
                string at = $"{where}:{node.Path}";
                if (!node.ActiveSelf && node != tree.Root)
                {
                    seen.Add(at);
                    Judge(
                        at,
                        CanReach(node),
                        "starts hidden, and nothing keeps it, shows it by a clip or names it: it never shows."
                    );
                }
                // What holds an object, or finds it by name, may switch on its components.
                foreach (var component in node.Components.Where(component => !component.Enabled))
                {
                    string named = $"{at} {component.GetType().Name}";
                    seen.Add(named);
                    Judge(
                        named,
                        CanReach(node),
                        "starts switched off, and nothing keeps it or its object or names the object: it never runs."
                    );
                }
            }
        }
        foreach (var offence in offences)
            yield return offence;
        foreach (var at in known.Keys.Where(at => !seen.Contains(at)).Order(StringComparer.Ordinal))
            yield return $"{at} is listed in {nameof(Unwired)}.{nameof(Unwired.Hidden)}, but no loaded tree places it hidden or switched off now: strike it.";
    }

    /// <summary>The objects that the tree's components keep, with every object above them, and those its clips show.</summary>
    static HashSet<SceneObject> Reached(IObjectTree tree)
    {
        var reached = new HashSet<SceneObject>(ReferenceEqualityComparer.Instance);
        foreach (var component in tree.Root.GetComponentsInChildren<SceneComponent>(includeInactive: true))
        {
            foreach (var member in TypeShape.Of(component.GetType()).Members)
            foreach (var kept in Kept(member.Get(component)))
                for (var node = kept; node is not null && reached.Add(node); node = node.Parent)
                    ;
            foreach (var clip in ClipsLeadSomewhere.ClipsOf(component))
            foreach (var track in clip.Tracks.Where(track => track.Property is ClipProperty.Active))
                if (component.SceneObject.Find(track.Path) is { } shown)
                    reached.Add(shown);
        }
        return reached;
    }

    static IEnumerable<SceneObject> Kept(object? value) =>
        value switch
        {
            null or string => [],
            SceneObject node when node.IsAlive() => [node],
            SceneComponent component when component.IsAlive() => [component.SceneObject],
            EngineObject => [],
            System.Collections.IEnumerable many => many.Cast<object?>().SelectMany(Kept),
            _ when !value.GetType().IsValueType && TypeShape.Of(value.GetType()).Kind == ValueKind.Record => TypeShape
                .Of(value.GetType())
                .Members.SelectMany(member => Kept(member.Get(value))),
            _ => [],
        };
}
