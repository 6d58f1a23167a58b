/*
 * Builds five defences: a sandbag nest, a barricade, a minefield, a watchtower and a fortress.
 * Each draws its fixed parts into m.All, adds a gun, a man or a muzzle where it has one, sets its
 * bounds and ends with Finish for EffectUnitDefence. Only the nest and the fortress have a gun on
 * a node of its own: the nest's hangs below m.All along the paths declared here, the fortress's
 * hangs from m.Root. Shapes on those nodes still use the coordinates of the whole model, with the
 * ground at y 0.
 */
using Content.Models.Clips;
using ZRCommon.Rigs;
using static Content.Models.ModelBuilder;

namespace Content.Models.Bodies;

/// <summary>The defences, at the size at which they stand on the field.</summary>
static class DefenceModels
{
    /// <summary>
    /// These paths have to match the node names that Sandbags creates, and the Cradle and Recoil
    /// that Chassis.AddRecoil adds. Renaming a node in one place only would leave the path pointing
    /// at nothing.
    /// </summary>
    public const string SightPath = AllName + "/All_Tank/Tank_Body_C01";
    public const string NestGunPath = SightPath + "/Cradle/Recoil";

    /// <summary>The height of the fortress, on which its gun turns.</summary>
    public const float Roof = 4.4f;

    /// <summary>The battle turns the man that it stands on a defence like this.</summary>
    static readonly Vector3 Seating = new(90, 0, 0);

    public static void Sandbags(ModelBuilder m)
    {
        m.Part(
            m.All,
            s =>
            {
                s.Lathe(Tones.Earth, default, 10, (-0.4f, 5.3f), (0.12f, 4.7f));
                // The wall covers 296 of 360 degrees and leaves 64 open.
                s.SandbagWall(default, radius: 3.9f, from: -148, to: 148, courses: 3);
                s.Mid?.Crate(new(2, 0.1f, -1.6f), 1.1f);
                s.Tube(Tones.Steel, default, new(0, 2.1f, 0), 0.6f, 0.12f, 4);
            }
        );
        // The nest has no hull, so it doesn't use Chassis.AddTurret; it makes its own aiming node
        // in the same resting turn and hangs the recoil node straight from it.
        var sight = Node(Node(m.All, "All_Tank"), "Tank_Body_C01", default, Chassis.AimRest);
        var pivot = new Vector3(0, 2.25f, 0.2f);
        var recoil = Chassis.AddRecoil(sight, pivot);
        m.Part(
            recoil,
            s =>
            {
                m.Muzzle(recoil, s.MachineGun(pivot, 3));
                s.Block(m.Livery.Light, pivot + new Vector3(0, -0.65f, 0.85f), new(2.1f, 1.35f, 0.12f), 0.3f);
                s.Badge(m.Livery, pivot + new Vector3(0.55f, 0.15f, 0.92f), Vector3.Forward, 0.24f);
            }
        );
        // Each name becomes a child of the one before, and the man is seated on the last. The
        // chain starts at the aiming node, not at the recoil node, so he turns with the gun but
        // isn't shaken by its recoil.
        string[] chain = ["Tank_Body_C02", "Tank_Body", "Tank_Body_C03", "Tank_Body_RIG", "Infantry01_C01"];
        m.Seat(
            chain.Aggregate(sight, (parent, name) => Node(parent, name)),
            "Infantry01",
            new(0, 0.1f, -1.7f),
            0,
            Seating,
            Pose.Crouching,
            scale: 1.8f
        );
        m.Solid(new(8.6f, 2.4f, 8.6f));
        m.Finish<EffectUnitDefence>(StructureClips.Nest);
    }

    public static void Barricade(ModelBuilder m)
    {
        Vector3[] places =
        [
            new(-6.6f, 0, 1.2f),
            new(-2.2f, 0, 2),
            new(2.2f, 0, 1.4f),
            new(6.6f, 0, 1.9f),
            new(-4.4f, 0, -2.2f),
            new(0, 0, -1.8f),
            new(4.4f, 0, -2.3f),
        ];
        m.Part(
            m.All,
            s =>
            {
                // The index varies the seven obstacles without chance: it turns each one 47
                // degrees further than the last and picks which of its three beams is rusty. For
                // place 4 that is beam 1.
                foreach (var (i, place) in places.Index())
                {
                    var center = place + Vector3.Up * 1.15f;
                    s.Mid?.Lathe(Tones.Earth, place, 6, (-0.3f, 2.1f), (0.1f, 1.6f));
                    s.Mid?.Box(m.Livery.Paint, center, new(0.8f));
                    for (var beam = 0; beam < 3; beam++)
                    {
                        // A reach of 2.2 tilted by 35 degrees rises about 1.26 and spreads about
                        // 1.8. From a centre at 1.15 the beams go from just below the ground to
                        // 2.41, and the outermost reach x 8.4, which the solid of 17 by 2.5 still
                        // covers.
                        var reach = Rotation.Euler(-35, i * 47 + beam * 120, 0) * Vector3.Forward * 2.2f;
                        s.Beam(
                            beam == i % 3 ? Tones.Rust : Tones.Steel.Shade(1.25f),
                            center - reach,
                            center + reach,
                            0.42f
                        );
                    }
                }
            }
        );
        m.Solid(new(17, 2.5f, 8));
        m.Finish<EffectUnitDefence>(StructureClips.Common);
    }

