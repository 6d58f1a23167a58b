using Content.Army;
using Content.Effects;
using Content.Models.Bodies;
using Content.Models.Clips;
using Engine.Animation;
using Engine.Physics;
using Engine.Rendering;
using ZRCommon.ArtAnimation;
using ZRCommon.Rigs;
using static ZRCommon.Rigs.EffectPointHitPosition;

namespace Content.Models;

/// <summary>Puts one model's template together. Every place given to it is in the model's own space.</summary>
sealed class ModelBuilder
{
    public const string AllName = "All";

    public ModelBuilder(string name, UnitLine unit, int grade, Livery livery, Detail detail)
    {
        (Unit, Grade, Livery, Detail) = (unit, grade, livery, detail);
        Template = new Template(name);
        Bones = Root.AddComponent<UnitBones>();
        All = Root.AddChild(AllName);
    }

    public UnitLine Unit { get; }
    public int Grade { get; }
    public Livery Livery { get; }
    public Detail Detail { get; }
    public Template Template { get; }
    public UnitBones Bones { get; }
    public SceneObject Root => Template.Root;
    public SceneObject All { get; }

    /// <summary>One maker builds square and stepped, the other round and sloped.</summary>
    public bool IsAngular => Unit.Side == Roster.Axis;

    public static SceneObject Node(
        SceneObject parent,
        string name,
        Vector3 position = default,
        Vector3 angles = default
    )
    {
        var node = parent.AddChild(name);
        node.SetPose(position, Rotation.Euler(angles));
        return node;
    }

    public static void Point<T>(SceneObject bone, string effect, Vector3 position, Vector3 angles = default)
        where T : EffectPoint, new() =>
        Node(bone, typeof(T).Name, position, angles).AddComponent<T>().effect.name = effect;

    /// <summary>The mesh gets a leaf of its own, so that hiding it leaves the bones at work.</summary>
    public void Part(SceneObject bone, Action<Shape> build)
    {
        var shape = new Shape(Detail);
        build(shape);
        Node(bone, "Mesh").AddMesh(shape.ToMesh(), UnitMaterials.Body);
    }

    /// <summary>A tank's rig is asked both for its main gun and for the weapon "1", so such a muzzle has two points.</summary>
    public void Muzzle(SceneObject bone, Vector3 position, float elevation = 0, int points = 1)
    {
        for (var i = 0; i < points; i++)
            Point<EffectPointGun>(bone, FlashOf(Unit.Class.Weapon.Look), position, new(-elevation, 0, 0));
    }

    public static string FlashOf(ShotLook look) =>
        look switch
        {
            ShotLook.Rifle or ShotLook.Sniper => EffectNames.FireRifle,
            ShotLook.MachineGun or ShotLook.AircraftGuns => EffectNames.FireMachineGun,
            ShotLook.Rocket or ShotLook.Grenade => EffectNames.FireRocket,
            ShotLook.LightCannon => EffectNames.FireCannonLight,
            ShotLook.HeavyCannon => EffectNames.FireCannonHeavy,
            ShotLook.Shell => EffectNames.FireHowitzer,
            ShotLook.Flak => EffectNames.FireFlak,
            _ => EffectNames.FireCannon,
        };

    /// <summary>Adds the points at which a body of this box is hit and burns.</summary>
    public static void Target(SceneObject bone, Vector3 center, Vector3 size)
    {
        var half = size / 2;
        foreach (var along in Shape.Sides.Select(side => side * 0.4f))
        {
            Hit(EffectPointHitPosition.Part.Front, new(along, 0, 1));
            Hit(EffectPointHitPosition.Part.Back, new(along, 0, -1));
            Hit(EffectPointHitPosition.Part.Left, new(-1, 0, along));
            Hit(EffectPointHitPosition.Part.Right, new(1, 0, along));
        }
        Node(bone, nameof(EffectPointDeath), center + Vector3.Up * half.Y * 0.5f).AddComponent<EffectPointDeath>();

        void Hit(Part side, Vector3 share) =>
            Node(bone, nameof(EffectPointHitPosition), center + half * share)
                .AddComponent<EffectPointHitPosition>()
                .m_part = side;
    }

    /// <summary>A building's body, which shots are stopped by.</summary>
    public void Solid(Vector3 size)
    {
        var collider = Root.AddComponent<BoxCollider>();
        (collider.Center, collider.Size) = (Vector3.Up * size.Y / 2, size);
        Target(All, collider.Center, size * 0.6f);
    }

    /// <summary>
    /// A place for a crewman. The battle seats him turned by <paramref name="seating"/> and enlarged, which the node
    /// undoes. The close-up model, which no battle mans, gets a still one.
    /// </summary>
    public SceneObject Seat(
        SceneObject bone,
        string name,
        Vector3 position,
        float yaw,
        Vector3 seating,
        Pose pose,
        float scale = 1
    )
    {
        const float CrewScale = 1.4f;
        var facing = Rotation.Euler(0, yaw, 0);
        if (Detail == Detail.High)
        {
            var crewman = Node(bone, "Crewman", position, new(0, yaw, 0));
            crewman.AddMesh(SoldierModel.Statue(Livery, pose), UnitMaterials.Body);
            crewman.LocalScale = new(scale);
        }
        var seat = Node(bone, name, position, (facing * Rotation.Euler(seating).Inverted).EulerAngles);
        seat.LocalScale = new(scale / CrewScale);
        return seat;
    }

    public void Finish<TRig>(IEnumerable<AnimationClip> clips)
        where TRig : EffectUnit, new()
    {
        Root.AddComponent<TRig>().EffectPointIndex();
        Root.AddComponent<AnimationManager>().skinnedMeshRendererList = Root.GetComponentsInChildren<Renderer>();
        var player = Root.AddComponent<ClipPlayer>();
        foreach (var clip in clips)
            player.Add(clip);
    }

    /// <summary>What is shown below a node, as it stands, in one mesh.</summary>
    public static Mesh Bake(SceneObject node, SceneObject? except = null)
    {
        var mesh = new Mesh();
        mesh.Combine(
            from renderer in node.GetComponentsInChildren<MeshRenderer>()
            where except is null || !renderer.SceneObject.IsWithin(except)
            select new MeshPart(renderer.Mesh!, renderer.SceneObject.LocalToWorld)
        );
        return mesh;
    }
}
