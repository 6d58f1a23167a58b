/*
 * Sculpts the base's building models in code. A public method passes Model a name, a number and a
 * lambda, and the lambda adds shapes to the sculptor it receives; private helpers add repeated
 * parts, such as masts and annexes, at a given foot point. Coordinates are local to the building:
 * the ground is y 0 and the front is +z. Main walls start one unit below the ground and are one
 * unit taller to match, so their tops still meet the roofs at body.Y. HomeScenes registers these
 * methods in the building bundle.
 */
using Content.Maps;
using Content.Maps.Scenery;
using static Content.Home.HomeKit;

namespace Content.Home;

/// <summary>The buildings of the base, built from boxes, roofs and lumps; each faces +z, towards the camera.</summary>
static class HomeModels
{
    /// <summary>The headquarters grows from a tent in a ring of sandbags to a walled command post with a tower.</summary>
    public static Template Headquarters(int level) =>
        Model(
            HomeLayout.HeadquartersModel(level),
            level,
            s =>
            {
                // Level 1 returns early, so the camp brings its own flag and crates, and none of
                // the sizes or additions below apply to it.
                if (level == 1)
                {
                    Tent(s, default, new(9, 4.4f, 7), Olive);
                    Tent(s, new(-7.5f, 0, 2), new(5, 3.2f, 4.5f), Canvas);
                    SandbagRing(s, default, 8.5f, 18, gapDegrees: 40);
                    Flag(s, new(5.5f, 0, 4.5f), 8, Rust);
                    Crates(s, new(4, 0, -4), 4);
                    return;
                }
                // Grows from 10.2 at level 2 to 19 at level 10. Side parts below are placed from
                // width / 2, so they move outwards with the wall.
                float width = 8 + level * 1.1f;
                int storeys =
                    level < 4 ? 1
                    : level < 8 ? 2
                    : 3;
                var wall =
                    level < 3 ? Plank
                    : level < 6 ? Brick
                    : level < 9 ? Render
                    : Concrete;
                var roof =
                    level < 3 ? DarkPlank
                    : level < 9 ? Tile
                    : Slate;
                // One storey gives walls 4.4 high, two give 7.8 and three give 11.2. Roofs, masts
                // and the tower all stand at this body.Y.
                var body = new Vector3(width, 1 + storeys * 3.4f, 7 + level * 0.4f);
                s.Box(wall, Vector3.Down, body + Vector3.Up, roof);
                s.Panes(DarkPlank, default, new(1.8f, 3), body.Z);
                // Windows start 2 in from the left corner and repeat every 3. At level 2 that
                // gives x -3.1, -0.1 and 2.9; the middle one is skipped on the ground storey,
                // where the door is, but kept on higher storeys. Sills lie at 1.2, 4.6 and 8.
                for (int storey = 0; storey < storeys; storey++)
                for (float x = -width / 2 + 2; x <= width / 2 - 2; x += 3)
                    if (MathF.Abs(x) > 1.5f || storey > 0)
                        s.Panes(Glass, new(x, 1.2f + storey * 3.4f, 0), new(1.4f, 1.6f), body.Z);
                // From level 9 a flat slab, 0.3 wider than the walls on each side, replaces the
                // pitched roof.
                if (level < 9)
                    s.Roof(roof, wall, Vector3.Up * body.Y, new(body.X, 3 + level * 0.2f, body.Z));
                else
                    s.Box(DarkConcrete, Vector3.Up * body.Y, new(body.X + 0.6f, 0.6f, body.Z + 0.6f));
                // The porch is 2 deep and centred 1 ahead of the front wall, so its back just
                // touches the wall.
                s.Box(wall.Shade(0.9f), new(0, 0, body.Z / 2 + 1), new(4, 3.4f, 2), roof);

                // The tests use >=, so a part stays once its level is reached. A new part must
                // keep clear of those from lower levels.
                if (level >= 3)
                    Mast(s, new(-width / 2 + 1.5f, body.Y, -1), 6 + level);
                if (level >= 4)
                    Annex(s, new(width / 2 + 3.5f, 0, -0.5f), wall, roof, 6);
                if (level >= 5)
                    WaterTower(s, new(-width / 2 - 5, 0, -3));
                // At z 2 and 5 deep, this annex ends at z -0.5, clear of the water tower behind
                // it, whose tank reaches forward to -1.1.
                if (level >= 7)
                    Annex(s, new(-width / 2 - 3.5f, 0, 2), wall, roof, 6);
                if (level >= 6)
                    SandbagRing(s, new(0, 0, body.Z / 2 + 6), 4, 10, gapDegrees: 140);
                if (level >= 8)
                    Mast(s, new(width / 2 - 1.5f, body.Y, -2), 10 + level);
                // The tower needs the flat roof that starts at level 9. The flag then stands on
                // the tower, 9 above body.Y; below level 10 it stands on the ground in front.
                if (level >= 10)
                {
                    s.Box(Concrete, new(0, body.Y, -1), new(5, 9, 5), Slate);
                    s.Panes(Glass, new(0, body.Y + 6, -1), new(2, 1.8f), 5);
                    Flag(s, new(0, body.Y + 9, -1), 6, Rust);
                }
                else
                    Flag(s, new(width / 2 + 1, 0, body.Z / 2 + 3), 7 + level, Rust);
                // The count rises with the level and stops at 9, which it reaches at level 6.
                Crates(s, new(-width / 2 + 0.5f, 0, body.Z / 2 + 2), Math.Min(3 + level, 9));
            }
        );

