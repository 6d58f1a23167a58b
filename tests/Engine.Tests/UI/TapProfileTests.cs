/*
 * Taps a button whose handler spins for a while, then reads the frame profile to see where the
 * time was booked. The click must appear once under its component and handler interface, and must
 * outweigh the sum of the hit test entries.
 */
using Engine.Hosting;
using Engine.Inputs;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>A slow tap is named by the handler that took the time, apart from the hit tests that found it.</summary>
public class TapProfileTests : CanvasTest
{
    [Fact]
    public void ATapsCostGoesToItsHandler()
    {
        var ok = Add<Button>("Ok", 0, 0, 100, 40);
        ok.OnClick.Add(static () => System.Threading.Thread.SpinWait(200_000));
        // The switch is static, so the finally block turns it off even when an assertion fails, or
        // later tests would run with profiling on.
        FrameProfile.Enabled = true;
        try
        {
            // Move, press and release get a frame each, so the profile covers a whole tap.
            Input.FeedMouseMove(new(50, 20));
            Player.Step();
            Input.FeedMouseButton(MouseButton.Left, down: true);
            Player.Step();
            Input.FeedMouseButton(MouseButton.Left, down: false);
            Player.Step();
            var work = FrameProfile.Costliest(20).ToList();
            Assert.Contains(work, piece => piece.What == "hit tests with colliders");
            var click = Assert.Single(work, piece => piece.What == "Button as IPointerClickHandler");
            Assert.True(
                click.Milliseconds
                    > work.Where(piece => piece.What.StartsWith("hit tests")).Sum(piece => piece.Milliseconds),
                string.Join(", ", work)
            );
        }
        finally
        {
            FrameProfile.Enabled = false;
        }
    }
}
