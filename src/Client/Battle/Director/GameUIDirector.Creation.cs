/*
 * Creates the teams that scripted events ask for, and opens the player's own deployment. The
 * methods that take GETeam markers bundle side, level and name into a Force for CreateTeams, which
 * drops unknown units, requests the rest and reports completion at the last callback. Each created
 * team passes through OnTeamCreated, which sets up its token, route and hint. Levels and names are
 * read from fields at creation, so SetTeamLevel and SetTeamTroopName must come before it.
 */
using ZRGame.ScriptedEvents.Markers;
using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Teams;
using static ZRGame.ScriptedEvents.GameEventManager;
using static ZRGame.ScriptedEvents.ScriptOrders;

namespace Client.Battle.Director;

public sealed partial class GameUIDirector
{
    public void SetTeamLevel(int levelEnemy, int levelAlliance, int levelPlayer) =>
        (this.levelEnemy, this.levelAlliance, this.levelPlayer) = (levelEnemy, levelAlliance, levelPlayer);

    /// <summary>
    /// A name that TextOf turns into an empty text makes CreateTeams fall back to the unit's short
    /// type name.
    /// </summary>
    public void SetTeamTroopName(string troopNameEnemy, string troopNameAlliance, string troopNamePlayer) =>
        (this.troopNameEnemy, this.troopNameAlliance, this.troopNamePlayer) = (
            TextOf(troopNameEnemy),
            TextOf(troopNameAlliance),
            TextOf(troopNamePlayer)
        );

    public void CreateTeamEnemy(
        GETeam[]? teams,
        Vector2[]? path,
        bool showPath,
        Vector2 offset,
        OnComplete? onComplete
    ) => CreateTeams(new(ArmySide.Enemy, levelEnemy, troopNameEnemy), teams, path, showPath, offset, onComplete);

    /// <summary>
    /// Allies stand on the player's side, so IsAlly has to tell them from the player's own teams.
    /// </summary>
    public void CreateTeamAlliance(
        GETeam[]? teams,
        Vector2[]? path,
        bool showPath,
        Vector2 offset,
        OnComplete? onComplete
    ) =>
        CreateTeams(
            new(ArmySide.Player, levelAlliance, troopNameAlliance, IsAlly: true),
            teams,
            path,
            showPath,
            offset,
            onComplete
        );

    public void CreateTeamPlayer(
        GETeam[]? teams,
        Vector2[]? path,
        bool showPath,
        Vector2 offset,
        OnComplete? onComplete
    ) => CreateTeams(new(ArmySide.Player, levelPlayer, troopNamePlayer), teams, path, showPath, offset, onComplete);

    public void CreateTeamPlayer(int cost, int[] cells, string[] unitsUse, string[] unitsBan, OnComplete? onComplete)
    {
        // Grey goes on first, since brushing everything afterwards would wipe the green of the
        // target cells.
        Grids.BrushAllGrey();
        Grids.SetTargetGreen(cells);
        Deploy(
            cost,
            unitsUse,
            unitsBan,
            () =>
            {
                onComplete?.Invoke();
                Grids.BrushAllGrey();
            }
        );
    }

    public void CreateTeamPvPDefence(OnComplete? onComplete) =>
        Deploy(GameUIBase.Instance?.GetAllowCost() ?? 0, null, null, onComplete);

    public void CreateTeamPvPAttack(OnComplete? onComplete) =>
        Ask(GameUIBase.Instance, onComplete, (battle, done) => battle.StartEnemyAttack(() => done()));

    void Deploy(int cost, string[]? unitsUse, string[]? unitsBan, OnComplete? onComplete)
    {
        // The gesture lock is lifted for the deployment, and its former state is put back before
        // onComplete runs. That state lives in one field, so deployments must not overlap: a
        // second one would save the lifted lock.
        m_bCameraLocking = UIGestures3.Instance is { Lock: true };
        UIGestures3.Instance?.Lock = false;
        ShadyManager.Instance?.HideShady();
        Ask(
            GameUIBase.Instance,
            () =>
            {
                UIGestures3.Instance?.Lock = m_bCameraLocking;
                onComplete?.Invoke();
            },
            (battle, done) => battle.StartPlayerTeamCreate(cost, unitsUse, unitsBan, () => done())
        );
    }

