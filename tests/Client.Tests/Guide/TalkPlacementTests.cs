using Client.Battle.Director;
using Client.Guide;
using Client.Guide.Machine;
using Client.WorldMap.Windows;

namespace Client.Tests.Guide;

public sealed class TalkPlacementTests : TalkTest
{
    /// <summary>
    /// A talk whose band or speaker would stand over what the guide points at moves: the speaker to the other side when
    /// the target lies beside the band, the band to the top when it lies under the band; else it stays below.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.6f, TalkPlace.Below)]
    [InlineData(0.9f, 0.12f, TalkPlace.Above)]
    [InlineData(0.4f, 0.15f, TalkPlace.Above)]
    [InlineData(0.1f, 0.45f, TalkPlace.BelowOtherSide)]
    public void ATalkMovesOffWhatTheGuidePointsAt(float x, float y, TalkPlace expected)
    {
        StartAssets();
        var target = new Vector2(Screen.Width * x, Screen.Height * y);
        Light(target, new Vector2(90, 60));
        var story = Talk();

        Assert.Equal(expected, story.place);
        var pointed = GuidePointers.ScreenAreas();
        Assert.NotEmpty(pointed);
        Rect[] talk = GameUIIcon3DManager.Instance?.Speaking is { } side
            ? [story.band.ScreenArea, GameUIIcon3DManager.Instance.FrameArea(side)!.Value]
            : [story.band.ScreenArea];
        Assert.Equal(0, GuidePointers.Covered(talk, pointed));
        Assert.Equal(expected != TalkPlace.Above, GameUIIcon3DManager.Instance?.Speaking is not null);
    }

    /// <summary>A label beside a target at the screen's edge stands wholly on the screen, and goes with its target.</summary>
    [Fact]
    public void ALabelStaysOnTheScreenAndFollowsItsTarget()
    {
        var target = new Vector2(20, Screen.Height - 20);
        var label = ZRStoryState.CreateLabelHint(() => target, "TopRight", "G_Guide_Label_Back", 0, 0, 48, 48);
        Assert.NotNull(label);
        Player.Step();
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        var area = label!.GetUIRect().ScreenArea;
        Assert.True(screen.Intersect(area) == area, $"{area} leaves the screen");

        target = new Vector2(Screen.Width / 2, Screen.Height / 2);
        Player.Step();
        var moved = label.GetUIRect().ScreenArea;
        Assert.True(moved.XMin > target.X && moved.YMin > target.Y, $"{moved} is not beside {target}");
    }

    /// <summary>A framed control's label leaves the texts round the control readable: above is taken, so it goes right.</summary>
    [Fact]
    public void AFramedControlsLabelStandsWhereItHidesNoText()
    {
        var canvas = Canvases.Dialog.Rect;
        var heading = new SceneObject("Heading", Canvases.Dialog.Object);
        heading.AddComponent<Label>().Text = "Cost";
        heading.GetUIRect().Place(Alignment.MiddleCenter, new Vector2(0, 70), new Vector2(400, 40));
        var label = ZRStoryState.CreateLabelHint(
            () => canvas.ScreenCenter,
            "TopRight",
            "G_Guide_Label_Buy",
            0,
            0,
            0,
            0
        );
        Player.Step();

        var frame = new Vector2(160, 60);
        var rect = label!.GetUIRect();
        var offset = Client.Guide.Overlays.LabelBesideFrame.Offset(rect, Vector2.Zero, frame, canvas);
        var box = new Rect(offset - rect.Size * rect.Pivot, rect.Size);
        Assert.True(box.XMin >= frame.X / 2, $"{box} is not right of the frame");
        Assert.False(box.Overlaps(heading.GetUIRect().AreaIn(canvas)), $"{box} hides the heading");
    }

    /// <summary>A screen with a way back: its back button in the top row, and texts where a test puts them.</summary>
    sealed class BackScreen : UIWindowExit;

    static BackScreen OpenScreen(SceneObject canvas, out Button back)
    {
        var screen = new SceneObject("Screen", canvas).AddComponent<BackScreen>();
        screen.SceneObject.GetUIRect().Stretch();
        var button = new SceneObject("Back", screen.SceneObject);
        button.AddComponent<Image>();
        back = button.AddComponent<Button>();
        button.GetUIRect().Place(Alignment.UpperRight, new Vector2(-16, -16), new Vector2(140, 48));
        screen.exitButton = back;
        screen.Open();
        return screen;
    }

