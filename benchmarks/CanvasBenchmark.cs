using Engine.Hosting;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Text;
using Engine.UI;

namespace Benchmarks;

/// <summary>The canvas's cost for 500 buttons, each a plate, an icon and a caption: still, and with one changing.</summary>
sealed class CanvasBenchmark : Benchmark
{
    const int Widgets = 500;

    public override string Name => "engine";

    public override void Run()
    {
        using var host = new HeadlessHost();
        var caption = BuildButtons();

        var still = Measure(Frame, 1000);
        Report("ui_update_ms", still.Milliseconds);
        Report("ui_bytes_per_frame", still.Bytes);
        Report("ui_draw_calls", Graphics.Collect(null).BatchCount);
        Report("ui_change_ms", Measure(ChangingFrame, 300).Milliseconds);

        void Frame()
        {
            host.Step();
            Graphics.Collect(null);
        }

        void ChangingFrame()
        {
            caption.Text = $"{Clock.FrameCount % 100}";
            Frame();
        }
    }

    /// <summary>Returns one of the captions.</summary>
    static Label BuildButtons()
    {
        var plate = new Sprite(new Texture(32, 32), new Rect(0, 0, 32, 32), new Edges(8));
        var icon = new Sprite(new Texture(16, 16));
        var grid = new SceneObject("Canvas").AddComponent<Canvas>().SceneObject.AddComponent<GridLayout>();
        (grid.CellSize, grid.Spacing) = (new Vector2(52, 22), new Vector2(4, 3));
        for (var i = 0; i < Widgets; i++)
        {
            var button = grid
                .SceneObject.AddRect<Image>("Button", image => (image.Sprite, image.Type) = (plate, ImageType.Sliced))
                .SceneObject;
            button.AddComponent<Button>();
            button
                .AddRect<Image>("Icon", image => image.Sprite = icon)
                .UIRect.Place(Alignment.MiddleLeft, default, icon.Size);
            button
                .AddRect<Label>("Caption", label => (label.Text, label.FontSize) = ($"{i}", 14))
                .UIRect.Stretch(new Edges(18, 0, 0, 0));
        }
        return grid.SceneObject.GetComponentInChildren<Label>()!;
    }
}
