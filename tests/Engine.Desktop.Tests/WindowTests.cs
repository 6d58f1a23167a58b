/*
 * Renders small scenes in a 480 by 320 window and reads pixels back to check lighting, shadows,
 * cameras, captures, text, overlays and textures. A test opens a host with Open, builds its scene
 * and steps the host so that frames are drawn; most then find the pixel of a world point with Seen
 * and compare colours with AssertColor. A change to the scene or the quality needs a further Step
 * before it can be looked for in a capture. Several tests repeat their checks under the Fast and
 * Fine qualities.
 */
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Text;

namespace Engine.Desktop.Tests;

public class WindowTests
{
    const int Width = 480,
        Height = 320;

    /// <summary>
    /// The main camera looks straight down from a height of 20 and the sun is pitched 30 degrees,
    /// so a shadow shifts 1 / tan 30, about 1.73, along z for each unit of height. The red cube's
    /// centre, at height 2, throws its shadow to z = 3.46, which is why the ground is probed at z =
    /// 3.5 for shade and at z = -4 for sun.
    /// </summary>
    [WindowFact]
    public void ALitSceneShowsThroughTwoCamerasAndATexture()
    {
        using var host = Open();
        var lit = new Material(Shader.Lit);
        new SceneObject("Ground") { LocalScale = new(40) }.AddMesh(Shapes.Plane(), lit);
        new SceneObject("Red") { Position = new(4, 2, 0), LocalScale = new(2) }
            .AddMesh(Shapes.Cube(), lit)
            .Tint = Color.Red;
        new SceneObject("Mirrored") { Position = new(-4, 0.1f, -4), LocalScale = new(-2, 2, 2) }
            .AddMesh(Shapes.Plane(), lit)
            .Tint = Color.Green;
        // Turned by 180 degrees, this plane has its back to the camera, and the check below
        // expects sunlit ground there instead of blue.
        new SceneObject("Upside down") { Position = new(-4, 1, 4), EulerAngles = new(180, 0, 0) }
            .AddMesh(Shapes.Plane(), lit)
            .Tint = Color.Blue;
        new SceneObject("Sun") { EulerAngles = new(30, 0, 0) }.AddComponent<Light>();

        var main = CameraAt(new(0, 20, 0), pitch: 90, mask: 1);
        // Its Depth of 9 is above the inset camera's 1, yet a single step must be enough for the
        // monitor to show this camera's picture.
        var toTexture = CameraAt(new(0, 20, 0), pitch: 90, mask: 1);
        (toTexture.TargetTexture, toTexture.Depth) = (new RenderTexture(128, 128), 9);

        // Mask 2 is the bit of layer 1, where the monitor is. The viewport takes 96 by 80 pixels
        // in the upper left corner, and clearing only depth keeps the main camera's colours behind
        // the monitor.
        var inset = CameraAt(new(0, 0, -1), pitch: 0, mask: 2);
        (inset.Depth, inset.Viewport, inset.ClearMode) = (1, new Rect(0, 0.75f, 0.2f, 0.25f), ClearMode.Depth);
        var monitor = new SceneObject("Monitor") { Layer = 1 };
        monitor.AddMesh(Shapes.Quad(), new Material(Shader.Unlit) { MainTexture = toTexture.TargetTexture });

        foreach (var quality in new[] { GraphicsQuality.Fast, GraphicsQuality.Fine })
        {
            host.Quality = quality;
            host.Step();
            var screen = Graphics.CaptureScreen();
            var redTop = new Vector3(4, 3, 0);
            Assert.True(main.WorldToScreenPoint(redTop).X > Width / 2);
            AssertColor(Color.Red, Seen(screen, main, redTop));
            AssertColor(Color.Green, Seen(screen, main, new(-4, 0.1f, -4)));

            var sunny = Seen(screen, main, new(4, 0, -4));
            Assert.True(sunny.R > 0.85f);
            AssertColor(Lighting.AmbientLight, Seen(screen, main, new(4, 0, 3.5f)), tolerance: 0.03f);
            AssertColor(sunny, Seen(screen, main, new(-4, 1, 4)), tolerance: 0.03f);

            AssertColor(Color.Green, Seen(toTexture.TargetTexture.ReadBack(), toTexture, new(-4, 0.1f, -4)));
            // Viewport points run from 0 to 1 and the quad from -0.5 to 0.5, so taking off a half
            // gives the place on the monitor: the middle, 0.5, becomes 0.
            var onMonitor = toTexture.WorldToViewportPoint(new(-4, 0.1f, -4)).XY - new Vector2(0.5f);
            AssertColor(Color.Green, Seen(screen, inset, onMonitor.AtDepth()));
        }
        Assert.Empty(host.Errors);
    }

