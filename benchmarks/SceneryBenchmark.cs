/*
 * Times frames of a window without a map, then the loading of one, then its frames before and
 * after the grids are hidden. One host and one camera serve throughout, so the order of the steps
 * decides what each figure contains.
 */
using System.Diagnostics;
using Content.Maps;
using Engine.Desktop;
using Engine.Rendering;
using ZRGame.Maps;

namespace Benchmarks;

/// <summary>What the most wooded map costs to load and to draw, with its shadows and no troops.</summary>
sealed class SceneryBenchmark : Benchmark
{
    const int Frames = 60;

    public override string Name => "scenery";

    public override void Run()
    {
        if (!DesktopHost.HasDisplay)
            return;
        using var host = new DesktopHost(new WindowOptions(1280, 720));
        var camera = MapViews.AddCamera(MapViews.Far);
        Report("empty_ms", Measure(() => host.Step(), Frames).Milliseconds);

        var loading = Stopwatch.StartNew();
        MapViews.Load(BattleMaps.Get("PvE_1_3"));
        // Stepped within the timing, so that work left until the map's first frame counts as
        // loading.
        host.Step();
        Report("load_ms", loading.Elapsed.TotalMilliseconds);
        Report("deploying_ms", Measure(() => host.Step(), Frames).Milliseconds);

        // The camera was added with the far view too, so deploying_ms and far_ms differ by this
        // call.
        MapGroundGridManager.Required.HideGrids(true);
        foreach (
            var (name, view) in new[] { ("far", MapViews.Far), ("middle", MapViews.Middle), ("near", MapViews.Near) }
        )
        {
            MapViews.Aim(camera, view);
            Report(name + "_ms", Measure(() => host.Step(), Frames).Milliseconds);
            Report(name + "_draws", Graphics.DrawCalls);
        }
    }
}
