/*
 * Holds the palette and materials of the base and the small shapes its models are put together
 * from. Model makes a template: it creates a seeded Sculptor, lets the caller's action add shapes
 * to it, and finishes them as one mesh drawn with Solid. The shape methods only add to the
 * Sculptor they are given, so they can be combined freely before it is finished, as Lorry does
 * with Tent. HomeGround uses Solid and Tree in the same way for meshes of its own.
 */
using Content.Maps;
using Content.Maps.Scenery;
using Engine.Rendering;

namespace Content.Home;

/// <summary>The colours and materials of the base, and a few shapes that several of its models share.</summary>
static class HomeKit
{
    /// <summary>
    /// One instance for every mesh that uses it, since colour is given shape by shape; changing it
    /// changes them all.
    /// </summary>
    public static readonly Material Solid = new(Shader.Lit) { Name = "HomeSolid" };

    /// <summary>
    /// The colour is part of the key, because under the name alone two colours would ask for the
    /// same entry.
    /// </summary>
    public static Material Glow(Color color) =>
        Shared.Get(("HomeGlow", color), () => new Material(Shader.Alpha) { Name = "HomeGlow", Color = color });

    public static readonly Color Olive = Color.Hex(0x6B7446);
    public static readonly Color DarkOlive = Color.Hex(0x4E5634);
    public static readonly Color Canvas = Color.Hex(0xB8A77C);
    public static readonly Color Sand = Color.Hex(0xC9B68A);
    public static readonly Color Plank = Color.Hex(0x8A6A48);
    public static readonly Color DarkPlank = Color.Hex(0x5E4632);
    public static readonly Color Brick = Color.Hex(0xA4664E);
    public static readonly Color Render = Color.Hex(0xE6DCC4);
    public static readonly Color Concrete = Color.Hex(0xB8B6AE);
    public static readonly Color DarkConcrete = Color.Hex(0x8E8C86);
    public static readonly Color Slate = Color.Hex(0x5F6672);
    public static readonly Color Tile = Color.Hex(0xB05C42);
    public static readonly Color Glass = Color.Hex(0x44505C);
    public static readonly Color Steel = Color.Hex(0x6E7476);
    public static readonly Color Paint = Color.Hex(0xF2E9C8);
    public static readonly Color Rust = Color.Hex(0xB5482E);
    public static readonly Color Brass = Color.Hex(0xC9A24A);
    public static readonly Color Leaves = Color.Hex(0x5A8E42);
    public static readonly Color Needles = Color.Hex(0x3E6E48);
    public static readonly Color Bark = Color.Hex(0x6A5038);

    /// <summary>A template whose one child draws a mesh made by <paramref name="shape"/>.</summary>
    public static Template Model(string name, int seed, Action<Sculptor> shape, bool castShadows = true)
    {
        var template = new Template(name);
        var sculptor = new Sculptor(new Chance(seed));
        shape(sculptor);
        template.Root.AddChild("Model").AddMesh(sculptor.Finish(name), Solid).CastShadows = castShadows;
        return template;
    }

    /// <summary>
    /// Starts half the gap past heading 0 and stops one step short of the far side, so without a
    /// gap the last bag does not land on the first. With 10 bags and a gap of 60 they stand at 30,
    /// 60 and so on to 300.
    /// </summary>
    public static void SandbagRing(Sculptor s, Vector3 centre, float radius, int bags, float gapDegrees = 0)
    {
        for (int i = 0; i < bags; i++)
        {
            float angle = gapDegrees / 2 + i * (360 - gapDegrees) / bags;
            var at = centre + Compass.Heading(angle).OnGround() * radius;
            s.Lump(Sand, at + Vector3.Up * 0.4f, new(0.9f, 0.45f, 0.9f));
            s.Lump(Sand.Shade(0.94f), at + Vector3.Up * 1.1f, new(0.8f, 0.4f, 0.8f));
        }
    }

    /// <summary>
    /// The cloth hangs from 0.3 below the top and is 1.6 deep, so a pole has to be higher than 1.9
    /// to keep it off the ground.
    /// </summary>
    public static void Flag(Sculptor s, Vector3 foot, float height, Color cloth)
    {
        s.Column(Steel, (foot, 0.12f), (foot + Vector3.Up * height, 0.08f), 4);
        var top = foot + Vector3.Up * (height - 0.3f);
        s.Leaf(
            cloth,
            top,
            top + new Vector3(2.6f, 0, 0),
            top + new Vector3(2.6f, -1.6f, 0),
            top + new Vector3(0, -1.6f, 0)
        );
    }

