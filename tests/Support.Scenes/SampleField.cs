/*
 * Build makes a whole scene from meshes computed here: ground in chunks, trees in woods, two
 * groups of tanks, light, haze and a camera. Random numbers come from fixed seeds, so repeated
 * builds give the same scene. OnGround supplies the height for both the ground's corners and the
 * things placed on it, which keeps them on the surface.
 */
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using ZRGame.Maps;

namespace Support.Scenes;

/// <summary>A stand-in battlefield as heavy as a real one: fields, woods and 100 tanks, made without content.</summary>
public static class SampleField
{
    /// <summary>
    /// The ground is 8 × 16 = 128 cells wide, or 1536 units, so HalfSize is 768. A field is 5
    /// cells, or 60 units, wide.
    /// </summary>
    const int Tanks = 100,
        Trees = 2500,
        Chunks = 8,
        CellsPerChunk = 16,
        CellsPerField = 5;
    const float CellSize = 12,
        HalfSize = Chunks * CellsPerChunk * CellSize / 2;

    static readonly int[] Crops = [0x7F9650, 0x8DA05A, 0xB5AA68, 0x74894A, 0x97A45E];

    public static Camera Build(float pitch = 45, float distance = 230)
    {
        // One material serves all the meshes, whose colours come from their faces and tints. Trees
        // and tanks draw from the one random sequence, so an extra draw moves everything placed
        // after it.
        var (material, random) = (new Material(Shader.Lit), new Random(1));
        for (int i = 0; i < Chunks * Chunks; i++)
            new SceneObject("Ground").AddMesh(Ground(i % Chunks, i / Chunks), material).CastShadows = false;

        var tree = Tree();
        for (int i = 0; i < Trees; i++)
        {
            // Seeding with i / 25 gives 25 trees in a row the same centre, which makes 100 woods.
            // Each tree then strays up to 26 units from it along each axis.
            var wood = Spot(new Random(i / 25), HalfSize * 0.7f);
            Place(tree, wood + Spot(random, 26), 0.7f + random.NextSingle() * 0.6f);
        }

        Mesh hull = Hull(),
            turret = Turret();
        for (int i = 0; i < Tanks; i++)
        {
            // Ten rows of ten, 22 apart in X and 16 in Z, each moved by up to 4. Tank 37 starts
            // from (54, -12).
            var spot = new Vector2(i % 10 * 22 - 100, i / 10 * 16 - 60) + Spot(random, 4);
            var paint = Color.Hex(i < Tanks / 2 ? 0x6B7343 : 0x7C838A);
            // Each Place draws its own heading, so the turret is turned against its hull. Both
            // meshes share one origin and need the same spot.
            Place(hull, spot, 1).Tint = Place(turret, spot, 1).Tint = paint;
        }

        new SceneObject("Sun") { EulerAngles = new Vector3(48, 55, 0) }.AddComponent<Light>();
        new SceneObject("Air").AddComponent<MapLight>(air =>
        {
            (air.color, air.fog, air.fogColor) = (Lighting.DefaultAmbient, true, Lighting.DefaultHaze);
            (air.start, air.end, air.skyBox) = (160, 750, new Material(Shader.Sky) { Color = Color.Hex(0x6F9FD0) });
        });
        var eye = new SceneObject("Camera") { Tag = Camera.MainTag, EulerAngles = new Vector3(pitch, 0, 0) };
        // Backs away from the origin so that it stays in the middle of the picture: 45 degrees and
        // 230 give about 163 up and 163 back.
        eye.Position = -eye.Forward * distance;
        return eye.AddComponent<Camera>(camera => (camera.FieldOfView, camera.NearClip) = (40, 2));

        MeshRenderer Place(Mesh mesh, Vector2 spot, float scale) =>
            new SceneObject(mesh.Name)
            {
                Position = OnGround(spot),
                EulerAngles = new Vector3(0, random.Next(50), 0),
                LocalScale = new Vector3(scale),
            }.AddMesh(mesh, material);
    }

    /// <summary>
    /// Spreads over a square, not a circle: each axis runs from -reach to reach.
    /// </summary>
    static Vector2 Spot(Random random, float reach) =>
        new Vector2(random.NextSingle() * 2 - 1, random.NextSingle() * 2 - 1) * reach;