    public static void Mine(ModelBuilder m)
    {
        m.Part(
            m.All,
            s =>
            {
                // Three mines lie 2.5 from the middle, at 15, 135 and 255 degrees.
                for (var angle = 0; angle < 360; angle += 120)
                {
                    var place = Rotation.Euler(0, angle + 15, 0) * Vector3.Forward * 2.5f;
                    s.Lathe(Tones.Earth, place, 8, (-0.3f, 2.1f), (0.15f, 1.6f));
                    s.Lathe(m.Livery.Paint, place, 8, (0.1f, 1.25f), (0.5f, 1.25f), (0.65f, 1));
                    s.Lathe(m.Livery.Marking, place, 6, (0.6f, 0.5f), (0.8f, 0.42f));
                    s.Fine?.Box(Tones.Steel, place + new Vector3(1.35f, 0.35f, 0), new(0.3f, 0.1f, 0.6f));
                }
            }
        );
        // An elevation of 90 points the blast straight up. The bounds are given with Target here,
        // not Solid as for the other defences, and their centre at 0.4 is half their height, so
        // they end at the caps' top of 0.8.
        m.Muzzle(m.All, Vector3.Up * 0.5f, elevation: 90);
        Target(m.All, Vector3.Up * 0.4f, new(4, 0.8f, 4));
        m.Finish<EffectUnitDefence>(StructureClips.Common);
    }

    public static void Tower(ModelBuilder m)
    {
        const float Floor = 8,
            Eaves = 12.3f,
            Foot = 2.9f,
            Top = 1.9f;
        m.Part(
            m.All,
            s =>
            {
                // One pass draws a single corner and side: a leg, two crossing braces, a panel
                // with its badge, a roof post and a footing. Four quarter turns complete the
                // tower, so a change here shows on every side.
                for (var yaw = 0; yaw < 360; yaw += 90)
                    s.At(
                        default,
                        new(0, yaw, 0),
                        () =>
                        {
                            s.Beam(Tones.Wood, new(Foot, -0.3f, Foot), new(Top, Floor, Top), 0.5f);
                            s.Beam(
                                Tones.Wood.Shade(0.8f),
                                new(-Foot + 0.1f, 0.8f, Foot - 0.1f),
                                new(Top + 0.1f, Floor - 1, Top + 0.1f),
                                0.25f
                            );
                            s.Mid?.Beam(
                                Tones.Wood.Shade(0.8f),
                                new(Foot - 0.1f, 0.8f, Foot - 0.1f),
                                new(-Top - 0.1f, Floor - 1, Top + 0.1f),
                                0.25f
                            );
                            s.Block(m.Livery.Paint, new(0, Floor, 2.3f), new(4.8f, 1.35f, 0.2f));
                            s.Badge(m.Livery, new(0, Floor + 0.68f, 2.4f), Vector3.Forward, 0.5f);
                            s.Beam(Tones.Wood, new(2.2f, Floor, 2.2f), new(2.2f, Eaves, 2.2f), 0.22f);
                            s.Mid?.Block(
                                Tones.Concrete,
                                new(Foot, -0.3f, Foot),
                                new(1.2f, 0.8f, 1.2f),
                                0.15f,
                                0.15f,
                                0.15f
                            );
                        }
                    );
                // Box is placed by its centre and Block by its base, so 0.15 below Floor puts the
                // top of these boards exactly at Floor, where the man stands.
                s.Box(Tones.Wood, new(0, Floor - 0.15f, 0), new(5.1f, 0.3f, 5.1f));
                s.Block(m.Livery.Light, new(0, Eaves, 0), new(5.3f, 1.3f, 5.3f), 2.5f, 2.5f, 2.5f);
                // The rungs follow the rails, which lean from z -3.3 to -2.42 over a height of 8,
                // or 0.11 for each unit of height. Changing the rails or Floor changes that
                // factor.
                for (var y = 0.8f; y < Floor; y += 0.8f)
                    s.Fine?.Box(Tones.Wood, new(0, y, -3.3f + y * 0.11f), new(1, 0.12f, 0.12f));
                foreach (var side in Shape.Sides)
                    s.Fine?.Beam(Tones.Wood, new(side * 0.5f, 0, -3.3f), new(side * 0.5f, Floor, -2.42f), 0.14f);
            }
        );
        m.Seat(m.All, "Infantry01", Vector3.Up * Floor, 0, Seating, Pose.Aiming, scale: 1.4f);
        // The muzzle is a fixed point on the tower, not on the man. Its height of 10.5 lies
        // between the panels' top at 9.35 and the eaves at 12.3, so shots pass through the
        // opening.
        m.Muzzle(m.All, new(0, Floor + 2.5f, 0));
        m.Solid(new(5, Eaves, 5));
        m.Finish<EffectUnitDefence>(StructureClips.Tower);
    }

