/*
 * Builds the models of three towed guns, one for each public method. A method picks its sizes and
 * breech point, passes AddCarriage a callback that draws the shields and mount, then adds the head
 * and barrels and ends in Finish, which seats the crew and hands the clips to the builder. The
 * carriage node is made with the object, because the legs and the head hang from it. Points are
 * given in model space with the ground at y = 0, even for parts under nested nodes. Call one gun
 * method per instance, since all of them draw into the same carriage.
 */
using Content.Effects;
using Content.Models.Clips;
using Engine.Animation;
using ZRCommon.Rigs;
using static Content.Models.ModelBuilder;

namespace Content.Models.Bodies;

/// <summary>The towed guns, made standing open: two wheels, legs that fold, and a crew of two.</summary>
sealed class GunModel(ModelBuilder m)
{
    /// <summary>
    /// The paths must spell the node names used further down: AddCarriage names the legs and
    /// AddHead names the two head nodes. If only one side is renamed, a lookup by path no longer
    /// matches.
    /// </summary>
    public const string CarriagePath = AllName + "/Carriage";
    public const string LeftLegPath = CarriagePath + "/LegLeft";
    public const string RightLegPath = CarriagePath + "/LegRight";
    public const string HeadPath = CarriagePath + "/Head_RIG/Head_Rotate_C01";
    public const string RecoilPath = HeadPath + "/Cradle/Recoil";

    /// <summary>Degrees between an open leg and the line of the barrel.</summary>
    public const float LegSpread = 27;

    readonly Livery livery = m.Livery;
    readonly SceneObject carriage = m.Bones.m_gunBackTrs = Node(m.All, "Carriage");

    public void AntiTank()
    {
        // The cradle beam, the pivot of the head and the start of the barrel are all taken from
        // this point, so they move together when it changes. The shield keeps its own place.
        var breech = new Vector3(0, 1.15f, -0.55f);
        AddCarriage(
            wheel: 0.58f,
            track: 1.1f,
            leg: 2.8f,
            s =>
            {
                var height = m.IsAngular ? 1.15f : 1.3f;
                foreach (var side in Shape.Sides)
                    s.At(
                        new(0, 0.5f, 0.62f),
                        new(-20, side * (m.IsAngular ? 24 : 10), 0),
                        () =>
                        {
                            // The two panels must overlap in the middle. At grade 1 each is 1.38
                            // wide, so half is 0.69 while its centre lies 0.62 out, and before the
                            // turn it passes the centre line by 0.07.
                            s.Block(
                                livery.Light,
                                new(side * 0.62f, 0, 0),
                                new(1.3f + 0.08f * m.Grade, height + 0.08f * m.Grade, 0.09f),
                                0.08f
                            );
                            // The panel is 0.09 thick, which puts its face at z = 0.045. The badge
                            // at 0.05 and the opening at 0.06 lie just in front, so they don't
                            // share a plane with it.
                            if (side > 0)
                                s.Badge(livery, new(0.7f, height * 0.62f, 0.05f), Vector3.Forward, 0.28f);
                            else
                                s.Mid?.Patch(
                                    Tones.Opening,
                                    new(-0.55f, height * 0.75f, 0.06f),
                                    Vector3.Forward,
                                    0.4f,
                                    0.12f
                                );
                        }
                    );
                s.Beam(
                    livery.Dark,
                    breech + new Vector3(0, -0.12f, -0.25f),
                    breech + new Vector3(0, -0.08f, 1.7f),
                    0.36f
                );
            }
        );
        // The head gets the same point as the cannon, so the barrel turns about its own breech
        // instead of swinging round it.
        Chassis.AddCannon(m, AddHead(breech), breech, length: 4, radius: 0.09f);
        Finish(GunClips.AntiTank, crewSpread: 1.5f);
    }

