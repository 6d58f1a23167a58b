/*
 * Feeds raw mouse input and checks the touches that the engine makes of it, frame by frame, as
 * Drain collects them.
 */
using Engine.Inputs;

namespace Engine.Tests.Inputs;

public class InputTests : HeadlessTest
{
    [Fact]
    public void AClickWithinOneFrameIsSpreadOverTwo()
    {
        Input.FeedMouseMove(new(5, 5));
        Input.FeedMouseButton(MouseButton.Left, true);
        Input.FeedMouseButton(MouseButton.Left, false);
        Assert.Equal([TouchPhase.Began, TouchPhase.Ended], Drain().Select(frame => Assert.Single(frame).Phase));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-12)]
    public void TheWheelIsAPinchThatLiftsAgain(float notches)
    {
        Input.FeedWheel(notches);
        var frames = Drain();
        // Turning the wheel up must move the two fingers apart along X and turning it down
        // together, so the signs agree.
        Assert.Equal(Math.Sign(notches), Math.Sign(frames.Sum(fingers => fingers[1].Delta.X - fingers[0].Delta.X)));
        Assert.All(frames[^1], finger => Assert.Equal(TouchPhase.Ended, finger.Phase));
    }

    List<Touch[]> Drain()
    {
        // Stepping comes before reading, since fed input shows up only in a following frame. Each
        // frame's touches are copied, and the first frame without any ends the list.
        List<Touch[]> frames = [];
        for (Host.Step(); Input.TouchCount > 0; Host.Step())
            frames.Add(Input.Touches.ToArray());
        return frames;
    }
}
