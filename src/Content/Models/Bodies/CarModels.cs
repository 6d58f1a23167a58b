/*
 * Builds four vehicles on wheels, each on the hull node that Chassis.AddHull returns. That call
 * has to come first, as it fills the body bones and makes the parent for the parts, guns and
 * seats. The jeep and the motorcycle then share AddMachineGun and seat two men, the armoured car
 * takes a turret from TankModel, and the truck gets neither. Guns and seats leave their nodes in
 * m.Bones, and Finish closes the model with its effect component and clips. Coordinates are those
 * of the whole vehicle, even for parts on child nodes, with the ground at y 0 and the front
 * towards positive z.
 */
using Content.Effects;
using Content.Models.Clips;
using ZRCommon.Rigs;

namespace Content.Models.Bodies;

/// <summary>Everything on wheels.</summary>
static class CarModels
{
    public static void Jeep(ModelBuilder m)
    {
        var (hull, livery) = (Chassis.AddHull(m, new(2, 1.2f, 4.2f), EffectNames.DustWheels), m.Livery);
        m.Part(
            hull,
            s =>
            {
                s.Block(livery.Paint, new(0, 0.45f, -0.7f), new(1.8f, 0.62f, 2.6f));
                // The body block ends at 0.45 + 0.62 = 1.07, so this floor lies 0.02 above it to
                // stay visible. Move the two together.
                s.Patch(livery.Dark.Shade(0.7f), new(0, 1.09f, -0.7f), Vector3.Up, 1.56f, 2.3f);
                s.Block(livery.Light, new(0, 0.5f, 1.3f), new(1.3f, 0.72f, 1.45f), 0.08f, 0.06f);
                s.Badge(livery, new(0, 1.22f, 1.35f), Vector3.Up, 0.42f);
                s.Block(livery.Dark, new(0, 1.05f, 0.55f), new(1.7f, 0.62f, 0.1f));
                s.Mid?.Patch(Tones.Track, new(0, 0.86f, 2.04f), Vector3.Forward, 0.6f, 0.5f);
                s.Mid?.Box(Tones.Steel, new(0, 0.52f, 2.12f), new(1.8f, 0.14f, 0.16f));
                s.Mid?.Tube(Tones.Rubber, new(0.3f, 0.95f, -2), new(0.3f, 0.95f, -2.28f), 0.42f);
                s.Beam(Tones.Steel, new(0, 1, -0.6f), new(0, 2, -0.6f), 0.1f);
                foreach (var side in Shape.Sides)
                {
                    // The hub is 0.02 lower than the wheel's radius, so the tyre dips slightly
                    // into the ground and doesn't seem to hover.
                    s.Wheel(livery.Paint, new(side * 0.88f, 0.46f, 1.35f), 0.48f, 0.34f);
                    s.Wheel(livery.Paint, new(side * 0.88f, 0.46f, -1.25f), 0.48f, 0.34f);
                    s.Mid?.Block(livery.Paint, new(side * 0.84f, 0.92f, 1.25f), new(0.46f, 0.1f, 1.3f), front: 0.15f);
                    // From grade 3 a steel plate takes the place of the glass, at the same spot
                    // and size. The grade tests are thresholds, so a jeep of that grade keeps the
                    // packs that come with grade 2.
                    s.Mid?.Patch(
                        m.Grade >= 3 ? Tones.Steel : Tones.Glass,
                        new(side * 0.41f, 1.42f, 0.62f),
                        Vector3.Forward,
                        0.68f,
                        0.36f
                    );
                    s.Mid?.Disc(Tones.Lamp, new(side * 0.45f, 1, 2.04f), Vector3.Forward, 0.12f);
                    if (m.Grade >= 2)
                        s.Mid?.Box(livery.Canvas, new(side * 0.98f, 1.1f, -1.3f), new(0.26f, 0.36f, 0.9f));
                }
            }
        );
        // The pivot sits just above the post, which ends at height 2. The second man is seated
        // 0.85 behind it in the aiming pose, so moving the gun means moving his seat too.
        AddMachineGun(m, hull, new(0, 2.05f, -0.55f), 1.4f);
        m.Bones.m_driver1Trs = m.Seat(hull, "Driver1", new(-0.42f, 0.8f, -0.1f), 0, Chassis.Seating, Pose.Driving);
        m.Bones.m_driver2Trs = m.Seat(hull, "Driver2", new(0, 0.72f, -1.4f), 0, Chassis.Seating, Pose.Aiming);
        m.Finish<EffectUnitVehicle>(VehicleClips.Car);
    }