    public void Howitzer()
    {
        // Beam, tube and barrel all take their slope from this angle in degrees, so they stay in
        // line when it changes.
        const float Elevation = 36;
        var breech = new Vector3(0, 1.15f, -0.65f);
        AddCarriage(
            wheel: 0.85f,
            track: 1.35f,
            leg: 3.4f,
            s =>
            {
                s.Beam(
                    livery.Paint,
                    breech + Vector3.Down * 0.25f,
                    Chassis.MuzzleOf(breech, 2.3f, Elevation) + Vector3.Down * 0.28f,
                    0.62f,
                    0.42f
                );
                s.Mid?.Tube(
                    livery.Dark,
                    breech + Vector3.Up * 0.5f,
                    Chassis.MuzzleOf(breech, 1.9f, Elevation) + Vector3.Up * 0.5f,
                    0.14f
                );
                foreach (var side in Shape.Sides)
                {
                    s.Block(
                        livery.Paint,
                        new(side * 0.45f, 0.7f, 0),
                        new(0.16f, 1.1f, 1.3f),
                        front: 0.45f,
                        back: 0.35f
                    );
                    // Angular howitzers earn the shield at grade 2, while the others have it from
                    // the start. Its height grows with the grade, from 1.22 at grade 1 to 1.46 at
                    // grade 3.
                    if (!m.IsAngular || m.Grade >= 2)
                        AddShield(
                            s,
                            new(side * 0.82f, 0.9f, 0.75f),
                            new(-14, side * 12, 0),
                            new(0.9f, 1.1f + 0.12f * m.Grade, 0.09f),
                            sides: 0.08f,
                            badgeHeight: 0.75f,
                            badgeSize: 0.26f
                        );
                }
            }
        );
        Chassis.AddCannon(m, AddHead(breech), breech, length: m.IsAngular ? 4.8f : 3.8f, radius: 0.18f, Elevation);
        Finish(GunClips.Howitzer, crewSpread: 1.9f);
    }

    public void AntiAircraft()
    {
        const float Elevation = 38;
        var breech = new Vector3(0, 1.7f, -0.2f);
        AddCarriage(
            wheel: 0.48f,
            track: 1.3f,
            leg: 2.3f,
            s =>
            {
                s.Lathe(livery.Paint, default, 8, (0.45f, 1.2f), (0.7f, 1.15f));
                // With the two legs spread behind, this forward beam gives the mount a third
                // support; the pad below marks its end at z = 2.3.
                s.Beam(livery.Dark, new(0, 0.5f, 0.8f), new(0, 0.15f, 2.3f), 0.26f);
                s.Mid?.Lathe(Tones.Steel, new(0, 0, 2.3f), 6, (0, 0.32f), (0.25f, 0.2f));
                s.Block(livery.Dark, new(0, 0.7f, -0.1f), new(0.95f, 1, 1.1f), 0.15f, 0.25f, 0.15f);
                foreach (var side in Shape.Sides)
                    AddShield(
                        s,
                        new(side * 0.85f, 0.7f, 0.6f),
                        new(-12, side * 32, 0),
                        new(0.85f, 0.95f + 0.2f * m.Grade, 0.09f),
                        sides: 0.1f,
                        badgeHeight: 0.65f,
                        badgeSize: 0.24f
                    );
            }
        );
        var head = AddHead(breech);
        // The recoil node is made directly rather than through AddCannon, because this gun has two
        // or four barrels to draw on it.
        var recoil = Chassis.AddRecoil(head, breech, Elevation);
        var length = m.IsAngular ? 2.5f : 3.1f;
        // The barrels are drawn level along z with the breech as origin, and At then pitches them.
        // The turn about x is negative because that raises the forward end.
        m.Part(recoil, s => s.At(breech, new(-Elevation, 0, 0), () => AddFlakBarrels(s, length + 0.15f * m.Grade)));
        m.Muzzle(recoil, Chassis.MuzzleOf(breech, length, Elevation), Elevation, points: 2);
        Finish(GunClips.AntiAircraft, crewSpread: 1.5f);
    }

    void AddFlakBarrels(Shape s, float length)
    {
        // Each tier holds a barrel on either side, so an angular gun has four and the others have
        // two.
        float[] tiers = m.IsAngular ? [-0.2f, 0.2f] : [0];
        // The box grows by 0.2 per tier, to 0.5 or 0.7, and the magazines below rise by half as
        // much, 0.1, which keeps them seated on its top.
        s.Box(livery.Paint, default, new(0.8f, 0.3f + 0.2f * tiers.Length, 1.4f));
        foreach (var side in Shape.Sides)
        {
            s.Mid?.Box(Tones.Brass, new(side * 0.22f, 0.25f + 0.1f * tiers.Length, -0.2f), new(0.14f, 0.3f, 0.45f));
            foreach (var y in tiers)
            {
                s.Tube(Tones.Steel, new(side * 0.26f, y, 0.6f), new(side * 0.26f, y, length), 0.1f, 0.07f, 4);
                s.Mid?.Tube(
                    Tones.Rubber,
                    new(side * 0.26f, y, length - 0.35f),
                    new(side * 0.26f, y, length + 0.02f),
                    0.08f,
                    0.15f,
                    4
                );
            }
        }
    }

