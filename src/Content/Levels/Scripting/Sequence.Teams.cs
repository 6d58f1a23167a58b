using System.Runtime.CompilerServices;
using ZRGame.ScriptedEvents.Handlers;
using ZRGame.ScriptedEvents.Markers;

namespace Content.Levels.Scripting;

public sealed partial class Sequence
{
    /// <summary>The levels of the teams made from now on.</summary>
    public Sequence Levels(int enemy = 1, int allies = 1, int player = 1) =>
        Do<GEHandlerSetTeamLevel>(set =>
            (set.LevelEnemy, set.LevelAlliance, set.LevelPlayer) = (enemy, allies, player)
        );

    public Sequence Enemy(params Troop[] troops) => Enemy(troops, route: []);

    /// <summary>Enemies that set off at once, and find their own way from cell to cell.</summary>
    public Sequence Enemy(Troop[] troops, Cell[] route, bool showRoute = false) =>
        Create<GEHandlerCreateTeamEnemy>(troops, -script.Map.GreenFacing, route, showRoute);

    /// <summary>Teams on the player's side that take no orders until they <see cref="Join"/>.</summary>
    public Sequence Allies(params Troop[] troops) =>
        Create<GEHandlerCreateTeamAlliance>(troops, script.Map.GreenFacing, [], showRoute: false);

    public Sequence Player(params Troop[] troops) =>
        Create<GEHandlerCreateTeamPlayer>(troops, script.Map.GreenFacing, [], showRoute: false);

    /// <summary>Lets the player deploy on the green spots, until they start the battle. Pause first.</summary>
    /// <param name="only">The units that the player may bring; any of them when null.</param>
    /// <param name="lent">Troops that are offered in place of the player's own.</param>
    public Sequence Deploy(
        int supply,
        IEnumerable<Cell>? spots = null,
        string[]? only = null,
        (string Unit, int Level)[]? lent = null
    ) =>
        DoAlone<GEHandlerCreateTeamPlayerUI>(deploy =>
        {
            deploy.Cost = supply;
            deploy.UnitsBan = [.. (only ?? []).Select(unit => $"{Troop.IdOf(unit)}")];
            deploy.UnitsUse = [.. (lent ?? []).Select(troop => $"{Troop.IdOf(troop.Unit)}|{troop.Level}")];
            PutCells(deploy, spots ?? script.Map.GreenSpots);
        });

    /// <summary>Lets the player lay out a defence. Pause first.</summary>
    public Sequence DeployDefence() => Do<GEHandlerCreateTeamPvPDefence>();

    /// <summary>Sends a generated army against the defence.</summary>
    public Sequence Assault() => Do<GEHandlerCreateTeamPvPAttack>();

    public Sequence Join(string tags) => Do<GEHandlerChangeAliance>(join => join.Tags = tags);

    public Sequence Destroy(string tags) => Do<GEHandlerDestroyTeam>(destroy => destroy.Tag = tags);

    /// <summary>Sends teams from cell to cell, and does not wait for them.</summary>
    public Sequence March(string tags, params Cell[] route) => Patrol(tags, laps: 1, route);

    public Sequence Patrol(string tags, int laps, params Cell[] route) =>
        DoAlone<GEHandlerSetTeamPatrol>(patrol =>
        {
            (patrol.Tag, patrol.Loop) = (tags, laps);
            PutPath(patrol, route);
        });

    /// <summary>The teams fire from where they stand, and give no chase.</summary>
    // Not inlined, so that a fault in the step it writes can name it (the script's checks read the stack).
    [MethodImpl(MethodImplOptions.NoInlining)]
    public Sequence Hold(string tags) =>
        Do<GEHandlerSetTeamStateHold>(hold => (hold.Tag, hold.LockInHold) = (tags, true));

    public Sequence Protect(string tags) => Do<GEHandlerTeamInvincibleOpen>(protect => protect.Tag = tags);

    public Sequence Expose(string tags) => Do<GEHandlerTeamInvincibleClose>(expose => expose.Tag = tags);

    Sequence Create<T>(Troop[] troops, Vector2 forward, Cell[] route, bool showRoute)
        where T : CreateTeamHandler, new() =>
        DoAlone<T>(create =>
        {
            create.bShowPath = showRoute;
            foreach (var troop in troops)
            {
                var team = Put<GETeam>(create, troop.Cell.Position);
                team.SceneObject.Forward = (troop.Facing?.Position - troop.Cell.Position ?? forward).OnGround();
                (team.UnitId, team.UnitStar) = (Troop.IdOf(troop.Unit), troop.Stars);
                (team.Tag, team.targetStyle) = (troop.Tag, troop.Mark);
            }
            if (route.Length > 0)
                PutPath(create, route);
        });
}
