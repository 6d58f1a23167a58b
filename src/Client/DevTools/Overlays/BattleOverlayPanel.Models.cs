using ZRCommon.Meshes;
using ZRCommon.Rigs;
using ZRGame.Assets;
using ZRGame.Presentation.Models;
using ZRGame.Presentation.Models.Kinds;
using ZRGame.Presentation.Teams;
using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Maps;
using ZRGame.Simulation.Teams;
using ZRGame.Simulation.Units;

namespace Client.DevTools.Overlays;

// Model parts that the battle's own models leave out: a mine with the view of its kind, treads whose texture rolls.
public sealed partial class BattleOverlayPanel
{
    public const string MineView = "Mine view";
    public const string TrackScroll = "Track scroll";
    public const string ScoutPlane = "Scout plane";

    /// <summary>The template name of the one mine model, the same on both sides.</summary>
    const string MineModel = "Mine";

    /// <summary>How far beside the team the mine is laid, in metres: clear of its model and its ring.</summary>
    const float MineAside = 24;

    /// <summary>Links along one tread, so that a metre driven rolls the texture by this share over the length.</summary>
    const int TreadLinks = 10;

    /// <summary>Of the model's height: the top of the run of its tracks.</summary>
    const float TreadTopShare = 0.5f;

    const float TreadLift = 0.03f;

    sealed record Tread(TankPedrailControl Control, Unit Unit, float Length)
    {
        public Vector2 Last { get; set; } = Unit.GetPosition();
    }

    IEnumerable<Overlay> ModelCatalogue() =>
        [
            new(MineView, _ => ShowMineView(), null),
            new(TrackScroll, panel => panel.ShowTreads(), null, _ => DropTreads()),
            new(ScoutPlane, _ => ShowScoutPlane(), null),
        ];

    /// <summary>
    /// A fighter's model made a scout plane: the scout's rig, which has no guns to fire from, in place of the
    /// fighter's, and the scout's view, which keeps it at its height over the ground below it, over the first team.
    /// The roster has no scout plane of its own.
    /// </summary>
    static SceneObject? ShowScoutPlane()
    {
        if (
            First(ArmySide.Player) is not { } team
            || FighterModel() is not { } name
            || AssetGame.GetInstance().GetTemplateUnitGameRA(name, Liveries.Of(team)) is not { } template
        )
            return null;
        var root = new SceneObject(ScoutPlane);
        var model = template.Instantiate(GroundUnder(team.GetPosition()), Facing(team.GetDirection()), root);
        model.GetComponent<EffectUnit>()?.DestroyNow();
        model.AddComponent<EffectUnitPlaneScout>().EffectPointIndex();
        var plane = UnitActor.AddTo<UnitActorPlaneScout>(model, team.GetId(), team);
        plane.FAModelName = name;
        plane.SetActorTransform(team.GetPosition(), team.GetDirection());
        plane.ForceUpdate();
        // In flight, as the plane's own bridge has it.
        plane.SpecialBones?.m_planeUndercart?.SetActive(false);
        plane.SpecialBones?.m_planeProp?.SetActive(false);
        var view = CornerCamera(root);
        view.SceneObject.SetParent(model, keepWorldPose: false);
        LookAt(view, model.Position, ScoutLookFrom);
        return root;
    }

    /// <summary>The model of the first fighter that the tables list.</summary>
    static string? FighterModel() =>
        DataInScript
            .Tables.UnitInfo.GetItems()
            .Where(unit => unit.UnitType == UnitTypes.Fighter)
            .Select(unit => DataInScript.Tables.UnitModel.Find(unit.UnitId, 1)?.Model)
            .FirstOrDefault(model => !string.IsNullOrEmpty(model));

    /// <summary>
    /// A mine's model laid beside the first team, carrying the view of its kind, which the battle's own mines go
    /// without: it shows the model's frame form at every distance and answers fire points from its rig.
    /// </summary>
    static SceneObject? ShowMineView()
    {
        if (
            First(ArmySide.Player) is not { } team
            || AssetGame.GetInstance().GetTemplateUnitGameRA(MineModel, Liveries.Of(team)) is not { } template
        )
            return null;
        var root = new SceneObject(MineView);
        var aside = team.GetPosition() + Aside(team.GetDirection()) * MineAside;
        var model = template.Instantiate(GroundUnder(aside), Facing(team.GetDirection()), root);
        var view = UnitActor.AddTo<UnitActorATMine>(model, team.GetId(), team);
        // The mine's own frames, not those of the team it is laid by; it stays where it is laid.
        (view.FAModelName, view.ForbideUpdate) = (MineModel, true);
        LookAt(CornerCamera(root), model.Position, MineLookFrom);
        return root;
    }

    static Vector2 Aside(Vector2 direction) =>
        direction.LengthSquared() > 0 ? Vector2.Normalize(new(direction.Y, -direction.X)) : Vector2.UnitX;

