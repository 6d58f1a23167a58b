/*
 * Builds the ground meshes of the base for one tier: coloured cells, roads laid just above them,
 * and trees. Build fills a dictionary of mesh builders, one for each square of 80, first with the
 * cells and then through Roads, and only then turns them into scene objects; Woods follows with
 * chunks of its own. Cells, roads and trees all take their height from HeightAt, so they stay
 * together when the relief changes. One Chance, seeded with the tier, runs through the cells and
 * then the woods, so the order of its draws decides the result.
 */
using Content.Maps.Scenery;
using Engine.Rendering;
using static Content.Home.HomeKit;

namespace Content.Home;

/// <summary>The ground of the base: a levelled compound among patchwork fields and woods, in squares that can be culled.</summary>
static class HomeGround
{
    const float Cell = 10;
    /// <summary>
    /// Cells each way from Middle: 24 of 10, so the ground spans x from -192 to 288 and z from -240
    /// to 240.
    /// </summary>
    const int HalfCells = 24;
    const float ChunkSize = 80;
    const float Relief = 5;

    /// <summary>Where the ground is level: the compound and a margin.</summary>
    static readonly Rect Compound = new(-36, -60, 170, 124);

    static readonly Vector3 Middle = new(48, 0, 0);

    /// <summary>
    /// Gives 0 in the compound and full relief from 40 outside it. Squaring the rise makes the
    /// slope start gently: 20 outside, rise is 0.5 and a quarter of the relief applies. The waves
    /// lie between -1.6 and 1.6, so heights stay between -2 and 14.
    /// </summary>
    public static float HeightAt(Vector2 p)
    {
        float outside = DistanceOutside(p);
        float rise = Scalar.Clamp01(outside / 40);
        float waves =
            MathF.Sin(p.X * 0.021f + 1.3f) * MathF.Cos(p.Y * 0.017f - 0.4f) + 0.6f * MathF.Sin((p.X + p.Y) * 0.033f);
        return rise * rise * Relief * (waves + 1.2f);
    }

    /// <summary>
    /// The straight distance to the compound's rectangle, 0 inside it. A point 3 beyond one side
    /// and 4 beyond the next is 5 outside.
    /// </summary>
    static float DistanceOutside(Vector2 p)
    {
        float dx = MathF.Max(MathF.Max(Compound.XMin - p.X, p.X - Compound.XMax), 0),
            dz = MathF.Max(MathF.Max(Compound.YMin - p.Y, p.Y - Compound.YMax), 0);
        return MathF.Sqrt(dx * dx + dz * dz);
    }

    public static void Build(SceneObject root, int tier)
    {
        var chance = new Chance(tier);
        var chunks = new SortedDictionary<(int, int), MeshBuilder>();
        var summer = Climate.Groups['A'];
        var yard = tier switch
        {
            1 => summer.Earth,
            2 => Color.Hex(0xB9A57E),
            3 => Color.Hex(0xB8B09A),
            _ => Color.Hex(0xB6AC94),
        };
        for (int i = -HalfCells; i < HalfCells; i++)
        for (int j = -HalfCells; j < HalfCells; j++)
        {
            var corner = Middle.XZ + new Vector2(i, j) * Cell;
            var centre = corner + new Vector2(Cell / 2);
            // Either branch calls About once, so the colour chosen for a cell does not shift the
            // draws that follow.
            var colour =
                Compound.Contains(centre) && DistanceOutside(centre) == 0 && Inner(centre)
                    ? yard.Shade(1 + chance.About(0.03f))
                    : Field(centre, summer).Shade(1 + chance.About(0.04f));
            Quad(
                chunks,
                colour,
                corner,
                corner + new Vector2(Cell, 0),
                corner + new Vector2(Cell, Cell),
                corner + new Vector2(0, Cell)
            );
        }
        // Has to come before the builders become meshes, as the roads are added to the same
        // chunks. It can also open new ones: the way out ends at z = 250, past the last cells.
        Roads(chunks, tier);
        foreach (var (key, builder) in chunks)
        {
            var mesh = builder.ToMesh($"HomeGround_{key}");
            mesh.UVs = [];
            root.AddChild($"Ground_{key.Item1}_{key.Item2}").AddMesh(mesh, Solid).CastShadows = false;
        }
        Woods(root.AddChild("Woods"), chance);
    }

    /// <summary>The fenced yard within the compound.</summary>
    static bool Inner(Vector2 p) => p.X > -24 && p.X < 124 && p.Y > -52 && p.Y < 56;

    /// <summary>Strips of crops and meadow that change every few cells.</summary>
    static Color Field(Vector2 p, Climate climate)
    {
        int strip = (int)MathF.Floor((p.X * 0.8f + p.Y * 0.35f) / 44) * 7 + (int)MathF.Floor(p.Y / 56) * 3;
        var colours = climate.Crops.Concat(climate.Grass).ToArray();
        // The strip number is negative over part of the ground, and so is its remainder. Adding
        // the length brings it into range: with 6 colours, strip -10 gives -4, then 2.
        return colours[(strip % colours.Length + colours.Length) % colours.Length];
    }

