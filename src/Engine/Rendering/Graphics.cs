namespace Engine.Rendering;

/// <summary>Draws the frame: every camera in turn, then the overlay.</summary>
public static partial class Graphics
{
    // Removal leaves a gap, closed before the next list is collected, so that sources keep their order.
    static readonly List<IDrawSource?> sources = [];
    static readonly Dictionary<IDrawSource, int> places = new(ReferenceEqualityComparer.Instance);
    static readonly List<Camera> drawing = [];
    static readonly DrawList list = new();

    // A frame's lists, one for each camera and the last for the overlay, all collected before any is drawn.
    static readonly List<DrawList> frameLists = [];
    static FrameRecord record = new(),
        lastRecord = new();

    // A camera drawn outside a frame may have changed a texture that the frame shows.
    static bool drawnOutsideFrame = true;

    // The camera whose blur is still, the turn of its blur, and the frames drawn since that turn began.
    static (Camera? Camera, int Turn, int Frames) still;

    // The cameras that a kept still covers this frame, told that they have drawn once the frame is drawn.
    static readonly List<Camera> stilled = [];

    /// <summary>Draws made since the frame began, shadows and image effects aside.</summary>
    public static int DrawCalls { get; private set; }

    /// <summary>The cameras that the last frame drawn left undrawn, as a kept blurred picture covered them.</summary>
    public static int CamerasUnderStill { get; private set; }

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

    /// <summary>
    /// Makes ready what a camera's image effects need, so that the frame that first turns one on does not wait for it;
    /// nothing that is shown changes. Nothing on the headless host.
    /// </summary>
    public static void PrepareEffects(Camera camera) => Device?.PrepareEffects(camera);

    /// <summary>
    /// Builds ahead what the materials' surfaces need where a camera draws them, so that the frame that first shows one
    /// does not wait for its program; nothing that is shown changes. Nothing on the headless host.
    /// </summary>
    public static void PrepareSurfaces(Camera camera, IReadOnlyList<Material> materials)
    {
        if (Device is { } device && materials.Count > 0)
            device.PrepareSurfaces(Collect(camera), materials);
    }

    /// <summary>
    /// Puts a picture on the device ahead of the frame that first draws it, which would otherwise wait for it there.
    /// Nothing on the headless host.
    /// </summary>
    public static void Send(Texture texture) => Device?.Send(texture);

    /// <summary>The screen as last drawn; transparent on the headless host.</summary>
    public static Texture CaptureScreen()
    {
        var picture = new Texture(Screen.Width, Screen.Height);
        ReadScreen(picture, 0, 0);
        return picture;
    }

    /// <summary>Fills a picture from the part of the screen whose bottom left corner is at x, y.</summary>
    public static void ReadScreen(Texture picture, int x, int y) => Device?.ReadPixels(null, x, y, picture);

    /// <summary>
    /// Fills a picture on the device, opaque, from the part of the screen whose bottom left corner is at x, y. Unlike
    /// <see cref="ReadScreen"/> it reads nothing back into memory, which waits for the driver and then walks every
    /// pixel on the game's thread. Nothing on the headless host.
    /// </summary>
    public static void CopyScreen(RenderTexture copy, int x, int y) => Device?.CopyPixels(null, x, y, copy);