    /// <summary>A talk moved to the top begins below the back button of the screen under it.</summary>
    [Fact]
    public void ATalkAboveLeavesTheTopRowFree()
    {
        StartAssets();
        OpenScreen(Canvases.Over.Object, out var back);
        var target = new Vector2(Screen.Width * 0.9f, Screen.Height * 0.12f);
        Light(target, new(90, 60));
        var story = Talk();

        Assert.Equal(TalkPlace.Above, story.place);
        var row = back.SceneObject.GetUIRect().ScreenArea;
        Assert.True(
            story.band.ScreenArea.YMax <= row.YMin,
            $"the talk {story.band.ScreenArea} covers the back button {row}"
        );
    }

    /// <summary>Where the speaker would stand over a screen's prices, the talk stays below without the speaker.</summary>
    [Fact]
    public void TheSpeakerStandsOverNoTextOfTheScreen()
    {
        StartAssets();
        var screen = OpenScreen(Canvases.Over.Object, out _);
        var price = Text(screen.SceneObject, "400", Alignment.LowerLeft, new Vector2(60, 260), new Vector2(120, 40));
        var story = Talk();

        Assert.Equal(TalkPlace.BelowAlone, story.place);
        Assert.Null(GameUIIcon3DManager.Instance?.Speaking);
        Assert.False(story.band.ScreenArea.Overlaps(price.SceneObject.GetUIRect().ScreenArea));
    }

    /// <summary>
    /// A lesson's frame goes round all that a control shows, a text that runs past its edge and a heading that its edge
    /// would cross, and leaves the texts further off out.
    /// </summary>
    [Fact]
    public void AFrameTakesInWhatItsEdgeWouldCut()
    {
        var panel = new SceneObject("Panel", Canvases.Over.Object);
        panel.GetUIRect().Stretch();
        var rows = new SceneObject("Rows", panel);
        rows.GetUIRect().Place(Alignment.MiddleCenter, Vector2.Zero, new Vector2(300, 120));
        var figure = Text(rows, "960 + 96", Alignment.MiddleRight, new Vector2(40, 0), new Vector2(120, 32));
        var heading = Text(panel, "LV1 > LV2", Alignment.MiddleCenter, new Vector2(0, 84), new Vector2(200, 40));
        var far = Text(panel, "Terrier", Alignment.MiddleCenter, new Vector2(0, -200), new Vector2(200, 40));
        Player.Step();

        var area = ZRStoryState.ContentArea(rows.GetUIRect());
        static Rect Box(Label label) => label.SceneObject.GetUIRect().ScreenArea;
        bool Holds(Label label) => area.Intersect(Box(label)) == Box(label);
        Assert.True(Holds(figure), $"{area} cuts the figure");
        Assert.True(Holds(heading), $"{area} cuts the heading");
        Assert.False(area.Overlaps(far.SceneObject.GetUIRect().ScreenArea), $"{area} takes in a text further off");
    }

    /// <summary>
    /// A holder that draws nothing itself is framed round what shows in it: a row at the top of a tall holder leaves
    /// the holder's empty foot outside the frame.
    /// </summary>
    [Fact]
    public void AFrameEndsUnderTheRowThatItsHolderShows()
    {
        var holder = new SceneObject("Holder", Canvases.Over.Object);
        holder.GetUIRect().Place(Alignment.MiddleCenter, Vector2.Zero, new Vector2(600, 400));
        var row = new SceneObject("Row", holder);
        row.GetUIRect().Place(Alignment.UpperCenter, Vector2.Zero, new Vector2(560, 100));
        row.AddComponent<Image>().Color = Color.White;
        Player.Step();

        var area = ZRStoryState.ContentArea(holder.GetUIRect());
        var shown = row.GetUIRect().ScreenArea;
        Assert.True(area.Intersect(shown) == shown, $"{area} cuts the row {shown}");
        Assert.True(area.YMin > holder.GetUIRect().ScreenArea.YMin + 200, $"{area} reaches the holder's empty foot");
    }
}
