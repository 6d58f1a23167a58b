namespace Driver;

public sealed partial class GameDriver
{
    /// <summary>Taps whichever match of a query (see <see cref="Find"/>) the player can reach, once there is one.</summary>
    public void Tap(string query) => TapAt(Reach(() => Matches(query), $"\"{query}\""));

    public void Tap(SceneObject target) => TapAt(Reach(() => [target], target.Path));

    public void Tap(SceneComponent target) => Tap(target.SceneObject);

    /// <summary>Taps whatever is at a screen point.</summary>
    public void TapAt(Vector2 point) => HoldAt(point, seconds: 0);

    public void HoldAt(Vector2 point, float seconds)
    {
        PressAt(point);
        Advance(seconds);
        Release();
    }

    public void PressAt(Vector2 point)
    {
        Input.FeedMouseMove(point);
        Input.FeedMouseButton(MouseButton.Left, down: true);
        Deliver();
    }

    /// <summary>Moves the cursor, pressed or not, in even steps.</summary>
    public void MoveTo(Vector2 point, int frames = 1)
    {
        var start = Input.MousePosition;
        for (var i = 1; i <= frames; i++)
        {
            Input.FeedMouseMove(Vector2.Lerp(start, point, i / (float)frames));
            Step();
        }
    }

    public void Release()
    {
        Input.FeedMouseButton(MouseButton.Left, down: false);
        Deliver();
    }

    public void Drag(string query, Vector2 to) => Drag(Reach(() => Matches(query), $"\"{query}\""), to);

    public void Drag(SceneObject target, Vector2 to) => Drag(Reach(() => [target], target.Path), to);

    /// <summary>Drags and comes to rest before letting go, so that nothing is flung.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        PressAt(from);
        MoveTo(to, frames: 12);
        Advance(0.7f);
        Release();
    }

    /// <summary>Positive notches are away from the player: up a list, or a zoom in.</summary>
    public void Wheel(Vector2 point, float notches)
    {
        Input.FeedMouseMove(point);
        Input.FeedWheel(notches);
        Deliver();
    }

    /// <summary>Turns the wheel over the list that holds an object until its middle is in view.</summary>
    public void ScrollTo(SceneObject target)
    {
        var list =
            target.GetComponentInParents<ScrollView>() ?? throw new DriverException($"{target.Path} is in no list");
        Wait(InViewElseScroll, seconds: 30, () => $"{target.Path} does not scroll into view");

        bool InViewElseScroll()
        {
            var (view, point) = (list.View.ScreenArea, PositionOf(target));
            if (view.Contains(point))
                return true;
            Wheel(view.Center, Math.Sign(list.Vertical ? point.Y - view.Center.Y : view.Center.X - point.X));
            return false;
        }
    }

    /// <summary>Presses keys together and lets them go: <c>Press(Key.Control, Key.V)</c>.</summary>
    public void Press(params Key[] keys)
    {
        foreach (var key in keys)
            Input.FeedKey(key, down: true);
        foreach (var key in Enumerable.Reverse(keys))
            Input.FeedKey(key, down: false);
        Deliver();
    }

    /// <summary>Types into whatever has the keyboard.</summary>
    public void Type(string text)
    {
        Input.FeedText(text);
        Deliver();
    }

    /// <summary>Taps a field and replaces its text.</summary>
    public void Type(string field, string text)
    {
        Tap(field);
        Press(Key.Control, Key.A);
        Press(Key.Backspace);
        Type(text);
    }

    void Deliver()
    {
        do Step();
        while (Input.IsBusy);
    }
}
