/*
 * Builds a fighter and a bomber from hull sections, lofted wings and flat fins. Fighter and Bomber
 * draw the airframe into the root node, while AddEngine puts the blades, and Finish the wheels,
 * into nodes of their own so that they can be hidden apart from the rest. Both nodes are created
 * and registered with the object, before either method draws. Finish also adds the target box,
 * smoke and wing trails, and then completes the model with the rig type its caller names.
 */
using Content.Effects;
using Content.Models.Clips;
using ZRCommon.Rigs;
using static Content.Models.ModelBuilder;

namespace Content.Models.Bodies;

/// <summary>The aircraft, standing on their wheels. In flight the battle hides the wheels and the blades.</summary>
sealed class PlaneModel(ModelBuilder m)
{
    /// <summary>
    /// Height of the fuselage centre line above the ground, from which the airframe is measured. It
    /// must stay above the blade length of 1.45; on the fighter that leaves 0.25 under a blade
    /// pointing straight down.
    /// </summary>
    const float Axis = 1.7f;

    readonly Livery livery = m.Livery;
    readonly SceneObject undercart = m.Bones.m_planeUndercart = Node(m.All, "Undercart");
    readonly SceneObject blades = m.Bones.m_planeProp = Node(m.All, "Propeller");

    public void Fighter()
    {
        // The reach of one wing from the root, not the full width: the tips lie at -span and
        // +span.
        var span = m.IsAngular ? 5f : 5.5f;
        m.Part(
            m.All,
            s =>
            {
                // Sections run from tail to nose, each with its z, the height of its centre and
                // two sizes. The last one, at z = 3.2, is where the engine is attached, so move
                // both together.
                s.Hull(
                    livery.Paint,
                    0,
                    6,
                    (-4.7f, Axis + 0.2f, 0.16f, 0.3f),
                    (-1.2f, Axis + 0.05f, 1, 1.3f),
                    (1.6f, Axis, 1.25f, 1.45f),
                    (3.2f, Axis, 1.15f, 1.25f)
                );
                AddEngine(s, new(0, Axis, 3.2f), 0.6f);
                s.Hull(
                    Tones.Glass,
                    0,
                    6,
                    (-1.4f, Axis + 0.6f, 0.25f, 0.2f),
                    (-0.3f, Axis + 0.72f, 0.7f, 0.8f),
                    (0.5f, Axis + 0.72f, 0.7f, 0.8f),
                    (1.2f, Axis + 0.62f, 0.4f, 0.2f)
                );
                AddWings(s, new(0, Axis - 0.35f, 0.9f), span, chord: 2.7f, hasBadge: true);
                AddWings(s, new(0, Axis + 0.25f, -4), span: 1.9f, chord: 1.3f);
                AddFin(s, 0, -4.1f, 1.5f);
                foreach (var side in Shape.Sides)
                {
                    s.Fine?.Box(Tones.Rust, new(side * 0.6f, Axis + 0.15f, 2.3f), new(0.14f, 0.14f, 0.9f));
                    // One gun on each wing per grade, 0.4 apart: grade 3 has them at 1.9, 2.3 and
                    // 2.7.
                    for (var gun = 0; gun < m.Grade; gun++)
                        s.Mid?.Beam(
                            Tones.Rubber,
                            new(side * (1.9f + gun * 0.4f), Axis - 0.2f, 1.5f),
                            new(side * (1.9f + gun * 0.4f), Axis - 0.2f, 2.75f),
                            0.11f
                        );
                }
            }
        );
        // A wing has one muzzle whatever the grade, on the innermost gun and 0.05 ahead of its end
        // at 2.75.
        foreach (var side in Shape.Sides)
            m.Muzzle(m.All, new(side * 1.9f, Axis - 0.2f, 2.8f));
        Finish<EffectUnitPlaneFighter>(span, wheelTrack: 1.4f, length: 9);
    }

