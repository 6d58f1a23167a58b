/*
 * Checks how far a lesson's light reaches round a part of a panel, and how a part pulses while its
 * tap is awaited. Each test builds a small panel with Box and Words under the Over canvas, steps
 * Player so that the layout stands, and only then measures. ZRStoryState.ContentArea gives the
 * area to be framed, while ShowTarget puts up the frame or the pulse itself. The areas compared
 * are screen areas, so the checks do not depend on the layout's own units.
 */
using Client.Guide.Machine;
using Client.Tests.Support;
using Engine.Animation;

namespace Client.Tests.Guide;

/// <summary>
/// What a lesson's look frames in a panel: the heading over the part and what its list shows, inside the panel; not
/// the cards that the list hides past its edge, the word of a button beside it, nor the next card of its own list.
/// </summary>
public sealed class LessonLookFrameTests : InterfaceTest
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void TheLookFramesWhatThePanelShows(int width, int height)
    {
        // The screen's size outlives the test, so the finally block puts the design size back even
        // when an assertion throws.
        Screen.Resize(width, height);
        try
        {
            Player.Step();
            var panel = Box("Panel", Canvases.Over.Object, Alignment.MiddleCenter, new(0, 0), new(600, 500));
            panel.AddComponent<Image>().Color = Color.White;
            // The part is 540 wide but its list only 480, so a frame taken from the part's own
            // rectangle would reach 60 units past what the list shows.
            var part = Box("Unlocks", panel, Alignment.UpperLeft, new(20, -20), new(540, 260));
            var heading = Words(part, "THE NEXT LEVEL OPENS", Alignment.UpperLeft, new(0, 0), new(300, 30));
            var list = Box("List", part, Alignment.UpperLeft, new(0, -40), new(480, 160));
            list.AddComponent<Image>().Color = Color.Black;
            list.AddComponent<Clipper>();
            // Six cards in a row, the last two past the list's edge and past the panel's.
            for (int at = 0; at < 6; at++)
            {
                // Cards start every 130 units: card 3 spans 390 to 510 and is cut by the list's
                // edge at 480, while cards 4 and 5 start at 520 and 650 and are wholly hidden.
                var card = Box($"Card{at}", list, Alignment.UpperLeft, new(at * 130, 0), new(120, 150));
                card.AddComponent<Image>().Color = Color.White;
            }
            // The part ends 280 units below the panel's top and the button starts at 290, so only
            // ten units keep its word out of the frame.
            var button = Box("Upgrade", panel, Alignment.UpperLeft, new(20, -290), new(300, 56));
            button.AddComponent<Image>().Color = Color.White;
            button.AddComponent<Button>();
            var word = Words(button, "UPGRADE", Alignment.MiddleCenter, Vector2.Zero, new(300, 56));
            Player.Step();

            var area = ZRStoryState.ContentArea(part.GetUIRect());
            var shown = list.GetUIRect().ScreenArea;
            Assert.True(Holds(area, heading.SceneObject.GetUIRect().ScreenArea), $"{area} leaves out the heading");
            Assert.True(Holds(area, shown), $"{area} leaves out the list");
            // Only the sides are compared, as the rectangle borrows the list's own top and bottom.
            // With the check before it, this pins the area's left and right edges to the list's.
            Assert.True(Holds(shown, Rect.FromCorners(new(area.XMin, shown.YMin), new(area.XMax, shown.YMax))));
            Assert.True(Holds(panel.GetUIRect().ScreenArea, area), $"{area} runs out of its panel");
            Assert.False(area.Overlaps(word.SceneObject.GetUIRect().ScreenArea), $"{area} takes in the button's word");
        }
        finally
        {
            Screen.Resize(Screen.DesignWidth, Screen.DesignHeight);
        }
    }

    [Fact]
    public void TheLookOnACardLeavesTheNextCardOfItsList()
    {
        Player.Step();
        var panel = Box("Panel", Canvases.Over.Object, Alignment.MiddleCenter, Vector2.Zero, new(600, 500));
        panel.AddComponent<Image>().Color = Color.White;
        Words(panel, "New posts", Alignment.UpperLeft, new(20, -20), new(200, 30));
        var list = Box("List", panel, Alignment.UpperLeft, new(20, -56), new(540, 300));
        list.AddComponent<Image>().Color = Color.Black;
        list.AddComponent<Clipper>();
        // The content is 400 tall in a list of 300, so the second card, from 160 to 320, is itself
        // cut by the list's foot.
        var content = Box("Content", list, Alignment.UpperLeft, Vector2.Zero, new(540, 400));
        var scroll = list.AddComponent<ScrollView>();
        scroll.Content = content.GetUIRect();
        var cards = new SceneObject[2];
        for (int at = 0; at < 2; at++)
        {
            // Each card a button that ends where the next begins, its picture drawn a little inside its edge.
            cards[at] = Box($"Card{at}", content, Alignment.UpperLeft, new(0, -at * 160), new(540, 160));
            cards[at].AddComponent<Button>();
            // The face is 3 units smaller than its card on every side, which leaves 6 units
            // between two pictures though the cards themselves touch.
            var face = Box("Face", cards[at], Alignment.MiddleCenter, Vector2.Zero, new(534, 154));
            face.AddComponent<Image>().Color = Color.White;
            Words(cards[at], at == 0 ? "Kessel Heights" : "Harrow Wood", Alignment.UpperLeft, new(8, -4), new(300, 30));
        }
        Player.Step();

        var area = ZRStoryState.ContentArea(cards[0].GetUIRect());
        var next = cards[1].GetUIRect().ScreenArea;
        Assert.True(Holds(area, cards[0].Find("Face")!.GetUIRect().ScreenArea), $"{area} leaves out the card");
        Assert.False(area.Overlaps(next), $"{area} cuts into the next card {next}");

        // The frame as drawn is measured apart from the content area, once half a second has
        // passed since it was put up.
        new ZRStoryState(82, 0).ShowTarget(cards[0], "", "Hint(Outline)Rect", Vector2.Zero);
        Player.Advance(0.5f);
        var frame = SceneObject
            .FindInScene(CanvasNames.Dialog)!
            .Find("UINewbieHand(Clone)")!
            .Find("Image_Kuang")!
            .GetUIRect()
            .ScreenArea;
        Assert.False(frame.Overlaps(next), $"the frame {frame} runs over the next card {next}");
    }

    [Fact]
    public void APartPointedAtWithAPulsePulsesUntilItIsTappedAndStandsAsItWas()
    {
        Player.Step();
        var part = Box("Claim", Canvases.Over.Object, Alignment.MiddleCenter, Vector2.Zero, new(200, 60));
        part.AddComponent<Image>().Color = Color.White;
        part.AddComponent<Button>();
        Player.Step();

        new ZRStoryState(82, 0).ShowTarget(part, "", "Click(Outline)Rect(Animation)", Vector2.Zero);
        // The test gives the part no ClipPlayer, so finding one here shows that pointing at the
        // part supplied it.
        var player = part.GetComponent<ClipPlayer>();
        Assert.NotNull(player);
        Assert.True(player.IsClipPlaying(ZRStoryState.PulseName));
        // The largest scale over 60 single frames is kept, because one sample could fall anywhere
        // in the pulse. The part must grow by at least 4 percent and at most 10.
        float widest = 0;
        for (int frame = 0; frame < 60; frame++)
        {
            Player.Advance(Engine.Hosting.Host.FrameTime);
            widest = MathF.Max(widest, part.LocalScale.X);
        }
        Assert.InRange(widest, 1.04f, 1.1f);

        // The lesson's catcher over the part takes the tap and passes it on.
        Player.TapAt(part.GetUIRect().ScreenArea.Center);
        Player.Step();
        Assert.False(player.IsClipPlaying(ZRStoryState.PulseName));
        // A clip stopped midway could leave the part enlarged, so its scale is checked as well as
        // the clip.
        Assert.Equal(1f, part.LocalScale.X, 0.001f);
    }

    /// <summary>
    /// Offsets count from the given corner with y upwards, so a part below an upper corner has a
    /// negative y.
    /// </summary>
    static SceneObject Box(string name, SceneObject parent, Alignment corner, Vector2 at, Vector2 size)
    {
        var box = new SceneObject(name, parent);
        box.GetUIRect().Place(corner, at, size);
        return box;
    }

    /// <summary>
    /// The text also serves as the name of the label's object.
    /// </summary>
    static Label Words(SceneObject parent, string text, Alignment corner, Vector2 at, Vector2 size)
    {
        var label = Box(text, parent, corner, at, size).AddComponent<Label>();
        label.Text = text;
        return label;
    }

    /// <summary>
    /// Half a unit of slack on each side lets edges that coincide pass despite rounding.
    /// </summary>
    static bool Holds(Rect outer, Rect inner) =>
        inner.XMin >= outer.XMin - 0.5f
        && inner.XMax <= outer.XMax + 0.5f
        && inner.YMin >= outer.YMin - 0.5f
        && inner.YMax <= outer.YMax + 0.5f;
}
