using Client.DevTools.TestScenes;
using Client.Effects;
using Client.Overlays.Unions;
using ZRCommon;
using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Teams;

namespace Client.DevTools.Overlays;

// Each overlay as the battle shows it: laid over the player's teams, and the enemy's where it needs a second party.
public sealed partial class BattleOverlayPanel
{
    public const string ScopeRings = "Scope rings";
    public const string RangeUnion = "Range union";
    public const string RangeByUnits = "Range by units";
    public const string VisionUnion = "Vision union";
    public const string VisionById = "Vision by id";
    public const string ArrowMesh = "Arrow mesh";
    public const string SectorAndTorus = "Sector and torus";
    public const string SplineTrails = "Spline trails";
    public const string AttackPath = "Attack path";
    public const string DottedTraces = "Dotted traces";
    public const string CameraShake = "Camera shake";

    const int ArrowPoints = 12;
    const float ArrowBend = 0.15f;
    const float TrailLift = 0.6f;
    const float TrailWidth = 2;
    const float PathLift = 2;
    const float PathHeight = 24;
    const float ScopeAngle = 100;
    const float SectorAngle = 90;

    /// <summary>The fan spans the team's reach, kept wide enough to stand clear of the team's own ring and short of the far hills.</summary>
    const float SectorRadiusMin = 40,
        SectorRadiusMax = 90;
    const float TorusAngle = 120;

    /// <summary>A union spans most of the field; at this size its thin dashed rim stays whole on the ground.</summary>
    const int UnionPictureSide = 1024;
    const float TorusWidth = 6;

    /// <summary>A light tremor, as a new one starts every frame; at full strength as far as the battle camera stands.</summary>
    static readonly ZRCommon.Effects.ShakeSettings Tremor = new()
    {
        Magnitude = 0.12f,
        Roughness = 4,
        FadeIn = 0.05f,
        FadeOut = 0.3f,
        BaseDistance = 200,
        DecayDistance = 500,
    };

    IEnumerable<Overlay> Catalogue() =>
        [
            new(ScopeRings, panel => panel.ShowScopes(), null),
            new(RangeUnion, panel => panel.ShowRangeUnion(), RefreshRangeUnion),
            new(
                RangeByUnits,
                panel => panel.ShowRangeByUnits(),
                root => root.GetComponent<ZRUnitAttackRangeGroup>()!.UpdateGroupVision()
            ),
            new(
                VisionUnion,
                panel => panel.ShowVisionUnion(),
                root => root.GetComponent<ZRUnitVisionGroup>()!.UpdateGroupVision()
            ),
            new(VisionById, panel => panel.ShowVisionById(), RefreshVisionById),
            new(ArrowMesh, panel => panel.ShowArrow(), null),
            new(SectorAndTorus, panel => panel.ShowSectorAndTorus(), null),
            new(SplineTrails, panel => panel.ShowTrails(), null),
            new(AttackPath, panel => panel.ShowAttackPath(), null),
            new(DottedTraces, panel => panel.ShowDots(), RefreshDots),
            new(CameraShake, _ => ShowShake(), null),
        ];

    internal static Vector3 GroundUnder(Vector2 position)
    {
        var point = new Vector3(position.X, 0, position.Y);
        return point.WithY(GroundProbe.HeightBelow(point) ?? 0);
    }

    static Team? First(int side) => Side(side).FirstOrDefault();

    /// <summary>The enemy nearest the team, or null.</summary>
    static Team? NearestEnemy(Team team) =>
        Side(ArmySide.Enemy).MinBy(enemy => Vector2.DistanceSquared(enemy.GetPosition(), team.GetPosition()));

