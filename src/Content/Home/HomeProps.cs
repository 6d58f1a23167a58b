/*
 * Builds the scenery that surrounds the base and the two glowing effects. AtLevel starts with what
 * level 1 has and adds a group at each threshold passed, through helpers that place a tower, fence
 * or shed at a foot point. Its coordinates are world positions, so a piece must fit round the
 * building places in HomeLayout and round the other props. Plate and Flare skip Model: they fill a
 * Template themselves, because their meshes need a translucent Glow material and no shadow.
 */
using Content.Maps;
using Content.Maps.Scenery;
using Engine.Rendering;
using static Content.Home.HomeKit;

namespace Content.Home;

/// <summary>The scenery that the base gains with its headquarters' level, and the ground plates and flare of its effects.</summary>
static class HomeProps
{
    /// <summary>Everything the base has at a level, in world space: each level keeps what the one below had.</summary>
    public static Template AtLevel(int level) =>
        Model(
            HomeLayout.Props(level),
            100 + level,
            s =>
            {
                // These four calls run at every level; the fence alone also looks at the level
                // itself.
                Perimeter(s, level);
                Tree(s, new(30, 0, -36), 1.1f, false);
                Tree(s, new(66, 0, -38), 1.2f, true);
                Crates(s, new(20, 0, -2), 6);
                if (level >= 2)
                {
                    // Tents at x -12, -4 and 4, in olive, canvas, olive.
                    for (int i = 0; i < 3; i++)
                        Tent(s, new(-12 + i * 8, 0, -46), new(6, 3.6f, 5), i % 2 == 0 ? Olive : Canvas);
                    Lorry(s, new(28, 0, -26), Olive);
                }
                if (level >= 3)
                {
                    Watchtower(s, new(-20, 0, 52));
                    Drums(s, new(96, 0, -28), 10);
                }
                if (level >= 4)
                {
                    Lorry(s, new(36, 0, 42), DarkOlive);
                    // These two rings stand at the ends of the gap in the front fence, x 40 and
                    // 56.
                    SandbagRing(s, new(40, 0, 56), 3.5f, 8, gapDegrees: 180);
                    SandbagRing(s, new(56, 0, 56), 3.5f, 8, gapDegrees: 180);
                }
                if (level >= 5)
                {
                    Tent(s, new(70, 0, -46), new(8, 4, 6), Canvas);
                    s.Column(DarkPlank, (new(76, 0, -44), 0.3f), (new(76, 5, -44), 0.2f), 4);
                    Flag(s, new(0, 0, 40), 9, Olive);
                }
                if (level >= 6)
                    Hangar(s, new(126, 0, -46));
                if (level >= 7)
                {
                    Watchtower(s, new(120, 0, 54));
                    Searchlight(s, new(-20, 0, -52));
                    Searchlight(s, new(118, 0, -52));
                }
                // At x 80, 94 and 108; each is 11 wide, which leaves 3 between them. They span z
                // -63 to -57, just outside the back fence at -56.
                if (level >= 8)
                    for (int i = 0; i < 3; i++)
                        Barracks(s, new(80 + i * 14, 0, -60));
                if (level >= 9)
                {
                    Hangar(s, new(126, 0, 40));
                    Lorry(s, new(104, 0, -48), Olive);
                }
                if (level >= 10)
                {
                    // Centred on the fence's gap. The gate is 14 wide, from x 41 to 55, so it fits
                    // the 16 wide opening with 1 to spare on each side, a little outside the fence
                    // line.
                    Gate(s, new(48, 0, 58));
                    for (int i = 0; i < 4; i++)
                        Flag(s, new(30 + i * 12, 0, 64), 10, i % 2 == 0 ? Rust : Olive);
                }
            },
            // Many small pieces: their shadows would cost more than they show.
            castShadows: false
        );

    static void Perimeter(Sculptor s, int level)
    {
        // Corners of the yard as x and z, so .Y here is a depth and not a height.
        var (low, high) = (new Vector2(-24, -56), new Vector2(124, 56));
        // The back and left fences come at level 3, while the front one is there from the start.
        // The right side stays open at every level: a fence at x 124 would cut through the
        // hangars, which span x 115 to 137.
        if (level >= 3)
        {
            Fence(s, new(low.X, 0, low.Y), new(high.X, 0, low.Y), 4);
            Fence(s, new(low.X, 0, low.Y), new(low.X, 0, high.Y), 4);
        }
        // The front is fenced in two runs that leave x 40 to 56 open for the entrance.
        Fence(s, new(low.X, 0, high.Y), new(40, 0, high.Y), 4);
        Fence(s, new(56, 0, high.Y), new(high.X, 0, high.Y), 4);
    }

