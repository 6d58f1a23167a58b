using ZRGame.Assets;
using ZRGame.ScriptedEvents;
using ZRGame.ScriptedEvents.Handlers;
using ZRGame.ScriptedEvents.Markers;
using ZRGame.ScriptedEvents.Triggers;

namespace Content.Levels.Scripting;

/// <summary>Refuses a script that could never complete, or that names something which does not exist.</summary>
public sealed class ScriptChecks : Feature
{
    const string EveryTeam = "Tag*";

    /// <summary>The defence scene makes this team itself.</summary>
    const string Headquarters = "TagA1";

    static readonly string[] TagFields = ["Tag", "Tags", "TagTeam", "TagEnemy"];

    public override void Check(ContentCheck check)
    {
        foreach (var (script, where) in check.Components<GameEventManager>())
        foreach (var fault in DeadEnds(script.SceneObject))
            check.That(false, where, fault);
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

    internal static IEnumerable<string> DeadEnds(SceneObject script)
    {
        var defence = Has<GEHandlerCreateTeamPvPDefence>(script);
        if (Has<GETrigerGamePreload>(script) && !Has<GEHandlerGamePreloadComplete>(script))
            yield return "it never lifts the loading screen";
        if (!defence && !Has<GEHandlerBattleCompleteWin>(script))
            yield return "it cannot be won";
        if (!defence && !Has<GEHandlerBattleCompleteLost>(script))
            yield return "it cannot be lost";
        if (Pauses(script) && !Has<GEHandlerGameResume>(script) && !Has<GEHandlerCameraUnlockGameResume>(script))
            yield return "it pauses and never resumes";
        if ((defence || Has<GEHandlerCreateTeamPlayerUI>(script)) && !Pauses(script))
            yield return "it lets the player deploy without pausing";

        HashSet<string> tags = [EveryTeam, .. TagsMadeBy(script), defence ? Headquarters : EveryTeam];
        foreach (var part in script.GetComponentsInChildren<ScriptPart>(includeInactive: true))
        {
            if (Lacks(part) is { } lack)
                yield return $"{part.SceneObject.Name} has no {lack}";
            foreach (var tag in TagsNamedBy(part).Where(tag => !tags.Contains(tag)))
                yield return $"{part.SceneObject.Name} names the tag {tag}, which no team has";
        }
    }

    static bool Has<T>(SceneObject item)
        where T : class => item.GetComponentInChildren<T>(includeInactive: true) is not null;

    static bool Pauses(SceneObject script) =>
        Has<GEHandlerGamePause>(script) || Has<GEHandlerGamePauseCameraLock>(script);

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

    static IEnumerable<string> TagsMadeBy(SceneObject script) =>
        [
            .. script.GetComponentsInChildren<GETeam>(includeInactive: true).Select(team => team.Tag),
            .. script
                .GetComponentsInChildren<GEHandlerCreateTeamPlayerUI>(includeInactive: true)
                .SelectMany(deploy => deploy.UnitsUse)
                .SelectMany(entry => entry.Split(ScriptPart.TagSeparator).Skip(3)),
        ];

    static IEnumerable<string> TagsNamedBy(ScriptPart part) =>
        TagFields
            .Select(name => part.GetType().GetField(name)?.GetValue(part) as string ?? "")
            .SelectMany(tags => tags.Split(ScriptPart.TagSeparator, StringSplitOptions.RemoveEmptyEntries));
}
