/*
 * Checks what a camera would draw without drawing it: projection, the sorted draw list, shadow
 * casters, skinning, picture files and the splitting of large meshes. Most tests place cubes
 * before a camera at the origin that looks along Z, call Graphics.Collect and read the list back.
 * Objects are told apart by their position, as the Z of a draw is M43 of its matrix. The mesh
 * tests at the end depend on how often Collect has run since the mesh last changed.
 */
using Engine.Hosting;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;

namespace Engine.Tests.Rendering;

public class DrawingTests : HeadlessTest
{
    readonly Mesh cube = Shapes.Cube();
    readonly Camera camera;

    public DrawingTests() => camera = new SceneObject("Camera").AddComponent<Camera>();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ScreenPointsRaysAndTheProjectionAgree(bool orthographic)
    {
        (camera.Orthographic, camera.Viewport) = (orthographic, new Rect(0.25f, 0, 0.5f, 1));
        camera.SceneObject.SetPose(new(3, 20, -8), Rotation.Euler(50, 30, 0));
        var world = camera.SceneObject.ToWorldPoint(new(2, 1, 30));

        var screen = camera.WorldToScreenPoint(world);
        // The viewport's middle, 0.25 + 0.5 / 2, is the middle of the screen, which is 568, 320 at
        // 1136 by 640. The point lies right of and above the camera's axis.
        Assert.True(screen.X > 568 && screen.Y > 320);
        Assert.Equal(0, Vector3.Distance(world, camera.ScreenToWorldPoint(screen)), 0.001);
        var ray = camera.ScreenPointToRay(screen.XY);
        Assert.Equal(0, Vector3.Distance(world, ray.GetPoint(Vector3.Distance(ray.Origin, world))), 0.001);
        // Clip space runs from -1 to 1 and viewport space from 0 to 1, hence the shift and the
        // halving. The projection must cover the viewport, not the whole screen.
        var clip = Vector4.Transform(world, camera.ViewMatrix * camera.ProjectionMatrix);
        Assert.Equal(camera.WorldToViewportPoint(world).X, (clip.X / clip.W + 1) / 2, 0.001);
    }

    /// <summary>
    /// At 1024 by 768 the aspect is 1.333, below the least of 1.775, so the view grows taller by
    /// 1.775 / 1.333 = 1.331 and keeps its width. The two wider screens keep the plain field of
    /// view.
    /// </summary>
    [Theory]
    [InlineData(1136, 640, 1)]
    [InlineData(1920, 810, 1)]
    [InlineData(1024, 768, 1136f / 640 / (1024f / 768))]
    public void AViewNarrowerThanItsLeastAspectKeepsItsWidth(int width, int height, float taller)
    {
        Screen.Resize(width, height);
        (camera.FieldOfView, camera.LeastAspect) = (45, 1136f / 640);
        float plain = MathF.Tan(45 * Scalar.Deg2Rad / 2);

        Assert.Equal(plain * taller, camera.HalfSizeAt(1).Y, 5);
        Assert.Equal(camera.HalfSizeAt(1).Y, MathF.Tan(camera.DrawnFieldOfView * Scalar.Deg2Rad / 2), 5);
        // A point on the upper edge of the view at distance 10 has to land on the upper edge of
        // clip space.
        var clip = Vector4.Transform(new Vector4(0, camera.HalfSizeAt(10).Y, 10, 1), camera.ProjectionMatrix);
        Assert.Equal(1, clip.Y / clip.W, 4);
    }

    [Fact]
    public void AListIsCulledBatchedAndSorted()
    {
        Material solid = new(Shader.Lit),
            glass = new(Shader.Alpha);
        Place(5, glass);
        Place(9, glass);
        Place(20, glass).SortingOrder = 1;
        Place(10, solid);
        // Reading Material gives this renderer a material of its own, so the red leaves the shared
        // one white and costs a batch. The Tint below does neither.
        Place(11, solid).Material.Color = Color.Red;
        Place(12, solid).Tint = Color.Blue;
        Place(-10, solid);
        Place(13, solid).SceneObject.Layer = 3;
        Place(14, solid).Enabled = false;
        camera.CullingMask = 1;

        var list = Graphics.Collect(camera);

        // Solids come first, with 12 moved up to share the batch of 10. Glass follows from far to
        // near, except that 20 goes last for its higher sorting order. Missing are -10, behind the
        // camera, 13, on a layer outside the mask, and 14, disabled. The batches are 10 with 12,
        // then 11, then the glass.
        Assert.Equal([10, 12, 11, 9, 5, 20], Enumerable.Range(0, list.Count).Select(i => list[i].Matrix.M43));
        Assert.Equal(3, list.BatchCount);
        Assert.Equal(Color.White, solid.Color);
    }

