/*
 * Registers the units' data and assets: AddData adds the death rows, AddAssets the materials,
 * clips and models, and Check tests the effect points. AddAssets walks Roster.Models and wraps
 * each entry in a Design, which joins a name, unit and grade to the method that makes the shape.
 * AddUnit asks for the forms of that design, and Add registers each one as a name with a function
 * that calls Design.Build and then a finishing step.
 */
using Content.Army;
using Content.Models.Bodies;
using Content.Models.Clips;
using Engine.Animation;
using Engine.Rendering;
using ZRCommon.ArtAnimation;
using ZRCommon.Rigs;
using ZRGame.Assets;

namespace Content.Models;

/// <summary>Every unit's models, clips, ruins and card, under the names that <see cref="AssetGame"/> asks for.</summary>
public sealed class UnitModels : Feature
{
    const string Crew = ZRGame.Presentation.Units.Kinds.CrewedStage.Driver;

    /// <summary>Each grade is this much larger than the one before.</summary>
    const float GrowthPerGrade = 0.04f;

    static readonly Livery[] Liveries = [Livery.Player, Livery.Enemy];

    static readonly (string Kind, AnimationClip[] Clips)[] ClipSets =
    [
        ("AAGun", GunClips.AntiAircraft),
        ("Artillery", [.. GunClips.AntiTank, .. GunClips.Howitzer]),
        ("Infantry", [.. SoldierClips.Infantry, .. SoldierClips.Crew]),
        ("PlaneBomber", []),
        ("PlaneFighter", VehicleClips.Plane),
        ("Tank", [.. VehicleClips.Tank, .. VehicleClips.MobileGun]),
        ("Tractor", VehicleClips.Truck),
        ("Vehicle", VehicleClips.Car),
    ];

    public override void AddData(ContentData data)
    {
        foreach (var row in Enum.GetValues<BodyKind>().SelectMany(DeathScripts.RowsOf))
            data.Add(row);
    }

    public override void AddAssets(ContentAssets assets)
    {
        UnitMaterials.AddTo(assets.Resources);
        AddClips(assets);
        foreach (var (unit, grade, model) in Roster.Models)
        {
            AddUnit(assets, new(model, unit, grade, MakerOf(unit.Body)));
            // The ruin takes the unit's grade as well, so it grows by the same factor as the
            // building it stands for.
            if (DeathScripts.LeavesRuin(unit.Body))
                AddBattleModel(assets, new(DeathScripts.RuinOf(unit.Body), unit, grade, BuildingModels.Ruin));
        }

        // Crews are asked for with a "B" after the name, and their far forms without it.
        var riflemen = Roster.ById(Roster.RiflemenId);
        AddBattleModel(assets, new($"{Crew}B", riflemen, 1, SoldierModel.Crewman));
        assets.Bundle(BundleNames.Unit(Crew, AssetGame.Low));
    }

    public override void Check(ContentCheck check)
    {
        // Each point other than a hit position must name a template in the effect bundle. Hit
        // positions are left out because ModelBuilder.Target gives them a side and no effect name.
        foreach (
            var (point, where) in check
                .Components<EffectPoint>()
                .Where(found => found.Component is not EffectPointHitPosition)
        )
            check.Asset<Template>(BundleNames.Effect, point.effect.name, where);
    }

    /// <summary>
    /// The last arm takes the tanks, TankDestroyer and SelfPropelledGun, so a new BodyKind without
    /// an arm of its own would be built as a tank. The gun, plane and tank arms make a new helper
    /// object for each build.
    /// </summary>
    static Action<ModelBuilder> MakerOf(BodyKind body) =>
        body switch
        {
            BodyKind.Rifleman or BodyKind.Grenadier or BodyKind.Decoy => SoldierModel.Infantry,
            BodyKind.Jeep => CarModels.Jeep,
            BodyKind.Motorcycle => CarModels.Motorcycle,
            BodyKind.ArmouredCar => CarModels.ArmouredCar,
            BodyKind.Truck => CarModels.Truck,
            BodyKind.AntiTankGun => m => new GunModel(m).AntiTank(),
            BodyKind.Howitzer => m => new GunModel(m).Howitzer(),
            BodyKind.AntiAircraftGun => m => new GunModel(m).AntiAircraft(),
            BodyKind.Fighter => m => new PlaneModel(m).Fighter(),
            BodyKind.Bomber => m => new PlaneModel(m).Bomber(),
            BodyKind.Sandbags => DefenceModels.Sandbags,
            BodyKind.Barricade => DefenceModels.Barricade,
            BodyKind.Mine => DefenceModels.Mine,
            BodyKind.Tower => DefenceModels.Tower,
            BodyKind.Fortress => DefenceModels.Fortress,
            BodyKind.Headquarters => BuildingModels.Headquarters,
            BodyKind.OilFactory => BuildingModels.OilFactory,
            _ => m => new TankModel(m).Build(),
        };

    /// <summary>
    /// Decoy is not counted, though it shares the soldiers' maker and death scripts: it gets no "B"
    /// model, and its card shows one figure.
    /// </summary>
    static bool IsOnFoot(BodyKind body) => body is BodyKind.Rifleman or BodyKind.Grenadier;

    /// <summary>True to scale, a soldier would be a speck, and a plane, so near the camera, would hide the fight.</summary>
    static float FieldSizeOf(UnitLine unit) =>
        IsOnFoot(unit.Body) || unit.Body is BodyKind.Sandbags ? 1.4f
        : unit.Class.Flies ? 0.8f
        : 1;

