/*
 * Builds the models of a headquarters and an oil factory, and of the wreck that a building leaves.
 * The two building methods draw into m.All inside a Part callback, laying the yard first, and then
 * hand over to Finish for the solid, the smoke point and the clips. Ruin goes another way: it
 * makes the nodes that UnitReplaceModelTask names, fills them with rubble and walls, and ends
 * without Finish. Heights count from the ground at y 0. Pieces reached through Mid or Fine are
 * extra detail, and a null level skips the call along with its arguments.
 */
using Content.Army;
using Content.Effects;
using Content.Models.Clips;
using ZRCommon.Rigs;
using ZRGame.Presentation.Deaths;
using static Content.Models.ModelBuilder;

namespace Content.Models.Bodies;

/// <summary>The buildings that battles are fought over, and the ruins that they leave.</summary>
static class BuildingModels
{
    public static void Headquarters(ModelBuilder m)
    {
        var livery = m.Livery;
        m.Part(
            m.All,
            s =>
            {
                AddYard(s, Tones.Earth.Shade(1.25f));
                // AddHouse builds around the origin, so the place of the house comes from At
                // alone. Its front wall ends up at z = -2.5 + 7.5 / 2 = 1.25, and the entrance
                // block below, which spans z 0.9 to 2.9, overlaps it without a gap.
                s.At(
                    new(-1.5f, 0, -2.5f),
                    default,
                    () => AddHouse(s, Tones.Plaster, livery.Paint, new(12, 6.4f, 7.5f), storeys: 2)
                );
                s.Block(Tones.Plaster, new(-1.5f, 0, 1.9f), new(3.6f, 8.4f, 2));
                s.Block(livery.Dark, new(-1.5f, 8.4f, 1.5f), new(4.4f, 1.8f, 3.6f), 2.1f, 1.7f, 1.7f);
                s.Patch(Tones.Leather, new(-1.5f, 1.5f, 2.92f), Vector3.Forward, 1.8f, 2.8f);
                s.Badge(livery, new(-1.5f, 6.4f, 2.92f), Vector3.Forward, 1.1f);
                s.Block(Tones.Brick, new(2.5f, 7, -3.5f), new(1, 3, 1));
                s.At(
                    new(7.2f, 0, -1.5f),
                    default,
                    () =>
                    {
                        // Both ends come from Tent, so their five points run in the same order,
                        // from one foot over the ridge to the other. The opening lies 0.02 in
                        // front of the end at z 3.2, since in the same plane the two would
                        // flicker.
                        s.Loft(livery.Canvas, Tent(-3.2f), Tent(3.2f));
                        s.Patch(Tones.Opening, new(0, 1.1f, 3.22f), Vector3.Forward, 1.3f, 2);
                    }
                );
                s.Tube(Tones.Steel, new(-8.6f, 0, -6.5f), new(-8.6f, 15, -6.5f), 0.45f, 0.08f, 4);
                // The bars sit at 11.5, 12.7 and 13.9 on the 15 high mast and shorten from 3 to
                // 2.2 to 1.4.
                for (var i = 0; i < 3; i++)
                    s.Mid?.Box(Tones.Steel, new(-8.6f, 11.5f + i * 1.2f, -6.5f), new(3 - i * 0.8f, 0.12f, 0.12f));
                AddFlag(s, livery, new(4.5f, 0, 6), 11);
                // This arc and the next share a centre and a radius, and stop at 12 and -12
                // degrees. The 24 degrees between them stay open, so change both together.
                s.SandbagWall(new(-1.5f, 0, 1), radius: 7.6f, from: 12, to: 42, courses: 2);
                s.SandbagWall(new(-1.5f, 0, 1), radius: 7.6f, from: -66, to: -12, courses: 2);
                s.Mid?.Crate(new(7.6f, 0.15f, 4), 1.6f);
                s.Mid?.Drum(livery.Dark, new(8.3f, 0.15f, 6), 1.6f);
            }
        );
        Finish(m, new(15, 8, 11));

        static Vector3[] Tent(float z) =>
            [new(-2.3f, 0, z), new(-2.1f, 2, z), new(0, 3.7f, z), new(2.1f, 2, z), new(2.3f, 0, z)];
    }