    public static void Fortress(ModelBuilder m)
    {
        m.Part(
            m.All,
            s =>
            {
                s.Lathe(Tones.Earth, default, 10, (-0.5f, 10.6f), (0.9f, 8.6f));
                s.Stack(Tones.Concrete, default, Octagon, (0, 8), (3.3f, 7));
                s.Stack(Tones.Concrete.Shade(1.1f), default, Octagon, (3.3f, 7.5f), (3.9f, 7.5f), (Roof, 6.7f));
                s.Lathe(Tones.Steel, default, 10, (Roof, 4), (Roof + 0.3f, 3.9f));
                // Eight turns of 45 degrees give every face a slit. The walls narrow from 8 to 7
                // over 3.3, so at height 2.4 a face is about 7.27 out and leans by 0.3, which the
                // slit's place and normal follow. The rear one is hidden inside the entrance
                // block.
                for (var yaw = 0; yaw < 360; yaw += 45)
                    s.At(
                        default,
                        new(0, yaw, 0),
                        () => s.Patch(Tones.Opening, new(0, 2.4f, 7.3f), new(0, 0.3f, 1), 3, 0.6f)
                    );
                s.Block(Tones.Concrete, new(0, 0, -8), new(4, 3.1f, 3), 0.3f);
                s.Patch(m.Livery.Dark, new(0, 1.6f, -9.52f), Vector3.Back, 1.8f, 2.2f);
                s.Mid?.SandbagWall(Vector3.Up * 0.5f, radius: 9.1f, from: -42, to: 42, courses: 2);
                foreach (var side in Shape.Sides)
                    s.Mid?.Drum(Tones.Steel, new(side * 4.2f, Roof, -3.6f), 1.2f);
            }
        );
        // The gun is a child of m.Root, beside the fortress and not within m.All. Its shapes still
        // add Roof themselves, and the drum starts at Roof + 0.3, on top of the steel ring.
        var gun = Node(m.Root, "Gun", Vector3.Up * Roof);
        m.Part(
            gun,
            s =>
            {
                s.Lathe(m.Livery.Paint, Vector3.Up * Roof, 10, (0.3f, 3.6f), (1.5f, 3.3f), (2.4f, 2.2f));
                s.Badge(m.Livery, new(0, Roof + 2.4f, 0), Vector3.Up, 1.2f);
                s.Box(m.Livery.Dark, new(0, Roof + 1.3f, 3), new(3, 1.3f, 1.4f));
                foreach (var side in Shape.Sides)
                    s.Barrel(
                        m.Livery.Paint,
                        new(side * 0.8f, Roof + 1.3f, 3),
                        new(side * 0.8f, Roof + 1.6f, 9),
                        0.28f,
                        hasBrake: true
                    );
            }
        );
        // One muzzle, midway between the barrels' ends at x -0.8 and 0.8, serves both.
        m.Muzzle(gun, new(0, Roof + 1.6f, 9));
        // The gun carries a tank's effect component of its own, next to the one that Finish sets
        // for the defence as a whole.
        gun.AddComponent<EffectUnitTank>().EffectPointIndex();
        m.Solid(new(15, Roof + 2, 15));
        m.Finish<EffectUnitDefence>(StructureClips.Common);
    }

    /// <summary>
    /// These are the four corners on one side, from front to back; their mirror images make up the
    /// eight. As 0.414 is the tangent of 22.5 degrees, the sides are equal and the faces lie 1 from
    /// the centre, so a scale in Stack is directly the distance to a face.
    /// </summary>
    static (float X, float Z)[] Octagon => [(0.414f, 1), (1, 0.414f), (1, -0.414f), (0.414f, -1)];
}
