/*
 * Looks for script mistakes that would leave a battle stuck or point at something missing. Faults
 * is the single source of script faults: Check reports them through ContentCheck, DeadEnds returns
 * the same ones as lines of text. Check also looks up the units, lessons, flags and texts that
 * handlers name, which Faults leaves alone. Places come from what BattleScript recorded while
 * building the steps; without a record, the object's name is used.
 */
using ZRGame.Assets;
using ZRGame.ScriptedEvents;
using ZRGame.ScriptedEvents.Handlers;
using ZRGame.ScriptedEvents.Markers;
using ZRGame.ScriptedEvents.Triggers;

namespace Content.Levels.Scripting;

/// <summary>Refuses a script that could never complete, or that names something which does not exist.</summary>
public sealed class ScriptChecks : Feature
{
    const string EveryTeam = ScriptOrders.EveryTeam;

    /// <summary>The defence scene makes this team itself.</summary>
    const string Headquarters = Client.Battle.GameUIDefence.HeadquartersTag;

    /// <summary>
    /// Read by reflection, so a part that keeps its tags in a field of another name goes unchecked,
    /// and renaming such a field drops its check without an error.
    /// </summary>
    static readonly string[] TagFields = ["Tag", "Tags", "TagTeam", "TagEnemy"];

    public override void Check(ContentCheck check)
    {
        // Faults yields only what is wrong, hence the constant false.
        foreach (var (script, where) in check.Components<GameEventManager>())
        foreach (var (at, fault) in Faults(script.SceneObject))
            check.That(false, BattleScript.PlaceOf(at)?.Place ?? $"{where}/{at.Name}", Told(at, fault));
        foreach (var (team, where) in check.Components<GETeam>())
            check.Units([team.UnitId], where);
        foreach (var (lesson, where) in check.Components<GEHandlerNewbie>())
            check.Asset<Template>(BundleNames.GameEventPvE, lesson.Newbie, where);
        foreach (var (flag, where) in check.Components<GEHandlerFlagShow>())
            check.Asset<Template>(BundleNames.GameEventPvE, flag.FlagName, where);
        foreach (var (dialogue, where) in check.Components<GEHandlerUIShowDialogue>())
        foreach (var line in dialogue.Dialogues)
            check.Text(line.TextId ?? "", where);
        foreach (var (title, where) in check.Components<GEHandlerUIShowMapDesc>())
        foreach (var key in (string[])[title.MapNameId, title.MapDateId, title.MapDescId])
            check.Text(key, where);
    }

    /// <summary>
    /// The script's faults, each after the line of the level's script that wrote the step at fault, or after the
    /// script's file for a fault of the whole; after the step's name where the script's place is not known.
    /// </summary>
    internal static IEnumerable<string> DeadEnds(SceneObject script) =>
        Faults(script)
            .Select(found =>
                $"{BattleScript.PlaceOf(found.At)?.Place ?? found.At.Name}: {Told(found.At, found.Fault)}"
            );

    /// <summary>
    /// Told swaps these words for the call's name, so the messages about single steps in Faults
    /// must begin with exactly this; those about the whole script begin with "it" and pass
    /// unchanged.
    /// </summary>
    const string AStep = "a step";

    // Where the script's place is known, "a step names the tag Forts" says which call it was: "Hold names the tag Forts".
    static string Told(SceneObject at, string fault) =>
        BattleScript.PlaceOf(at)?.Called is { } called && fault.StartsWith(AStep, StringComparison.Ordinal)
            ? called + fault[AStep.Length..]
            : fault;

    /// <summary>
    /// Faults of the whole carry the script's root, and those of a step carry the part's own
    /// object, from which PlaceOf climbs to the nearest recorded place.
    /// </summary>
    static IEnumerable<(SceneObject At, string Fault)> Faults(SceneObject script)
    {
        var defence = Has<GEHandlerCreateTeamPvPDefence>(script);
        if (Has<GETrigerGamePreload>(script) && !Has<GEHandlerGamePreloadComplete>(script))
            yield return (script, "it never lifts the loading screen");
        if (!defence && !Has<GEHandlerBattleCompleteWin>(script))
            yield return (script, "it cannot be won");
        if (!defence && !Has<GEHandlerBattleCompleteLost>(script))
            yield return (script, "it cannot be lost");
        // Only presence counts, not order or number: one resume of either kind, anywhere, answers
        // every pause.
        if (Pauses(script) && !Has<GEHandlerGameResume>(script) && !Has<GEHandlerCameraUnlockGameResume>(script))
            yield return (script, "it pauses and never resumes");
        if ((defence || Has<GEHandlerCreateTeamPlayerUI>(script)) && !Pauses(script))
            yield return (script, "it lets the player deploy without pausing");

        // Without a defence the last entry merely repeats EveryTeam, which the set absorbs, so
        // naming the headquarters is then a fault.
        HashSet<string> tags = [EveryTeam, .. TagsMadeBy(script), defence ? Headquarters : EveryTeam];
        foreach (var part in script.GetComponentsInChildren<ScriptPart>(includeInactive: true))
        {
            if (Lacks(part) is { } lack)
                yield return (part.SceneObject, $"a step has no {lack}");
            // If only Gate is made, "Forts|Gate" gives one fault, for Forts.
            foreach (var tag in TagsNamedBy(part).Where(tag => !tags.Contains(tag)))
                yield return (part.SceneObject, $"a step names the tag {tag}, which no team has");
        }
    }

    static bool Has<T>(SceneObject item)
        where T : class => item.GetComponentInChildren<T>(includeInactive: true) is not null;

    static bool Pauses(SceneObject script) =>
        Has<GEHandlerGamePause>(script) || Has<GEHandlerGamePauseCameraLock>(script);

    /// <summary>
    /// Markers are sought on the part's own object and below it, where Put places them. The first
    /// matching arm wins, so a part reports one lack at most.
    /// </summary>
    static string? Lacks(ScriptPart part) =>
        part switch
        {
            CreateTeamHandler when !Has<GETeam>(part.SceneObject) => "teams",
            GEHandlerCreateTeamPlayerUI when !Has<GECell>(part.SceneObject) => "cells",
            GEHandlerSetTeamPath when !Has<GEPath>(part.SceneObject) => "path",
            GETrigerTeamEnter when !Has<GEArea>(part.SceneObject) => "area",
            TagListTrigger { Tag: null or "" } or GEHandlerSetNewbieStateA { Tag: "" } => "tag",
            _ => null,
        };

    /// <summary>
    /// A team's tag is taken whole. A UnitsUse entry gives its fields from the fourth on:
    /// "a|b|c|Left" gives Left, while the two-field entries that Deploy writes give none.
    /// </summary>
    static IEnumerable<string> TagsMadeBy(SceneObject script) =>
        [
            .. script.GetComponentsInChildren<GETeam>(includeInactive: true).Select(team => team.Tag),
            .. script
                .GetComponentsInChildren<GEHandlerCreateTeamPlayerUI>(includeInactive: true)
                .SelectMany(deploy => deploy.UnitsUse)
                .SelectMany(entry => entry.Split(ScriptPart.TagSeparator).Skip(3)),
        ];

    /// <summary>
    /// A field that is absent, null or not a string becomes empty and is dropped by the split, so a
    /// missing tag is for Lacks to report.
    /// </summary>
    static IEnumerable<string> TagsNamedBy(ScriptPart part) =>
        TagFields
            .Select(name => part.GetType().GetField(name)?.GetValue(part) as string ?? "")
            .SelectMany(tags => tags.Split(ScriptPart.TagSeparator, StringSplitOptions.RemoveEmptyEntries));
}
