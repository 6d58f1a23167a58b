using Client.Cameras;
using Client.Effects;
using Client.Scenery;
using Framework.Meshes;
using ZRCommon.Effects;
using ZRCommon.Meshes;
using ZRGame.Maps;
using ZRGame.Presentation.Arrows;
using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Maps;
using ZRGame.Simulation.Teams;

namespace Client.DevTools.Overlays;

// The effect pieces that no effect of the battle carries, each played on the battle's own teams.
public sealed partial class BattleOverlayPanel
{
    public const string BomberSector = "Bomber's sector";
    public const string BlastDebris = "Blast debris";
    public const string MarchingArrows = "Marching arrows";
    public const string HeldEffects = "Shake and fade";
    public const string GreyedEnemy = "Greyed enemy";
    public const string EveningLight = "Evening light";
    public const string MapFrame = "Map frame";

    const float FrameLift = 1.5f;
    const float FrameWidth = 3;

    /// <summary>Metres between two points of the frame, close enough for it to ride over the hills.</summary>
    const float FrameStep = 10;

    /// <summary>The sector's shrink, eight times its authored size, so that it reads at battle zoom.</summary>
    const float SectorScale = 8;
    const float SectorReach = 5 * SectorScale;

    const int DebrisPieces = 10;
    const float DebrisSide = 3;
    const float DebrisGravity = -60;
    const float DebrisSpeed = 45;
    const float DebrisResistance = -40;

    /// <summary>Metres between two dots of a marching line.</summary>
    const float DotSpacing = 8;
    const float DotSide = 3;
    const float MarkerSide = 10;
    const float MarkerLift = 16;

    const string ShakeSound = "explosion01";
    const float HoldSeconds = 1;
    const float FadeStart = 1;
    const float FadeLife = 5;
    const float EffectSpacing = 20;
    const float CrateSide = 12;

    /// <summary>How far short of the first team, towards the opening view, the ground is clear of the fighting.</summary>
    const float OpenGroundShort = 60;

    IEnumerable<Overlay> EffectCatalogue() =>
        [
            new(BomberSector, panel => panel.ShowBomberSector(), null),
            new(BlastDebris, panel => panel.ShowDebris(), null),
            new(MarchingArrows, panel => panel.ShowMarchingArrows(), null),
            new(HeldEffects, panel => panel.ShowHeldEffects(), null),
            new(MapFrame, panel => panel.ShowMapFrame(), null, _ => MapFrameManager.Instance?.Hide()),
            new(GreyedEnemy, panel => panel.ShowGreyedEnemy(), null, RevertShaders),
            new(
                EveningLight,
                panel => panel.ShowEveningLight(),
                null,
                root => root.GetComponent<LightingSetting>()!.SetAmbientLight(ambientBefore)
            ),
        ];

    /// <summary>The enemy nearest the first team drawn in the grey of a locked look, every renderer of its units' models swapped.</summary>
    SceneObject? ShowGreyedEnemy()
    {
        if (First(ArmySide.Player) is not { } team || NearestEnemy(team) is not { } enemy)
            return null;
        var renderers = enemy
            .GetUnit()
            .Select(ModelOf)
            .OfType<SceneObject>()
            .SelectMany(model => model.GetComponentsInChildren<Renderer>())
            .ToList();
        if (renderers.Count == 0)
            return null;
        var root = new SceneObject(GreyedEnemy);
        foreach (var renderer in renderers)
        {
            var swap = renderer.SceneObject.GetOrAddComponent<ZRReplaceShader>();
            swap.InitShaderInfo();
            swap.SetShader(Shader.Grey);
            swapped.Add(swap);
        }
        return root;
    }

    void RevertShaders(SceneObject _)
    {
        foreach (var swap in swapped.Where(swap => swap.IsAlive()))
        {
            swap.RevertShader();
            swap.RevertMaterial();
            swap.Destroy();
        }
        swapped.Clear();
    }

