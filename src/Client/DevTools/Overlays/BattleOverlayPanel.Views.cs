using Client.Cameras;
using Client.Classic;
using Client.Classic.Cameras;
using Client.Effects;
using Framework.Meshes;
using ZRCommon.Detail;
using ZRCommon.Looks;
using ZRGame.Maps.Markers;
using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Maps;
using ZRRender;

namespace Client.DevTools.Overlays;

// Views that the battle's own camera cannot give: a corner view from outside it, a weather camera, a keyframed flight.
public sealed partial class BattleOverlayPanel
{
    public const string DetailOutline = "Detail outline";
    public const string WeatherCamera = "Weather camera";
    public const string CameraFlight = "Camera flight";
    public const string MarkedArea = "Marked area";
    public const string LockedLook = "Locked look";
    public const string DrawnCell = "Drawn cell";

    /// <summary>Over the ground of the cell, as the mask of a map's marked area lies.</summary>
    const float MaskLift = 1;

    /// <summary>How much more of the ground the corner view takes in than the outline spans.</summary>
    const float OutlineMargin = 1.15f;
    const float OutlineWidthShare = 0.035f;

    /// <summary>Over the relief of the field, so that the hills hide none of the outline.</summary>
    const float OutlineLift = 12;

    /// <summary>A render of its own, apart from the battle's effects on the main render and the showcase's.</summary>
    const int WeatherRenderId = 5;
    const string WeatherEffect = "Weather_Snow";
    const float WeatherDistance = 50;

    const float FlightArriveSeconds = 1.5f,
        FlightHoldSeconds = 0.5f,
        FlightSeconds = 4;

    /// <summary>The flight only in a battle of the first of the older cameras, the one camera that follows it.</summary>
    IEnumerable<Overlay> ViewCatalogue() =>
        [
            new(DetailOutline, panel => panel.ShowDetailOutline(), null),
            new(WeatherCamera, _ => ShowWeatherCamera(), null),
            new(MarkedArea, panel => panel.ShowMarkedArea(), null),
            new(LockedLook, panel => panel.ShowLockedLook(), null, _ => Unlock()),
            new(DrawnCell, _ => ShowDrawnCell(), null),
            .. ClassicBattle.Options?.Camera == ClassicOptions.FirstCamera
                ? [new Overlay(CameraFlight, _ => ShowCameraFlight(), null)]
                : (Overlay[])[],
        ];

    /// <summary>
    /// The ground that the levels of detail take to be in view, seen from high above the camera that it is
    /// measured from: from that camera itself the outline lies just past the edges of the screen.
    /// </summary>
    SceneObject? ShowDetailOutline()
    {
        if (
            LODManager.GetInstance() is not { } manager
            || manager.GetComponent<Camera>() is not { } measured
            || manager.GetViewEchelon() is not { } echelon
        )
            return null;
        var root = new SceneObject(DetailOutline) { Position = new(0, OutlineLift, 0) };
        var outline = root.AddChild("Outline");
        var line = outline.AddComponent<LineRenderer>();
        Vector2[] corners = [echelon.ShadowLD, echelon.ShadowRD, echelon.ShadowRU, echelon.ShadowLU];
        var middle = (corners[0] + corners[1] + corners[2] + corners[3]) / 4;
        float reach = corners.Max(corner => Vector2.Distance(corner, middle));
        // As wide as a few pixels of the corner view, however far the outline reaches.
        float width = reach * OutlineWidthShare;
        (line.StartWidth, line.EndWidth, line.UseWorldSpace) = (width, width, false);
        (line.StartColor, line.EndColor) = (OutlineColor, OutlineColor);
        outline.AddComponent<DrawCameraEchelon>();

        // Straight down over the outline's middle, with the measured camera's forward at the top of the view.
        var view = root.AddChild("View").AddComponent<Camera>();
        Corner(view, measured);
        float height = reach * OutlineMargin / MathF.Tan(view.FieldOfView * MathF.PI / 360);
        var ahead = measured.SceneObject.Forward.WithY(0).Normalized;
        view.SceneObject.SetPose(
            new Vector3(middle.X, OutlineLift + height, middle.Y),
            Rotation.Look(-Vector3.UnitY, ahead)
        );
        (view.ClearMode, view.FarClip) = (ClearMode.Sky, height * 2);
        return root;
    }

    /// <summary>The cell under the first team marked out as a map's area is: its six corners, a fan of four triangles, its mask.</summary>
    SceneObject? ShowMarkedArea()
    {
        if (First(ArmySide.Player) is not { } team)
            return null;
        var hexagons = MapHexagon.Shared;
        int cell = hexagons.FindGrid(team.GetPosition());
        if (cell < 0)
            return null;
        var root = new SceneObject(MarkedArea) { Position = GroundUnder(hexagons.GetGridCenter(cell)) };
        foreach (var corner in hexagons.GetGridVertex(cell))
            root.AddChild("Corner").Position = GroundUnder(corner) + new Vector3(0, MaskLift, 0);
        var area = root.AddComponent<MapBlockNodes>();
        area.RefreshNodes();
        (area.Name, area.MaskMaterial) = ($"Cell {cell}", fillLook);
        area.Tris = [.. Enumerable.Range(1, area.Nodes.Length - 2).SelectMany(i => (int[])[0, i, i + 1])];
        root.AddChild("Mask").AddMesh(area.BuildMask(), area.MaskMaterial!).CastShadows = false;
        return root;
    }