    /// <summary>A snapshot keeps what its camera drew, however the camera draws on, and shows as what was drawn.</summary>
    [WindowFact]
    public void ASnapshotOfARenderTextureKeepsWhatWasDrawn()
    {
        using var host = Open();
        var plane = new SceneObject("Plane") { LocalScale = new(40) }.AddMesh(Shapes.Plane(), new(Shader.Unlit));
        var eye = CameraAt(new(0, 20, 0), pitch: 90, mask: 1);
        eye.TargetTexture = new RenderTexture(64, 64);
        var shown = CameraAt(new(0, 0, -1), pitch: 0, mask: 2);
        shown.Depth = 1;
        var monitor = new SceneObject("Monitor") { Layer = 1, LocalScale = new(3) };
        var onMonitor = new Material(Shader.Unlit);
        monitor.AddMesh(Shapes.Quad(), onMonitor);

        foreach (
            var (quality, color) in new[] { (GraphicsQuality.Fast, Color.Green), (GraphicsQuality.Fine, Color.Blue) }
        )
        {
            host.Quality = quality;
            plane.Tint = color;
            host.Step();
            var kept = eye.TargetTexture.Snapshot();
            Assert.Equal(eye.TargetTexture.ReadBack().Pixels.ToArray(), kept.ReadBack().Pixels.ToArray());

            plane.Tint = Color.Red;
            onMonitor.MainTexture = kept;
            // The next frame is drawn at the other quality, so the snapshot has to outlast both a
            // new picture and a change of quality: Fast to Fine in the first round, Fine to Fast
            // in the second.
            host.Quality = quality == GraphicsQuality.Fast ? GraphicsQuality.Fine : GraphicsQuality.Fast;
            host.Step();
            AssertColor(Color.Red, eye.TargetTexture.ReadBack().GetPixel(32, 32));
            AssertColor(color, kept.ReadBack().GetPixel(32, 32));
            AssertColor(color, Graphics.CaptureScreen().GetPixel(Width / 2, Height / 2));
        }
        Assert.Empty(host.Errors);
    }

    /// <summary>A capture of the screen kept on the device holds what one read back holds, of a part of the screen too.</summary>
    [WindowFact]
    public void ACaptureOfTheScreenOnTheDeviceHoldsWhatOneReadBackHolds()
    {
        using var host = Open();
        new SceneObject("Plane") { LocalScale = new(10) }.AddMesh(
            Shapes.Plane(),
            new(Shader.Unlit) { Color = Color.Green }
        );
        var glass = new SceneObject("Glass") { Position = new(2, 1, 0), LocalScale = new(4) };
        glass.AddMesh(Shapes.Cube(), new(Shader.Alpha) { Color = new Color(0.8f, 0.2f, 0.1f, 0.4f) });
        var eye = CameraAt(new(0, 20, 0), pitch: 90, mask: 1);
        eye.SceneObject.AddComponent<CameraBlur>();

        foreach (var quality in new[] { GraphicsQuality.Fast, GraphicsQuality.Fine })
        foreach (
            var (x, y, width, height) in new[] { (0, 0, Width, Height), (Width / 4, Height / 3, Width / 2, Height / 3) }
        )
        {
            host.Quality = quality;
            // Both targets are filled from the same frame, so a difference can come only from the
            // way they are captured. The second rectangle is 240 by 106 pixels, starting at (120,
            // 106).
            var (read, kept) = (new Texture(width, height), new RenderTexture(width, height));
            eye.CaptureNext(read, x, y);
            eye.CaptureNext(kept, x, y);
            host.Step();
            Assert.Equal(read.Pixels.ToArray(), kept.ReadBack().Pixels.ToArray());
            Assert.All(read.Pixels.ToArray(), pixel => Assert.Equal(byte.MaxValue, pixel.A));
        }
        Assert.Empty(host.Errors);
    }

