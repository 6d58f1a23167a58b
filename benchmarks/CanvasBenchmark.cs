using Engine.Desktop;
using Engine.Hosting;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Text;
using Engine.UI;

namespace Benchmarks;

/// <summary>
/// The canvas's cost for 500 buttons, each a plate, an icon and a caption: still, and with one changing, which in a
/// window is drawn and put on the screen; and for a window sliding in over a list of 100 letters of which its view
/// shows six; and for the 500 buttons fading, as a window does as it opens and closes.
/// </summary>
sealed class CanvasBenchmark : Benchmark
{
    const int Widgets = 500;
    const int Letters = 100;
    const float LetterHeight = 64;
    const float ListHeight = 6 * LetterHeight;

    public override string Name => "engine";

    public override void Run()
    {
        using (var headless = new HeadlessHost())
        {
            BuildButtons();
            var still = Measure(
                () =>
                {
                    headless.Step();
                    Graphics.Collect(null);
                },
                1000
            );
            Report("ui_update_ms", still.Milliseconds);
            Report("ui_bytes_per_frame", still.Bytes);
            Report("ui_draw_calls", Graphics.Collect(null).BatchCount);
        }
        using (var headless = new HeadlessHost())
        {
            // A window's fade in or out changes only the opacity of everything in it, every frame.
            var group = BuildButtons()
                .SceneObject.GetComponentInParents<Canvas>()!
                .SceneObject.AddComponent<OpacityGroup>();
            headless.Step();
            var frame = 0;
            var fading = Measure(
                () =>
                {
                    group.Alpha = 0.2f + frame++ % 40 * 0.02f;
                    headless.Step();
                    Graphics.Collect(null);
                },
                600
            );
            Report("ui_fade_ms", fading.Milliseconds);
            Report("ui_fade_bytes_per_frame", fading.Bytes);
        }
        using (var headless = new HeadlessHost())
        {
            var window = BuildLetters();
            headless.Step();
            var frame = 0;
            var sliding = Measure(
                () =>
                {
                    window.LocalPosition = new Vector3(400 - frame++ % 20 * 20, 0, 0);
                    headless.Step();
                    Graphics.Collect(null);
                },
                600
            );
            Report("ui_list_slide_ms", sliding.Milliseconds);
        }
        if (!DesktopHost.HasDisplay)
        {
            Console.Error.WriteLine("There is no display, so the changing caption is not drawn; xvfb-run gives one.");
            return;
        }

        // Drawn in a window, where a changed caption costs its batch's refill, its glyphs and the pixels.
        using var host = new DesktopHost(new WindowOptions());
        var caption = BuildButtons();
        Report("ui_frame_ms", Measure(() => host.Step(), 300).Milliseconds);
        var changing = Measure(
            () =>
            {
                caption.Text = $"{Clock.FrameCount % 100}";
                host.Step();
            },
            300
        );
        Report("ui_change_ms", changing.Milliseconds);
        Report("ui_change_bytes_per_frame", changing.Bytes);
        host.Errors.ForEach(Console.Error.WriteLine);
    }

    /// <summary>A window with a list of letters in a clipped view, each a plate, an icon, a title and a date.</summary>
    static SceneObject BuildLetters()
    {
        var plate = new Sprite(new Texture(32, 32), new Rect(0, 0, 32, 32), new Edges(8));
        var icon = new Sprite(new Texture(16, 16));
        var canvas = new SceneObject("Canvas").AddComponent<Canvas>().SceneObject;
        var window = canvas.AddRect<Image>("Window", image => (image.Sprite, image.Type) = (plate, ImageType.Sliced));
        window.UIRect.Place(Alignment.MiddleCenter, default, new Vector2(640, ListHeight + 80));
        var view = window.SceneObject.AddRect("View").Place(Alignment.MiddleCenter, default, new(600, ListHeight));
        view.SceneObject.AddComponent<Clipper>();
        var content = view
            .SceneObject.AddRect("Content")
            .Place(Alignment.UpperLeft, default, new(600, Letters * LetterHeight))
            .SceneObject;
        for (var i = 0; i < Letters; i++)
        {
            var letter = content.AddRect<Image>(
                "Letter",
                image => (image.Sprite, image.Type) = (plate, ImageType.Sliced)
            );
            letter.UIRect.Place(Alignment.UpperLeft, new(0, -i * LetterHeight), new(600, LetterHeight - 4));
            letter
                .SceneObject.AddRect<Image>("Icon", image => image.Sprite = icon)
                .UIRect.Place(Alignment.MiddleLeft, new(12, 0), new(40, 40));
            letter
                .SceneObject.AddRect<Label>(
                    "Title",
                    label => (label.Text, label.FontSize) = ($"Report of battle {i}", 18)
                )
                .UIRect.Stretch(new Edges(64, 0, 160, 0));
            letter
                .SceneObject.AddRect<Label>(
                    "Date",
                    label => (label.Text, label.FontSize) = ($"2 January, 0{i % 10}:00", 14)
                )
                .UIRect.Stretch(new Edges(460, 0, 0, 0));
        }
        return window.SceneObject;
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