    public void Bomber()
    {
        const float Span = 8.6f,
            Nacelle = 2.7f;
        m.Part(
            m.All,
            s =>
            {
                s.Hull(
                    livery.Paint,
                    0,
                    6,
                    (-6.8f, Axis + 0.45f, 0.35f, 0.5f),
                    (-2, Axis + 0.15f, 1.5f, 1.8f),
                    (2.4f, Axis + 0.1f, 1.75f, 2),
                    (4.4f, Axis, 1.5f, 1.6f)
                );
                // The glass nose starts with the very section that ends the painted hull, so the
                // two meet without a step. Change both or neither.
                s.Hull(
                    Tones.Glass,
                    0,
                    6,
                    (4.4f, Axis, 1.5f, 1.6f),
                    (5.3f, Axis - 0.05f, 1.1f, 1.15f),
                    (5.8f, Axis - 0.1f, 0.35f, 0.35f)
                );
                s.Block(Tones.Glass, new(0, Axis + 0.75f, 3), new(1.15f, 0.65f, 2), 0.22f, 0.7f, 0.4f);
                s.Lathe(Tones.Glass, new(0, Axis + 0.85f, -1.4f), 6, (0, 0.55f), (0.4f, 0.45f), (0.6f, 0.2f));
                s.Mid?.Beam(Tones.Rubber, new(0, Axis + 1.2f, -1.6f), new(0, Axis + 1.5f, -2.8f), 0.1f);
                AddWings(s, new(0, Axis + 0.15f, 1.2f), Span, chord: 3.5f, hasBadge: true);
                AddWings(s, new(0, Axis + 0.55f, -5.9f), span: 2.9f, chord: 1.8f);
                // Twin fins at 2.6 stand just inside the tips of the tailplane, which reaches 2.9.
                // The single fin is taller, 2.3 against 1.7.
                foreach (var x in m.IsAngular ? new[] { 0f } : [-2.6f, 2.6f])
                    AddFin(s, x, -6, m.IsAngular ? 2.3f : 1.7f);
                foreach (var side in Shape.Sides)
                {
                    s.Hull(
                        livery.Dark,
                        side * Nacelle,
                        6,
                        (-1.3f, Axis + 0.1f, 0.2f, 0.2f),
                        (1.4f, Axis + 0.1f, 1.2f, 1.35f),
                        (3.4f, Axis + 0.1f, 1.25f, 1.3f)
                    );
                    AddEngine(s, new(side * Nacelle, Axis + 0.1f, 3.4f), 0.63f);
                    // Counting from 1 leaves grade 1 without bombs; grade 2 has one under each
                    // wing at 4.3, and grade 3 adds another at 5.1.
                    for (var bomb = 1; bomb < m.Grade; bomb++)
                        s.Mid?.Hull(
                            Tones.Steel,
                            side * (3.5f + bomb * 0.8f),
                            6,
                            (0, Axis, 0.15f, 0.15f),
                            (1.9f, Axis, 0.55f, 0.55f),
                            (2.8f, Axis, 0.2f, 0.2f)
                        );
                }
            }
        );

        // Only a puff, as the bomb is thrown clear.
        Point<EffectPointGun>(m.All, EffectNames.FireRifle, new(0, Axis - 1, 1));
        // The nacelle offset doubles as the wheel track, so the wheel struts hang under the
        // engines.
        Finish<EffectUnitPlaneBomber>(Span, Nacelle, length: 12);
    }

    void AddEngine(Shape s, Vector3 front, float radius)
    {
        var hub = front + Vector3.Forward * 0.65f;
        s.Tube(livery.Marking, front, front + Vector3.Forward * 0.5f, radius, radius * 0.78f);
        s.Tube(Tones.Steel, front + Vector3.Forward * 0.5f, front + Vector3.Forward * 1.05f, radius * 0.5f, 0.04f);
        // Every engine adds its blades to the one shared node, so hiding that node clears both of
        // the bomber's propellers.
        m.Part(
            blades,
            propeller =>
            {
                // Three blades stand at 20, 140 and 260 degrees, with their hub inside the
                // spinner, which runs from 0.5 to 1.05 ahead of the cowling's front.
                for (var angle = 0; angle < 360; angle += 120)
                    propeller.Beam(
                        Tones.Rubber,
                        hub,
                        hub + Rotation.Euler(0, 0, angle + 20) * Vector3.Up * 1.45f,
                        0.05f,
                        0.24f
                    );
            }
        );
    }

