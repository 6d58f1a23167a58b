using Client.Hud.Marks;
using ZRGame.Presentation.HealthBars;
using ZRGame.Presentation.Hints;
using ZRGame.Presentation.Teams;
using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Teams;

namespace Client.DevTools.Overlays;

// The battle's hit hints and its scene health bars, which no battle host feeds: the panel feeds them from its teams.
public sealed partial class BattleOverlayPanel
{
    public const string AttackDirections = "Attack directions";
    public const string SceneHealthBars = "Scene health bars";
    public const string EarlierTrail = "Earlier trail";

    /// <summary>How far from the first team its made-up attackers stand, in metres.</summary>
    const float AttackerDistance = 40;

    /// <summary>A made-up attacker's id is the nearest enemy's, raised by this for each round of reports.</summary>
    /// <remarks>The hints show an attacker once for each army, so each round reports new ones.</remarks>
    const int AttackerRound = 1000;

    /// <summary>Where the scene bar stands over its team, in metres.</summary>
    const float BarLift = 14;

    const float BarScale = 2.5f;

    IEnumerable<Overlay> HintCatalogue() =>
        [
            new(AttackDirections, panel => panel.ShowAttackDirections(), root => ReportAttacks(root, ++attackRound)),
            new(SceneHealthBars, _ => ShowSceneHealthBars(), RefreshSceneHealthBars, HideSceneHealthBars),
            new(EarlierTrail, _ => ShowEarlierTrail(), null),
        ];

    /// <summary>
    /// The earlier path manager from its template: a yellow line whose head glides from the first team to the enemy
    /// nearest to it, with the press mark where it ends.
    /// </summary>
    static SceneObject? ShowEarlierTrail()
    {
        if (First(ArmySide.Player) is not { } team || NearestEnemy(team) is not { } enemy)
            return null;
        if (HintTemplate(TrailManager.TemplatePath) is not { } template)
            return null;
        var root = new SceneObject(EarlierTrail);
        var trails = template.Instantiate(root).RequireComponent<TrailManager>();
        int line = 0;
        trails.AddPoint(ref line, team.GetPosition());
        trails.AddPointLerp(ref line, enemy.GetPosition());
        trails.SetColorYellow(line);
        trails.PointGroundPress(enemy.GetPosition());
        return root;
    }

    /// <summary>Both kinds of hint, from their templates, told of attacks on the first team from behind and from each side.</summary>
    SceneObject? ShowAttackDirections()
    {
        if (First(ArmySide.Player) is null || HintTemplate(UIBattleEffectManager.TemplatePath) is not { } arcs)
            return null;
        if (HintTemplate(UIBattleEffectManager2.TemplatePath) is not { } flashes)
            return null;
        var root = new SceneObject(AttackDirections);
        arcs.Instantiate(root);
        flashes.Instantiate(root);
        ReportAttacks(root, ++attackRound);
        return root;
    }

    static Template? HintTemplate(string path) => BuiltInResources.Load<Template>(path);

    /// <summary>
    /// Reports three made-up attackers of the first team, behind it and at its left and right, to the arcs, and the one
    /// behind and the one at its right to the flashes, on the enemy nearest to it.
    /// </summary>
    static void ReportAttacks(SceneObject root, int round)
    {
        if (First(ArmySide.Player) is not { } team)
            return;
        var arcs = root.GetComponentInChildren<UIBattleEffectManager>();
        var flashes = root.GetComponentInChildren<UIBattleEffectManager2>();
        int attacker = (NearestEnemy(team)?.GetId() ?? team.GetId()) + AttackerRound * round;
        var position = GroundUnder(team.GetPosition());
        var heading = team.GetDirection();
        var forward = new Vector3(heading.X, 0, heading.Y).Normalized;
        // Left-handed, y up: the right of a team that faces +z is +x.
        var right = Vector3.Cross(Vector3.UnitY, forward);
        (Vector3 From, int Face)[] attacks =
        [
            (position - forward * AttackerDistance, 0),
            (position - right * AttackerDistance, AttackHints.FlankFace),
            (position + right * AttackerDistance, AttackHints.FlankFace),
        ];
        foreach (var ((from, face), index) in attacks.Select((attack, index) => (attack, index)))
        {
            var travel = position - from;
            arcs?.InsertBeAttackedInfo(team.GetId(), position, forward, attacker + index, from, travel, face);
            if (index != 1)
                flashes?.InsertBeAttackedInfo(team.GetId(), position, forward, attacker + index, from, travel, face);
        }
    }

    /// <summary>
    /// A segmented bar over the first team, which the team's own object feeds, and a plain bar over the enemy nearest to
    /// it, which the panel feeds.
    /// </summary>
    static SceneObject? ShowSceneHealthBars()
    {
        if (First(ArmySide.Player) is not { } team || ActorOf(team) is not { } actor)
            return null;
        if (HintTemplate(BloodPoint.TemplatePath) is not { } segmented)
            return null;
        if (HintTemplate(BloodBar.TemplatePath) is not { } plain)
            return null;
        var root = new SceneObject(SceneHealthBars);
        var node = actor.SceneObject.Find("Token/Node") ?? actor.SceneObject.AddChild("Token").AddChild("Node");
        var bar = segmented.Instantiate(node);
        (bar.Name, bar.LocalPosition, bar.LocalScale) = ("BloodPoint", Vector3.UnitY * BarLift, Vector3.One * BarScale);

        if (NearestEnemy(team) is { } enemy)
        {
            var over = Follow(root, "EnemyBar", enemy, BarLift);
            var enemyBar = plain.Instantiate(over);
            enemyBar.LocalScale = Vector3.One * BarScale;
            enemyBar.RequireComponent<BloodBar>().InitBloodBar(BloodBar.BarColor.Red);
        }
        RefreshSceneHealthBars(root);
        return root;
    }

    static void RefreshSceneHealthBars(SceneObject root)
    {
        if (root.Find("EnemyBar") is not { } over)
            return;
        var team = BattleTeams.Snapshot.GetTeam(over.RequireComponent<TeamFollower>().teamId);
        if (team is { TeamHPMax: > 0 })
            over.GetComponentInChildren<BloodBar>()?.SetBloodBar(team.GetTeamHP() / team.TeamHPMax);
    }

    /// <summary>The team's bar stands under the team's own object, which outlives the overlay.</summary>
    static void HideSceneHealthBars(SceneObject _)
    {
        foreach (var bar in SceneObject.FindComponents<BloodPoint>().ToList())
            if (bar.SceneObject.Parent?.Parent?.Parent?.GetComponent<TeamActor>() is not null)
                bar.SceneObject.Destroy();
    }

    static TeamActor? ActorOf(Team team) =>
        SceneObject.FindComponents<TeamActor>().FirstOrDefault(actor => actor.ID == team.GetId());
}