    [Theory]
    [InlineData(false, new float[] { 30, 10, 5 })]
    [InlineData(true, new float[] { 10, 30, 5 })]
    public void ABackdropComesAfterTheOtherSolidsOfItsQueue(bool backdrop, float[] order)
    {
        Material ground = new(Shader.Lit),
            unit = new(Shader.Lit),
            paint = new(Shader.Lit);
        (paint.Shader.Decal, paint.Shader.DepthWrite, paint.Shader.Queue) = (true, false, RenderQueue.Geometry + 1);
        Place(30, ground).Backdrop = backdrop;
        Place(10, unit);
        Place(5, paint);

        var list = Graphics.Collect(camera);

        Assert.Equal(order, Enumerable.Range(0, list.Count).Select(i => list[i].Matrix.M43));
    }

    [Fact]
    public void ACasterOutOfViewStillShadowsWhatIsInView()
    {
        new SceneObject("Sun") { EulerAngles = new(90, 0, 0) }.AddComponent<Light>();
        var solid = new Material(Shader.Lit);
        Place(10, solid).CastShadows = false;
        // The sun shines straight down, so a cube 80 above the view drops its shadow into it,
        // while the one 80 to the side on the next line does not.
        Place(10, solid).SceneObject.Position = new(0, 80, 10);
        Place(10, solid).SceneObject.Position = new(80, 0, 10);

        var casters = Graphics.Collect(camera).Shadows.Casters.ToArray();

        Assert.Equal(80, Assert.Single(casters).Bounds.Center.Y);
    }

    [Fact]
    public void CastersOfOneMeshComeTogetherInTheOrderTheyCame()
    {
        new SceneObject("Sun") { EulerAngles = new(90, 0, 0) }.AddComponent<Light>();
        var solid = new Material(Shader.Lit);
        var other = Shapes.Cube();
        for (int i = 0; i < 6; i++)
        {
            var caster = Place(10 + i, solid);
            // Alternating the meshes means that the casters arrive mixed and have to be grouped.
            if (i % 2 == 1)
                caster.Mesh = other;
        }

        // Collecting twice shows that the order is the same from one collection to the next.
        for (int collection = 0; collection < 2; collection++)
        {
            var casters = Graphics.Collect(camera).Shadows.Casters.ToArray();

            Assert.Equal(6, casters.Length);
            // The groups follow the meshes' serial numbers, so the expected order is worked out
            // from these and not from which mesh was placed first.
            var (first, second) = cube.Serial < other.Serial ? (cube, other) : (other, cube);
            Assert.Equal(
                [first, first, first, second, second, second],
                casters.Select(caster => caster.Mesh).ToArray()
            );
            // Z grows with each placement, so ascending Z within a run of three means that the
            // order of arrival was kept.
            Assert.All(
                casters.Chunk(3),
                run =>
                    Assert.Equal(
                        run.Select(caster => caster.Bounds.Center.Z).Order(),
                        run.Select(caster => caster.Bounds.Center.Z)
                    )
            );
        }
    }

    [Theory]
    [InlineData(90, 0)]
    [InlineData(40, 60)]
    public void ACasterBesideTheViewWhoseShadowMissesItIsNotDrawn(float sunHeight, float sunTurn)
    {
        new SceneObject("Sun") { EulerAngles = new(sunHeight, sunTurn, 0) }.AddComponent<Light>();
        var solid = new Material(Shader.Lit);
        // The ground is a wide slab just below the view that catches shadows and casts none
        // itself, so it cannot appear among the casters.
        var ground = Place(0, solid);
        (ground.CastShadows, ground.SceneObject.Position, ground.SceneObject.LocalScale) = (
            false,
            new(0, -2, 300),
            new(1000, 1, 1000)
        );

        // All three lie in the box that the sun sees of the view. The shadow of the first falls into the view, that of
        // the second behind the camera, and that of the third well beside it.
        Place(20, solid).SceneObject.Position = new(0, 0, 20);
        Place(0, solid).SceneObject.Position = new(0, 0, -30);
        Place(0, solid).SceneObject.Position = new(60, 0, 12);

        var casters = Graphics.Collect(camera).Shadows.Casters.ToArray();

        Assert.Equal(20, Assert.Single(casters).Bounds.Center.Z);
    }