    void CreateTeams(
        Force force,
        GETeam[]? teams,
        Vector2[]? path,
        bool showPath,
        Vector2 offset,
        OnComplete? onComplete
    )
    {
        if (teams is null)
            ZROutput.LogError("No teams to create!!");
        // Units without a row or without troops drop out here, because completion counts against
        // known.Length: of 3 teams with 1 unknown, the second callback completes.
        GETeam[] known = [.. (teams ?? []).Where(placed => UnitCountOf(placed, force.Level) > 0)];
        // With nothing to create no callback would come, so completion is reported at once.
        if (known.Length == 0 || GameUIBase.Instance is not { } battle)
        {
            onComplete?.Invoke();
            return;
        }

        path ??= [];
        // One team shows the route for all: the one nearest to the path's first point.
        var leader =
            showPath && path is [var start, ..]
                ? known.MinBy(placed => Vector2.DistanceSquared(placed.SceneObject.Position.XZ, start))
                : null;
        // A shown path of two points gets its middle as well: (0,0) and (10,4) become (0,0),
        // (5,2), (10,4). The callbacks below capture path, so each team gets the longer one.
        if (leader is not null && path is [var from, var to])
            path = [from, (from + to) / 2, to];

        var finishCount = 0;
        foreach (var placed in known)
            battle.CreateTeamNotRunOneTick(
                "",
                force.TroopName.Length > 0
                    ? force.TroopName
                    : TextOf(TextKeys.TypeNameShort(placed.UnitId, force.Level)),
                placed.UnitId,
                force.Level,
                placed.UnitStar,
                force.Side,
                UnitCountOf(placed, force.Level),
                placed.SceneObject.Position.XZ,
                placed.SceneObject.Forward.XZ,
                team =>
                {
                    OnTeamCreated(team, placed, path, showsRoute: placed == leader);
                    if (++finishCount == known.Length)
                        onComplete?.Invoke();
                },
                placed.Tag,
                offset.X,
                offset.Y,
                placed.EntranceTime,
                force.IsAlly,
                force.IsAlly || force.Side == ArmySide.Enemy
            );
        // One tick is posted for the whole batch, after the last team is requested.
        Tasks.PostTaskLogicRunOneTick();
    }

    static int UnitCountOf(GETeam placed, int level)
    {
        var row = Conf.GetInstance().UnitAttribute.Find(placed.UnitId, level);
        if (row is null)
            ZROutput.LogError($"No unit {placed.UnitId} of level {level} to create");
        return row?.TroopCount ?? 0;
    }

    void OnTeamCreated(Team team, GETeam placed, Vector2[] path, bool showsRoute)
    {
        var enemy = team.GetArmySide() == ArmySide.Enemy;
        // A team in the hidden category gets no token, except an ATMine that is not the enemy's.
        if (!team.IsInCategory(UnitCategories.HiddenFromEnemy) || (!enemy && team.UnitType == UnitTypes.ATMine))
            GameUITeamTokenManager.Instance?.AddToken(team, CameraController3.Instance!.MainCamera);

        // An enemy's way comes from Route, which is given the marker's position; other teams take
        // a copy of the path.
        var wayPoints = enemy ? Route(team, placed.SceneObject.Position.XZ, path) : [.. path];
        if (showsRoute)
        {
            team.DrawLineId = DrawLine(team.DrawLineId, wayPoints);
            m_teamsShowWayPoint.Add(team);
        }
        if (wayPoints.Count > 0)
            Tasks.PostTaskLogicTeamLaunch(team.GetId(), wayPoints, NoTarget);

        // The hint marks are shown on the actor, so a team without one gets none.
        if (team.GetSceneObject() is not { } actor)
            return;
        if (placed.targetStyle == GETeam.TargetStyle.Shield)
            BattleHintManager.Instance?.ShowShield(actor);
        else if (placed.targetStyle == GETeam.TargetStyle.Aim)
            BattleHintManager.Instance?.ShowAim(actor);
    }

    void ClearShownRoutes()
    {
        foreach (var team in m_teamsShowWayPoint.Where(team => !team.IsDeath()))
        {
            ClearLine(team.DrawLineId);
            // Zero makes DrawLine start a new line, rather than extend the one just cleared.
            team.DrawLineId = 0;
        }
    }

    readonly record struct Force(int Side, int Level, string TroopName, bool IsAlly = false);
}
