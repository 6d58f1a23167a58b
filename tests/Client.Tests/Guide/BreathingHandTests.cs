using Client.Guide.Overlays;
using Client.Tests.Support;

namespace Client.Tests.Guide;

/// <summary>
/// A hand beside the word of a round button, as the base's WORLD MAP in the screen's lower right, comes in towards the
/// point as it breathes: at no moment of its breath may it cover the word.
/// </summary>
public sealed class BreathingHandTests : InterfaceTest
{
    const float ButtonSize = 176;

    /// <summary>Where the finger's tip lies in the hand's picture, from its middle, in canvas units.</summary>
    static readonly Vector2 FingerTip = new(-5.3f, 29.3f);

    /// <summary>
    /// A hand beside the point, with a word between them: swollen it stands clear, shrunk it comes in over the word's
    /// end. What it sweeps takes in both.
    /// </summary>
    [Fact]
    public void WhatAHandSweepsTakesInItsShrunkPlaceToo()
    {
        var swept = HandRoom.Swept(new Vector2(600, 300), pixels: 1, at: new Vector2(-70, 0), size: new Vector2(64));
        var word = new Rect(560, 290, 30, 20);
        Assert.Equal(600 - 102 * 1.1f, swept.XMin, 0.01f);
        Assert.Equal(600 - 38 * 0.9f, swept.XMax, 0.01f);
        Assert.True(swept.Overlaps(word));
    }

    [Theory]
    [InlineData(1136, 640, Alignment.LowerRight)]
    [InlineData(1280, 720, Alignment.LowerRight)]
    [InlineData(1920, 1080, Alignment.LowerRight)]
    [InlineData(1024, 768, Alignment.LowerLeft)]
    public void TheHandLeavesTheWordWholeAllItsBreath(int width, int height, Alignment corner)
    {
        Screen.Resize(width, height);
        try
        {
            StartAssets();
            Player.Step();
            var button = new SceneObject("World", Canvases.Main.Object);
            float inward = corner == Alignment.LowerRight ? -24 : 24;
            button.GetUIRect().Place(corner, new Vector2(inward, 24), new Vector2(ButtonSize));
            var word = new SceneObject("Word", button).AddComponent<Label>();
            (word.Text, word.FontSize, word.Alignment) = ("WORLD MAP", 22, Alignment.MiddleCenter);
            word.UIRect.Place(Alignment.LowerCenter, new Vector2(0, 40), new Vector2(160, 28));
            // As on the base: the lesson's line over the button's upper left, and a badge at its upper right.
            var line = new SceneObject("Line", Canvases.Main.Object).AddComponent<Label>();
            (line.Text, line.FontSize) = ("To the map", 20);
            line.UIRect.Place(corner, new Vector2(inward * 8, ButtonSize + 8), new Vector2(120, 40));
            var badge = new SceneObject("Badge", button).AddComponent<Label>();
            (badge.Text, badge.FontSize) = ("3", 20);
            badge.UIRect.Place(Alignment.UpperRight, new Vector2(-16, -16), new Vector2(28, 28));
            Player.Step();
            var target = button.GetUIRect();
            var handle = GuideHands.OnRoundButton(() => target.ScreenCenter, ButtonSize)!;
            var hand = handle.SceneObject.Find("Image_Hand")!.GetUIRect();
            Player.Advance(0.5f);
            var letters = HandRoom.WordArea(word, word.UIRect.ScreenArea, word.UIRect.Size.X);
            // A breath takes about a second: two of them, frame by frame.
            for (int frame = 0; frame < 120; frame++)
            {
                Player.Step();
                var area = hand.ScreenArea;
                Assert.False(area.Overlaps(letters), $"the hand {area} covers the word {letters} at frame {frame}");
            }
            // The finger points at the button past its word, not at the word.
            var tip = hand.LocalToScreen(hand.Area.Center + FingerTip);
            Assert.False(
                HandRoom.PointsAcross(tip, target.ScreenCenter, [letters]),
                $"the finger {tip} points at the word"
            );
        }
        finally
        {
            Screen.Resize(Screen.DesignWidth, Screen.DesignHeight);
        }
    }
}
