namespace Engine.Rendering;

/// <summary>Draws the frame: every camera in turn, then the overlay.</summary>
public static class Graphics
{
    // Removal leaves a gap, closed before the next list is collected, so that sources keep their order.
    static readonly List<IDrawSource?> sources = [];
    static readonly Dictionary<IDrawSource, int> places = new(ReferenceEqualityComparer.Instance);
    static readonly List<Camera> drawing = [];
    static readonly DrawList list = new();

    /// <summary>Draws made since the frame began, shadows and image effects aside.</summary>
    public static int DrawCalls { get; private set; }

    internal static IGraphicsDevice? Device { get; set; }
    internal static IReadOnlyList<IDrawSource?> Sources => sources;

    public static void Add(IDrawSource source)
    {
        if (places.TryAdd(source, sources.Count))
            sources.Add(source);
    }

    public static void Remove(IDrawSource source)
    {
        if (places.Remove(source, out int place))
            sources[place] = null;
    }

    /// <summary>What a camera, or the overlay, would draw now; on either host. Valid until the next list is made.</summary>
    public static DrawList Collect(Camera? camera)
    {
        CloseGaps();
        list.Collect(camera);
        return list;
    }

    /// <summary>The screen as last drawn; transparent on the headless host.</summary>
    public static Texture CaptureScreen()
    {
        var picture = new Texture(Screen.Width, Screen.Height);
        ReadScreen(picture, 0, 0);
        return picture;
    }

    /// <summary>Fills a picture from the part of the screen whose bottom left corner is at x, y.</summary>
    public static void ReadScreen(Texture picture, int x, int y) => Device?.ReadPixels(null, x, y, picture);

    internal static void DrawFrame()
    {
        DrawCalls = 0;
        CloseGaps();
        Device?.BeginFrame();

        // Textures first, so that whatever shows one shows this frame's.
        drawing.AddRange(Camera.Running);
        drawing.Sort(static (a, b) => OrderOf(a).CompareTo(OrderOf(b)));
        foreach (var camera in drawing)
            if (camera.IsRunning)
                camera.Render();
        drawing.Clear();
        Draw(null);

        static (bool, float, int) OrderOf(Camera camera) =>
            (camera.TargetTexture is null, camera.Depth, camera.InstanceId);
    }

    internal static void Draw(Camera? camera)
    {
        if (Device is null)
            return;
        Device.Draw(Collect(camera));
        DrawCalls += list.BatchCount;
    }

    internal static void SubmitAll(DrawList target)
    {
        for (int i = 0; i < sources.Count; i++)
        {
            var source = sources[i];
            try
            {
                source?.Submit(target);
            }
            catch (Exception error)
            {
                EngineLog.Error($"Drawing {source}: {error}");
            }
        }
    }

    static void CloseGaps()
    {
        if (places.Count == sources.Count)
            return;
        int firstGap = sources.IndexOf(null);
        sources.RemoveAll(static source => source is null);
        for (int i = firstGap; i < sources.Count; i++)
            places[sources[i]!] = i;
    }
}
