using Engine.Inputs;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>A name typed quickly and confirmed by a click at once keeps its last letters.</summary>
public class QuickTypingTests : CanvasTest
{
    [Fact]
    public void LettersTypedJustBeforeAClickReachTheFieldFirst()
    {
        var field = Add<InputField>("Field", 0, 100, 300, 40);
        field.Label = Add<Label>("Text", 0, 0, 300, 40, field.SceneObject);
        var ok = Add<Button>("Ok", 0, 0, 100, 40);
        string? confirmed = null;
        ok.OnClick.Add(() => confirmed = field.Text);
        Player.Tap(field);

        // As the window reports one poll: the presses with their characters, the click, then the releases. A digit
        // has no key of the engine's, only its character.
        Press((Key.Shift, null), (Key.T, "T"), (Key.E, "e"), (Key.S, "s"), (Key.T, "t"), (Key.E, "e"));
        Release(Key.Shift, Key.T, Key.E, Key.S);
        Player.Step();
        Press((Key.R, "r"), (null, "7"), (null, "3"));
        Input.FeedMouseMove(new(50, 20));
        Input.FeedMouseButton(MouseButton.Left, down: true);
        Input.FeedMouseButton(MouseButton.Left, down: false);
        Release(Key.R);
        for (int frame = 0; frame < 60 && confirmed is null; frame++)
            Player.Step();
        Assert.Equal("Tester73", confirmed);
    }

    static void Press(params (Key? Key, string? Text)[] keys)
    {
        foreach (var (key, text) in keys)
        {
            if (key is { } pressed)
                Input.FeedKey(pressed, down: true);
            if (text is not null)
                Input.FeedText(text);
        }
    }

    static void Release(params Key[] keys)
    {
        foreach (var key in keys)
            Input.FeedKey(key, down: false);
    }
}
