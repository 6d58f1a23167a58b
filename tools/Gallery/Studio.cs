using System.Diagnostics;
using System.IO;
using System.Threading;
using Content.Maps;
using Engine.Desktop;
using ZRGame.Assets;
using ZRGame.Downloads;
using ZRGame.Maps;
using ZRLibrary.IO;

namespace Gallery;

/// <summary>The engine that pages are set up in, with the props that most of them want.</summary>
sealed class Studio(WindowOptions window) : IDisposable
{
    /// <summary>Enough for start steps, the first update and layout.</summary>
    const int SettlingFrames = 3;

    static readonly TimeSpan LongestWaitForDrawing = TimeSpan.FromSeconds(30);
    static readonly TimeSpan DrawingPoll = TimeSpan.FromMilliseconds(20);

    public static readonly string BundleFolder = Path.Combine(AppContext.BaseDirectory, "data", "data_asset");

    readonly List<Texture> frames = [];
    int columns;

    /// <summary>Step it to let time pass.</summary>
    public DesktopHost Host { get; } = new(window);

    /// <summary>A bundle of the built content. Page sets may call this to list their pages.</summary>
    public static Bundle OpenBundle(string name)
    {
        Bundle.Locator = file => Path.Combine(BundleFolder, file);
        return Bundle.FindOpen(name)
            ?? Bundle.Open(PathOf(name))
            ?? throw new FileNotFoundException($"No bundle {name}");
    }

    /// <summary>The game's own way to its bundles.</summary>
    public static AssetGame StartAssets()
    {
        FileDataManager.CreateInstance();
        FileDocumentsManager.CreateInstance();
        Salient.Testing.TemporaryDocuments.Check();
        FileDownloader.CreateInstance();
        AssetManager.CreateInstance();
        return AssetGame.CreateInstance();
    }

    public static Light AddSun(float pitch = 48, float yaw = 55) =>
        new SceneObject("Sun") { EulerAngles = new Vector3(pitch, yaw, 0) }.AddComponent<Light>();

    public static Camera AddCamera(Vector3 position, Vector3 target, float fieldOfView = 40)
    {
        var eye = new SceneObject("Camera") { Tag = Camera.MainTag, Position = position };
        eye.LookAt(target);
        return eye.AddComponent<Camera>(camera =>
            (camera.FieldOfView, camera.NearClip, camera.FarClip) = (fieldOfView, 1, 3000)
        );
    }

    /// <summary>A built map as a battle opens it, with its deploy spots hidden, and a camera on it.</summary>
    public static Camera ShowMap(BattleMap map, MapViews.View view)
    {
        MapViews.Load(map);
        MapGroundGridManager.Required.HideGrids(true);
        return MapViews.AddCamera(view);
    }

    /// <summary>Stands a model on a sunlit floor and fills the picture with it. A yaw of 180 looks at its front.</summary>
    public static Camera Present(SceneObject model, float yaw = 215, float pitch = 28)
    {
        const float FieldOfView = 28;
        var box = model.RenderBounds() ?? new Bounds(model.Position, Vector3.One);
        float distance = box.Extents.Length() / MathF.Sin(FieldOfView / 2 * Scalar.Deg2Rad);
        var floor = new SceneObject("Floor")
        {
            Position = box.Center.WithY(box.Min.Y),
            LocalScale = new Vector3(distance * 40),
        };
        floor.AddMesh(Shapes.Plane(), new Material(Shader.Lit) { Color = Color.Hex(0x9A9C7C) }).CastShadows = false;
        AddSun(yaw: yaw + 50);
        Lighting.ShadowDistance = distance * 1.8f;
        var camera = AddCamera(
            box.Center - Rotation.Euler(pitch, yaw, 0) * Vector3.UnitZ * distance,
            box.Center,
            FieldOfView
        );
        (camera.NearClip, camera.FarClip) = (distance / 20, distance * 20);
        return camera;
    }

    /// <summary>Makes the page a sheet of frames, left to right, that is as wide as one picture.</summary>
    public void UseSheet(int columnCount, float aspect = 4 / 3f)
    {
        columns = columnCount;
        Screen.Resize(window.Width / columns, (int)(window.Width / columns / aspect));
    }

    /// <summary>
    /// Draws one frame and adds it to the sheet. A frame is not drawn while a scene's large pictures are still being
    /// made ready on the pool, and the screen would be read blank: the home base's ground and buildings take longer
    /// than a page's settling, so the studio steps on until a frame is drawn.
    /// </summary>
    public void Snap()
    {
        Host.Step();
        var waited = Stopwatch.StartNew();
        while (!Host.LastFrameDrawn && waited.Elapsed < LongestWaitForDrawing)
        {
            Thread.Sleep(DrawingPoll);
            Host.Step();
        }
        if (!Host.LastFrameDrawn)
            Host.Errors.Add($"no frame was drawn in {LongestWaitForDrawing.TotalSeconds:N0} s; the picture is blank");
        frames.Add(Graphics.CaptureScreen());
    }

    /// <summary>Writes the page's picture and prints its path; false when there were errors, which are printed too.</summary>
    public bool Shoot(Page page, string folder)
    {
        Clear();
        EngineLog.Guard(() => page.Build(this), page.Name);
        if (frames.Count == 0)
        {
            Host.Step(SettlingFrames - 1);
            Snap();
        }

        var path = Path.Combine(folder, page.Name + ".png");
        Png.Save(Sheet(), path);
        Console.WriteLine(path);
        Host.Errors.ForEach(error => Console.Error.WriteLine($"{page.Name}: {error}"));
        return Host.Errors.Count == 0;
    }

    public void Dispose() => Host.Dispose();

    static string PathOf(string bundle) => Path.Combine(BundleFolder, Bundle.FileNameOf(bundle));

    void Clear()
    {
        FrameLoop.Reset();
        Screen.Resize(window.Width, window.Height);
        Host.Errors.Clear();
        frames.Clear();
        columns = 1;
        if (File.Exists(PathOf(BuiltInResources.BundleName)))
            OpenBundle(BuiltInResources.BundleName);
    }

    Texture Sheet()
    {
        int width = frames[0].Width,
            height = frames[0].Height,
            rows = (frames.Count + columns - 1) / columns;
        var sheet = Texture.Solid(Color.Black, width * columns, height * rows);
        foreach (var (i, frame) in frames.Index())
        {
            int left = i % columns * width,
                bottom = (rows - 1 - i / columns) * height;
            for (int y = 0; y < height; y++)
                frame.Pixels.Slice(y * width, width).CopyTo(sheet.Pixels[((bottom + y) * sheet.Width + left)..]);
        }
        return sheet;
    }
}
