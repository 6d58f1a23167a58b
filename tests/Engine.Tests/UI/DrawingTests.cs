/*
 * Checks what a canvas sends to be drawn: how graphics are grouped into batches, how they are
 * filled, clipped and faded, and when a label is rebuilt. Tests change a scene, run a frame
 * through `Drawn` and inspect the meshes of the resulting list. `AreaDrawn` and `Alphas` reduce
 * that list to one measure, and `Counter` records each rebuild of the graphic it sits on.
 */
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Text;
using Engine.UI;

namespace Engine.Tests.UI;

public class DrawingTests : CanvasTest
{
    [Fact]
    public void GraphicsShareABatchUnlessThatWouldChangeWhatIsInFront()
    {
        // Plates are 100 wide and 110 apart, so none overlap, and all plates can be drawn together
        // before all captions.
        for (var i = 0; i < 10; i++)
            AddPlate(i * 110);
        Assert.Equal(2, Drawn().Count);

        // This plate covers the first plate and its caption, so it must come after the captions,
        // and its own caption after it: four batches.
        AddPlate(0);
        Assert.Equal(4, Drawn().Count);

        void AddPlate(float x)
        {
            Add<Image>("Plate", x, 0, 100, 40).Sprite = Plate;
            Add<Label>("Caption", x, 0, 100, 40).Text = "Go";
        }
    }

    [Fact]
    public void AChangedCaptionRefillsOnlyItsOwnBatchUntilItOverlapsAnother()
    {
        var captions = new List<Label>();
        for (var i = 0; i < 10; i++)
        {
            Add<Image>("Plate", i * 110, 0, 100, 40).Sprite = Plate;
            captions.Add(Add<Label>("Caption", i * 110, 0, 100, 40));
            captions[^1].Text = "Go";
        }
        var drawn = Drawn();
        var (plates, texts) = (drawn[0].Mesh, drawn[1].Mesh);
        // A mesh's version changes when it is refilled, so an equal number later proves that the
        // plates were left alone.
        var (platesBefore, textsBefore) = (plates.Version, texts.Version);

        captions[3].Text = "Went";
        drawn = Drawn();
        Assert.Equal(2, drawn.Count);
        Assert.Equal(platesBefore, plates.Version);
        Assert.NotEqual(textsBefore, texts.Version);
        // Six indices for each character: nine captions of 2 and one of 4 make 22 characters, or
        // 132 indices.
        Assert.Equal(6 * (9 * "Go".Length + "Went".Length), drawn[1].IndexCount);

        // Moves the caption from 330 to 430, where it reaches into the next plate, which starts at
        // 440. That plate comes later and must cover it, so the batches split.
        captions[3].SceneObject.LocalPosition += new Vector3(100, 0, 0);
        Assert.Equal(4, Drawn().Count);
    }

    /// <summary>
    /// The whole image is 100 by 50, or 5000. The turning fills must also cover their exact share
    /// of the area, 0.375 of it being 1875, although the rectangle is not square.
    /// </summary>
    [Theory]
    [InlineData(ImageType.Sliced, FillMethod.LeftToRight, 1, 5000)]
    [InlineData(ImageType.Tiled, FillMethod.LeftToRight, 1, 5000)]
    [InlineData(ImageType.Filled, FillMethod.TopToBottom, 0.3f, 1500)]
    [InlineData(ImageType.Filled, FillMethod.Clockwise, 0.375f, 1875)]
    [InlineData(ImageType.Filled, FillMethod.Anticlockwise, 0.75f, 3750)]
    public void AnImageCoversItsShare(ImageType type, FillMethod method, float amount, float area)
    {
        var image = Add<Image>("Image", 0, 0, 100, 50);
        (image.Sprite, image.Type, image.FillMethod, image.FillAmount) = (Plate, type, method, amount);
        Assert.Equal(area, AreaDrawn(), 0.5f);
    }

    [Fact]
    public void ClippingAndFadingReachDescendantsAndFollowChanges()
    {
        // The window is 100 by 100 and the image starts at its middle, so 50 by 50 shows. Moved 25
        // to the right, 25 by 50 is left.
        var window = Root.AddRect<Clipper>("Window");
        var group = window.SceneObject.AddComponent<OpacityGroup>();
        var image = Add<Image>("Image", 50, 50, 100, 100, window.SceneObject);
        Assert.Equal(2500, AreaDrawn(), 0.5f);

        image.SceneObject.LocalPosition += new Vector3(25, 0, 0);
        group.Alpha = 0.5f;
        Assert.Equal(1250, AreaDrawn(), 0.5f);
        // Half of 255 is 127.5, which is rounded up.
        Assert.Equal(128, Drawn()[0].Mesh.Colors[0].A);

        window.SceneObject.SetActive(false);
        Assert.Equal(0, Drawn().Count);
    }