    /// <summary>A gun shield, leaning back and turned out, with the army's badge on its face.</summary>
    void AddShield(Shape s, Vector3 at, Vector3 turn, Vector3 size, float sides, float badgeHeight, float badgeSize) =>
        s.At(
            at,
            turn,
            () =>
            {
                s.Block(livery.Light, default, size, sides);
                s.Badge(livery, new(0, badgeHeight, 0.05f), Vector3.Forward, badgeSize);
            }
        );

    /// <summary>
    /// The mount callback runs inside the carriage's own part, so what it draws belongs to that
    /// node and moves with it.
    /// </summary>
    void AddCarriage(float wheel, float track, float leg, Action<Shape> addMount)
    {
        m.Part(
            carriage,
            s =>
            {
                s.Box(livery.Dark, new(0, wheel, 0), new(track * 2, 0.28f, 0.4f));
                // The centre is a little lower than the radius, so the wheel sinks into the
                // ground: with wheel = 0.58 it sits at 0.551 and goes 0.029 under.
                foreach (var side in Shape.Sides)
                    s.Wheel(livery.Paint, new(side * track, wheel * 0.95f, 0), wheel, wheel * 0.5f);
                addMount(s);
            }
        );
        foreach (var side in Shape.Sides)
        {
            var hinge = new Vector3(side * 0.3f, wheel, -0.2f);
            var bone = Node(carriage, side < 0 ? "LegLeft" : "LegRight", hinge);
            // A leg is drawn straight back from its hinge and turned outward by LegSpread, while
            // the bone itself rests unturned. For a leg of 2.8 the foot ends about 1.27 further
            // out and 2.49 back. Closing the leg means turning its bone by side * LegSpread.
            m.Part(
                bone,
                s =>
                    s.At(
                        hinge,
                        new(0, -side * LegSpread, 0),
                        () =>
                        {
                            // The hinge is at height wheel, so y = -wheel is the ground here: the
                            // beam ends 0.2 above it and the foot plate stands on it.
                            s.Beam(livery.Paint, default, new(0, 0.2f - wheel, -leg), 0.26f, 0.3f);
                            s.Block(livery.Dark, new(0, -wheel, -leg), new(0.55f, 0.5f, 0.16f), 0.08f);
                            s.Fine?.Beam(
                                Tones.Wood,
                                new(0, 0.2f - wheel * 0.25f, -leg * 0.3f),
                                new(0, 0.3f - wheel * 0.72f, -leg * 0.75f),
                                0.08f
                            );
                        }
                    )
            );
        }
        Target(carriage, new(0, 1, 0), new(track * 2, 1.4f, 1.6f));
        Point<EffectPointSmoke>(carriage, EffectNames.SmokeDamage, Vector3.Up);
        // Dust is tied to the whole model, not to the carriage, so it does not follow the
        // carriage's own movement.
        Point<EffectPointTrailSmoke>(m.All, EffectNames.DustWheels, Vector3.Back);
    }

    // The battle pitches an anti-aircraft gun's head down to fire at the ground.
    SceneObject AddHead(Vector3 trunnion) =>
        m.Bones.m_gunTrs = Node(Node(carriage, "Head_RIG", trunnion), "Head_Rotate_C01", trunnion);

    /// <summary>
    /// Each man sits crewSpread from the centre line, one on either side, turned by a different
    /// angle. Both bones are set before the builder finishes the model.
    /// </summary>
    void Finish(IEnumerable<AnimationClip> clips, float crewSpread)
    {
        const float CrewScale = 1.1f;
        m.Bones.m_driver1Trs = m.Seat(
            m.All,
            "Driver1",
            new(-crewSpread, 0, -1.3f),
            20,
            Chassis.Seating,
            Pose.Crouching,
            CrewScale
        );
        m.Bones.m_driver2Trs = m.Seat(
            m.All,
            "Driver2",
            new(crewSpread, 0, -1.4f),
            -25,
            Chassis.Seating,
            Pose.Kneeling,
            CrewScale
        );
        m.Finish<EffectUnitTank>(clips);
    }
}