    /// <summary>A frame round the battle's map, over the ground, that the frame's switch shows.</summary>
    SceneObject? ShowMapFrame()
    {
        if (Map.GetInstance() is not { } map)
            return null;
        var rect = map.GetMapRect();
        var root = new SceneObject(MapFrame);
        var frame = root.AddChild("Frame");
        var line = frame.AddComponent<LineRenderer>();
        (line.Loop, line.StartWidth, line.EndWidth, line.SharedMaterial) = (true, FrameWidth, FrameWidth, ringLook);
        Vector2[] corners = [rect.Min, new(rect.XMax, rect.Y), rect.Max, new(rect.X, rect.YMax)];
        line.SetPoints([.. corners.Index().SelectMany(corner => Edge(corner.Item, corners[(corner.Index + 1) % 4]))]);
        // Switched off once the manager knows it, and on through the manager, as the map's own frame would be.
        frame.AddComponent<MapFrameManager>();
        frame.SetActive(false);
        MapFrameManager.Instance?.Show();
        return root;
    }

    /// <summary>Points along one edge of the frame, from its start up to its end, each over the ground.</summary>
    static IEnumerable<Vector3> Edge(Vector2 from, Vector2 to)
    {
        int steps = Math.Max(1, (int)(Vector2.Distance(from, to) / FrameStep));
        for (int i = 0; i < steps; i++)
            yield return GroundUnder(Vector2.Lerp(from, to, (float)i / steps)) + Vector3.UnitY * FrameLift;
    }

    /// <summary>The scene's ambient light warmed to that of an evening, put back when the overlay goes off.</summary>
    SceneObject ShowEveningLight()
    {
        ambientBefore = Lighting.AmbientLight;
        var root = new SceneObject(EveningLight);
        root.AddComponent<LightingSetting>().SetAmbientLight(EveningAmbient);
        return root;
    }

    /// <summary>A bomber's strike sector on the enemy farthest from the first team, facing the team, drawn in again and again.</summary>
    SceneObject? ShowBomberSector()
    {
        if (First(ArmySide.Player) is not { } team || FarthestEnemy(team) is not { } enemy)
            return null;
        var root = new SceneObject(BomberSector);
        var node = Follow(root, nameof(BomberTorusRender), enemy);
        node.LocalRotation = Facing(team.GetPosition() - enemy.GetPosition());
        var renderer = node.AddComponent<MeshRenderer>();
        (renderer.SharedMaterial, renderer.CastShadows) = (fillLook, false);
        var sector = node.AddComponent<BomberTorusRender>();
        (sector.radius_max, sector.angleDegree, sector.segments) = (SectorReach, SectorAngle, (int)SectorAngle / 4);
        var shrink = node.AddComponent<BomberTorusAnimation>();
        shrink.torusRender = sector;
        (shrink.initZ, shrink.initMinR, shrink.endZ, shrink.endMinR) = (
            shrink.initZ * SectorScale,
            shrink.initMinR * SectorScale,
            shrink.endZ * SectorScale,
            shrink.endMinR * SectorScale
        );
        shrink.v = new(0, 0, shrink.initZ);
        return root;
    }