    /// <summary>A copy of the screen made on the device, as a battle's still is, holds what the screen read back holds.</summary>
    [WindowFact]
    public void ACopyOfTheScreenOnTheDeviceHoldsWhatTheScreenReadBackHolds()
    {
        using var host = Open();
        new SceneObject("Plane") { LocalScale = new(10) }.AddMesh(
            Shapes.Plane(),
            new(Shader.Unlit) { Color = Color.Green }
        );
        var glass = new SceneObject("Glass") { Position = new(2, 1, 0), LocalScale = new(4) };
        glass.AddMesh(Shapes.Cube(), new(Shader.Alpha) { Color = new Color(0.8f, 0.2f, 0.1f, 0.4f) });
        CameraAt(new(0, 20, 0), pitch: 90, mask: 1);
        host.Step();

        foreach (
            var (x, y, width, height) in new[] { (0, 0, Width, Height), (Width / 4, Height / 3, Width / 2, Height / 3) }
        )
        {
            var (read, kept) = (new Texture(width, height), new RenderTexture(width, height));
            // Unlike CaptureNext, these two are not followed by a step: they work on the frame
            // already drawn.
            Graphics.ReadScreen(read, x, y);
            Graphics.CopyScreen(kept, x, y);
            Assert.Equal(read.Pixels.ToArray(), kept.ReadBack().Pixels.ToArray());
            // Two blank pictures would be equal too, so some of the green plane must be seen in
            // them.
            Assert.Contains(read.Pixels.ToArray(), pixel => pixel.G > pixel.R);
        }
        Assert.Empty(host.Errors);
    }

    /// <summary>
    /// The box jumps from one side to the other, and in the second round back. If a map takes n
    /// frames, one just begun before the move needs n - 1 more and the next one n, hence 2n - 1
    /// steps: five for n = 3. Then the new place must lie in shade and the old one in sun.
    /// </summary>
    [WindowFact]
    public void AShadowFollowsItsCasterWithinTheFramesThatMayShowOneMap()
    {
        using var host = Open();
        var lit = new Material(Shader.Lit);
        new SceneObject("Ground") { LocalScale = new(40) }.AddMesh(Shapes.Plane(), lit);
        var box = new SceneObject("Box") { Position = new(-4, 2, 0), LocalScale = new(2) };
        box.AddMesh(Shapes.Cube(), lit);
        new SceneObject("Sun") { EulerAngles = new(30, 0, 0) }.AddComponent<Light>();
        var main = CameraAt(new(0, 20, 0), pitch: 90);

        foreach (var quality in new[] { GraphicsQuality.Fast, GraphicsQuality.Fine })
        {
            host.Quality = quality;
            host.Step();
            float from = box.Position.X;
            box.Position = box.Position with { X = -from };
            // A map spread over frames may have begun before the move, and the next one shows it.
            host.Step(2 * quality.ShadowRefreshFrames - 1);

            var screen = Graphics.CaptureScreen();
            AssertColor(Lighting.AmbientLight, Seen(screen, main, new(-from, 0, 3.5f)), tolerance: 0.03f);
            Assert.True(Seen(screen, main, new(from, 0, 3.5f)).R > 0.85f);
        }
        Assert.Empty(host.Errors);
    }

    /// <summary>
    /// Boxes 2 wide stand 4 apart, from x = -12 to 12, so a point 2 to the right of a box is clear
    /// of the shadows. At 0.2 a frame, a shadow that lags by fewer than 5 frames still covers the
    /// point probed for shade, which is 1 from its edge. The test thus lets a shadow be a little
    /// late, but not missing.
    /// </summary>
    [WindowFact]
    public void EveryFrameShowsEveryShadowWhileTheMapIsDrawnInParts()
    {
        using var host = Open();
        host.Quality = GraphicsQuality.Fast;
        var lit = new Material(Shader.Lit);
        new SceneObject("Ground") { LocalScale = new(40) }.AddMesh(Shapes.Plane(), lit);
        var boxes = Enumerable
            .Range(-3, 7)
            .Select(i => new SceneObject("Box") { Position = new(4 * i, 2, 0), LocalScale = new(2) })
            .ToArray();
        foreach (var box in boxes)
            box.AddMesh(Shapes.Cube(), lit);
        new SceneObject("Sun") { EulerAngles = new(30, 0, 0) }.AddComponent<Light>();
        var main = CameraAt(new(0, 20, 0), pitch: 90);
        host.Step();

        // The boxes creep across the strips that the parts of the map cover, as units do.
        for (int frame = 0; frame < 3 * GraphicsQuality.Fast.ShadowRefreshFrames; frame++)
        {
            foreach (var box in boxes)
                box.Position += new Vector3(0.2f, 0, 0);
            host.Step();
            var screen = Graphics.CaptureScreen();
            foreach (var box in boxes)
            {
                var shade = box.Position with { Y = 0, Z = 3.5f };
                AssertColor(Lighting.AmbientLight, Seen(screen, main, shade), tolerance: 0.03f);
                Assert.True(Seen(screen, main, shade + new Vector3(2, 0, 0)).R > 0.85f);
            }
        }
        Assert.Empty(host.Errors);
    }