    public static void OilFactory(ModelBuilder m)
    {
        var livery = m.Livery;
        m.Part(
            m.All,
            s =>
            {
                AddYard(s, Tones.Concrete.Shade(0.8f));
                foreach (var tank in new Vector3[] { new(-5.2f, 0, 4), new(-5.2f, 0, -4) })
                {
                    // The pairs are a height and a radius: the wall rises to 5.2 at radius 3.5,
                    // then closes to 0.8 at 6.2, the height where the badge lies. The painted band
                    // has radius 3.58, which keeps it 0.08 clear of the wall.
                    s.Lathe(Tones.Plaster, tank, 12, (0, 3.5f), (5.2f, 3.5f), (6.2f, 0.8f));
                    s.Lathe(livery.Paint, tank, 12, (3.2f, 3.58f), (4.5f, 3.58f));
                    s.Badge(livery, tank + Vector3.Up * 6.2f, Vector3.Up, 0.75f);
                    // The pipe starts on the tank's axis and ends at x 3, inside the steel column
                    // for the tank at z 4 and inside the house for the one at z -4, so neither end
                    // shows.
                    s.Tube(Tones.Rust, tank + Vector3.Up * 2, new(3, 2, tank.Z), 0.32f);
                }
                s.At(
                    new(4.8f, 0, -4),
                    default,
                    () => AddHouse(s, Tones.Brick, livery.Paint, new(8, 4, 6.5f), storeys: 1)
                );
                s.Lathe(Tones.Brick, new(7.6f, 0, -6.4f), 8, (0, 1.1f), (13, 0.7f));
                // The chimney narrows from 1.1 to 0.7 over 13, so it is about 0.75 wide in radius
                // at 11.4 and 0.72 at 12.4. The band's 0.85 and 0.82 keep it 0.1 outside; a new
                // taper needs new radii here.
                s.Lathe(livery.Marking, new(7.6f, 0, -6.4f), 8, (11.4f, 0.85f), (12.4f, 0.82f));
                s.Lathe(Tones.Steel.Shade(1.9f), new(3.2f, 0, 4), 8, (0, 1.4f), (9.5f, 1.4f), (10.5f, 0.5f));
                foreach (var y in new[] { 4f, 7.5f })
                    s.Mid?.Lathe(Tones.Steel, new(3.2f, y, 4), 8, (0, 2), (0.25f, 2));
                // Whole-number division lays the drums out two by two: i % 2 picks the column and
                // i / 2 the row, so i = 3 stands at x 8, z 5.1.
                for (var i = 0; i < 4; i++)
                    s.Mid?.Drum(
                        i == 1 ? Tones.Rust : livery.Dark,
                        new(6.6f + i % 2 * 1.4f, 0.15f, 3.6f + i / 2 * 1.5f),
                        1.7f
                    );
            }
        );
        Finish(m, new(17, 7, 15));
    }

    /// <summary>
    /// The rubble lies under the wreck's fallen piece, thrown towards its back, and the crater and the stumps of the
    /// walls under its standing one (<see cref="UnitReplaceModelTask"/>). The battle sets the fallen node to a quarter turn down about x and its
    /// yaw towards the shooter, and the standing one to the opposite yaw about its own z, which is then the world's up:
    /// each piece is stood back up by a child a quarter turn the other way.
    /// </summary>
    public static void Ruin(ModelBuilder m)
    {
        const int Heaps = 14;
        // The rubble takes the main wall colour of the building that fell, darkened; a body
        // without a case of its own gets concrete.
        var wall = (
            m.Unit.Body switch
            {
                BodyKind.Headquarters => Tones.Plaster,
                BodyKind.OilFactory => Tones.Brick,
                _ => Tones.Concrete,
            }
        ).Shade(0.6f);
        var fallen = m.Root.AddChild(UnitReplaceModelTask.Fallen);
        fallen.LocalEulerAngles = new(-90, 0, 0);
        // Standing is a path, so each name in it becomes a child of the one before, starting from
        // the fallen node. The standing piece therefore inherits whatever turn the fallen one is
        // given.
        var standing = UnitReplaceModelTask
            .Standing.Split('/')
            .Aggregate(fallen, (parent, name) => parent.AddChild(name));
        m.Part(
            Upright(standing, "Upright"),
            s =>
            {
                s.Lathe(Tones.Earth.Shade(0.8f), default, 10, (-0.5f, 11), (0.25f, 9.5f));
                s.Lathe(Tones.Soot.Shade(1.4f), default, 7, (0.2f, 7.5f), (0.8f, 3));
                // The yaw also lowers the wall: its highest corner is at 4.8, 3.9 and 2.8 for 0,
                // 90 and 200 degrees. The last is not 180, which keeps the stumps from facing each
                // other squarely.
                foreach (var yaw in new[] { 0, 90, 200 })
                    s.At(
                        default,
                        new(0, yaw, 0),
                        () =>
                            s.Profile(
                                wall,
                                -5.8f,
                                0.8f,
                                (-5, 0),
                                (-5, 4.8f - yaw * 0.01f),
                                (-3.2f, 4.2f - yaw * 0.01f),
                                (1.5f, 1),
                                (2, 0)
                            )
                    );
            }
        );
        m.Part(
            Upright(fallen, "Thrown"),
            s =>
            {
                // Steps of 137.5 degrees spread the heaps without lining them up, while the radius
                // grows from 2 to 8.24 and the shift back from 0.8 to 4.05. Nothing is random, so
                // the same ruin comes out each time.
                for (var i = 0; i < Heaps; i++)
                {
                    // Each heap lies further back than the one before: the spill runs away from the shot.
                    var place =
                        Rotation.Euler(0, i * 137.5f, 0) * Vector3.Forward * (2 + i * 0.48f)
                        + Vector3.Back * (0.8f + i * 0.25f);
                    // The callback reads i, which a for loop shares between its passes, so this
                    // relies on At running it before the loop moves on. The remainders keep the
                    // tilts below 40 and 30 degrees; i = 5 gives 35, 355 and 25.
                    s.At(
                        place,
                        new(i * 23 % 40, i * 71, i * 17 % 30),
                        () =>
                            s.Box(
                                wall.Shade(0.7f + i % 3 * 0.2f),
                                Vector3.Up * 0.6f,
                                new(2.6f - i % 3 * 0.6f, 1.1f, 1.7f)
                            )
                    );
                    if (i % 3 == 0)
                        s.Beam(Tones.Rubber, place, place * 0.5f + new Vector3(1.5f, 3.2f, 0), 0.35f);
                }
            }
        );
    }