    /// <summary>
    /// The height in size is that of the whole tent: 35% walls and 65% roof, so 2 gives 0.7 and
    /// 1.3.
    /// </summary>
    public static void Tent(Sculptor s, Vector3 foot, Vector3 size, Color cloth)
    {
        s.Box(cloth.Shade(0.9f), foot, size with { Y = size.Y * 0.35f });
        s.Roof(cloth, cloth.Shade(0.92f), foot + Vector3.Up * size.Y * 0.35f, size with { Y = size.Y * 0.65f });
    }

    /// <summary>
    /// Fills three places along x, then starts a new layer 1.1 higher. The fifth crate, i = 4,
    /// stands at x = 1.3 in the second layer; odd ones are pushed 0.3 along z.
    /// </summary>
    public static void Crates(Sculptor s, Vector3 foot, int count)
    {
        for (int i = 0; i < count; i++)
        {
            var at = foot + new Vector3(i % 3 * 1.3f, i / 3 * 1.1f, i % 2 * 0.3f);
            s.Box(i % 2 == 0 ? Plank : DarkPlank, at, new(1.1f, 1.05f, 1.1f));
        }
    }

    /// <summary>
    /// Rows of four on the ground, never stacked: the sixth drum, i = 5, stands at x = 0.8, z =
    /// 0.8.
    /// </summary>
    public static void Drums(Sculptor s, Vector3 foot, int count)
    {
        for (int i = 0; i < count; i++)
            s.Column(
                i % 3 == 0 ? Rust : DarkOlive,
                (foot + new Vector3(i % 4 * 0.8f, 0, i / 4 * 0.8f), 0.36f),
                (foot + new Vector3(i % 4 * 0.8f, 1.1f, i / 4 * 0.8f), 0.36f),
                6,
                Steel
            );
    }

    /// <summary>
    /// The trunk starts 1 below the foot whatever the size, so that it shows no gap on a slope. A
    /// conifer's lower cone begins at 1.6 times the size, under the trunk's top at 2.4, and hides
    /// it.
    /// </summary>
    public static void Tree(Sculptor s, Vector3 foot, float size, bool conifer)
    {
        s.Column(Bark, (foot + Vector3.Down, 0.3f * size), (foot + Vector3.Up * 2.4f * size, 0.22f * size), 4);
        if (conifer)
        {
            s.Cone(Needles, foot + Vector3.Up * 1.6f * size, 2.4f * size, 5.2f * size, 6);
            s.Cone(Needles.Shade(1.08f), foot + Vector3.Up * 3.8f * size, 1.7f * size, 3.6f * size, 6);
        }
        else
            s.Lump(Leaves, foot + Vector3.Up * 4 * size, new Vector3(2.6f, 2.4f, 2.6f) * size);
    }

    /// <summary>
    /// Rounds the number of bays down and spreads the posts evenly: 10 long at a spacing of 3 gives
    /// 3 bays and 4 posts. At least one bay avoids a division by zero. The rails are boxes along
    /// the axes, so from and to should differ in x or in z, not both.
    /// </summary>
    public static void Fence(Sculptor s, Vector3 from, Vector3 to, float spacing = 3)
    {
        var way = to - from;
        int posts = Math.Max(1, (int)(way.Length() / spacing));
        for (int i = 0; i <= posts; i++)
            s.Box(DarkPlank, from + way * i / posts, new(0.3f, 1.6f, 0.3f));
        var across = new Vector3(MathF.Max(MathF.Abs(way.X), 0.2f), 0.16f, MathF.Max(MathF.Abs(way.Z), 0.2f));
        s.Box(Plank, (from + to) / 2 + Vector3.Up * 0.6f, across);
        s.Box(Plank, (from + to) / 2 + Vector3.Up * 1.2f, across);
    }

    /// <summary>A light lorry, facing +x.</summary>
    public static void Lorry(Sculptor s, Vector3 foot, Color paint)
    {
        // Cab and bed meet at x = 0.8, and the windscreen sits on the cab's front at 2.8.
        s.Box(paint, foot + new Vector3(1.8f, 0.6f, 0), new(2, 1.8f, 2.2f), paint.Shade(1.05f));
        s.Box(Glass, foot + new Vector3(2.85f, 1.4f, 0), new(0.1f, 0.8f, 1.8f));
        s.Box(paint.Shade(0.9f), foot + new Vector3(-1.2f, 0.7f, 0), new(4, 0.5f, 2.3f));
        Tent(s, foot + new Vector3(-1.2f, 1.2f, 0), new(4, 1.8f, 2.3f), Canvas);
        foreach (float x in (float[])[2, -0.4f, -2.2f])
        foreach (int side in (int[])[-1, 1])
            s.Box(Slate, foot + new Vector3(x, 0, side * 1.15f), new(1, 1, 0.3f));
    }
}
