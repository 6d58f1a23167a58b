using System.IO;
using Client.UI.Messages;
using Client.WorldMap2.Camera;
using Engine.Assets;
using Engine.Desktop;
using Engine.Hosting;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using ZRGame.Maps;

namespace Benchmarks;

/// <summary>The world map of the last schedule, its three chapters up, panned to and fro under the map's camera.</summary>
static class MapFrame
{
    const int Frames = 300;
    const int WarmUpFrames = 60;
    const float Chapter = 0.03f;

    /// <summary>Ground units a frame: a brisk drag.</summary>
    const float PanStep = 0.35f;

    /// <summary>The game's cap, which the map keeps as the battle does.</summary>
    const int GameFrameRate = Client.Startup.SceneEntry.FrameRate;

    /// <summary>
    /// The median milliseconds of a frame; then, in the game's own loop at its cap while the map pans the same way, the
    /// median and 90th percentile of the intervals between frames and the median change from one interval to the next,
    /// which frames that take turns at costing more raise to the cap's share of the slower one.
    /// </summary>
    public static (double Median, double Interval, double IntervalP90, double IntervalStep) Measure(DesktopHost host)
    {
        // The camera registers for the map's messages as it is enabled.
        new SceneObject(nameof(TMessageDispatcher)).AddComponent<TMessageDispatcher>();
        var (root, camera) = Open();

        for (int frame = 0; frame < WarmUpFrames; frame++)
            host.Step();
        var frames = new List<double>(Frames);
        for (int frame = 0; frame < Frames; frame++)
        {
            Pan(camera, frame);
            frames.Add(Benchmark.Time(() => host.Step()));
        }
        var (interval, slow, step) = Paced(host, camera);
        root.DestroyNow();
        return (Benchmark.Median(frames), interval, slow, step);
    }

    /// <summary>The map, its chapters, its light and its camera, which takes the fingers of the map's surface where there is one.</summary>
    public static (SceneObject Root, NVMapMainCameraManager Camera) Open()
    {
        var bundle =
            Bundle.Open(Path.Combine(AppContext.BaseDirectory, "data", "data_asset", Bundle.FileNameOf("WorldMap")))
            ?? throw new FileNotFoundException("WorldMap");
        var root = new SceneObject("WorldMapRoot");
        bundle.Load<Template>("WorldMap4")!.Instantiate(root);
        foreach (int chapter in new[] { 4, 5, 6 })
            bundle.Load<Template>("Chapter" + chapter)!.Instantiate(root).LocalScale = new Vector3(Chapter);
        Light();
        return (root, Camera());
    }

    /// <summary>Back and forth across the front, as a player looks along it.</summary>
    static void Pan(NVMapMainCameraManager camera, int frame)
    {
        float way = (frame / 75) % 2 == 0 ? 1 : -1;
        camera.m_cmrNodePosition += new Vector3(way * PanStep, 0, 0);
    }

    static (double Median, double Slow, double Step) Paced(DesktopHost host, NVMapMainCameraManager camera)
    {
        int rate = Application.TargetFrameRate;
        Application.TargetFrameRate = GameFrameRate;
        var pacer = new FramePacer();
        var intervals = new List<double>(Frames);
        double start = pacer.Now;
        for (int frame = 0; frame < Frames; frame++)
        {
            Pan(camera, frame);
            host.Step();
            pacer.Wait();
            double now = pacer.Now;
            intervals.Add((now - start) * 1000);
            start = now;
        }
        Application.TargetFrameRate = rate;
        var steps = intervals.Zip(intervals.Skip(1), (a, b) => Math.Abs(b - a)).ToList();
        intervals.Sort();
        return (intervals[intervals.Count / 2], intervals[intervals.Count * 9 / 10], Benchmark.Median(steps));
    }

    static void Light()
    {
        var sun = new SceneObject("Directional light") { LocalEulerAngles = new Vector3(52, 40, 0) };
        sun.AddComponent<Engine.Rendering.Light>();
        new SceneObject("Sky").AddComponent<MapLight>().color = new Color(0.55f, 0.63f, 0.76f);
    }

    static NVMapMainCameraManager Camera()
    {
        var limits = new SceneObject("CameraLimits");
        limits.AddComponent<NVMapCameraLimitManager>(l =>
        {
            (l.CameraYLimit, l.ThresholdsY) = (new Vector2(-9, -48), 16);
            l.GeneralTranBorder1 = Corner(limits, -78, 50);
            l.GeneralTranBorder2 = Corner(limits, 78, 50);
            l.GeneralTranBorder3 = Corner(limits, 78, -50);
            l.GeneralTranBorder4 = Corner(limits, -78, -50);
        });
        var eye = new SceneObject("Main Camera") { Tag = Engine.Rendering.Camera.MainTag };
        var lens = eye.AddComponent<Engine.Rendering.Camera>();
        (lens.FieldOfView, lens.NearClip, lens.FarClip) = (40, 0.5f, 400);
        var camera = eye.AddComponent<NVMapMainCameraManager>(m => m.m_camera = lens);
        camera.SetCameraPos(new Vector3(21, 41, -8), new Vector3(70, 0, 0));
        return camera;
    }

    static SceneObject Corner(SceneObject parent, float x, float z)
    {
        var corner = parent.AddChild($"{x},{z}");
        corner.LocalPosition = new Vector3(x, 0, z);
        return corner;
    }
}