    /// <summary>A child a quarter turn up about x from its parent, which the battle lays a quarter turn down.</summary>
    static SceneObject Upright(SceneObject parent, string name)
    {
        var node = parent.AddChild(name);
        node.LocalEulerAngles = new(90, 0, 0);
        return node;
    }

    /// <summary>
    /// The outline lists one side from front to back, and the later pairs are a height and a scale
    /// for it. The surface ends up at 0.15, the height at which crates and drums are set down, so
    /// raising it would bury them.
    /// </summary>
    static void AddYard(Shape s, Color color) =>
        s.Stack(color, default, [(8, 9.5f), (10.5f, 7), (10.5f, -7), (8, -9.5f)], (-0.6f, 1.05f), (0.15f, 1));

    static void AddHouse(Shape s, Color wall, Color roof, Vector3 size, int storeys)
    {
        const float WindowPitch = 2.3f;
        s.Block(wall, default, size);
        // The slopes take size.Z / 2 + 0.4 from the front and the back of a roof size.Z + 1 deep.
        // That leaves a ridge 0.2 deep for any size, and eaves 0.5 beyond the walls.
        s.Block(
            roof,
            Vector3.Up * size.Y,
            new(size.X + 1, size.Z * 0.36f, size.Z + 1),
            1.6f,
            size.Z / 2 + 0.4f,
            size.Z / 2 + 0.4f
        );
        for (var yaw = 0; yaw < 360; yaw += 90)
        {
            var (width, depth) = yaw % 180 == 0 ? (size.X, size.Z) : (size.Z, size.X);
            // The fraction is dropped: a wall 12 wide gets 5 windows to a storey, one of 7.5 gets
            // 3. Below 2.3 the count is 0 and the loop never runs, so it never divides by zero.
            var count = (int)(width / WindowPitch);
            s.At(
                default,
                new(0, yaw, 0),
                () =>
                {
                    // One index covers the storeys: with 5 to a row, i = 7 is column 2 of the
                    // second storey, at x 0 and height 4.9. Subtracting (count - 1) / 2 centres
                    // the row.
                    for (var i = 0; i < count * storeys; i++)
                    {
                        var center = new Vector3(
                            (i % count - (count - 1) / 2f) * WindowPitch,
                            2.1f + i / count * 2.8f,
                            depth / 2 + 0.03f
                        );
                        s.Patch(Tones.Glass.Shade(0.4f), center, Vector3.Forward, 1.1f, 1.4f);
                        s.Fine?.Box(Tones.Concrete, center + Vector3.Down * 0.8f, new(1.4f, 0.16f, 0.3f));
                    }
                }
            );
        }
    }

    static void AddFlag(Shape s, Livery livery, Vector3 foot, float height)
    {
        var top = foot + Vector3.Up * height;
        s.Tube(Tones.Plaster, foot, top, 0.16f, 0.1f, 4);
        // The z offset alternates between 0 and 0.4, and the end of one strip is the start of the
        // next, so the three join into a rippling cloth.
        for (var i = 0; i < 3; i++)
            s.Beam(
                i == 1 ? livery.Marking : livery.Light,
                top + new Vector3(i * 1.2f, -1.2f, i % 2 * 0.4f),
                top + new Vector3(i * 1.2f + 1.2f, -1.2f, (i + 1) % 2 * 0.4f),
                0.08f,
                2.1f
            );
    }

    /// <summary>
    /// The height of size does double duty: it bounds the solid and places the damage smoke on its
    /// top, so a taller solid also lifts the smoke.
    /// </summary>
    static void Finish(ModelBuilder m, Vector3 size)
    {
        m.Solid(size);
        Point<EffectPointSmoke>(m.All, EffectNames.SmokeDamage, Vector3.Up * size.Y);
        m.Finish<EffectUnitHeadquarters>(StructureClips.Common);
    }
}