    static void AddClips(ContentAssets assets)
    {
        // One set serves all the bundles, so a clip listed under two kinds goes only into the
        // first of them. Reordering ClipSets can therefore move a clip to another bundle.
        HashSet<AnimationClip> added = [];
        foreach (var (kind, clips) in ClipSets)
        {
            var bundle = assets.Bundle($"{BundleNames.UnitPrefix}{kind}_CommonAnimation");
            foreach (var clip in clips.Where(added.Add))
                bundle.Add(clip);
        }
    }

    static void AddUnit(ContentAssets assets, Design design)
    {
        var body = design.Unit.Body;
        // Only forms made from onField take the field size. The "B" copy, the player's low and
        // high forms and the card use design as it came, at size 1.
        var onField = design with { Size = FieldSizeOf(design.Unit) };
        AddBattleModel(assets, onField);
        if (IsOnFoot(body))
            AddBattleModel(assets, design with { Model = $"{design.Model}B" });
        foreach (var livery in Liveries)
        {
            // A battle asks for this form first, and would settle for the low one.
            Add(assets, onField, livery, Detail.Middle, "RA", m => m.Template);
            // The range follows the order in which BodyKind is declared, so moving or inserting a
            // member there changes which bodies get a far form. FarForm needs each of them to have
            // a gun bone.
            if (body is >= BodyKind.ArmouredCar and <= BodyKind.SelfPropelledGun)
                Add(assets, onField, livery, Detail.Low, "FA", FarForm);
        }
        Add(assets, design, Livery.Player, Detail.Low, AssetGame.Low, m => m.Template);
        Add(assets, design, Livery.Player, Detail.High, AssetGame.High, m => m.Template);
        assets
            .Bundle(BundleNames.UI)
            .Add(design.Model, () => CardPainter.Paint(CardScene(design), design.Unit.Class.Flies));
    }

    static void AddBattleModel(ContentAssets assets, Design design)
    {
        foreach (var livery in Liveries)
            Add(assets, design, livery, Detail.Middle, AssetGame.Middle, m => m.Template);
    }

    static void Add(
        ContentAssets assets,
        Design design,
        Livery livery,
        Detail detail,
        string suffix,
        Func<ModelBuilder, Template> finish
    )
    {
        // Model X for the player with suffix RA is named X_a_RA. The bundle goes by detail and not
        // by suffix, so the RA and AssetGame.Middle forms share one.
        var name = $"{design.Model}_{livery.Letter}_{suffix}";
        assets
            .Bundle(BundleNames.Unit(design.Model, $"{detail}"))
            .Add(name, () => finish(design.Build(name, livery, detail)));
    }

    /// <summary>What stands in for a vehicle seen from afar: a still hull, and a turret that the battle aims.</summary>
    static Template FarForm(ModelBuilder m)
    {
        var (far, gun) = (new Template(m.Template.Name), m.Bones.m_gunTrs!);
        var hull = far.Root.AddChild("Mesh").AddComponent<FrameAnimationMesh>();
        // The gun is kept out of the hull and baked by itself below; otherwise a fixed copy of the
        // turret would stay behind when the battle turns it.
        hull.Initialize(UnitMaterials.Body, ModelBuilder.Bake(m.Root, except: gun), subMeshCount: 1);
        var weapon = ModelBuilder.Node(far.Root, "Weapon", gun.Position, Chassis.AimRest);
        ModelBuilder.Node(weapon, "Mesh").AddMesh(ModelBuilder.Bake(gun), UnitMaterials.Body);
        far.Root.AddComponent<FrameAnimation>().mesh = hull;
        return far;
    }

    /// <summary>The close-up model as it is in battle; for foot soldiers, three of them.</summary>
    static Mesh CardScene(Design design)
    {
        var m = design.Build(design.Model, Livery.Player, Detail.High);
        if (!IsOnFoot(design.Unit.Body))
            return ModelBuilder.Bake(m.Root, except: m.Bones.m_planeUndercart);
        (Pose Pose, Vector3 Place)[] squad =
        [
            (Pose.Ready, new(-0.2f, 0, -1.5f)),
            (Pose.Aiming, default),
            (Pose.Kneeling, new(0.2f, 0, 1.5f)),
        ];
        var mesh = new Mesh();
        mesh.Combine(
            squad.Select(soldier =>
            {
                // One model is posed three times, so each pose must be baked before the next
                // Sample overwrites it. Bake returns a new mesh, which keeps the pose.
                SoldierClips.Hold(soldier.Pose).Sample(m.Root, 0);
                return new MeshPart(ModelBuilder.Bake(m.Root), Matrix4x4.CreateTranslation(soldier.Place));
            })
        );
        return mesh;
    }

    sealed record Design(string Model, UnitLine Unit, int Grade, Action<ModelBuilder> Make, float Size = 1)
    {
        public ModelBuilder Build(string name, Livery livery, Detail detail)
        {
            var m = new ModelBuilder(
                name,
                Unit,
                Grade,
                Unit is { Side: Roster.Axis, IsTroop: true } ? livery.Sandy : livery,
                detail
            );
            Make(m);
            // Scaling comes after Make and multiplies, so a scale that the maker set on All is
            // kept. At size 1.4 and grade 3 the factor is 1.4 * 1.08 = 1.512.
            m.All.LocalScale *= Size * (1 + GrowthPerGrade * (Grade - 1));
            return m;
        }
    }
}