    /// <summary>
    /// An L has its stem on the left and its foot at the bottom, so the mean of its ink lies left
    /// of and below the middle of its bounds. Mirrored, the mean would lie to the right, and upside
    /// down, above. Pixels are stored row by row from the bottom, so a smaller y is lower.
    /// </summary>
    [WindowFact]
    public void TextIsUprightAndNotMirrored()
    {
        using var host = Open();
        CameraAt(new(0, 0, -2), pitch: 0).BackgroundColor = Color.Black;
        new SceneObject("Letter").AddComponent<WorldLabel>().Text = "L";
        host.Step(2);

        var ink = Graphics
            .CaptureScreen()
            .Pixels.ToArray()
            .Index()
            .Where(pixel => pixel.Item.R > 128)
            .Select(pixel => new Vector3(pixel.Index % Width, pixel.Index / Width, 0))
            .ToArray();
        var middle = Bounds.Around(ink).Center;
        Assert.True(ink.Average(p => p.X) < middle.X - 2 && ink.Average(p => p.Y) < middle.Y - 2);
    }

    [WindowFact]
    public void AGlyphAddedAfterTheFirstFrameShowsAndTheOldOnesStay()
    {
        using var host = Open();
        CameraAt(new(0, 0, -2), pitch: 0).BackgroundColor = Color.Black;
        new SceneObject("First") { Position = new(-0.6f, 0, 0) }
            .AddComponent<WorldLabel>()
            .Text = "W";
        host.Step(2);
        var before = Halves(Graphics.CaptureScreen());
        var (inked, blank) = before[0].Any(IsInk) ? (0, 1) : (1, 0);
        Assert.True(before[inked].Any(IsInk) && !before[blank].Any(IsInk));

        new SceneObject("Second") { Position = new(0.6f, 0, 0) }
            .AddComponent<WorldLabel>()
            .Text = "7";
        host.Step(2);
        var after = Halves(Graphics.CaptureScreen());
        Assert.Equal(before[inked], after[inked]);
        Assert.True(after[blank].Count(IsInk) > 20);

        static bool IsInk(Color32 pixel) => pixel.R > 128;

        // Splits the picture into its left 240 columns and the rest, keeping the pixels in order
        // so that two captures can be compared one to one.
        static Color32[][] Halves(Texture screen)
        {
            var pixels = screen.Pixels.ToArray().Index();
            return
            [
                .. new[] { true, false }.Select(left =>
                    pixels.Where(p => p.Index % Width < Width / 2 == left).Select(p => p.Item).ToArray()
                ),
            ];
        }
    }

    [WindowFact]
    public void TheOverlayBlendsInOrderAndIsClippedButNotCapturedByACamera()
    {
        using var host = Open();
        var camera = CameraAt(default, pitch: 0);
        camera.BackgroundColor = Color.Black;
        var capture = new Texture(Width, Height);
        camera.CaptureNext(capture);
        var cover = new DrawItem(Shapes.Quad(), new Material(), Matrix4x4.CreateScale(2 * Width));
        // Blue is listed first but has the higher Order, so it must be blended over red: half of
        // each gives (0.5, 0, 0.5). The quad is scaled to 960, so its clip of 0.25 ends at x =
        // 240: pixel 239 is mixed and pixel 240 plain red.
        new SceneObject().AddComponent<Overlay>().Items =
        [
            cover with
            {
                Order = 2,
                Tint = Color.Blue.WithAlpha(0.5f),
                Clip = new Rect(0, 0, 0.25f, 1),
            },
            cover with
            {
                Order = 1,
                Tint = Color.Red,
            },
        ];
        host.Step();

        var screen = Graphics.CaptureScreen();
        AssertColor(new Color(0.5f, 0, 0.5f), screen.GetPixel(Width / 2 - 1, 10), tolerance: 0.02f);
        AssertColor(Color.Red, screen.GetPixel(Width / 2, 10));
        // The overlay covers this pixel on the screen, so black here means that the camera's
        // capture left it out.
        Assert.Equal(new Color32(0, 0, 0), capture.GetPixel(10, 10));
    }