    /// <summary>
    /// Draws every camera in turn, then the overlay. With <paramref name="keepUnchanged"/>, a frame that would look
    /// exactly like the last one drawn is not drawn at all; returns whether it was.
    /// </summary>
    internal static bool DrawFrame(bool keepUnchanged = false)
    {
        DrawCalls = 0;
        CloseGaps();

        // Textures first, so that whatever shows one shows this frame's.
        drawing.AddRange(Camera.Running);
        drawing.Sort(static (a, b) => OrderOf(a).CompareTo(OrderOf(b)));
        drawing.RemoveAll(static camera => !camera.IsRunning);
        if (Device is null)
        {
            // Without a device nothing is drawn, but whatever waits for a camera is still told.
            drawing.ForEach(static camera => camera.FinishRendering());
            drawing.Clear();
            return false;
        }
        if ((SceneLoader.OpenedThisFrame || Device.IsPreparing) && !Camera.IsCaptureWaiting)
        {
            // The screen keeps its last picture a frame or two longer. The frame that opened a scene is long already,
            // and the new scene's first draw, often the costliest, then falls in the next frame, beside whatever its
            // start-up waits for; a picture still being made ready on the pool is not waited for. A capture is.
            drawing.Clear();
            drawnOutsideFrame = true;
            return false;
        }
        var shownStill = TakeStilled();
        long collecting = FrameProfile.Enter();
        int count = CollectFrame();
        FrameProfile.Leave(collecting, "collecting what to draw");
        drawing.Clear();
        if (shownStill is not null)
            record.Add((shownStill.InstanceId, still.Turn));

        bool unchanged = keepUnchanged && !drawnOutsideFrame && record.SameAs(lastRecord) && !MustRedraw();
        (record, lastRecord) = (lastRecord, record);
        drawnOutsideFrame = false;
        if (unchanged)
        {
            // As the cameras that would have drawn, those under the still are told nothing of a frame left undrawn.
            stilled.Clear();
            return false;
        }

        Device.BeginFrame();
        // All before the first draw: a send between draws would wait for them on a driver with a thread of its own.
        for (int i = 0; i < count; i++)
            Device.Send(frameLists[i]);
        for (int i = 0; i < count; i++)
        {
            var frameList = frameLists[i];
            // The still stands where the cameras that it covers drew: after those that draw into textures.
            if (shownStill is not null && frameList.Camera?.TargetTexture is null)
            {
                Device.DrawStill(shownStill);
                shownStill = null;
            }
            Device.Draw(frameList);
            DrawCalls += frameList.BatchCount;
            frameList.Camera?.FinishRendering();
        }
        CamerasUnderStill = stilled.Count;
        stilled.ForEach(static camera => camera.FinishRendering());
        stilled.Clear();
        return true;

        static (bool, float, int) OrderOf(Camera camera) =>
            (camera.TargetTexture is null, camera.Depth, camera.InstanceId);
    }

    /// <summary>Collects a list for each camera and the overlay, and writes the frame's record; returns the lists' count.</summary>
    static int CollectFrame()
    {
        record.Clear();
        record.Add(Screen.Width);
        record.Add(Screen.Height);
        WriteLighting(record);
        int count = drawing.Count + 1;
        while (frameLists.Count < count)
            frameLists.Add(new DrawList());
        for (int i = 0; i < count; i++)
        {
            var frameList = frameLists[i];
            frameList.Collect(i < drawing.Count ? drawing[i] : null);
            frameList.WriteTo(record);
        }
        for (int i = count; i < frameLists.Count; i++)
            frameLists[i].Forget();
        return count;
    }

    /// <summary>Whether the picture changes with nothing else: an old film flickers, and a capture wants a fresh frame.</summary>
    static bool MustRedraw() =>
        Camera.IsCaptureWaiting || Camera.Running.Exists(static camera => camera.Effect<OldFilmEffect>() is not null);

    static void WriteLighting(FrameRecord frame)
    {
        frame.Add(Lighting.AmbientLight);
        frame.Add(Lighting.Fog);
        frame.Add(Lighting.FogColor);
        frame.Add((int)Lighting.FogMode);
        frame.Add((Lighting.FogStart, Lighting.FogEnd, Lighting.FogDensity));
        frame.Add(Lighting.Sky);
        frame.Add(Lighting.ShadowsEnabled);
        frame.Add(Lighting.ShadowDistance);
    }

    internal static void Draw(Camera? camera)
    {
        if (Device is null)
            return;
        drawnOutsideFrame = true;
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