    [Fact]
    public void MergedSkinsFollowTheirOwnBones()
    {
        // Every vertex hangs on bone 0 of its own cube. Combining has to shift the second cube's
        // weights to bone 1, or both cubes would follow the first bone.
        cube.BoneWeights = [.. Enumerable.Repeat(new BoneWeight(0), cube.VertexCount)];
        cube.BindPoses = [Matrix4x4.Identity];
        var skin = new SceneObject("Crowd").AddComponent<SkinnedMeshRenderer>();
        skin.Mesh = new Mesh();
        skin.Mesh.Combine([new(cube), new(cube)]);
        skin.Bones = [new SceneObject("First"), new SceneObject("Second")];
        Assert.Equal(Vector3.One, skin.Bounds.Size);

        skin.Bones[1]!.Position = new(4, 0, 0);

        // One cube stays at -0.5 to 0.5 and the other moves to 3.5 to 4.5. Together they span 5
        // along X around a centre of 2.
        Assert.Equal(new Bounds(new(2, 0, 0), new(5, 1, 1)), skin.Bake().Bounds);
    }

    [Fact]
    public void APictureSurvivesItsFileAndADamagedOneIsRefused()
    {
        var picture = new Texture(3, 2);
        picture.SetPixel(2, 0, new Color32(1, 2, 3, 4));
        var file = Png.Encode(picture);

        Assert.Equal(picture.Pixels.ToArray(), Png.Decode(file)!.Pixels.ToArray());
        // A PNG's signature and header chunk take 33 bytes, so a cut at 40 leaves a readable size
        // but no picture data.
        Assert.Null(Png.Decode(file[..40]));
        Assert.Null(Png.Decode([]));
    }

    [Fact]
    public void AFieldPartlyInViewDrawsTheRegionsInViewAndEveryTriangleThatShows()
    {
        var field = Field(cells: 32, size: 400);
        var renderer = new SceneObject("Field").AddMesh(field, new Material(Shader.Lit));
        camera.FieldOfView = 30;
        camera.SceneObject.SetPose(new(-150, 30, -150), Rotation.Euler(20, 45, 0));
        // A mesh that was just filled is drawn whole, so this first collection only prepares, and
        // the list of the second is the one examined.
        Graphics.Collect(camera);

        var list = Graphics.Collect(camera);

        // Triangles are compared by their corner positions, since the parts may be drawn from a
        // sorted copy in which indices differ.
        var drawn = Enumerable
            .Range(0, list.Count)
            .SelectMany(i => TrianglesOf(list[i].Mesh, list[i].FirstIndex, list[i].IndexCount))
            .ToHashSet();
        var shown = TrianglesOf(field, 0, -1).Where(triangle => InView(triangle.Middle)).ToList();
        Assert.NotEmpty(shown);
        Assert.All(shown, triangle => Assert.Contains(triangle, drawn));
        // The field has 32 x 32 x 2 = 2048 triangles, and at most two thirds of them, 1365, may be
        // drawn. Fewer than those shown would mean holes.
        Assert.InRange(drawn.Count, shown.Count, field.Triangles.Length / 3 * 2 / 3);
        Assert.Equal(2048, field.Triangles.Length / 3);

        // Seen whole, the field is drawn as it is, in one piece.
        camera.FieldOfView = 60;
        // From 600 up, a field of view of 60 degrees reaches 346 to each side, well beyond the
        // field's 200.
        camera.SceneObject.SetPose(new(0, 600, 0), Rotation.Euler(90, 0, 0));
        var whole = Graphics.Collect(camera);
        Assert.Equal(1, whole.Count);
        Assert.Same(field, whole[0].Mesh);
        Assert.Same(renderer.Mesh, field);

        bool InView(Vector3 point) =>
            camera.WorldToViewportPoint(point) is var p && p.X is > 0 and < 1 && p.Y is > 0 and < 1 && p.Z > 0.3f;
    }