    /// <summary>Pieces of debris thrown up from open ground short of the first team, which land round it.</summary>
    SceneObject? ShowDebris()
    {
        if (First(ArmySide.Player) is not { } team)
            return null;
        var root = new SceneObject(BlastDebris) { Position = GroundUnder(OpenGround(team)) };
        var cube = Shapes.Cube();
        for (int i = 0; i < DebrisPieces; i++)
        {
            var piece = root.AddChild($"Piece_{i}");
            piece.LocalScale = new(DebrisSide);
            var renderer = piece.AddComponent<MeshRenderer>();
            (renderer.Mesh, renderer.SharedMaterial) = (cube, debrisLook);
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / DebrisPieces);
            var fly = piece.AddComponent<BlastFly>();
            (fly.BlastDir, fly.BlastSpeed) = (new(cos, 1.5f + Dice.Value, sin), DebrisSpeed);
            (fly.Gravity, fly.HorizontalResistance) = (DebrisGravity, DebrisResistance);
        }
        return root;
    }

    /// <summary>
    /// Arrows that march along a dotted line from the first team to the enemy farthest from it, at a marker that faces
    /// the view: the whole line then stands clear of the fighting.
    /// </summary>
    SceneObject? ShowMarchingArrows()
    {
        if (First(ArmySide.Player) is not { } team || FarthestEnemy(team) is not { } enemy || arrowSprite is null)
            return null;
        var root = new SceneObject(MarchingArrows);
        var line = root.AddChild("Line");
        var (from, to) = (team.GetPosition(), enemy.GetPosition());
        var along = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(to.X - from.X, to.Y - from.Y));
        int dots = Math.Max(2, (int)(Vector2.Distance(from, to) / DotSpacing));
        var plane = Shapes.Plane();
        for (int i = 0; i < dots; i++)
        {
            var dot = line.AddChild($"Dot_{i}");
            dot.Position = GroundUnder(Vector2.Lerp(from, to, (i + 0.5f) / dots)) + Vector3.UnitY * TrailLift;
            (dot.LocalRotation, dot.LocalScale) = (along, new(DotSide));
            var renderer = dot.AddComponent<MeshRenderer>();
            (renderer.Mesh, renderer.SharedMaterial, renderer.CastShadows) = (plane, dotLook, false);
        }
        line.AddComponent<SS_ArrowAnim>().Init(arrowSprite);

        var marker = Follow(root, nameof(SS_ToCamera), enemy, MarkerLift);
        marker.LocalScale = new(MarkerSide);
        var face = marker.AddComponent<MeshRenderer>();
        (face.Mesh, face.SharedMaterial, face.CastShadows) = (Shapes.Quad(), dotLook, false);
        marker.AddComponent<SS_ToCamera>();
        return root;
    }

    /// <summary>
    /// On open ground short of the first team: a blast's sound and shakes, asked for a second after it is switched on, and a crate that
    /// fades out by its lifetime.
    /// </summary>
    SceneObject? ShowHeldEffects()
    {
        if (First(ArmySide.Player) is not { } team)
            return null;
        var root = new SceneObject(HeldEffects) { Position = GroundUnder(OpenGround(team)) };

        var blast = root.AddChild("Blast");
        blast.LocalPosition = Vector3.UnitX * EffectSpacing;
        var sound = blast.AddComponent<ParticlePluginAudio>();
        (sound.audioName, sound.DelayTime) = (ShakeSound, HoldSeconds);
        sound.Play();
        // The effect's own shake goes to the effect centre, which leaves the camera to the battle's events; the
        // distance-weighed one shakes it.
        var shake = blast.AddComponent<ParticlePluginCameraShake>();
        shake.StartDelay = HoldSeconds;
        shake.Play();
        blast.AddComponent<EffectCameraShake>().StartDelay = HoldSeconds;

        var crate = root.AddChild("Fading");
        crate.LocalPosition = Vector3.UnitY * CrateSide / 2;
        crate.LocalScale = new(CrateSide);
        var box = crate.AddComponent<MeshRenderer>();
        (box.Mesh, box.SharedMaterial) = (Shapes.Cube(), fadeLook);
        crate.AddComponent<CopyMat>();
        crate.AddComponent<EffectLifeTime>().duration = FadeLife;
        crate.AddComponent<EffectFadeout>(fade =>
            (fade.rds, fade.MainColorNames, fade.StartFadeoutTime) = ([box], [""], FadeStart)
        );
        return root;
    }

    static Vector2 OpenGround(Team team) => team.GetPosition() - Vector2.UnitY * OpenGroundShort;

    static Team? FarthestEnemy(Team team) =>
        Side(ArmySide.Enemy).MaxBy(enemy => Vector2.DistanceSquared(enemy.GetPosition(), team.GetPosition()));
}