    static void Mast(Sculptor s, Vector3 foot, float height)
    {
        s.Column(Steel, (foot, 0.25f), (foot + Vector3.Up * height, 0.1f), 4);
        // Crossbars sit at 0.5, 0.7 and 0.9 of the height, so a mast of 9 has them at 4.5, 6.3 and
        // 8.1. The steps scale with the height, which keeps the number at three.
        for (float y = height * 0.5f; y < height; y += height * 0.2f)
            s.Box(Steel, foot + Vector3.Up * y, new(2.2f, 0.12f, 0.12f));
    }

    static void Annex(Sculptor s, Vector3 foot, Color wall, Color roof, float size)
    {
        // Starting at -1 and 5 high, the walls end at 4, where the roof begins.
        s.Box(wall.Shade(0.95f), foot + Vector3.Down, new(size, 5, size - 1));
        s.Roof(roof, wall, foot + Vector3.Up * 4, new(size, 2.4f, size - 1));
        s.Panes(Glass, foot + new Vector3(0, 1.2f, 0), new(1.4f, 1.5f), size - 1);
    }

    static void WaterTower(Sculptor s, Vector3 foot)
    {
        // The legs lean inwards, from 1.4 off the centre on each axis at the ground to 1.1 at
        // height 8, where the tank starts.
        foreach (var corner in (Vector2[])[new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)])
            s.Column(
                DarkPlank,
                (foot + (corner * 1.4f).OnGround(), 0.2f),
                (foot + (corner * 1.1f).OnGround(8), 0.16f),
                4
            );
        s.Column(Plank, (foot + Vector3.Up * 8, 1.9f), (foot + Vector3.Up * 11, 1.9f), 8, DarkPlank);
        s.Cone(Slate, foot + Vector3.Up * 11, 2.2f, 1.4f, 8);
    }

    /// <summary>Poles and planks round the headquarters while it is being built up.</summary>
    public static Template Scaffold() =>
        Model(
            HomeLayout.Scaffold,
            7,
            s =>
            {
                // Sized to enclose the largest headquarters: at level 10 that is 9.5 to each side,
                // and its porch reaches 7.5 to the front. Widen this if the building grows.
                var (half, height) = (new Vector2(11, 7.5f), 13f);
                for (float x = -half.X; x <= half.X; x += half.X / 3)
                    foreach (float z in (float[])[-half.Y, half.Y])
                        s.Column(Plank, (new Vector3(x, 0, z), 0.16f), (new Vector3(x, height, z), 0.14f), 4);
                // Four decks, at 3, 6.2, 9.4 and 12.6; the next would pass the top of the poles.
                for (float y = 3; y <= height; y += 3.2f)
                    foreach (float z in (float[])[-half.Y, half.Y])
                        s.Box(Plank.Shade(1.1f), new(0, y, z), new(half.X * 2, 0.2f, 1.4f));
                s.Box(Sand, new(half.X + 3, 0, half.Y - 2), new(3, 1.6f, 2.4f));
                Crates(s, new(-half.X - 3, 0, half.Y - 1), 5);
                s.Column(Steel, (new(-half.X - 5, 0, -2), 0.4f), (new(-half.X - 5, 18, -2), 0.3f), 4);
                // The crane's arm is 14 long about x -9, so it starts at the mast at x -16 and
                // reaches over the site to x -2.
                s.Box(Brass, new(-half.X + 2, 17.6f, -2), new(14, 0.4f, 0.4f));
            }
        );

    /// <summary>A workshop with a sawtooth roof and a wide door.</summary>
    public static Template Armory() =>
        Model(
            HomeLayout.ArmoryModel,
            11,
            s =>
            {
                var body = new Vector3(15, 6, 11);
                s.Box(Brick, Vector3.Down, body + Vector3.Up);
                for (int bay = 0; bay < 3; bay++)
                {
                    // The centre of each third of the 15 wide body: -5, 0 and 5. Each roof is one
                    // third wide, so the three meet without a gap.
                    float x = -body.X / 2 + body.X / 6 + bay * body.X / 3;
                    s.Roof(Slate, Brick, new(x, body.Y, 0), new(body.X / 3, 2.6f, body.Z));
                }
                s.Panes(DarkOlive, default, new(5, 4.4f), body.Z);
                for (int i = -1; i <= 1; i += 2)
                    s.Panes(Glass, new(i * 5, 2.2f, 0), new(2.4f, 1.8f), body.Z);
                // Starts on the wall top at 6 and rises through the roof, which is 2.6 high, to
                // 13.
                s.Column(Brick.Shade(0.85f), (new(-6, 6, -4), 0.7f), (new(-6, 13, -4), 0.55f), 6, Slate);
                Drums(s, new(8.5f, 0, 4), 6);
                Crates(s, new(-9.5f, 0, 3.5f), 5);
            }
        );

    /// <summary>The supply depot: a store, a field desk under canvas and stacks of crates.</summary>
    public static Template SupplyDepot() =>
        Model(
            HomeLayout.CardModel,
            13,
            s =>
            {
                var body = new Vector3(12, 5, 9);
                s.Box(Plank, Vector3.Down, body + Vector3.Up, DarkPlank);
                s.Roof(Olive, Plank, Vector3.Up * body.Y, new(body.X, 3, body.Z));
                s.Panes(DarkPlank, default, new(3.6f, 3.6f), body.Z);
                // The tent spans x 6.5 to 12.5, half a unit clear of the store's wall at 6.
                Tent(s, new(9.5f, 0, 2), new(6, 3.6f, 5), Canvas);
                s.Box(DarkPlank, new(9.5f, 0, 5.4f), new(3, 1, 1.2f), Paint);
                Crates(s, new(-10, 0, 2), 9);
                Crates(s, new(-10, 0, -2.5f), 6);
                Flag(s, new(6, 0, 6.5f), 7, Olive);
            }
        );

    /// <summary>A repair shed with a rounded roof.</summary>
    public static Template Factory(int factory) =>
        Model(
            HomeLayout.FactoryModel(factory),
            17 + factory,
            s =>
            {
                var body = new Vector3(10, 4.5f, 8);
                s.Box(Concrete, Vector3.Down, body + Vector3.Up);
                s.Roof(Steel, Concrete, Vector3.Up * body.Y, new(body.X, 2.6f, body.Z));
                s.Panes(DarkOlive, default, new(5, 3.8f), body.Z);
                // The factory's index, counted from 0, adds drums, so the sheds can be told apart:
                // 4, 5, 6 and so on.
                Drums(s, new(5.8f, 0, 2), 4 + factory);
            }
        );

    /// <summary>A striped barrier with a sign across a locked bay, sized to the bay.</summary>
    public static Template Lock(string name, Vector2 bay) =>
        Model(
            name,
            name.Length,
            s =>
            {
                // The posts' distance from the middle and the barrier's place near the front edge.
                // A 10 by 10 bay gives 4.6 and 4.2. The bay must be wider than 0.8 and deeper than
                // 1.6 to keep both above zero.
                var (half, z) = (bay.X / 2 - 0.4f, bay.Y / 2 - 0.8f);
                foreach (int side in (int[])[-1, 1])
                    s.Box(Paint, new(side * half, 0, z), new(0.35f, 1.4f, 0.35f));
                int stripes = 6;
                // The stripes divide the span between the posts evenly. At half 4.6 each is about
                // 1.53 wide, with centres from -3.83 to 3.83.
                for (int i = 0; i < stripes; i++)
                    s.Box(
                        i % 2 == 0 ? Rust : Paint,
                        new(-half + (i + 0.5f) * 2 * half / stripes, 1.05f, z),
                        new(2 * half / stripes, 0.32f, 0.22f)
                    );
                s.Box(Rust, new(0, 1.4f, z), new(1.6f, 1.4f, 0.12f), Paint);
                // Set slightly forward so that its face stands 0.07 proud of the sign; flush faces
                // would flicker.
                s.Box(Paint, new(0, 1.85f, z + 0.08f), new(0.7f, 0.55f, 0.1f));
                s.Box(Canvas.Shade(0.8f), new(0, 0, -z * 0.2f), new(bay.X * 0.6f, 0.9f, bay.Y * 0.35f), Canvas);
            }
        );
}
