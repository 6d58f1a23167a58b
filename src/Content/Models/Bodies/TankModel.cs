/*
 * Builds the tracked vehicles from a table of sizes, one row for each body kind. Build draws
 * tracks, hull and stowage into the hull node, then mounts the gun in one of three ways: behind a
 * fixed casemate, on an open mount or in a turning turret. Nearly every position is worked out
 * from the row, so a new size reshapes the whole vehicle. AddTurret is static and takes all its
 * sizes as arguments, so it can be used without a row in the table. Grade adds parts, and the
 * detail levels drop small ones.
 */
using Content.Army;
using Content.Effects;
using Content.Models.Clips;
using ZRCommon.Rigs;

namespace Content.Models.Bodies;

/// <summary>Everything on tracks. Later grades gain stowage, a longer gun, skirts and a roof gun.</summary>
sealed class TankModel(ModelBuilder m)
{
    /// <summary>
    /// The first row names its values and serves as the key to the others. The last two rows omit
    /// Ring, because those bodies set the place of their gun themselves.
    /// </summary>
    static readonly Dictionary<BodyKind, Measures> Table = new()
    {
        [BodyKind.LightTank] = new(
            Length: 4.6f,
            Width: 2.8f,
            Track: 1.05f,
            Deck: 1.5f,
            Wheels: 3,
            Turret: 0.85f,
            Gun: 1.6f,
            Bore: 0.09f,
            Ring: -0.15f
        ),
        [BodyKind.MediumTank] = new(6f, 3.3f, 1.1f, 1.85f, 5, 1.12f, 2.8f, 0.12f, 0.3f),
        [BodyKind.HeavyTank] = new(7.1f, 4.2f, 1.3f, 2.05f, 6, 1.62f, 4.1f, 0.18f, 0.45f),
        [BodyKind.TankDestroyer] = new(6.1f, 3.2f, 1f, 1.2f, 5, 1.3f, 4f, 0.125f),
        [BodyKind.SelfPropelledGun] = new(6f, 3.3f, 1.05f, 1.45f, 6, 1.3f, 3.7f, 0.2f),
    };

    /// <summary>
    /// A body kind without a row throws here, as the object is made, so a new tracked kind needs
    /// its sizes first.
    /// </summary>
    readonly Measures size = Table[m.Unit.Body];
    readonly Livery livery = m.Livery;

    /// <summary>
    /// The hull is centred on z = 0, so the front is at Nose and the back at -Nose.
    /// </summary>
    float Nose => size.Length / 2;
    float TrackWidth => size.Width * 0.23f;
    /// <summary>
    /// Wider than the gap between the tracks, so the deck overhangs them. For the light tank,
    /// TrackWidth is 0.644 and the deck 1.995, against a gap of 1.512.
    /// </summary>
    float DeckWidth => size.Width - TrackWidth * 1.25f;

    public void Build()
    {
        var hull = Chassis.AddHull(m, new(size.Width, size.Deck, size.Length), EffectNames.DustTracks);
        m.Part(
            hull,
            s =>
            {
                foreach (var side in Shape.Sides)
                    AddTrack(s, side);
                AddBody(s);
                AddStowage(s);
                // The casemate belongs to the hull's own part because it doesn't turn; only the
                // gun gets a turret node.
                if (m.Unit.Body == BodyKind.TankDestroyer)
                    AddCasemate(s);
            }
        );
        switch (m.Unit.Body)
        {
            case BodyKind.TankDestroyer:
                // Follows the casemate, which also sits further forward on angular vehicles; shift
                // one and the gun leaves its collar.
                var mantlet = new Vector3(0, size.Deck + 0.5f, m.IsAngular ? 1.6f : 0.9f);
                Chassis.AddCannon(m, Chassis.AddTurret(m, hull, mantlet), mantlet, size.Gun, size.Bore);
                break;
            case BodyKind.SelfPropelledGun:
                AddOpenMount(hull);
                break;
            default:
                AddTurret(m, hull, new(0, size.Deck, size.Ring), size.Turret, size.Gun, size.Bore);
                break;
        }
        m.Finish<EffectUnitTank>(m.Unit.Body == BodyKind.SelfPropelledGun ? VehicleClips.MobileGun : VehicleClips.Tank);
    }