    /// <summary>The cell under the enemy nearest the first team, drawn by the cell drawer from its corners.</summary>
    static SceneObject? ShowDrawnCell()
    {
        if (First(ArmySide.Player) is not { } team || NearestEnemy(team) is not { } enemy)
            return null;
        var hexagons = MapHexagon.Shared;
        int cell = hexagons.FindGrid(enemy.GetPosition());
        if (cell < 0)
            return null;
        var root = new SceneObject(DrawnCell) { Position = GroundUnder(hexagons.GetGridCenter(cell)) };
        Vector3[] corners =
        [
            .. hexagons
                .GetGridVertex(cell)
                .Select(corner => GroundUnder(corner) + new Vector3(0, MaskLift, 0) - root.Position),
        ];
        var drawn = root.AddChild("Cell").AddComponent<ZRDrawCell>();
        var shader = Shader.Alpha;
        (shader.Decal, shader.DoubleSided) = (true, true);
        drawn.SetCell(new CellMeshCreator(corners), shader);
        drawn.SetColor(DrawnCellColor);
        drawn.GetComponent<MeshRenderer>()!.CastShadows = false;
        return root;
    }

    /// <summary>The first team's models in the material of their locked look, every material of every renderer.</summary>
    /// <remarks>The team's own object only holds its place: the models are its units'.</remarks>
    SceneObject? ShowLockedLook()
    {
        if (lockedLook is null || First(ArmySide.Player) is not { } team)
            return null;
        var models = team.GetUnit().Select(ModelOf).OfType<SceneObject>().ToList();
        if (models.Count == 0)
            return null;
        foreach (var model in models)
        {
            var look = model.GetOrAddComponent<UnitBaselockedEffect>();
            look.effectMaterial = lockedLook;
            foreach (var renderer in model.GetComponentsInChildren<Renderer>())
            {
                var materials = renderer.SharedMaterials;
                unlocked.Add((renderer, materials));
                renderer.SharedMaterials = [.. materials.Select(_ => look.effectMaterial)];
            }
        }
        return new SceneObject(LockedLook);
    }

    void Unlock()
    {
        foreach (var (renderer, materials) in unlocked.Where(entry => entry.Renderer.IsAlive()))
            renderer.SharedMaterials = materials;
        unlocked.Clear();
        // Only this overlay gives a model its locked look.
        foreach (var look in SceneObject.FindComponents<UnitBaselockedEffect>())
            look.Destroy();
    }

    /// <summary>A second camera that circles one weather particle, turned as the battle camera is turned.</summary>
    static SceneObject ShowWeatherCamera()
    {
        var root = new SceneObject(WeatherCamera);
        var camera = root.AddComponent<Camera>();
        if (Camera.Main is { } main)
            Corner(camera, main);
        (camera.ClearMode, camera.BackgroundColor, camera.CullingMask) = (ClearMode.SolidColor, ViewBackground, 0);
        var weather = root.AddComponent<EffectRenderWeather>(render =>
            (render.Id, render.Modules) = (WeatherRenderId, [Interface.Module.Particle])
        );
        weather.Initialize(WeatherEffect, WeatherDistance, WeatherRenderId);
        return root;
    }

    static void Corner(Camera view, Camera main)
    {
        (view.Viewport, view.Depth) = (CornerView, main.Depth + 1);
        (view.FieldOfView, view.FarClip, view.CullingMask) = (main.FieldOfView, main.FarClip * 2, main.CullingMask);
    }

    /// <summary>
    /// A keyframed flight round the first team, which the first of the older battle cameras flies to, holds, and
    /// follows until the flight ends and takes itself away.
    /// </summary>
    static SceneObject? ShowCameraFlight()
    {
        if (CameraController.Instance is not { } controller || First(ArmySide.Player) is not { } team)
            return null;
        var root = new SceneObject(CameraFlight) { Position = GroundUnder(team.GetPosition()) };
        var rig = root.AddChild("Flight");
        // The first child carries the camera whose field of view the flight gives; it only holds the number.
        var lens = rig.AddChild("Lens").AddComponent<Camera>();
        (lens.FieldOfView, lens.Enabled) = (
            controller.SceneObject.GetComponentInChildren<Camera>()?.FieldOfView ?? 60,
            false
        );
        var flight = rig.AddComponent<CameraAnimation>();
        flight.PrepareAnimation(
            FlightClip(),
            () => controller.SetCameraEvenlyMove(FlightArriveSeconds, FlightHoldSeconds, null)
        );
        return root;
    }

    /// <summary>From behind the team round to its left and in closer, always looking down at it.</summary>
    static AnimationClip FlightClip() =>
        new AnimationClip(CameraFlight, WrapMode.Once)
            .Move("", (0, new(0, 60, -80)), (FlightSeconds / 2, new(-60, 45, -50)), (FlightSeconds, new(0, 35, -50)))
            .Turn("", (0, new(37, 0, 0)), (FlightSeconds / 2, new(30, 50, 0)), (FlightSeconds, new(35, 0, 0)));
}
