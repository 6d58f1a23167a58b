using Client.Guide;
using Client.Guide.Overlays;
using Client.Tests.Support;
using Client.WorldMap;

namespace Client.Tests.Guide;

/// <summary>
/// A guide hand on a control that runs past the screen's edge, as the headquarters' row of what its next level opens:
/// its frame and cut-out light what the screen shows of the control, and stay inside the screen as the hand breathes.
/// </summary>
public sealed class FrameOnScreenTests : InterfaceTest
{
    [Theory]
    [InlineData(1136, 640, 0.48f, 0.1f)]
    [InlineData(1280, 720, 0.48f, -0.45f)]
    [InlineData(1024, 768, -0.49f, 0.3f)]
    [InlineData(1920, 1080, 0.3f, 0.49f)]
    public void AFrameByTheEdgeStaysInsideTheScreen(int width, int height, float across, float up)
    {
        Screen.Resize(width, height);
        try
        {
            // The canvases take the new size in the next frame.
            Player.Step();
            var at = new Vector2((0.5f + across) * width, (0.5f + up) * height);
            var size = new Vector2(420, 160);
            var hand = UIMapStaticFunction.CreateUIHandInFrame(at, size)!;
            var frame = hand.Find("Image_Kuang")!.GetUIRect();
            var cutOut = hand.GetComponentInChildren<UINewbieCommonMask>()!.SceneObject.GetUIRect();
            var screen = new Rect(0, 0, Screen.Width, Screen.Height);
            for (int step = 0; step < 40; step++)
            {
                Player.Step();
                foreach (var (name, part) in (ValueTuple<string, UIRect>[])[("frame", frame), ("cut-out", cutOut)])
                {
                    var area = part.ScreenArea;
                    Assert.True(Inside(area, screen), $"the {name} {area} leaves the screen {screen} at frame {step}");
                    // It still lights what the screen shows of the control, up to the edge's margin.
                    Assert.True(area.Contains(at), $"the {name} {area} has left its control at {at}");
                    Assert.True(area.Width > size.X / 3 && area.Height > size.Y / 3, $"the {name} {area} shrank");
                }
            }
            // The hand's picture still points where it was put: only the frame keeps to the screen.
            Assert.True(hand.GetUIRect().ScreenArea.Contains(at));
        }
        finally
        {
            Screen.Resize(Screen.DesignWidth, Screen.DesignHeight);
        }
    }

    /// <summary>A frame that fits stays round its control's middle, at its size, however the hand breathes.</summary>
    [Fact]
    public void AFrameThatFitsHoldsStillRoundItsControl()
    {
        var at = new Vector2(Screen.Width * 0.6f, Screen.Height * 0.4f);
        var hand = UIMapStaticFunction.CreateUIHandInFrame(at, new Vector2(200, 60))!;
        var frame = hand.Find("Image_Kuang")!.GetUIRect();
        float pixels = Screen.Height / (float)Screen.DesignHeight;
        for (int step = 0; step < 40; step++)
        {
            Player.Step();
            var area = frame.ScreenArea;
            Assert.Equal(at.X, area.Center.X, 0.5f);
            Assert.Equal(at.Y, area.Center.Y, 0.5f);
            Assert.Equal(200 * pixels, area.Width, 0.5f);
        }
    }

    [Fact]
    public void AFrameThatFitsIsLeftAsItsMakerGaveIt()
    {
        var screen = new Rect(-500, -300, 1000, 600);
        Assert.Equal(
            (new Vector2(200, 100), new Vector2(10, 0)),
            FrameOnScreen.Inside(Vector2.Zero, new Vector2(10, 0), new Vector2(200, 100), screen)
        );
        // Past the right edge by 100: cut back to it, its middle moved left by half as much.
        Assert.Equal(
            (new Vector2(200, 100), new Vector2(-50, 0)),
            FrameOnScreen.Inside(new Vector2(450, 0), Vector2.Zero, new Vector2(300, 100), screen)
        );
    }

    static bool Inside(Rect inner, Rect outer) =>
        inner.XMin >= outer.XMin - 0.5f
        && inner.XMax <= outer.XMax + 0.5f
        && inner.YMin >= outer.YMin - 0.5f
        && inner.YMax <= outer.YMax + 0.5f;
}