    public static void AddTurret(ModelBuilder m, SceneObject hull, Vector3 ring, float radius, float gun, float bore)
    {
        var (turret, livery) = (Chassis.AddTurret(m, hull, ring), m.Livery);
        // Height grows more slowly than the radius, so larger turrets look flatter: 0.78 for a
        // radius of 0.85, and 1.14 for 1.62.
        var height = 0.38f + radius * 0.47f;
        // Near the front face and about halfway up. For the medium tank, with radius 1.12, that is
        // 0.44 above the ring and 1.01 ahead of it. This is in model space, as AddCannon needs it.
        var breech = ring + new Vector3(0, height * 0.48f, radius * 0.9f);
        m.Part(
            turret,
            s =>
                s.At(
                    ring,
                    default,
                    () =>
                    {
                        // The outline is given as shares of the radius, front to back, and the
                        // pairs after it give the height and radius of each level. Angular turrets
                        // slope straight in, while rounded ones bulge at 40% of their height.
                        if (m.IsAngular)
                            s.Stack(
                                livery.Light,
                                default,
                                [(0.62f, 1), (0.95f, 0.2f), (0.92f, -0.6f), (0.6f, -1.15f)],
                                (0, radius),
                                (height, radius * 0.86f)
                            );
                        else
                            s.Stack(
                                livery.Light,
                                default,
                                [(0.45f, 1), (0.95f, 0.4f), (0.95f, -0.45f), (0.45f, -1.2f)],
                                (0, radius * 0.92f),
                                (height * 0.4f, radius),
                                (height, radius * 0.72f)
                            );
                        // Inside At the ring is the origin, so it has to be taken off the breech
                        // again.
                        s.Mid?.Box(
                            livery.Dark,
                            breech - ring,
                            new Vector3(m.IsAngular ? 1.05f : 0.75f, 0.55f, 0.42f) * radius
                        );
                        AddTurretFittings(s, m, radius, height);
                    }
                )
        );
        Chassis.AddCannon(m, turret, breech, gun, bore);
    }

    /// <summary>
    /// Must be called with the turret ring as origin, since its points count from there; y = height
    /// is the roof.
    /// </summary>
    static void AddTurretFittings(Shape s, ModelBuilder m, float radius, float height)
    {
        var cupola = new Vector3(-0.3f * radius, height, -0.42f * radius);
        s.Mid?.Lathe(m.Livery.Dark, cupola, 6, (0, radius * 0.34f), (m.IsAngular ? 0.3f : 0.16f, radius * 0.3f));
        s.Badge(m.Livery, new(0.14f * radius, height, 0.22f * radius), Vector3.Up, radius * 0.38f);
        s.Fine?.Tube(
            Tones.Steel,
            new(radius * 0.45f, height, -radius * 0.6f),
            new(radius * 0.5f, height + 1.5f, -radius * 0.8f),
            0.025f,
            0.012f,
            4
        );
        s.Fine?.Block(
            m.Livery.Dark,
            new(radius * 0.36f, height, -radius * 0.36f),
            new(radius * 0.34f, 0.06f, radius * 0.3f)
        );
        // The stowage box on the rear comes at grade 2; the roof gun and side plates wait for
        // grade 3.
        if (m.Grade >= 2)
            s.Block(
                m.Livery.Dark,
                new(0, height * 0.25f, -radius * 1.25f),
                new(radius * 1.15f, height * 0.55f, radius * 0.55f)
            );
        if (m.Grade < 3)
            return;
        // The gun stands clear of the cupola, whose top is at most 0.3 above the roof.
        s.Mid?.MachineGun(cupola + Vector3.Up * 0.42f, 1.1f);
        foreach (var side in Shape.Sides)
            s.Mid?.Block(
                m.Livery.Paint,
                new(side * radius * 1.02f, height * 0.15f, -radius * 0.1f),
                new(0.12f, height * 0.65f, radius * 1.25f)
            );
    }

    void AddTrack(Shape s, int side)
    {
        var (x, top, outward) = (side * (size.Width - TrackWidth) / 2, size.Track, Vector3.UnitX * side);
        // Lies 0.02 outside the track's side, so the wheels drawn there are not buried in it.
        var edge = side * (size.Width / 2 + 0.02f);
        s.Profile(
            Tones.Track,
            x,
            TrackWidth,
            (0.6f - Nose, 0),
            (Nose - 0.8f, 0),
            (Nose, top * 0.62f),
            (Nose - 0.25f, top),
            (0.2f - Nose, top),
            (-Nose, top * 0.58f)
        );
        // Wheels share the length less 1.3 and sit in the middle of their shares. The light tank
        // has a pitch of 1.1, so its three are at z = -1.15, -0.05 and 1.05.
        var pitch = (size.Length - 1.3f) / size.Wheels;
        // The smaller limit wins: half the pitch keeps neighbours from overlapping, and 0.4 of the
        // track height keeps them inside the track. The heavy tank is held by its pitch, 0.48
        // against 0.52, and the light tank by its height, 0.42 against 0.55.
        for (var i = 0; i < size.Wheels; i++)
            RoadWheel(new(edge, top * 0.42f, 0.6f - Nose + pitch * (i + 0.5f)), MathF.Min(pitch * 0.5f, top * 0.4f));
        for (var z = 0.3f - Nose; z < Nose - 0.25f; z += 0.3f)
            s.Fine?.Box(Tones.Steel, new(x, top, z), new(TrackWidth + 0.04f, 0.07f, 0.12f));
        // The two side values serve here as back and front, giving a hub at either end of the
        // track.
        foreach (var end in Shape.Sides)
            s.Fine?.Tube(
                livery.Dark,
                new(x, top * 0.66f, end * (Nose - 0.38f)),
                new(edge + side * 0.05f, top * 0.66f, end * (Nose - 0.38f)),
                top * 0.25f
            );
        // Skirts come at grade 3, but the heavy tank already has them at grade 2.
        if (m.Grade >= 3 || (m.Grade == 2 && m.Unit.Body == BodyKind.HeavyTank))
            s.Block(
                livery.Paint,
                new(edge - side * 0.05f, top * 0.5f, -0.1f),
                new(0.3f, top * 0.68f, size.Length * 0.74f),
                0.04f,
                0.3f,
                0.15f
            );

        void RoadWheel(Vector3 center, float radius)
        {
            s.Mid?.Disc(livery.Paint, center, outward, radius);
            s.Fine?.Tube(livery.Dark, center, center + outward * 0.07f, radius * 0.45f, radius * 0.3f);
        }
    }

