using System.Collections.Concurrent;
using System.Reflection;
using Engine.Animation;

namespace Lint.Rules;

/// <summary>
/// Every track of a clip that a template gives a clip player or an animator moves an object that stands under that
/// player, and every event that such a clip raises is answered by a component beside the player. A track whose path finds
/// nothing is passed over as the clip plays, and an event that nothing hears is lost: the part never moves, shows or
/// answers, and nothing says so.
/// </summary>
/// <remarks>
/// Models of several kinds share clips, and a part that one kind lacks (a gun, a turret) is moved on the kinds that
/// have it; so a track counts as leading somewhere when it finds its object under some player that holds a clip of
/// its name. A clip made by the game's code as it runs is not seen here.
/// </remarks>
public static class ClipsLeadSomewhere
{
    const int ShownPlaces = 3;

    public static IEnumerable<string> Check(
        IEnumerable<PlacedReferencesLeadSomewhere.Placed> placed,
        IReadOnlyDictionary<string, string> known
    )
    {
        var tracks = new SortedDictionary<string, (bool Found, List<string> Places)>(StringComparer.Ordinal);
        var offences = new List<string>();
        foreach (var (where, component) in placed)
        {
            string at = $"{where}:{component.SceneObject.Path}";
            foreach (var clip in ClipsOf(component))
            {
                foreach (var track in clip.Tracks)
                {
                    string key = $"{clip.Name} {track.Path}";
                    var (found, places) = tracks.GetValueOrDefault(key, (false, []));
                    bool here = component.SceneObject.Find(track.Path) is not null;
                    if (!here)
                        places.Add(at);
                    tracks[key] = (found || here, places);
                }
                foreach (var clipEvent in clip.events.Where(clipEvent => !IsHeard(component, clipEvent.Name)))
                    offences.Add(
                        $"{at}: the clip \"{clip.Name}\" raises \"{clipEvent.Name}\", but no component beside its player answers it."
                    );
            }
        }

        foreach (var (key, (found, places)) in tracks)
        {
            bool listed = known.ContainsKey(key);
            if (!found && !listed)
                offences.Add(
                    $"The clip \"{key[..key.IndexOf(' ')]}\" moves \"{key[(key.IndexOf(' ') + 1)..]}\", which stands under none of its players: "
                        + string.Join(", ", places.Take(ShownPlaces))
                        + (places.Count > ShownPlaces ? $" and {places.Count - ShownPlaces} more." : ".")
                );
            else if (found && listed)
                offences.Add(
                    $"\"{key}\" is listed in {nameof(Unwired)}.{nameof(Unwired.Tracks)}, but leads somewhere now: strike it."
                );
        }
        foreach (var key in known.Keys.Where(key => !tracks.ContainsKey(key)).Order(StringComparer.Ordinal))
            offences.Add(
                $"\"{key}\" is listed in {nameof(Unwired)}.{nameof(Unwired.Tracks)}, but no placed clip has such a track: strike it."
            );
        return offences;
    }

    public static IEnumerable<AnimationClip> ClipsOf(SceneComponent component) =>
        component switch
        {
            ClipPlayer player => player
                .ClipNames.Select(name => player.GetClip(name)!)
                .Append(player.DefaultClip)
                .OfType<AnimationClip>()
                .Distinct(),
            Animator animator => animator.states.Select(state => state.Clip).OfType<AnimationClip>().Distinct(),
            _ => [],
        };

    /// <summary>
    /// A playing clip hands its events to the components of its player's own object. A listener that reads an event's
    /// name answers the names that its code writes; one that does not answers them all.
    /// </summary>
    static bool IsHeard(SceneComponent player, string name) =>
        player
            .SceneObject.Components.OfType<IClipEventListener>()
            .Any(listener => Answers.GetOrAdd(listener.GetType(), Answered) is not { } names || names.Contains(name));

    static readonly ConcurrentDictionary<Type, HashSet<string>?> Answers = new();

    static readonly MethodInfo NameOfEvent = typeof(ClipEvent).GetProperty(nameof(ClipEvent.Name))!.GetMethod!;

    static HashSet<string>? Answered(Type listener)
    {
        var hears = listener.GetInterfaceMap(typeof(IClipEventListener)).TargetMethods.Single();
        return CalledMethods.In(hears).Contains(NameOfEvent)
            ? TemplatesAreAskedFor.WrittenIn([listener]).ToHashSet(StringComparer.Ordinal)
            : null;
    }
}