    [Fact]
    public void AGroupThatIgnoresTheGroupsAboveStandsWholeInAFadingWindowAndFadesWithItAgain()
    {
        var window = Root.AddRect<Clipper>("Window");
        window.SceneObject.AddComponent<OpacityGroup>().Alpha = 0.25f;
        var backdrop = Add<Image>("Backdrop", 50, 50, 100, 100, window.SceneObject);
        var standing = backdrop.SceneObject.AddComponent<OpacityGroup>();
        Add<Image>("Over", 50, 50, 10, 10, backdrop.SceneObject);

        standing.IgnoresGroupsAbove = true;
        // A single value means that the backdrop and the image inside it are both at full opacity,
        // so the group's descendants are freed from the window's fading as well.
        Assert.Equal([255], Alphas());

        standing.IgnoresGroupsAbove = false;
        // A quarter of 255 is 63.75, rounded to 64.
        Assert.Equal([64], Alphas());
    }

    [Fact]
    public void RebuildingAGraphicThatIsCutByItsWindowAllocatesNothing()
    {
        var window = Root.AddRect<Clipper>("Window");
        window.SceneObject.GetUIRect().Place(Alignment.LowerLeft, Vector2.Zero, new(100, 100));
        var image = Add<Image>("Image", 50, 50, 100, 100, window.SceneObject);
        Canvases.Refresh();
        // Once unmeasured, so that code run for the first time is not counted.
        image.Color = Color.Blue;
        Canvases.Refresh();

        // Counts only this thread's allocations, and the comparison below is exact, so a single
        // temporary object during the refresh fails the test.
        long before = GC.GetAllocatedBytesForCurrentThread();
        image.Color = Color.Red;
        Canvases.Refresh();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Makes sure that the image really was cut, since an uncut one would not have tried the
        // clipping.
        Assert.Equal(2500, AreaDrawn(), 0.5f);
    }

    [Fact]
    public void AnEffectGetsSixVerticesForEveryCharacterAndOnlyAfterAChange()
    {
        var label = Add<Label>("Label", 0, 0, 300, 100);
        label.Text = "a b\n全\ud83d";
        var effect = label.SceneObject.AddComponent<Counter>();
        Player.Step(5);
        // Moving a label must not rebuild it; otherwise `Counts` would hold a second entry.
        label.SceneObject.LocalPosition += Vector3.UnitX;
        Player.Step(5);

        // Six characters give 36 vertices. The space, the newline and the lone surrogate are
        // counted like the others, so an effect can find a character by its index.
        Assert.Equal([6 * label.Text.Length], effect.Counts);
    }

    [Theory]
    [InlineData(0.0003f, 40, 1, 2)] // a slow creep is drawn from its glyphs, and made sharp when it stops
    [InlineData(0.05f, 12, 1, 1)] // a quick zoom keeps its glyphs until it comes to rest
    [InlineData(0.00001f, 60, 0, 1)] // a drift too small to see
    public void ALabelWhoseScaleCreepsIsRebuiltOnlyWhenTheChangeWouldShow(
        float step,
        int frames,
        int leastBuilds,
        int mostBuilds
    )
    {
        var label = Add<Label>("Label", 0, 0, 300, 100);
        label.Text = "HQ";
        var effect = label.SceneObject.AddComponent<Counter>();
        Player.Step(5);
        // Forgets the first build, so that only those caused by scaling are counted.
        effect.Counts.Clear();

        for (var i = 0; i < frames; i++)
        {
            label.SceneObject.LocalScale += new Vector3(step, step, 0);
            Player.Step();
        }
        // Still frames at the end give the label time to be rebuilt sharply once its scale has
        // stopped changing.
        Player.Step(10);

        Assert.InRange(effect.Counts.Count, leastBuilds, mostBuilds);
    }