    [WindowFact]
    public void AStandInThatWritesNoColourHidesWhatIsDrawnBehindItLater()
    {
        using var host = Open();
        var camera = CameraAt(new(0, 0, -1), pitch: 0);
        camera.BackgroundColor = Color.Black;
        var standIn = new Material(new Shader { Name = "Stand-in", ColorWrite = false });
        new SceneObject("Stand-in") { LocalScale = new(0.5f) }.AddMesh(Shapes.Quad(), standIn);
        var behind = new Material(new Shader { Name = "Behind", Queue = RenderQueue.Geometry + 1 });
        new SceneObject("Behind") { Position = new(0, 0, 1), LocalScale = new(8) }
            .AddMesh(Shapes.Quad(), behind)
            .Tint = Color.Red;
        host.Step(2);

        var screen = Graphics.CaptureScreen();
        AssertColor(Color.Black, Seen(screen, camera, Vector3.Zero));
        AssertColor(Color.Red, Seen(screen, camera, new(0.4f, 0.4f, 0)));
        Assert.Empty(host.Errors);
    }

    [WindowFact]
    public void TheDeviceFollowsChangesAndFreesWhatWasDestroyed()
    {
        using var host = Open();
        CameraAt(new(0, 0, -1), pitch: 0).BackgroundColor = Color.Black;
        var (mesh, picture) = (Shapes.Quad(), Texture.Solid(Color.Red));
        var shown = new SceneObject().AddMesh(mesh, new Material(Shader.Unlit) { MainTexture = picture });
        host.Step();

        // The quad now lies beyond what 16-bit indices reach.
        const int Padding = 70_000;
        // The vertices go first so that the triangles stay within the array at both steps: the old
        // indices fall in the padding until they are moved up by 70,000.
        mesh.Vertices = [.. new Vector3[Padding], .. mesh.Vertices];
        mesh.Triangles = mesh.Triangles.ToArray().Select(index => index + Padding).ToArray();
        picture.SetPixel(0, 0, Color.Blue);
        picture.Apply();
        host.Step();
        AssertColor(Color.Blue, Graphics.CaptureScreen().GetPixel(Width / 2, Height / 2));
        // One for the mesh and one for the picture: the changes must not leave older copies
        // counted.
        Assert.Equal(2, host.DeviceResources);

        Array.ForEach<EngineObject>([shown, mesh, picture], thing => thing.Destroy());
        host.Advance(1.5f);
        Assert.Equal(0, host.DeviceResources);
    }

    /// <summary>
    /// The colours shown at first tell which point of the quad belongs to which pixel, and point
    /// filtering keeps the four apart. Afterwards (1, 0) must be cyan, the later of its two edits,
    /// and (0, 1) magenta. The last rectangle, 5 by 5 from (0, 1), also takes in (1, 1), which was
    /// not edited and must stay white.
    /// </summary>
    [WindowFact]
    public void ChangedRectanglesReachTheDeviceAndTheRestStays()
    {
        using var host = Open();
        var camera = CameraAt(new(0, 0, -1), pitch: 0);
        camera.BackgroundColor = Color.Black;
        var picture = new Texture(2, 2) { Filter = TextureFilter.Point };
        (int X, int Y)[] pixels = [(0, 0), (1, 0), (0, 1), (1, 1)];
        Color[] before = [Color.Red, Color.Green, Color.Blue, Color.White];
        for (int i = 0; i < pixels.Length; i++)
            picture.SetPixel(pixels[i].X, pixels[i].Y, before[i]);
        picture.Apply();
        new SceneObject().AddMesh(Shapes.Quad(), new Material(Shader.Unlit) { MainTexture = picture });
        host.Step();
        Vector3[] points = [new(-0.25f, -0.25f, 0), new(0.25f, -0.25f, 0), new(-0.25f, 0.25f, 0), new(0.25f, 0.25f, 0)];
        var shown = points.Select(point => Seen(Graphics.CaptureScreen(), camera, point)).ToArray();
        // Which corner of the quad shows which pixel does not matter here, only that each is shown once.
        var where = before.Select(color => Array.FindIndex(shown, seen => (seen - color).ToVector4().Length() < 0.15f));
        // FindIndex gives -1 for a colour that no point shows, which fails this check too.
        Assert.Equal([0, 1, 2, 3], where.Order());

        // Two rectangles in one frame, one of them twice, and one that reaches past the edge.
        picture.SetPixel(1, 0, Color.Yellow);
        picture.Apply(1, 0, 1, 1);
        picture.SetPixel(1, 0, Color.Cyan);
        picture.Apply(1, 0, 1, 1);
        picture.SetPixel(0, 1, new Color(1, 0, 1));
        picture.Apply(0, 1, 5, 5);
        host.Step();
        Color[] after = [Color.Red, Color.Cyan, new Color(1, 0, 1), Color.White];
        var screen = Graphics.CaptureScreen();
        foreach (var (color, i) in before.Select((color, i) => (color, i)))
        {
            var point = points[Array.FindIndex(shown, seen => (seen - color).ToVector4().Length() < 0.15f)];
            AssertColor(after[i], Seen(screen, camera, point));
        }
    }