    void AddBody(Shape s)
    {
        var (top, length) = (size.Track, size.Length);
        // How far the front plate leans back over its height. On rounded hulls it grows with the
        // rise from track to deck: the light tank rises 0.45, which gives 0.965.
        var glacis = m.IsAngular ? 0.25f : (size.Deck - top) * 1.7f + 0.2f;
        var (front, back) = (Nose - (m.IsAngular ? 1.1f : 0.2f), 0.15f - Nose);
        // The lower hull just fills the gap between the tracks. Its top is 0.12 above them and the
        // upper block starts 0.05 below, so the two overlap without a seam.
        s.Profile(
            livery.Paint.Shade(0.88f),
            0,
            size.Width - TrackWidth * 2,
            (0.5f - Nose, 0.35f),
            (Nose - 0.7f, 0.35f),
            (Nose - 0.08f, top * 0.85f),
            (Nose - 0.9f, top + 0.12f),
            (back, top + 0.12f)
        );
        // The added 0.05 makes up for the lowered base, so the top lands exactly on Deck, where
        // the turret and fittings stand.
        s.Block(
            livery.Paint,
            new(0, top - 0.05f, (front + back) / 2),
            new(DeckWidth, size.Deck - top + 0.05f, front - back),
            m.IsAngular ? 0.04f : 0.2f,
            glacis,
            0.3f
        );
        foreach (var side in Shape.Sides)
        {
            s.Mid?.Patch(
                Tones.Track,
                new(side * DeckWidth * 0.2f, size.Deck + 0.02f, back + 0.35f + length * 0.07f),
                Vector3.Up,
                DeckWidth * 0.28f,
                length * 0.12f
            );
            s.Fine?.Tube(
                Tones.Rust,
                new(side * 0.5f, top * 0.7f, back - 0.1f),
                new(side * 0.5f, size.Deck + 0.1f, back),
                0.12f
            );
            s.Fine?.Tube(
                Tones.Lamp,
                new(side * DeckWidth * 0.4f, top + 0.25f, front - 0.3f),
                new(side * DeckWidth * 0.4f, top + 0.25f, front + 0.08f),
                0.1f,
                0.13f
            );
            // Taking off the glacis puts the hatches just behind the upper edge of the front
            // plate, whatever its slope.
            s.Fine?.Block(
                livery.Dark,
                new(side * DeckWidth * 0.25f, size.Deck, front - glacis - 0.25f),
                new(0.5f, 0.07f, 0.4f)
            );
            s.Fine?.Block(
                livery.Paint,
                new(side * (size.Width - TrackWidth) / 2, top, Nose - 0.65f),
                new(TrackWidth + 0.08f, 0.12f, 1),
                front: 0.25f
            );
        }
    }