    void AddWings(Shape s, Vector3 root, float span, float chord, bool hasBadge = false)
    {
        // A slope, not an angle: the tip rises 0.06 for each unit of reach, or 0.33 on a span of
        // 5.5.
        const float Dihedral = 0.06f;
        // Shares of the root chord left at 58% of the span and at the tip.
        var (bend, tip) = m.IsAngular ? (0.7f, 0.52f) : (0.82f, 0.3f);
        foreach (var side in Shape.Sides)
        {
            s.Loft(livery.Light, Rib(0, 1), Rib(0.58f, bend));
            // It starts from the rib that ended the first loft, so the two colours meet cleanly.
            // The rib at 0.88 is fuller than a straight taper, about 0.60 against 0.45 of the
            // chord on the rounded wing, which curves the tip.
            s.Loft(livery.Paint, Rib(0.58f, bend), Rib(0.88f, (bend + tip) * 0.54f), Rib(1, tip));
            // The badge floats just above the skin and leans towards the fuselage, because the
            // wing rises outward.
            if (hasBadge)
                s.Badge(
                    livery,
                    Along(0.73f) + Vector3.Up * chord * 0.046f,
                    new(-side * Dihedral * 0.5f, 1, 0),
                    chord * 0.21f
                );

            Vector3 Along(float share) => root + new Vector3(side, Dihedral, 0) * span * share;

            // Goes from the leading edge over the top to the trailing edge and back underneath.
            // All ribs need the same number of points in the same order, so that a loft can join
            // them.
            Vector3[] Rib(float share, float scale) =>
                [
                    .. new (float Z, float Y)[]
                    {
                        (0.5f, 0),
                        (0.28f, 0.055f),
                        (-0.25f, 0.05f),
                        (-0.5f, 0),
                        (0.2f, -0.05f),
                    }.Select(point => Along(share) + new Vector3(0, point.Y, point.Z) * chord * scale),
                ];
        }
    }

    void AddFin(Shape s, float x, float z, float height)
    {
        var (foot, top) = (Axis + 0.25f, Axis + 0.25f + height);
        s.Profile(livery.Paint, x, 0.14f, (z + 0.9f, foot), (z + 0.1f, top), (z - 0.3f, top), (z - 0.3f, foot));
        // The rudder shares the fin's rear edge at z - 0.3, and is slightly thinner, 0.12 against
        // 0.14.
        s.Profile(
            livery.Marking,
            x,
            0.12f,
            (z - 0.3f, foot),
            (z - 0.3f, top),
            (z - 0.6f, top - (m.IsAngular ? 0 : 0.25f)),
            (z - 0.8f, foot + 0.2f)
        );
    }

    void Finish<TRig>(float span, float wheelTrack, float length)
        where TRig : EffectUnit, new()
    {
        m.Part(
            undercart,
            s =>
            {
                foreach (var side in Shape.Sides)
                {
                    s.Beam(
                        Tones.Steel,
                        new(side * wheelTrack, Axis - 0.3f, 1.5f),
                        new(side * wheelTrack, 0.4f, 1.7f),
                        0.14f
                    );
                    // The radius is 0.02 more than the height of the centre, so the tyre presses
                    // slightly into the ground; the tail wheel does the same.
                    s.Wheel(livery.Paint, new(side * (wheelTrack + 0.18f), 0.42f, 1.7f), 0.44f, 0.26f);
                }
                s.Beam(Tones.Steel, new(0, Axis, -length * 0.3f), new(0, 0.2f, -length * 0.33f), 0.1f);
                s.Wheel(livery.Paint, new(0, 0.22f, -length * 0.33f), 0.24f, 0.2f);
            }
        );
        Target(m.All, new(0, Axis, 0), new(span, 1, length * 0.6f));
        Point<EffectPointSmoke>(m.All, EffectNames.SmokePlane, new(0, Axis, 1));
        // The trails start at the wing tips, which is why the caller must pass the same span it
        // gave to AddWings.
        foreach (var side in Shape.Sides)
            Point<EffectPointDecoration>(m.All, EffectNames.TrailWing, new(side * span, Axis, 0.6f));
        m.Finish<TRig>(VehicleClips.Plane);
    }
}
