/*
 * Carries out the script's orders about teams, which the script names by tag. TeamsOf turns a tag
 * into the matching teams, and each change to them is posted to the logic thread, through
 * ChangeTeam or as a launch task. What must happen afterwards on this side goes into the arrivals
 * queue, which OnUpdate drains. SetNewbieStateA differs: it waits for the token control's launch
 * event, and it keeps one tag and one completion at a time.
 */
using Client.Deploy;
using Client.Overlays;
using ZRGame.Presentation.Teams;
using ZRGame.ScriptedEvents.Triggers;
using ZRGame.Simulation.Teams;
using static ZRGame.ScriptedEvents.GameEventManager;
using static ZRGame.ScriptedEvents.ScriptOrders;

namespace Client.Battle.Director;

// What a tick reads is changed on the logic thread, between two ticks.
public sealed partial class GameUIDirector
{
    public bool TeamInViewRange(string tagTeam, string tagEnemy) =>
        InRange(tagTeam, tagEnemy, enemy => enemy.GetViewRange());

    public bool TeamInAttackRange(string tagTeam, string tagEnemy) =>
        InRange(tagTeam, tagEnemy, enemy => enemy.GetAttackRangeMax(0));

    public bool IsTeamKilled(string tag) => TeamStageManager.GetInstance().IsTeamDead(tag);

    public List<int>? FindTeam(Rect rect, GETrigerTeamEnter.TagType type, int unitId, string[]? tag) =>
        TeamStageManager.GetInstance().FindTeams(rect, (int)type, unitId, tag);

    public void ChangeAliance(string[]? tags)
    {
        // The filter runs here, before the posted change, so a team that is no ally gets neither
        // the change nor a new token look. Null tags order nothing.
        foreach (var team in (tags ?? []).SelectMany(TeamsOf).Where(team => team.IsAliance))
            ChangeTeam(() =>
            {
                team.IsAliance = false;
                // Queued from inside the change, so the token is redrawn in OnUpdate only after
                // the flag has been cleared.
                arrivals.Enqueue(() => GameUITeamTokenManager.Instance?.ChangeAliance(team));
            });
    }

    public void DestroyTeam(string[]? tags)
    {
        tags ??= [];
        // One EveryTeam tag is enough to take the whole snapshot; the other tags are then not
        // looked up.
        foreach (
            var team in tags.Contains(EveryTeam) ? BattleTeams.Snapshot.GetTeams().Values : tags.SelectMany(TeamsOf)
        )
        {
            ChangeTeam(team.KillDirectly);
            // Token and range drawings go at once, without waiting for the posted kill.
            GameUITeamTokenManager.Instance?.RemoveToken(team.GetId(), 0);
            ZRTeamRangeEffectManage.Instance?.DelTeamRanges(team.GetId(), true);
        }
    }

    public void SetTeamInvincible(string tag) =>
        TeamsOf(tag).ForEach(team => ChangeTeam(() => team.SetTeamInvincible(true)));

    public void SetTeamNotInvincible(string tag) =>
        TeamsOf(tag).ForEach(team => ChangeTeam(() => team.SetTeamInvincible(false)));

    /// <summary>
    /// Holding is a launch with neither a route nor a target.
    /// </summary>
    public void SetTeamStateHold(string tag, bool lockInHold) =>
        TeamsOf(tag).ForEach(team => Tasks.PostTaskLogicTeamLaunch(team.GetId(), null, NoTarget, null, lockInHold));

    public void SetTeamTarget(string tag, Vector2 target)
    {
        foreach (var team in TeamsOf(tag))
            if (Route(team, team.GetPosition(), [target]) is { Count: > 0 } route)
                Tasks.PostTaskLogicTeamLaunch(team.GetId(), route, NoTarget);
    }

    public void SetTeamPath(string tag, Vector2[]? path, OnComplete? onComplete)
    {
        if (path is null)
            ZROutput.LogError("SetTeamPath : path is null!!");
        // Becomes true once one team has a route with at least one point.
        var anyoneLeft = false;
        foreach (var team in path is null ? [] : TeamsOf(tag))
        {
            var route = Route(team, team.GetPosition(), path!);
            anyoneLeft |= route.Count > 0;
            // The logic side only queues the completion; the script's callback itself runs in
            // OnUpdate.
            Tasks.PostTaskLogicTeamLaunch(
                team.GetId(),
                route,
                NoTarget,
                () => arrivals.Enqueue(() => onComplete?.Invoke())
            );
        }
        // A null path, an unknown tag or only empty routes leave nobody to arrive, so the script
        // is released here.
        if (!anyoneLeft)
            onComplete?.Invoke();
    }

    public void SetNewbieStateA(string tag, string newbie, float timeMin, float timeMax, OnComplete? onComplete)
    {
        if (GetComponent<GameUITokenControl3>() is not { } control)
        {
            onComplete?.Invoke();
            return;
        }
        (setNewbieStateA_tag, setNewbieStateA_onComplete) = (tag, onComplete);
        // Removing first keeps a single subscription when the order is given again before a launch
        // has completed it.
        control.OnTeamLaunch -= OnControlTeamLaunch;
        control.OnTeamLaunch += OnControlTeamLaunch;
    }

    void OnControlTeamLaunch(List<int> teamIds, int targetTeamId)
    {
        // The tag is looked up at the launch, not when the order was given.
        if (!TeamStageManager.GetInstance().FindTeams(setNewbieStateA_tag).Contains(targetTeamId))
            return;
        // Unsubscribes before the callback, so a callback that gives the order anew keeps its
        // fresh subscription.
        GetComponent<GameUITokenControl3>()?.OnTeamLaunch -= OnControlTeamLaunch;
        setNewbieStateA_onComplete?.Invoke();
    }

    static void ChangeTeam(Action change) => Tasks.PostLogicCall(change);

    static List<Team> TeamsOf(string? tag) => [.. BattleTeams.WithIds(TeamStageManager.GetInstance().FindTeams(tag))];

    static bool InRange(string tagTeam, string tagEnemy, Func<Team, float> rangeOf) =>
        AnyInRange(TeamsOf(tagTeam), TeamsOf(tagEnemy), rangeOf);
}