    static void Roads(SortedDictionary<(int, int), MeshBuilder> chunks, int tier)
    {
        var road = tier >= 3 ? Color.Hex(0x8A8A84) : Climate.Groups['A'].Road;
        var route = HomeLayout.PatrolRoute;
        for (int i = 0; i < route.Length; i++)
            Strip(chunks, road, route[i].XZ, route[(i + 1) % route.Length].XZ, 6);
        // The way out, towards the front, runs on to the horizon.
        Strip(chunks, road, new(48, 48), new(48, 250), 6);
        // A spur from the patrol road at z = -40 towards the headquarters at z = -16.
        Strip(chunks, road, new(48, -40), new(48, -28), 5);
        if (tier >= 2)
            Strip(chunks, Color.Hex(0x9C9C94), new(112, -190), new(112, 190), 18);
    }

    /// <summary>
    /// Cuts the road into pieces of at most Cell so that it follows the relief: a length of 25
    /// gives 10, 10 and 5. Each piece runs on by half the width at both ends, which fills the
    /// corners where two strips meet.
    /// </summary>
    static void Strip(
        SortedDictionary<(int, int), MeshBuilder> chunks,
        Color colour,
        Vector2 from,
        Vector2 to,
        float width
    )
    {
        var along = (to - from).Normalized;
        var side = new Vector2(-along.Y, along.X) * width / 2;
        float length = (to - from).Length();
        for (float t = 0; t < length; t += Cell)
        {
            var (a, b) = (from + along * t, from + along * MathF.Min(t + Cell, length));
            Quad(
                chunks,
                colour,
                a - side - along * width / 2,
                b - side + along * width / 2,
                b + side + along * width / 2,
                a + side - along * width / 2,
                lift: 0.12f
            );
        }
    }

    static void Quad(
        SortedDictionary<(int, int), MeshBuilder> chunks,
        Color colour,
        Vector2 a,
        Vector2 b,
        Vector2 c,
        Vector2 d,
        float lift = 0
    )
    {
        // The first corner alone picks the chunk, so a cell from x = 78 to 88 belongs whole to
        // chunk 0. Floor keeps -10 in chunk -1, where a plain cast would put it in 0.
        var key = ((int)MathF.Floor(a.X / ChunkSize), (int)MathF.Floor(a.Y / ChunkSize));
        if (!chunks.TryGetValue(key, out var mesh))
            chunks[key] = mesh = new MeshBuilder();
        Vector3 At(Vector2 p) => new(p.X, HeightAt(p) + lift, p.Y);
        // Faces are seen from the side to which their corners turn clockwise.
        if (Vector3.Cross(At(c) - At(a), At(b) - At(a)).Y < 0)
            (b, d) = (d, b);
        mesh.AddFace(colour, At(a), At(c), At(b));
        mesh.AddFace(colour.Shade(0.985f), At(a), At(d), At(c));
    }

    /// <summary>
    /// A chunk's own seed, the same in every build: a tuple's hash is drawn afresh in every process, and the base's woods
    /// came out other each time the content was built.
    /// </summary>
    static int ChunkSeed((int X, int Z) key) => unchecked(key.X * 73856093 ^ key.Z * 19349663);

    /// <summary>Trees outside the compound, thicker towards the edges.</summary>
    static void Woods(SceneObject root, Chance chance)
    {
        var chunks = new SortedDictionary<(int, int), Sculptor>();
        int planted = 0;
        // Stops at 300 trees or 4000 tries, whichever comes first, so strict conditions below
        // cannot make it run on.
        for (int attempt = 0; attempt < 4000 && planted < 300; attempt++)
        {
            var p = Middle.XZ + new Vector2(chance.About(230), chance.About(230));
            float outside = DistanceOutside(p);
            // Keeps trees off the compound's edge, the way out at x = 48 and the band round x =
            // 112. The odds grow from 0.14 at 6 outside to 0.78 from 70 on. The draw comes last,
            // so a point already refused does not use one up.
            if (
                outside < 6
                || MathF.Abs(p.X - 48) < 10 && p.Y > 40
                || MathF.Abs(p.X - 112) < 14
                || !chance.Of(Scalar.Clamp01(outside / 70) * 0.7f + 0.08f)
            )
                continue;
            var key = ((int)MathF.Floor(p.X / ChunkSize), (int)MathF.Floor(p.Y / ChunkSize));
            if (!chunks.TryGetValue(key, out var sculptor))
                chunks[key] = sculptor = new Sculptor(new Chance(ChunkSeed(key)));
            Tree(sculptor, new(p.X, HeightAt(p), p.Y), chance.Between(0.8f, 1.4f), chance.Of(0.3f));
            planted++;
        }
        foreach (var (key, sculptor) in chunks)
            root.AddChild($"Trees_{key.Item1}_{key.Item2}")
                .AddMesh(sculptor.Finish($"HomeTrees_{key}"), Solid)
                .CastShadows = false;
    }
}