    public static void Motorcycle(ModelBuilder m)
    {
        // These are the x positions of the two centre lines, one on each side of the model's
        // middle. Parts of the motorcycle and of the sidecar are placed from them, but the
        // sidecar's wheel has its own x of 1.25, just outside the sidecar's edge at 0.6 + 1.05 / 2
        // = 1.125.
        const float Bike = -0.55f,
            Car = 0.6f;
        var (hull, livery) = (Chassis.AddHull(m, new(2, 1.1f, 3.2f), EffectNames.DustWheels), m.Livery);
        m.Part(
            hull,
            s =>
            {
                foreach (var end in Shape.Sides)
                {
                    s.Wheel(livery.Paint, new(Bike, 0.48f, end * 1.1f), 0.5f, 0.22f);
                    // Only the wheel's centre is multiplied by end, not the offsets around it, so
                    // both mudguards list their points from back to front. Mirroring the offsets
                    // as well would turn one outline round. The flat top at 1.06 clears the tyre,
                    // which reaches 0.48 + 0.5 = 0.98.
                    s.Profile(
                        livery.Paint,
                        Bike,
                        0.3f,
                        (end * 1.1f - 0.5f, 0.82f),
                        (end * 1.1f - 0.22f, 1.06f),
                        (end * 1.1f + 0.22f, 1.06f),
                        (end * 1.1f + 0.5f, 0.82f)
                    );
                }
                s.Box(Tones.Steel, new(Bike, 0.6f, 0), new(0.5f, 0.45f, 1.1f));
                s.Hull(
                    livery.Light,
                    Bike,
                    6,
                    (-0.2f, 1.02f, 0.3f, 0.25f),
                    (0.35f, 1.08f, 0.5f, 0.42f),
                    (0.7f, 1.1f, 0.3f, 0.28f)
                );
                s.Beam(Tones.Steel, new(Bike, 0.5f, 1.1f), new(Bike, 1.5f, 0.62f), 0.3f, 0.09f);
                s.Beam(Tones.Rubber, new(Bike - 0.5f, 1.5f, 0.58f), new(Bike + 0.5f, 1.5f, 0.58f), 0.08f);
                s.Mid?.Tube(Tones.Lamp, new(Bike, 1.3f, 0.72f), new(Bike, 1.3f, 0.95f), 0.1f, 0.15f);
                s.Hull(
                    livery.Paint,
                    Car,
                    6,
                    (-1.3f, 0.72f, 0.7f, 0.55f),
                    (-0.8f, 0.72f, 1.05f, 0.8f),
                    (0.5f, 0.72f, 1.05f, 0.8f),
                    (1.3f, 0.62f, 0.35f, 0.3f)
                );
                s.Badge(livery, new(Car, 1.1f, 0.25f), Vector3.Up, 0.26f);
                s.Wheel(livery.Paint, new(1.25f, 0.48f, -0.5f), 0.5f, 0.22f);
                s.Beam(Tones.Steel, new(Car, 1, 0.55f), new(Car, 1.45f, 0.55f), 0.08f);
                if (m.Grade >= 2)
                    s.Mid?.Box(livery.Canvas, new(Bike, 1.05f, -1.15f), new(0.85f, 0.4f, 0.55f));
            }
        );
        // The gun belongs to the sidecar, so its pivot and the second seat use Car for x, while
        // the driver's seat uses Bike. This gunner sits in the driving pose, unlike the jeep's.
        AddMachineGun(m, hull, new(Car, 1.5f, 0.55f), 1.25f);
        m.Bones.m_driver1Trs = m.Seat(hull, "Driver1", new(Bike, 0.95f, -0.35f), 0, Chassis.Seating, Pose.Riding);
        m.Bones.m_driver2Trs = m.Seat(hull, "Driver2", new(Car, 0.72f, -0.45f), 0, Chassis.Seating, Pose.Driving);
        m.Finish<EffectUnitVehicle>(VehicleClips.Car);
    }

