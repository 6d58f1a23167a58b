/*
 * Builds a SEARCH button with its word and countdown above a BASE button, puts the guide's hand on
 * SEARCH, and compares their screen rectangles frame by frame. The test runs once for each of
 * three screen sizes. The screen's size is shared state, so it is set before anything is laid out
 * and put back at the end.
 */
using Client.Guide.Overlays;
using Client.Tests.Support;
using Client.WorldMap;

namespace Client.Tests.WorldMap2;

/// <summary>
/// A hand on a button in the map's lower right, as on SEARCH over BASE, leaves the button's word and its countdown
/// readable all the while it breathes: its picture stands past the word's end and its mark above the countdown.
/// </summary>
public sealed class ButtonHandMarkTests : InterfaceTest
{
    /// <summary>
    /// The label goes on a child object of its own, so its screen area can be measured apart from
    /// the button's.
    /// </summary>
    static Label Words(SceneObject parent, string name, string text, Alignment at, Vector2 offset, Vector2 size)
    {
        var item = new SceneObject(name, parent);
        item.GetUIRect().Place(at, offset, size);
        var label = item.AddComponent<Label>();
        (label.Text, label.FontSize, label.Alignment) = (text, 22, Alignment.MiddleCenter);
        return label;
    }

    [Theory]
    [InlineData(1136, 640)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void TheHandAndItsMarkLeaveTheButtonsWordsReadable(int width, int height)
    {
        Screen.Resize(width, height);
        try
        {
            var search = new SceneObject("Search", Canvases.Main.Object);
            search.GetUIRect().Place(Alignment.LowerRight, new Vector2(-24, 96), new Vector2(200, 52));
            search.AddComponent<Image>();
            search.AddComponent<Button>();
            var face = Words(search, "Face", "SEARCH", Alignment.MiddleCenter, Vector2.Zero, new Vector2(160, 40));
            var clock = Words(search, "Clock", "04:30:43", Alignment.UpperCenter, new Vector2(0, 30), new(200, 26));
            var under = new SceneObject("Base", Canvases.Main.Object);
            under.GetUIRect().Place(Alignment.LowerRight, new Vector2(-24, 24), new Vector2(224, 52));
            under.AddComponent<Image>();
            under.AddComponent<Button>();
            Player.Step();

            var hand = UIMapStaticFunction.CreateUIHandOnButton(search)!;
            var picture = hand.Find("Image_Hand")!;
            var mark = hand.Find("Image_mark_01")!;
            // The hand moves as it breathes, so one frame proves little: 60 frames in a row must
            // each pass.
            for (int frame = 0; frame < 60; frame++)
            {
                Player.Step();
                var drawn = picture.GetUIRect().ScreenArea;
                // The label is 160 wide, more than its word need fill, so the hand is held against
                // the word's own area and may stand over the label's empty end.
                var word = HandRoom.WordArea(
                    face,
                    face.SceneObject.GetUIRect().ScreenArea,
                    face.SceneObject.GetUIRect().Size.X
                );
                var countdown = clock.SceneObject.GetUIRect().ScreenArea;
                Assert.False(drawn.Overlaps(word), $"the hand {drawn} covers the word {word} at frame {frame}");
                // Only the right and bottom edges are checked, the two that a button in the lower
                // right corner stands near.
                Assert.True(drawn.XMax <= Screen.Width && drawn.YMin >= 0, $"the hand {drawn} leaves the screen");
                // Without this a hand far from the button would pass the checks above.
                Assert.True(drawn.Overlaps(search.GetUIRect().ScreenArea), "the hand leaves its button");
                // The mark is measured only in frames that show it; the hand's checks above have
                // already run for this one.
                if (!mark.ActiveInHierarchy)
                    continue;
                var chevron = mark.GetUIRect().ScreenArea;
                Assert.False(chevron.Overlaps(countdown), $"the mark {chevron} covers the countdown {countdown}");
                // Y grows upwards, so the mark's lowest edge must be above the countdown's
                // highest.
                Assert.True(chevron.YMin > countdown.YMax, $"the mark {chevron} is not over the button");
            }
            hand.DestroyNow();
        }
        finally
        {
            // Runs after a failed assertion too, so that no later test starts with this case's
            // size.
            Screen.Resize(Screen.DesignWidth, Screen.DesignHeight);
        }
    }
}