    static void Watchtower(Sculptor s, Vector3 foot)
    {
        // The legs lean inwards from 1.8 to 1.3 on each axis, ending at the cabin floor at height
        // 8.
        foreach (var corner in (Vector2[])[new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)])
            s.Column(
                DarkPlank,
                (foot + (corner * 1.8f).OnGround(), 0.2f),
                (foot + (corner * 1.3f).OnGround(8), 0.16f),
                4
            );
        s.Box(Plank, foot + Vector3.Up * 8, new(3.4f, 1.2f, 3.4f));
        s.Roof(Olive, Plank, foot + Vector3.Up * 10.4f, new(3.8f, 1.4f, 3.8f));
        // The cabin's wall ends at 9.2 and the roof starts at 10.4. This post and the one at the
        // opposite corner bridge the open band between them.
        s.Column(
            DarkPlank,
            (foot + new Vector3(-1.5f, 9.2f, -1.5f), 0.1f),
            (foot + new Vector3(-1.5f, 10.4f, -1.5f), 0.1f),
            4
        );
        s.Column(
            DarkPlank,
            (foot + new Vector3(1.5f, 9.2f, 1.5f), 0.1f),
            (foot + new Vector3(1.5f, 10.4f, 1.5f), 0.1f),
            4
        );
    }

    static void Searchlight(Sculptor s, Vector3 foot)
    {
        SandbagRing(s, foot, 2.2f, 7);
        // The stand ends at 1.6, exactly where the lamp's drum begins.
        s.Column(Steel, (foot, 0.3f), (foot + Vector3.Up * 1.6f, 0.2f), 4);
        s.Column(DarkOlive, (foot + Vector3.Up * 1.6f, 0.8f), (foot + Vector3.Up * 2.6f, 0.9f), 8, Paint);
    }

    static void Hangar(Sculptor s, Vector3 foot)
    {
        var body = new Vector3(22, 7, 18);
        // Walls from -1 to 7, so the roof at body.Y sits on them with no gap and the door, 6 high,
        // stays below it.
        s.Box(Steel.Shade(1.1f), foot + Vector3.Down, body + Vector3.Up);
        s.Roof(Steel, Steel.Shade(1.05f), foot + Vector3.Up * body.Y, new(body.X, 4, body.Z));
        s.Panes(DarkConcrete, foot, new(14, 6), body.Z);
    }

    static void Barracks(Sculptor s, Vector3 foot)
    {
        var body = new Vector3(11, 3.4f, 6);
        s.Box(Plank, foot + Vector3.Down, body + Vector3.Up);
        s.Roof(Slate, Plank, foot + Vector3.Up * body.Y, new(body.X, 2, body.Z));
        for (int i = -1; i <= 1; i++)
            s.Panes(Glass, foot + new Vector3(i * 3.4f, 1.2f, 0), new(1.2f, 1.2f), body.Z);
    }

    static void Gate(Sculptor s, Vector3 foot)
    {
        foreach (int side in (int[])[-1, 1])
            s.Box(Concrete, foot + new Vector3(side * 6, 0, 0), new(2, 7, 2), DarkConcrete);
        // The beam is as wide as the outer faces of the two pillars: 2 * (6 + 1) = 14.
        s.Box(Concrete, foot + new Vector3(0, 6, 0), new(14, 1.4f, 2), DarkConcrete);
        // The sign's back lies at z 1, the beam's front face, so it sticks out by 0.1.
        s.Box(Rust, foot + new Vector3(0, 6.2f, 1.05f), new(6, 0.8f, 0.1f));
    }

    /// <summary>A glowing frame and fill on the ground, drawn over the area that the scene's plates are scaled from.</summary>
    public static Template Plate(int type, Color colour)
    {
        var template = new Template(HomeLayout.GroundPlate(type));
        // Type 4 has a larger area than the others. Changing either size changes how large the
        // scaled plates appear in the scene.
        var area = type == 4 ? new Vector2(13, 15) : new Vector2(9.3f, 10.5f);
        var mesh = new MeshBuilder();
        // Half sizes, since the plate is centred on its origin: 4.65 and 5.25 for the smaller
        // area.
        var (x, z) = (area.X / 2, area.Y / 2);
        const float Lift = 0.25f,
            Border = 0.6f;
        // The corners run in the order that turns the face upwards, which holds only while x0 < x1
        // and z0 < z1.
        void Flat(float x0, float z0, float x1, float z1, Color c) =>
            mesh.AddFace(c, new(x0, Lift, z0), new(x0, Lift, z1), new(x1, Lift, z1), new(x1, Lift, z0));
        // The fill ends where the frame begins. The first two strips take the full width and the
        // side strips are shorter by Border at both ends, so no spot is covered twice; an overlap
        // would show through the translucent material.
        Flat(-x + Border, -z + Border, x - Border, z - Border, colour.WithAlpha(0.22f));
        Flat(-x, -z, x, -z + Border, colour);
        Flat(-x, z - Border, x, z, colour);
        Flat(-x, -z + Border, -x + Border, z - Border, colour);
        Flat(x - Border, -z + Border, x, z - Border, colour);
        var built = mesh.ToMesh(template.Root.Name);
        template.Root.AddChild("Plate").AddMesh(built, Glow(Color.White.WithAlpha(0.85f))).CastShadows = false;
        return template;
    }

    /// <summary>A column of light over the headquarters when it reaches a new level.</summary>
    public static Template Flare()
    {
        var template = new Template(HomeLayout.UpgradeFlare);
        var sculptor = new Sculptor(new Chance(5));
        // Twelve sides, narrowing from radius 10 at the ground to 4 at height 40.
        sculptor.Column(Brass, (Vector3.Zero, 10), (Vector3.Up * 40, 4), 12);
        template
            .Root.AddChild("Light")
            .AddMesh(sculptor.Finish(HomeLayout.UpgradeFlare), Glow(Color.White.WithAlpha(0.35f)))
            .CastShadows = false;
        return template;
    }
}
