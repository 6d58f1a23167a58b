using ZRGame.ScriptedEvents.Handlers;
using ZRGame.ScriptedEvents.Markers;
using ZRGame.ScriptedEvents.Triggers;

namespace Content.Levels.Scripting;

// Several tags are written "Left|Right".
public sealed partial class Sequence
{
    /// <summary>One death counts for its tag, so give each team that matters a tag of its own.</summary>
    public Sequence WhenKilled(string tags) => When<GETrigerTeamKilled>(killed => killed.Tag = tags);

    public Sequence WhenAnyKilled(string tags) =>
        When<GETrigerTeamKilled>(killed => (killed.Tag, killed.Combine) = (tags, GECombine.Or));

    public Sequence WhenAnyHit(string tags) =>
        When<GETrigerTeamHited>(hit => (hit.Tag, hit.Combine) = (tags, GECombine.Or));

    /// <summary>A training battle never says so: wait for tags or count teams there.</summary>
    public Sequence WhenEnemyGone() => When<GETrigerKillEnemyAll>();

    /// <inheritdoc cref="WhenEnemyGone"/>
    public Sequence WhenPlayerGone() => When<GETrigerKillPlayerAll>();

    public Sequence WhenEnemyTeamsAtMost(int count) => When<GETrigerTeamCountEnemy>(teams => teams.CountMax = count);

    public Sequence WhenPlayerTeamsAtMost(int count) => When<GETrigerTeamCountPlayer>(teams => teams.CountMax = count);

    public Sequence WhenEnemyHealthBelow(string tag, int percent) =>
        When<GETrigerHPEnemy>(health => (health.Tag, health.HP) = (tag, percent));

    public Sequence WhenTroopPlaced() => When<GETrigerArmyPlace>();

    public Sequence WhenOrderedToAttack(string tag) => Do<GEHandlerSetNewbieStateA>(order => order.Tag = tag);

    /// <summary>The area is the rectangle that holds both cells.</summary>
    public Sequence WhenPlayerEnters(Cell corner, Cell? opposite = null) =>
        WhenEnters(GETrigerTeamEnter.TagType.Player, corner, opposite ?? corner);

    /// <inheritdoc cref="WhenPlayerEnters"/>
    public Sequence WhenEnemyEnters(Cell corner, Cell? opposite = null) =>
        WhenEnters(GETrigerTeamEnter.TagType.Enemy, corner, opposite ?? corner);

    Sequence WhenEnters(GETrigerTeamEnter.TagType side, Cell corner, Cell opposite) =>
        When<GETrigerTeamEnter>(enter =>
        {
            var area = Put<GEArea>(enter, (corner.Position + opposite.Position) / 2);
            var size = Vector2.Abs(corner.Position - opposite.Position) + new Vector2(2 * Cell.Radius);
            (enter.Type, area.Width, area.Height) = (side, size.X, size.Y);
        });
}