    /// <summary>
    /// Gentle waves, never more than 3 above or below zero.
    /// </summary>
    static Vector3 OnGround(Vector2 p) => p.OnGround(3 * MathF.Sin(p.X / 47) * MathF.Cos(p.Y / 61));

    static Mesh Ground(int chunkX, int chunkZ)
    {
        var builder = new MeshBuilder();
        for (int i = 0; i < CellsPerChunk * CellsPerChunk; i++)
        {
            // Cells are numbered across the whole ground, so fields and corners continue over
            // chunk borders without a seam.
            int x = chunkX * CellsPerChunk + i % CellsPerChunk,
                z = chunkZ * CellsPerChunk + i / CellsPerChunk;
            // The seed depends only on the field, so all its cells get one crop. Cell (7, 12) lies
            // in field (1, 2) and has seed 977 + 262 = 1239.
            var crop = Color.Hex(
                Crops[new Random(x / CellsPerField * 977 + z / CellsPerField * 131).Next(Crops.Length)]
            );
            builder.AddFace(crop, Corner(x, z), Corner(x, z + 1), Corner(x + 1, z + 1));
            builder.AddFace(crop, Corner(x, z), Corner(x + 1, z + 1), Corner(x + 1, z));
        }
        return builder.ToMesh();

        static Vector3 Corner(int x, int z) => OnGround(new Vector2(x, z) * CellSize - new Vector2(HalfSize));
    }

    static Mesh Tree()
    {
        const int Sides = 7;
        var builder = new MeshBuilder();
        builder.AddBox(new(0, 1, 0), new(0.9f, 3, 0.9f), Color.Hex(0x6A5238));
        // Three stacked cones, each higher, narrower and lighter than the last: the tip rises from
        // 7 to 11.4 while the radius shrinks from 3.6 to 2.
        for (int tier = 0; tier < 3; tier++)
        for (int side = 0; side < Sides; side++)
            builder.AddFace(
                Color.Hex(0x476B3A).Shade(1 + tier * 0.08f),
                new(0, 7 + tier * 2.2f, 0),
                Rim(tier, side),
                Rim(tier, side + 1)
            );
        return builder.ToMesh(nameof(Tree));

        // Side 7 is a full turn and meets side 0, which closes the ring.
        static Vector3 Rim(int tier, int side) =>
            Rotation.Euler(0, side * 360f / Sides, 0) * new Vector3(0, 2 + tier * 2.4f, 3.6f - tier * 0.8f);
    }

    static Mesh Hull()
    {
        var builder = new MeshBuilder();
        builder.AddBox(new(0, 1.6f, 0), new(4, 1.4f, 7.5f), Color.White);
        // The sign of x mirrors the track, its cover and its nine wheels to the other side.
        foreach (float x in (float[])[-2.2f, 2.2f])
        {
            builder.AddBox(new(x, 0.9f, 0), new(1.2f, 1.4f, 8), Color.White.Shade(0.45f));
            builder.AddBox(new(x, 1.75f, 0), new(1.4f, 0.25f, 7.6f), Color.White.Shade(0.9f));
            for (int wheel = -4; wheel <= 4; wheel++)
                builder.AddBox(new(x * 1.28f, 0.7f, wheel * 0.85f), new(0.2f, 0.6f, 0.6f), Color.White.Shade(0.8f));
        }
        return builder.ToMesh(nameof(Hull));
    }

    static Mesh Turret()
    {
        var builder = new MeshBuilder();
        // The underside, at 2.9 - 0.6 = 2.3, meets the hull's top at 1.6 + 0.7. White faces let
        // the tint give the paint.
        builder.AddBox(new(0, 2.9f, 0), new(2.8f, 1.2f, 3.4f), Color.White);
        builder.AddBox(new(0.6f, 3.6f, -0.6f), new(1, 0.4f, 1), Color.White);
        builder.AddBox(new(0, 3, 3.9f), new(0.4f, 0.4f, 4.6f), Color.White.Shade(0.8f));
        return builder.ToMesh(nameof(Turret));
    }
}