    public static void ArmouredCar(ModelBuilder m)
    {
        var (hull, livery) = (Chassis.AddHull(m, new(2.6f, 1.8f, 5.2f), EffectNames.DustWheels), m.Livery);
        // Angular designs run on four evenly mirrored axles, the others on three with a wide gap
        // before the front one. The wheel loop reads this list, so an axle is added or moved here
        // alone.
        float[] axles = m.IsAngular ? [-1.85f, -0.68f, 0.68f, 1.85f] : [-1.75f, -0.5f, 1.65f];
        m.Part(
            hull,
            s =>
            {
                // The pairs after the outline are a height and a scale: the hull is widest at 1.2
                // and narrows to 0.7 at 1.8. The half width there is 1.15 * 0.7 = 0.805, which
                // just holds the turret's radius of 0.75, and 1.8 is also the height of its ring.
                s.Stack(
                    livery.Paint,
                    default,
                    [(0.6f, 2.65f), (1.15f, 1.3f), (1.15f, -1.5f), (0.75f, -2.55f)],
                    (0.5f, 0.78f),
                    (1.2f, 1),
                    (1.8f, 0.7f)
                );
                s.Mid?.Patch(Tones.Track, new(0, 1.82f, -1.35f), Vector3.Up, 0.9f, 0.6f);
                s.Mid?.Block(livery.Dark, new(0, 1.65f, 1.5f), new(0.9f, 0.3f, 0.8f), 0.08f, 0.25f);
                foreach (var side in Shape.Sides)
                {
                    foreach (var z in axles)
                        s.Wheel(livery.Paint, new(side * 1.12f, 0.56f, z), 0.58f, 0.42f);
                    s.Fine?.Tube(Tones.Lamp, new(side * 0.6f, 1.42f, 2), new(side * 0.6f, 1.42f, 2.4f), 0.1f, 0.13f);
                    if (m.Grade >= 2)
                        s.Block(livery.Dark, new(side * 1.15f, 1.14f, 0), new(0.5f, 0.2f, 4.7f), 0.04f, 0.35f, 0.35f);
                }
            }
        );
        TankModel.AddTurret(m, hull, new(0, 1.8f, 0.1f), radius: 0.75f, gun: 1.6f, bore: 0.07f);
        // Having a turret, it takes the tank's effect component and clips, not those of the other
        // cars.
        m.Finish<EffectUnitTank>(VehicleClips.Tank);
    }