    [Fact]
    public void ALabelThatStopsIsDrawnAtItsOwnSize()
    {
        var label = Add<Label>("Label", 0, 0, 300, 100);
        (label.Text, label.FontSize) = ("M", 20);
        Player.Step(5);
        for (var i = 0; i < 40; i++)
        {
            label.SceneObject.LocalScale += new Vector3(0.0003f, 0.0003f, 0);
            Player.Step();
        }
        Player.Step(2);

        var scale = label.SceneObject.LocalScale.Y;
        // Glyph sizes are rounded to quarters: after 40 steps the scale is about 1.012, the size
        // 20.24, and the glyph wanted is the one for 20.25.
        var glyph = GlyphAtlas.Get(FontFace.Regular, 'M', MathF.Round(20 * scale * 4) / 4, 0, 0);
        Assert.Contains(glyph.UvMax, Drawn()[0].Mesh.UVs.ToArray());
    }

    [Fact]
    public void LabelsGetTheirGlyphsBackWhenTheAtlasFills()
    {
        var (small, large) = (Add<Label>("Small", 0, 0, 50, 50), Add<Label>("Large", 0, 0, 9000, 300));
        (small.Text, large.Text) = ("M", "ABCDEFGHIJKLMNOPQRSTUVWXYZ");
        var generation = GlyphAtlas.Generation;
        // Each new size asks for 26 more large glyphs, until the atlas is full and starts a new
        // generation, in which the small label's old glyph position no longer holds.
        for (large.FontSize = 200; GlyphAtlas.Generation == generation; large.FontSize++)
            Player.Step();

        var expected = GlyphAtlas.Get(FontFace.Regular, 'M', small.FontSize, 0, 0);
        // The small label was added first, so its vertices lead the batch, and the second of them
        // carries the glyph's `UvMax` corner.
        Assert.Equal(expected.UvMax, Drawn()[0].Mesh.UVs[1]);
    }

    [Fact]
    public void AWorldLabelIsCentredOnItsObject()
    {
        var label = new SceneObject("Sign").AddComponent<WorldLabel>();
        (label.Text, label.Size) = ("HHH", 10);

        Near(Vector2.Zero, label.Bounds.Center.XY, within: 0.3f);
        Assert.InRange(label.Bounds.Size.Y, 7, 8.5f);
    }

    [Fact]
    public void AWorldCanvasInsideAScreenCanvasIsDrawnWhereItStandsAndNotOnTheScreen()
    {
        Add<Image>("Back", 0, 0, 100, 40).Sprite = Plate;
        // Measured before the board exists, so the screen's list can be compared with it
        // afterwards.
        int alone = Vertices(Drawn());
        var board = Add<Image>("Board", 200, 0, 100, 40);
        board.Sprite = Plate;
        var world = board.SceneObject.AddComponent<Canvas>();
        world.Mode = CanvasMode.World;
        board.SceneObject.Position = new(5, 6, 7);

        // A graphic on the same object as a canvas belongs to that canvas, not to the one above
        // it.
        Assert.Same(world, board.Canvas);
        Assert.Equal(alone, Vertices(Drawn()));
        var eye = new SceneObject("Eye").AddComponent<Camera>();
        var seen = Graphics.Collect(eye);
        Assert.Contains(
            Enumerable.Range(0, seen.Count),
            i => seen[i].Matrix.Translation == new Vector3(5, 6, 7) && seen[i].Mesh.Vertices.Length > 0
        );

        static int Vertices(DrawList list) => Enumerable.Range(0, list.Count).Sum(i => list[i].Mesh.Vertices.Length);
    }

    DrawList Drawn()
    {
        // The frame must run first, because the list is collected from what the canvases have
        // built by then.
        Player.Step();
        return Graphics.Collect(null);
    }

    /// <summary>The opacities that the next frame draws with, each once.</summary>
    byte[] Alphas()
    {
        HashSet<byte> alphas = [];
        var drawn = Drawn();
        for (int i = 0; i < drawn.Count; i++)
            foreach (var color in drawn[i].Mesh.Colors)
                alphas.Add(color.A);
        return [.. alphas];
    }

    /// <summary>
    /// Measures the first batch only. Each three vertices are one triangle, and half the length of
    /// the cross product is its area, so overlapping pieces would count twice.
    /// </summary>
    float AreaDrawn() =>
        Drawn()[0].Mesh.Vertices.ToArray().Chunk(3).Sum(t => Vector3.Cross(t[1] - t[0], t[2] - t[0]).Length() / 2);

    sealed class Counter : MeshEffect
    {
        public List<int> Counts { get; } = [];

        /// <summary>
        /// Leaves the mesh as it is; the number of entries is the number of rebuilds.
        /// </summary>
        public override void ModifyMesh(UIMesh mesh) => Counts.Add(mesh.Vertices.Count);
    }
}