    [Fact]
    public void AMeshRefilledEveryFrameIsDrawnWholeWithoutSorting()
    {
        var field = Field(cells: 32, size: 400);
        new SceneObject("Field").AddMesh(field, new Material(Shader.Lit));
        camera.SceneObject.SetPose(new(-150, 40, -150), Rotation.Euler(30, 45, 0));

        for (int frame = 0; frame < 3; frame++)
        {
            // Assigning the vertices counts as a change even though they stay the same.
            field.Vertices = field.Vertices;
            var list = Graphics.Collect(camera);
            Assert.Equal(1, list.Count);
            Assert.Same(field, list[0].Mesh);
        }
    }

    [Fact]
    public void AMeshThatChangesEveryFewFramesIsSortedAFewTimesAndOnceItRests()
    {
        var field = Field(cells: 32, size: 400);
        new SceneObject("Field").AddMesh(field, new Material(Shader.Lit));
        camera.SceneObject.SetPose(new(-150, 40, -150), Rotation.Euler(30, 45, 0));
        var copies = new HashSet<Mesh>();
        // Collects one frame and notes the mesh drawn if it is a copy, so that copies counts the
        // distinct sorted meshes made so far.
        Mesh Drawn()
        {
            var list = Graphics.Collect(camera);
            var mesh = list[0].Mesh;
            if (mesh != field)
                copies.Add(mesh);
            return mesh;
        }

        // Changed every fifth frame, as the craters printed on a battle's ground are while shells fall: each sorted
        // copy is a new mesh for the device, which the next change throws away.
        for (int frame = 0; frame < 300; frame++)
        {
            if (frame % 5 == 0)
                field.Vertices = field.Vertices;
            Drawn();
        }
        // There were 60 changes, so a copy for each would show up here at once.
        Assert.InRange(copies.Count, 1, 3);

        // Left alone, it is sorted after all, and kept.
        var rested = Enumerable.Range(0, 300).Select(_ => Drawn()).ToList();
        Assert.NotSame(field, rested[^1]);
        Assert.Same(rested[^2], rested[^1]);
        // The rest may add one copy to the at most three made before, and no more.
        Assert.Equal(4, copies.Count);
    }

    /// <summary>A level square of quads, each with corners of its own.</summary>
    static Mesh Field(int cells, float size)
    {
        var builder = new MeshBuilder();
        float step = size / cells;
        for (int x = 0; x < cells; x++)
        {
            for (int z = 0; z < cells; z++)
            {
                // Half the size is taken off so that the field is centred on the origin.
                var corner = new Vector3(x * step - size / 2, 0, z * step - size / 2);
                builder.AddFace(
                    Color32.White,
                    corner,
                    corner + new Vector3(0, 0, step),
                    corner + new Vector3(step, 0, step),
                    corner + new Vector3(step, 0, 0)
                );
            }
        }
        return builder.ToMesh("Field");
    }

    /// <summary>
    /// Both first and count are in indices, not triangles, and a negative count means the whole
    /// mesh. Each triangle comes with its middle, which decides whether it is in view.
    /// </summary>
    static IEnumerable<(Vector3 A, Vector3 B, Vector3 C, Vector3 Middle)> TrianglesOf(Mesh mesh, int first, int count)
    {
        var vertices = mesh.Vertices.ToArray();
        var triangles = mesh.Triangles.ToArray();
        int end = count < 0 ? triangles.Length : first + count;
        for (int i = first; i + 2 < end; i += 3)
        {
            Vector3 a = vertices[triangles[i]],
                b = vertices[triangles[i + 1]],
                c = vertices[triangles[i + 2]];
            yield return (a, b, c, (a + b + c) / 3);
        }
    }

    /// <summary>
    /// All placed objects share the one cube, so what separates their batches is the material. The
    /// renderer is returned for a test to change further.
    /// </summary>
    MeshRenderer Place(float z, Material material) =>
        new SceneObject { Position = new(0, 0, z) }.AddMesh(cube, material);
}