    void AddStowage(Shape s)
    {
        // Over the track rather than the deck, so the stowage rests on the track's top.
        var x = size.Width / 2 - TrackWidth * 0.38f;
        s.Fine?.Beam(Tones.Wood, new(-x, size.Track + 0.1f, -0.4f), new(-x, size.Track + 0.1f, 1), 0.09f);
        // The drums belong to the heavy tank at any grade, so they come before the grade check.
        if (m.Unit.Body == BodyKind.HeavyTank)
            foreach (var side in Shape.Sides)
                s.Tube(
                    livery.Dark,
                    new(side * x, size.Track + 0.38f, 0.35f - Nose),
                    new(side * x, size.Track + 0.38f, 1.6f - Nose),
                    0.42f
                );
        if (m.Grade < 2)
            return;
        s.Mid?.Tube(
            livery.Canvas,
            new(-DeckWidth * 0.42f, size.Deck + 0.05f, 0.3f - Nose),
            new(DeckWidth * 0.42f, size.Deck + 0.05f, 0.3f - Nose),
            0.24f
        );
        s.Mid?.Block(Tones.Wood, new(x, size.Track, -Nose * 0.3f), new(TrackWidth * 0.6f, 0.4f, 1));
        s.Fine?.Block(
            Tones.Track,
            new(0, size.Track * 0.8f, Nose - 0.3f),
            new(DeckWidth * 0.55f, 0.3f, 0.5f),
            front: 0.3f
        );
    }

    void AddCasemate(Shape s)
    {
        const float Height = 0.95f;
        // The base is sunk 0.05 into the deck to hide the joint, which leaves the roof 0.9 above
        // it.
        var foot = new Vector3(0, size.Deck - 0.05f, m.IsAngular ? 0.35f : -0.45f);
        s.Block(livery.Light, foot, new(size.Width * 0.9f, Height, 3.9f), 0.5f, 1.35f, m.IsAngular ? 0.35f : 0.7f);
        // This tapering collar surrounds the mantlet point from Build, which lies 0.5 above the
        // deck.
        s.Mid?.Tube(livery.Dark, foot + new Vector3(0, 0.52f, 0.9f), foot + new Vector3(0, 0.56f, 1.9f), 0.5f, 0.26f);
        s.Mid?.Lathe(livery.Dark, foot + new Vector3(-0.45f, Height, -0.85f), 6, (0, 0.36f), (0.18f, 0.32f));
        s.Badge(livery, foot + new Vector3(0.25f, Height, -0.1f), Vector3.Up, 0.48f);
        if (m.Grade >= 2)
            s.Mid?.MachineGun(foot + new Vector3(-0.45f, Height + 0.32f, -0.8f), 1.1f);
    }

    void AddOpenMount(SceneObject hull)
    {
        const float Elevation = 32;
        // Set towards the rear, which leaves the long barrel resting over the hull.
        var ring = new Vector3(0, size.Deck, -0.9f);
        var turret = Chassis.AddTurret(m, hull, ring);
        var height = m.IsAngular ? 1.45f : 1.15f;
        m.Part(
            turret,
            s =>
                s.At(
                    ring,
                    default,
                    () =>
                    {
                        s.Block(livery.Light, default, new(2.9f, height, 3), 0.2f, m.IsAngular ? 0.6f : 0.9f, 0.1f);
                        // The block is solid; a dark patch 0.02 above its top makes it look like
                        // an open fighting space.
                        s.Patch(Tones.Track, new(0, height + 0.02f, -0.5f), Vector3.Up, 2.1f, 1.5f);
                        foreach (var side in Shape.Sides)
                        {
                            // The side leans in by 0.2 over its height. Halfway up, the half width
                            // of 1.45 has lost 0.1, hence 1.35, and the normal tilts upward by 0.2
                            // / height to lie flat on the slope.
                            s.Mid?.Badge(
                                livery,
                                new(side * 1.35f, height / 2, -0.3f),
                                new(side, 0.2f / height, 0),
                                0.4f
                            );
                            for (var i = 0; i < 3; i++)
                                s.Mid?.Tube(
                                    Tones.Brass,
                                    new(side * 0.8f, height, -1.05f + i * 0.3f),
                                    new(side * 0.8f, height + 0.38f, -1.05f + i * 0.3f),
                                    0.14f,
                                    0.06f,
                                    4
                                );
                        }
                        // The cradle climbs 0.75 over 1.5, a little less steeply than the barrel's
                        // 32 degrees, so it stays beneath it.
                        s.Mid?.Beam(
                            livery.Dark,
                            new(0, height * 0.55f, -0.2f),
                            new(0, height * 0.55f + 0.75f, 1.3f),
                            0.8f,
                            0.6f
                        );
                    }
                )
        );
        // The breech rises with the mount, since both it and the cradle start from height * 0.55.
        Chassis.AddCannon(
            m,
            turret,
            ring + new Vector3(0, height * 0.55f + 0.35f, 0.3f),
            size.Gun,
            size.Bore,
            Elevation
        );
    }

    /// <summary>
    /// Track and Deck are heights above the ground, not widths; Wheels counts one side; Turret is a
    /// radius; and Ring is how far forward of the hull's centre the turret sits, negative meaning
    /// behind.
    /// </summary>
    sealed record Measures(
        float Length,
        float Width,
        float Track,
        float Deck,
        int Wheels,
        float Turret,
        float Gun,
        float Bore,
        float Ring = 0
    );
}