    /// <summary>
    /// A textured tread over each track of every tank in the field, whose links roll on as far as the tank drives:
    /// the tanks' own tracks are painted in flat colour, with no texture to roll.
    /// </summary>
    SceneObject? ShowTreads()
    {
        if (treadLook is null)
            return null;
        var tanks = Side(ArmySide.Player)
            .Concat(Side(ArmySide.Enemy))
            .Where(team => team.unitInfoItem.PathType == (int)PathType.Tank)
            .SelectMany(team => team.GetUnit())
            .Where(unit => !unit.IsDeath())
            .Select(unit => (Unit: unit, Model: ModelOf(unit)))
            .Select(tank => (tank.Unit, tank.Model, Hull: LargestMesh(tank.Model)))
            .Where(tank => tank.Hull is not null)
            .ToList();
        if (tanks.Count == 0)
            return null;
        var root = new SceneObject(TrackScroll);
        foreach (var (unit, model, hull) in tanks)
        foreach (var side in (int[])[-1, 1])
            treads.Add(LayTread(unit, model!, hull!, side));
        treadView = CornerCamera(root);
        return root;
    }

    /// <summary>A band of links down the outside of one track, from the ground to the top of its run.</summary>
    /// <remarks>
    /// On the model itself, not on the mesh measured, as the model shows other meshes at other distances. Measured
    /// in the mesh's own space, which the model's parts share but for where they stand.
    /// </remarks>
    Tread LayTread(Unit unit, SceneObject model, MeshRenderer hull, int side)
    {
        var bounds = hull.Mesh!.Bounds;
        var (size, centre) = (bounds.Size, model.ToLocalPoint(hull.SceneObject.ToWorldPoint(bounds.Center)));
        float height = size.Y * TreadTopShare;
        var tread = model.AddChild($"Tread {unit.GetId()} {(side < 0 ? "left" : "right")}");
        tread.LocalPosition = new(
            centre.X + side * (size.X / 2 + TreadLift),
            centre.Y - size.Y / 2 + height / 2,
            centre.Z
        );
        // The quad faces -z with its u along x, and the control rolls the texture along u: turned to face out of
        // the side, its u runs along the hull.
        tread.LocalEulerAngles = new(0, -90 * side, 0);
        tread.LocalScale = new(size.Z, height, 1);
        var look = new Material(treadLook!) { TextureScale = new(TreadLinks, 1) };
        tread.AddMesh(Shapes.Quad(), look).CastShadows = false;
        return new(tread.AddComponent<TankPedrailControl>(), unit, size.Z);
    }

    /// <summary>The treads ride on their tanks, outside the overlay's own object, so they go one by one.</summary>
    void DropTreads()
    {
        foreach (var tread in treads)
            tread.Control.SceneObject.IfAlive()?.Destroy();
        treads.Clear();
    }

    static SceneObject? ModelOf(Unit unit) => (unit.GetUnitStage()?.GetActorObject() as SceneObject).IfAlive();

    /// <summary>The largest of the meshes that the model shows now.</summary>
    static MeshRenderer? LargestMesh(SceneObject? model) =>
        model
            ?.GetComponentsInChildren<MeshRenderer>()
            .Where(renderer => renderer.Mesh is not null && renderer.Enabled && renderer.SceneObject.ActiveInHierarchy)
            .MaxBy(renderer => renderer.Mesh!.Bounds.Size.LengthSquared());

    /// <summary>Rolls each tread by the road its team made since the last frame, backwards as the team reverses.</summary>
    void RollTreads()
    {
        foreach (var tread in treads)
        {
            if (!tread.Control.IsAlive())
                continue;
            var now = tread.Unit.GetPosition();
            var moved = now - tread.Last;
            tread.Last = now;
            float along = Vector2.Dot(moved, tread.Unit.GetDirection());
            tread.Control.offsetX = Scalar.Repeat(tread.Control.offsetX - along * TreadLinks / tread.Length, 1);
        }
        if (treadView.IsAlive() && treads.FirstOrDefault(tread => tread.Control.IsAlive()) is { } first)
        {
            var tank = first.Control.SceneObject.Parent!;
            LookAt(treadView, tank.Position, tank.ToWorldDirection(TreadLookFrom));
        }
    }

    /// <summary>A camera in the corner of the screen, as the other second views take it.</summary>
    static Camera CornerCamera(SceneObject root)
    {
        var view = root.AddChild("View").AddComponent<Camera>();
        if (Camera.Main is { } main)
            Corner(view, main);
        view.ClearMode = ClearMode.Sky;
        return view;
    }

    static void LookAt(Camera view, Vector3 target, Vector3 from) =>
        view.SceneObject.SetPose(target + from, Rotation.Look(-from));
}
