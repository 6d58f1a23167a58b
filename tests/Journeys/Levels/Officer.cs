/*
 * Turns a detachment's words into commands for one team, a step at a time. Fight calls Lead every
 * 15 frames; each call drops the orders already fulfilled, then acts on the one at the front,
 * which stays queued until its condition holds. An "after:" word at the front posts nothing, so
 * the team carries on with its last command.
 */
using Client.Cameras;
using Content.Maps;
using ZRGame.Presentation.Teams;
using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Maps;
using ZRGame.Simulation.Teams;

namespace Journeys.Levels;

/// <summary>Leads a team through a detachment's orders, with the commands that a tap on the ground or on an enemy gives.</summary>
sealed class Officer(Team team, string orders)
{
    const string After = "after:";

    readonly Queue<string> pending = new(orders.Split(' ', StringSplitOptions.RemoveEmptyEntries));
    object? current;

    /// <summary>Gives the next order, or the last one again to a team that has stopped short.</summary>
    public void Lead()
    {
        if (team.IsDeath())
            return;
        // Several orders can fall in one call, and none comes back: a team later drawn off its
        // cell does not return to it.
        while (pending.TryPeek(out var done) && IsDone(done))
            pending.Dequeue();

        if (!pending.TryPeek(out var order))
            Attack(Living(BattleTeams.Snapshot.GetEnemyTeams()));
        else if (IsCell(order))
            Go(order);
        else if (!order.StartsWith(After))
            Attack(Tagged(order));
    }

    static bool IsCell(string order) => order is [_, >= '1' and <= '9'];

    static IEnumerable<Team> Living(IEnumerable<int> ids) => BattleTeams.WithIds(ids).Where(one => !one.IsDeath());

    static IEnumerable<Team> Tagged(string tag) => Living(TeamStageManager.GetInstance().FindTeams(tag));

    /// <summary>
    /// A tag counts as done when no living team bears it, with or without "after:", so a tag that
    /// matches no team is passed at once.
    /// </summary>
    bool IsDone(string order) =>
        IsCell(order) ? DistanceTo(Cell.At(order).Position) < Cell.Radius : !Tagged(order.Replace(After, "")).Any();

    float DistanceTo(Vector2 point) => Vector2.Distance(team.GetPosition(), point);

    void Go(Cell cell) =>
        Order(
            cell,
            Map.GetInstance().GroupPathFind(team.GetPathType(), team.GetPosition(), cell.Position),
            Team.NoTeam
        );

    void Attack(IEnumerable<Team> enemies)
    {
        var target = enemies
            .Where(enemy => TeamManager.GetInstance().CanDestroy(team, enemy))
            .MinBy(enemy => DistanceTo(enemy.GetPosition()));
        // With nothing that the team can destroy, no command is posted and the last one stands.
        if (target is not null)
            Order(target, route: null, target.GetId());
    }

    void Order(object goal, IEnumerable<Vector2>? route, int targetId)
    {
        // Equals is needed because both are typed object, where == would compare references. A
        // changed goal, such as an enemy now nearer, goes out even while the team is moving.
        if (goal.Equals(current) && (team.IsTeamMoving() || team.IsTeamAttacking))
            return;
        current = goal;
        TaskManager.GetInstance().PostTaskLogicTeamLaunch(team.GetId(), route, targetId);
    }
}