    public static void Truck(ModelBuilder m)
    {
        var (hull, livery) = (Chassis.AddHull(m, new(2.6f, 2.4f, 6.8f), EffectNames.DustWheels), m.Livery);
        m.Part(
            hull,
            s =>
            {
                s.Box(Tones.Track, new(0, 0.8f, 0), new(1.5f, 0.35f, 6.7f));
                s.Block(livery.Light, new(0, 0.95f, 2.55f), new(1.4f, 0.95f, 1.5f), 0.15f, 0.1f);
                s.Block(livery.Paint, new(0, 0.95f, 1.25f), new(2.2f, 1.7f, 1.4f), 0.1f, 0.2f);
                s.Badge(livery, new(0, 2.65f, 1.15f), Vector3.Up, 0.48f);
                s.Block(livery.Paint, new(0, 1.15f, -1.5f), new(2.5f, 0.7f, 3.85f));
                // The five sections are 0.95 apart and alternate between full size and 0.96, so
                // the canvas dips between its hoops.
                s.Loft(
                    livery.Canvas,
                    Tilt(-3.4f, 1),
                    Tilt(-2.45f, 0.96f),
                    Tilt(-1.5f, 1),
                    Tilt(-0.55f, 0.96f),
                    Tilt(0.4f, 1)
                );
                s.Mid?.Patch(Tones.Opening, new(0, 2.35f, -3.42f), Vector3.Back, 1.6f, 0.95f);
                s.Mid?.Patch(Tones.Track, new(0, 1.4f, 3.29f), new(0, 0.1f, 1), 0.9f, 0.7f);
                // The cab's front leans back 0.2 over its height of 1.7, a slope of about 0.12,
                // which the normal repeats. At height 2.25 that face is at about z 1.80, so the
                // glass at 1.82 lies just in front; a new cab shape needs both numbers worked out
                // again.
                s.Patch(Tones.Glass, new(0, 2.25f, 1.82f), new(0, 0.12f, 1), 1.75f, 0.5f);
                foreach (var side in Shape.Sides)
                {
                    foreach (var z in new[] { 2.45f, -1.1f, -2.4f })
                        s.Wheel(livery.Paint, new(side * 1.05f, 0.57f, z), 0.6f, 0.45f);
                    s.Mid?.Block(livery.Dark, new(side * 1, 1.1f, 2.5f), new(0.62f, 0.2f, 1.5f), 0.04f, 0.3f);
                    s.Mid?.Patch(Tones.Glass, new(side * 1.05f, 2.22f, 1.2f), Vector3.UnitX * side, 0.8f, 0.5f);
                    s.Fine?.Tube(
                        Tones.Lamp,
                        new(side * 0.85f, 1.45f, 2.9f),
                        new(side * 0.85f, 1.45f, 3.15f),
                        0.1f,
                        0.15f
                    );
                }
            }
        );
        m.Finish<EffectUnitHeadquarters>(VehicleClips.Truck);

        // The first and last points ignore sag and stay at 1.85, the top of the bed at 1.15 + 0.7,
        // so the canvas keeps touching the bed. The others shrink with it: at 0.96 the roof drops
        // from 3.2 to about 3.07. Sections are joined point by point, so keep their order.
        static Vector3[] Tilt(float z, float sag) =>
            [
                new(-1.22f, 1.85f, z),
                new(-1.2f * sag, 2.75f, z),
                new(-0.7f, 3.2f * sag, z),
                new(0.7f, 3.2f * sag, z),
                new(1.2f * sag, 2.75f, z),
                new(1.22f, 1.85f, z),
            ];
    }

    /// <summary>
    /// Hangs a gun on the hull as turret, cradle and recoil node, all placed at pivot. AddTurret
    /// writes the gun bones in m.Bones, so a second call for the same model would replace those of
    /// the first.
    /// </summary>
    static void AddMachineGun(ModelBuilder m, SceneObject hull, Vector3 pivot, float length)
    {
        var recoil = Chassis.AddRecoil(Chassis.AddTurret(m, hull, pivot), pivot);
        m.Part(
            recoil,
            s =>
            {
                // MachineGun draws the gun and returns the point of its muzzle, which is why the
                // muzzle is set inside the callback. The shield is drawn on the same node, so it
                // turns and recoils with the gun.
                m.Muzzle(recoil, s.MachineGun(pivot, length));
                if (m.Grade >= 3)
                    s.Block(m.Livery.Light, pivot + new Vector3(0, -0.3f, 0.35f), new(0.85f, 0.58f, 0.07f), 0.12f);
            }
        );
    }
}