    /// <summary>Turns local +x towards a ground direction.</summary>
    static Quaternion Facing(Vector2 direction) =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(-direction.Y, direction.X));

    static SceneObject Follow(SceneObject parent, string name, Team team, float lift = 0)
    {
        var node = parent.AddChild(name);
        node.Position = GroundUnder(team.GetPosition()) + Vector3.UnitY * lift;
        var follower = node.AddComponent<TeamFollower>();
        (follower.teamId, follower.lift) = (team.GetId(), lift);
        return node;
    }

    SceneObject? ShowScopes()
    {
        if (First(ArmySide.Player) is not { } team)
            return null;
        var root = new SceneObject(ScopeRings);
        Scope<ZRUnitAttackScopeRender>(root, team);
        if (NearestEnemy(team) is { } enemy)
            Scope<ZRUnitAttackScopeRender3>(root, enemy);
        return root;
    }

    void Scope<T>(SceneObject root, Team team)
        where T : AttackScopeRing, new()
    {
        var node = Follow(root, typeof(T).Name, team);
        // The radii are authored as the scale.
        node.LocalScale = new(team.GetAttackRangeMin(0), team.GetAttackRangeMax(0), 1);
        var scope = node.AddComponent<T>();
        (scope.angleDegree, scope.segments, scope.StartInitMesh) = (ScopeAngle, (int)ScopeAngle / 5, true);
        node.RequireComponent<MeshRenderer>().SharedMaterial = ringLook;
        if (NearestEnemy(team) is { } enemy)
            node.LocalRotation = Facing(enemy.GetPosition() - team.GetPosition());
    }

    SceneObject ShowRangeUnion()
    {
        var group = new SceneObject(RangeUnion).AddComponent<ZRUnitAttackRangeGroup>();
        group.m_RangeMeshMaterial = ringLook;
        RefreshRangeUnion(group.SceneObject);
        return group.SceneObject;
    }

    /// <summary>The enemy's reach outlined from a range mark that rides on each of its teams.</summary>
    SceneObject ShowRangeByUnits()
    {
        var group = new SceneObject(RangeByUnits).AddComponent<ZRUnitAttackRangeGroup>();
        group.m_RangeMeshMaterial = ringLook;
        foreach (var team in Side(ArmySide.Enemy))
        {
            var range = Follow(group.SceneObject, $"Team_{team.GetId()}", team).AddComponent<ZRUnitRange>();
            (range.RangeRadiusMax, range.RangeRadiusMin) = (team.GetAttackRangeMax(0), team.GetAttackRangeMin(0));
            group.AddSector(range);
        }
        group.UpdateGroupVision();
        return group.SceneObject;
    }

    /// <summary>A union thrown onto the ground through a camera of its own, which sees only the union's layer.</summary>
    (bool, string, Material?, Camera?, Vector2) Thrown(string layer) =>
        (true, layer, projectionLook, Camera.Main, new(UnionPictureSide, UnionPictureSide));

    static void RefreshRangeUnion(SceneObject root)
    {
        var group = root.GetComponent<ZRUnitAttackRangeGroup>()!;
        foreach (var id in BattleTeams.Snapshot.GetTeamsBySide(ArmySide.Player))
            if (BattleTeams.Snapshot.GetTeam(id) is { } team && !team.IsDeath())
                group.AddRange(id, team.GetAttackRangeMax(0), team.GetAttackRangeMin(0), team.GetPosition());
            else
                group.DelRange(id);
    }

    SceneObject ShowVisionUnion()
    {
        var group = new SceneObject(VisionUnion).AddComponent<ZRUnitVisionGroup>(group =>
            (
                group.m_enableProjector,
                group.m_visionMeshLayer,
                group.m_projectorMaterial,
                group.m_sceneMainCamera,
                group.m_visionTextureSize
            ) = Thrown(nameof(ZRGameLayer.ThrownVision))
        );
        group.m_VisionMeshMaterial = visionLook;
        foreach (var team in Side(ArmySide.Player))
        {
            var unit = Follow(group.SceneObject, $"Team_{team.GetId()}", team).AddComponent<UnitVision>();
            unit.VisionRadius = team.GetViewRange();
            group.AddSector(unit);
        }
        group.UpdateGroupVision();
        return group.SceneObject;
    }

    SceneObject ShowVisionById()
    {
        var group = new SceneObject(VisionById).AddComponent<UnitVisionGroup>(group =>
        {
            (group.m_groundLayer, group.m_projectorLayer) = (GroundProbe.MapGround, GroundProbe.MapGround);
            (
                group.m_enableProjector,
                group.m_visionMeshLayer,
                group.m_projectorMaterial,
                group.m_sceneMainCamera,
                group.m_visionTextureSize
            ) = Thrown(nameof(ZRGameLayer.ThrownVisionById));
        });
        group.m_VisionMeshMaterial = visionArcLook ?? visionLook;
        RefreshVisionById(group.SceneObject);
        return group.SceneObject;
    }

    static void RefreshVisionById(SceneObject root)
    {
        var group = root.GetComponent<UnitVisionGroup>()!;
        foreach (var id in BattleTeams.Snapshot.GetTeamsBySide(ArmySide.Enemy))
            if (BattleTeams.Snapshot.GetTeam(id) is { } team && !team.IsDeath())
                group.AddVision(id, team.GetViewRange(), team.GetPosition());
            else
                group.DelVision(id);
    }

    /// <summary>A bent arrow from the first team to the enemy nearest it, as a player might draw it.</summary>
    SceneObject? ShowArrow()
    {
        if (First(ArmySide.Player) is not { } team || NearestEnemy(team) is not { } enemy)
            return null;
        var (from, to) = (team.GetPosition(), enemy.GetPosition());
        var side = new Vector2(to.Y - from.Y, from.X - to.X) * ArrowBend;
        var points = Enumerable
            .Range(0, ArrowPoints)
            .Select(i => (float)i / (ArrowPoints - 1))
            .Select(t =>
                GroundUnder(Vector2.Lerp(from, to, t * 0.8f) + side * MathF.Sin(t * MathF.PI))
                + Vector3.UnitY * TrailLift
            )
            .ToList();
        var root = new SceneObject(ArrowMesh);
        var arrow = root.AddComponent<MeshRenderer>();
        (arrow.Mesh, arrow.SharedMaterial, arrow.CastShadows) = (
            ArrowDrawer.CreateArrowMesh2(points),
            arrowLook,
            false
        );
        return root;
    }

    SceneObject? ShowSectorAndTorus()
    {
        if (First(ArmySide.Player) is not { } team)
            return null;
        var root = new SceneObject(SectorAndTorus);
        // The fan's triangles run from its centre to its rim with nothing between, so on rolling ground they would
        // pass under the rises: it is drawn flat, as its projector mode has it, and thrown onto the ground.
        var fan = Follow(root, nameof(SectorRender), team);
        fan.Layer = ZRGameLayer.ThrownShape;
        float reach = Math.Clamp(team.GetAttackRangeMax(0), SectorRadiusMin, SectorRadiusMax);
        fan.LocalScale = new(reach, 1, reach);
        var sector = fan.AddComponent<SectorRender>();
        (sector.angleDegree, sector.segments) = (SectorAngle, (int)SectorAngle / 4);
        fan.RequireComponent<MeshRenderer>().SharedMaterial = fanLook ?? fillLook;
        fan.AddComponent<GroundThrow>(thrown =>
            (thrown.reach, thrown.layer, thrown.look, thrown.build) = (
                reach,
                nameof(ZRGameLayer.ThrownShape),
                projectionLook,
                () => sector.InitMesh(null, projector: true, GroundProbe.MapGround)
            )
        );
        if (NearestEnemy(team) is not { } enemy)
            return root;
        fan.LocalRotation = Facing(enemy.GetPosition() - team.GetPosition());
        var band = Follow(root, nameof(SolidTorusRender), enemy).AddComponent<SolidTorusRender>();
        (band.radius_max, band.radius_min) = (enemy.GetAttackRangeMax(0), enemy.GetAttackRangeMax(0) - TorusWidth);
        (band.angleDegree, band.segments, band.StartInitMesh) = (TorusAngle, (int)TorusAngle / 4, true);
        band.SceneObject.LocalRotation = Facing(team.GetPosition() - enemy.GetPosition());
        band.SceneObject.RequireComponent<MeshRenderer>().SharedMaterial = fillLook;
        return root;
    }

    /// <summary>
    /// A trail behind every team of the player's, which follows its object; the first team's ends in an arrow at its
    /// head, the way it goes.
    /// </summary>
    SceneObject ShowTrails()
    {
        var root = new SceneObject(SplineTrails);
        foreach (var (index, team) in Side(ArmySide.Player).Index())
        {
            var node = Follow(root, $"Trail_{team.GetId()}", team, TrailLift);
            SplineTrail trail = index == 0 ? Arrowed(node) : node.AddComponent<SplineTrailRenderer1>();
            (trail.height, trail.width, trail.normal) = (TrailWidth, 1, Vector3.UnitY);
            node.RequireComponent<MeshRenderer>().SharedMaterial = trailLook;
        }
        return root;
    }

    static SplineTrailRenderer Arrowed(SceneObject node)
    {
        var trail = node.AddComponent<SplineTrailRenderer>();
        (trail.UseArrow, trail.ArrowWidth, trail.ArrowHeight) = (true, 2 * TrailWidth, TrailWidth);
        return trail;
    }

    /// <summary>The arc of a shot from the first team to the enemy nearest it, drawn anew every frame.</summary>
    SceneObject? ShowAttackPath()
    {
        if (First(ArmySide.Player) is not { } team || NearestEnemy(team) is not { } enemy)
            return null;
        var root = new SceneObject(AttackPath);
        var test = root.AddComponent<GameAttackPathTest>();
        (test.start, test.end) = (Follow(root, "Start", team, PathLift), Follow(root, "End", enemy, PathLift));
        (test.lineType, test.height, test.clear) = (1, PathHeight, false);
        if (pathTemplate is not null)
        {
            var ribbon = pathTemplate.Instantiate();
            ribbon.SetParent(root);
            test.Line = ribbon.GetComponent<MeshPath2>();
        }
        var line = root.AddChild("Line").AddComponent<LineRenderer>();
        (line.StartWidth, line.EndWidth, line.SharedMaterial) = (0.4f, 0.4f, ringLook);
        test.lineRenderer = line;
        return root;
    }

    /// <summary>A dotted trace on the ground behind each of the player's teams, a dot for every stretch that it goes.</summary>
    SceneObject? ShowDots()
    {
        if (dotTemplate is null)
            return null;
        var root = new SceneObject(DottedTraces);
        root.AddComponent<DotManager>().m_dotObj = dotTemplate;
        dotTraces.Clear();
        RefreshDots(root);
        return root;
    }

    void RefreshDots(SceneObject root)
    {
        var dots = root.GetComponent<DotManager>()!;
        foreach (var team in Side(ArmySide.Player))
        {
            int trace = dotTraces.GetValueOrDefault(team.GetId());
            dots.AddPoint(ref trace, GroundUnder(team.GetPosition()) + Vector3.UnitY * TrailLift);
            dotTraces[team.GetId()] = trace;
        }
    }

    /// <summary>Shakes the battle camera while it is on, from the player's first team, weaker the further it stands.</summary>
    static SceneObject? ShowShake()
    {
        if (First(ArmySide.Player) is not { } team)
            return null;
        var root = new SceneObject(CameraShake);
        var shake = Follow(root, "Source", team).AddComponent<UIShakeControl>();
        (shake.shake, shake.Probability) = (Tremor, true);
        return root;
    }
}
