using Client.Guide.Machine;
using Client.Tests.Support;
using Client.WorldMap;

namespace Client.Tests.Guide;

/// <summary>
/// A lit frame round a button in a row of buttons under a caption, as the troop's advance and the chest's open: the
/// frame holds the button, stands round its middle, and runs over neither the buttons beside it nor the caption.
/// </summary>
public sealed class LessonFrameHugTests : InterfaceTest
{
    /// <summary>Canvas units between the buttons of the row, and between the row and the caption above it.</summary>
    const float Spacing = 10,
        CaptionGap = 6;

    static readonly Vector2 ButtonSize = new(120, 52);

    [Theory]
    [InlineData("lesson", 1280, 720)]
    [InlineData("lesson", 1024, 768)]
    [InlineData("way on", 1280, 720)]
    [InlineData("way on", 1920, 1080)]
    public void TheFrameHugsItsButton(string maker, int width, int height)
    {
        Screen.Resize(width, height);
        try
        {
            Player.Step();
            var (row, buttons, caption) = Row(Vector2.Zero);
            Player.Step();
            var frame = FrameOn(maker, buttons[1]);
            Player.Advance(0.5f);
            AssertHugs(frame, buttons, caption);
        }
        finally
        {
            Screen.Resize(Screen.DesignWidth, Screen.DesignHeight);
        }
    }

    /// <summary>
    /// A window that slides in from past the screen's right edge, its button lit while it is cut by the edge: once the
    /// window stands still the frame is round the button's middle again, not where the edge had moved it.
    /// </summary>
    [Fact]
    public void AFrameLitWhileItsWindowSlidesInEndsRoundItsButton()
    {
        var (row, buttons, caption) = Row(new Vector2(560, 0));
        Player.Step();
        var frame = FrameOn("lesson", buttons[1]);
        var rect = row.GetUIRect();
        for (int step = 0; step < 30; step++)
        {
            rect.AnchoredPosition = new Vector2(560 * (1 - (step + 1) / 30f), 0);
            Player.Step();
        }
        Player.Advance(0.5f);
        AssertHugs(frame, buttons, caption);
    }

    /// <summary>The row of three buttons in the middle of the screen, moved by a shift, and a caption over its middle.</summary>
    (SceneObject Row, UIRect[] Buttons, Label Caption) Row(Vector2 shift)
    {
        var row = new SceneObject("Row", Canvases.Over.Object);
        row.GetUIRect().Place(Alignment.MiddleCenter, shift, new Vector2(3 * ButtonSize.X + 2 * Spacing, 200));
        var buttons = new UIRect[3];
        string[] words = ["RENAME", "ADVANCE", "RAISE STAR"];
        for (int at = 0; at < 3; at++)
        {
            var button = new SceneObject(words[at], row);
            button.AddComponent<Image>().Color = Color.White;
            button.AddComponent<Button>();
            button
                .GetUIRect()
                .Place(Alignment.MiddleCenter, new Vector2((at - 1) * (ButtonSize.X + Spacing), 0), ButtonSize);
            var word = new SceneObject("Word", button).AddComponent<Label>();
            word.Text = words[at];
            word.Alignment = Alignment.MiddleCenter;
            word.SceneObject.GetUIRect().Stretch();
            buttons[at] = button.GetUIRect();
        }
        var caption = new SceneObject("Caption", row).AddComponent<Label>();
        caption.Text = "Tuned Engine";
        caption.Alignment = Alignment.MiddleCenter;
        caption
            .SceneObject.GetUIRect()
            .Place(
                Alignment.MiddleCenter,
                new Vector2(0, ButtonSize.Y / 2 + CaptionGap + 14),
                new Vector2(ButtonSize.X * 1.6f, 28)
            );
        return (row, buttons, caption);
    }

    /// <summary>Lights a button as a lesson or a way on does, and returns its frame.</summary>
    static UIRect FrameOn(string maker, UIRect button)
    {
        SceneObject? hand;
        if (maker == "lesson")
        {
            new ZRStoryState(56, 0).ShowTarget(button.SceneObject, "", "Click(Outline)Rect", Vector2.Zero);
            hand = SceneObject.FindInScene(CanvasNames.Dialog)!.Find("UINewbieHand(Clone)");
        }
        else
            hand = UIMapStaticFunction.CreateUIHandOnButton(button.SceneObject);
        return hand!.Find("Image_Kuang")!.GetUIRect();
    }

    static void AssertHugs(UIRect frameRect, UIRect[] buttons, Label caption)
    {
        var frame = frameRect.ScreenArea;
        var lit = buttons[1].ScreenArea;
        Assert.True(Holds(frame, lit), $"the frame {frame} does not hold the button {lit}");
        Assert.Equal(lit.Center.X, frame.Center.X, 1f);
        Assert.Equal(lit.Center.Y, frame.Center.Y, 1f);
        Assert.True(frame.Width > lit.Width, $"the frame {frame} lies on the button's edge {lit}");
        foreach (var other in (UIRect[])[buttons[0], buttons[2], caption.SceneObject.GetUIRect()])
        {
            var area = other.SceneObject.GetComponent<Label>() is { } words
                ? Client.Guide.Overlays.HandRoom.WordArea(words, other.ScreenArea, other.Size.X)
                : other.ScreenArea;
            Assert.False(frame.Overlaps(area), $"the frame {frame} runs over {other.SceneObject.Name} at {area}");
        }
    }

    static bool Holds(Rect outer, Rect inner) =>
        inner.XMin >= outer.XMin - 0.5f
        && inner.XMax <= outer.XMax + 0.5f
        && inner.YMin >= outer.YMin - 0.5f
        && inner.YMax <= outer.YMax + 0.5f;
}
