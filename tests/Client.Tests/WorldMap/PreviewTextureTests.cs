/*
 * Checks the meshes that MapPreviewTexCreator builds for a circle mark, and that the map copy and
 * its marks are gone once a picture has been fetched or let go. Mark makes the circle parameters
 * for each test. The clean-up checks run after a host step, and search the active scene objects by
 * name.
 */
using ZRGame.Maps.Preview;

namespace Client.Tests.WorldMap;

public sealed class PreviewTextureTests : IDisposable
{
    readonly Engine.Hosting.HeadlessHost host = new(64, 64);

    public void Dispose() => host.Dispose();

    static MapPreviewTexCreator.CircleParam Mark(Vector3 at, int segments = 10) =>
        new(at, w: 2, r: 10, s: segments, mask: null, line: null);

    [Fact]
    public void A_disc_and_a_ring_have_their_counts_and_start_on_the_positive_z_axis()
    {
        var disc = MapPreviewTexCreator.CreateCircleMask(Mark(new Vector3(5, 0, 0)), new Vector3(100, 0, 0));
        var ring = MapPreviewTexCreator.CreateCircleLine(Mark(Vector3.Zero), Vector3.Zero);
        var discMesh = disc.GetComponent<MeshRenderer>()!.Mesh!;
        var ringMesh = ring.GetComponent<MeshRenderer>()!.Mesh!;

        // Ten segments give the disc 10 + 1 vertices and 10 triangles of 3 indices, 30 in all. The
        // ring has a pair of vertices at each of 11 stops, 22, and two triangles per segment, 60
        // indices.
        Assert.Equal((11, 30), (discMesh.VertexCount, discMesh.Triangles.Length));
        Assert.Equal((22, 60), (ringMesh.VertexCount, ringMesh.Triangles.Length));
        Assert.Equal(new Vector3(105, 0, 0), disc.Position);
        Assert.Equal(0, discMesh.Vertices[1].X, 4);
        Assert.Equal(10, discMesh.Vertices[1].Z);
        Assert.True(discMesh.Vertices[2].X < 0, "the rim turns towards negative x");
        // The ring's outer edge lies at r + w, 10 + 2 = 12. Its last pair of vertices repeats the
        // first, which closes the circle.
        Assert.Equal(12, ringMesh.Vertices[1].Z);
        Assert.Equal(ringMesh.Vertices[0].Z, ringMesh.Vertices[^2].Z, 4);
        Assert.Equal(new Vector2(1, 1), ringMesh.UVs[3]);
    }

    [Fact]
    public void The_picture_comes_back_before_the_call_returns_and_the_copy_and_marks_go()
    {
        var camera = new SceneObject("Eye").AddComponent<Camera>();
        var copy = new SceneObject("PreviewConf_Test");
        Texture? picture = null;

        MapPreviewTexCreator.FetchPreviewTexture(camera, copy, [Mark(Vector3.Zero)], texture => picture = texture);
        Assert.Equal((1024, 1024), (picture?.Width, picture?.Height));
        // Neither marks nor a callback are required, and the copy must still be cleared away.
        MapPreviewTexCreator.FetchPreviewTexture(camera, new SceneObject("Other"), null, null);
        host.Step();

        Assert.False(copy.IsAlive());
        Assert.DoesNotContain(SceneObject.AllActive(), o => o.Name is "CircleMask" or "LineMask" or "Other");
    }

    [Fact]
    public void A_picture_let_go_before_it_is_drawn_leaves_neither_the_copy_nor_its_marks()
    {
        var camera = new SceneObject("Eye").AddComponent<Camera>();
        var copy = new SceneObject("PreviewConf_Test");
        var staged = new MapPreviewTexCreator.Staged(camera, copy);
        staged.Mark([Mark(Vector3.Zero), Mark(Vector3.One)]);
        // Each mark makes a disc and a ring, so two marks give four objects.
        Assert.Equal(4, SceneObject.AllActive().Count(o => o.Name is "CircleMask" or "LineMask"));

        // The second call checks that letting go twice does no harm.
        staged.LetGo();
        staged.LetGo();
        host.Step();

        Assert.False(copy.IsAlive());
        Assert.DoesNotContain(SceneObject.AllActive(), o => o.Name is "CircleMask" or "LineMask");
    }
}