    /// <summary>
    /// From 61 units away the 64 columns fall on few pixels, which must show their mean, (0.5, 0,
    /// 0.5). A pixel taken from a single column would be pure red or blue, 0.71 from the mean and
    /// far over the tolerance of 0.1.
    /// </summary>
    [WindowFact]
    public void AFarPictureShowsTheMeanOfItsPixels()
    {
        using var host = Open();
        CameraAt(new(0, 0, -1), pitch: 0).BackgroundColor = Color.Black;
        // Columns of red and blue, and an odd height, which the smaller levels must cope with.
        var stripes = new Texture(64, 63) { Filter = TextureFilter.Mipmapped };
        for (int y = 0; y < stripes.Height; y++)
        for (int x = 0; x < stripes.Width; x++)
            stripes.SetPixel(x, y, x % 2 == 0 ? Color.Red : Color.Blue);
        stripes.Apply();
        new SceneObject { Position = new(0, 0, 60) }.AddMesh(
            Shapes.Quad(),
            new Material(Shader.Unlit) { MainTexture = stripes }
        );
        host.Step();

        AssertColor(
            new Color(0.5f, 0, 0.5f),
            Graphics.CaptureScreen().GetPixel(Width / 2, Height / 2),
            tolerance: 0.1f
        );
    }

    static DesktopHost Open() => new(new WindowOptions(Width, Height));

    static Camera CameraAt(Vector3 position, float pitch, int mask = Layers.AllMask) =>
        new SceneObject("Camera") { Position = position, EulerAngles = new(pitch, 0, 0) }.AddComponent<Camera>(camera =>
            camera.CullingMask = mask
        );

    /// <summary>
    /// Gives the colour of the pixel on which the camera puts the point, so whatever lies in front
    /// of the point is what is seen. The picture must be the one this camera draws to, at the same
    /// size, or the pixel is a different place. The casts drop the fraction.
    /// </summary>
    static Color Seen(Texture picture, Camera camera, Vector3 point)
    {
        var pixel = camera.WorldToScreenPoint(point);
        return picture.GetPixel((int)pixel.X, (int)pixel.Y);
    }

    /// <summary>
    /// The difference is measured as one length over the four channels: 0.1 off in two of them
    /// makes 0.14 and passes the default tolerance, while 0.11 makes 0.156 and fails.
    /// </summary>
    static void AssertColor(Color expected, Color actual, float tolerance = 0.15f) =>
        Assert.True((expected - actual).ToVector4().Length() < tolerance, $"Expected {expected}, found {actual}");

    /// <summary>
    /// Offers its items to Graphics for as long as it is enabled. Items may be replaced after that,
    /// since Submit reads the list anew at each call.
    /// </summary>
    sealed class Overlay : SceneComponent, IDrawSource
    {
        public List<DrawItem> Items = [];

        public void Submit(DrawList list)
        {
            // Other lists are passed over, or the items could show up in a camera's capture too.
            if (list.IsOverlay)
                Items.ForEach(item => list.Add(item));
        }

        protected override void OnEnable() => Graphics.Add(this);

        protected override void OnDisable() => Graphics.Remove(this);
    }
}
