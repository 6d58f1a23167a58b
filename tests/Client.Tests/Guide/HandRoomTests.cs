using Client.Tests.Support;

namespace Client.Tests.Guide;

public sealed class HandRoomTests : InterfaceTest
{
    const float ButtonSize = 176;
    const float Margin = 16;

    /// <summary>Where the finger's tip lies in the hand's picture, from its middle, in canvas units.</summary>
    static readonly Vector2 FingerTip = new(-5.3f, 29.3f);

    /// <summary>
    /// A hand on a round button with its word low in it, as the base's map button, comes from the side with room: the
    /// hand and its rings stand wholly on the screen and off the word, and the finger stays by the point, in a corner
    /// as in the middle of the screen.
    /// </summary>
    [Theory]
    [InlineData(Alignment.LowerRight)]
    [InlineData(Alignment.LowerLeft)]
    [InlineData(Alignment.UpperRight)]
    [InlineData(Alignment.UpperLeft)]
    [InlineData(Alignment.MiddleCenter)]
    public void AHandStaysOnTheScreenAndOffTheWord(Alignment corner)
    {
        StartAssets();
        var button = new SceneObject("Button", Canvases.Main.Object);
        var inward = new Vector2(
            corner.ToString().EndsWith("Right", StringComparison.Ordinal) ? -Margin : Margin,
            corner.ToString().StartsWith("Upper", StringComparison.Ordinal) ? -Margin : Margin
        );
        button.GetUIRect().Place(corner, corner == Alignment.MiddleCenter ? default : inward, new(ButtonSize));
        var word = new SceneObject("Word", button).AddComponent<Label>();
        (word.Text, word.FontSize, word.Alignment) = ("WORLD", 20, Alignment.MiddleCenter);
        word.UIRect.Place(Alignment.LowerCenter, new Vector2(0, 32), new Vector2(160, 28));
        Player.Step();
        var target = button.GetUIRect();
        var handle = GuideHands.OnRoundButton(() => target.ScreenCenter, ButtonSize);
        Assert.NotNull(handle);
        Player.Advance(0.5f);

        var screen = new Rect(Vector2.Zero, Screen.Size);
        var box = word.UIRect.ScreenArea;
        float wide = box.Width * word.PreferredWidth / word.UIRect.Size.X;
        var letters = new Rect(box.Center.X - wide / 2, box.Y, wide, box.Height);
        var hand = handle!.SceneObject.Find("Image_Hand")!.GetUIRect();
        var area = hand.ScreenArea;
        Assert.True(screen.Intersect(area) == area, $"the hand {area} leaves the screen");
        Assert.False(area.Overlaps(letters), $"the hand {area} hides the word {letters}");
        var tip = hand.LocalToScreen(hand.Area.Center + FingerTip);
        Assert.True(
            Vector2.Distance(tip, target.ScreenCenter) < hand.ScreenArea.Width,
            $"the finger {tip} is far from {target.ScreenCenter}"
        );
        int rings = 0;
        foreach (string name in (string[])["Image_Circle", "Image_Circle01"])
        {
            if (handle.SceneObject.Find(name) is not { ActiveInHierarchy: true } ring)
                continue;
            rings++;
            var round = ring.GetUIRect().ScreenArea;
            Assert.True(screen.Intersect(round) == round, $"{name} {round} leaves the screen");
            var middle = round.Center;
            float outer = round.Width * 39 / 80,
                inner = round.Width * 33 / 80;
            float nearest = (Vector2.Clamp(middle, letters.Min, letters.Max) - middle).Length();
            Assert.True(nearest >= outer || Farthest(middle, letters) <= inner, $"{name} crosses the word");
        }
        Assert.Equal(2, rings);
    }

    static float Farthest(Vector2 point, Rect box) =>
        new Vector2(
            Math.Max(Math.Abs(point.X - box.XMin), Math.Abs(point.X - box.XMax)),
            Math.Max(Math.Abs(point.Y - box.YMin), Math.Abs(point.Y - box.YMax))
        ).Length();
}
