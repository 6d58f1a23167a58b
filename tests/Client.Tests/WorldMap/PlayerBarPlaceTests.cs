/*
 * Checks on a bare scene tree that NVWorldMapManager.PutJustBefore moves a child directly ahead of
 * a chosen sibling, and that repeating the call leaves the order alone.
 */
using Client.WorldMap2;

namespace Client.Tests.WorldMap;

/// <summary>The top bar stands under the map's own windows, however often the map opens it.</summary>
public sealed class PlayerBarPlaceTests : IDisposable
{
    readonly HeadlessHost host = new();

    [Fact]
    public void The_bar_stays_just_before_the_map_canvas_when_it_is_placed_again()
    {
        var canvas = new SceneObject("Canvas");
        canvas.AddChild("UIGestures2");
        var windows = canvas.AddChild("NVUIMapCanvas");
        // Added last, the bar starts behind the windows: the first pass has to move it, the later
        // two must change nothing.
        var bar = canvas.AddChild("UIWindowPlayerInfo");

        for (int opening = 0; opening < 3; opening++)
        {
            NVWorldMapManager.PutJustBefore(bar, windows);
            Assert.Equal(
                "UIGestures2 UIWindowPlayerInfo NVUIMapCanvas",
                string.Join(' ', canvas.Children.Select(child => child.Name))
            );
        }
    }

    public void Dispose() => host.Dispose();
}
