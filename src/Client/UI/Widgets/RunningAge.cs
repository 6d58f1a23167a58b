namespace Client.UI.Widgets;

/// <summary>
/// Keeps a "… ago" label counting on while it shows: its age is read again each second and written when its text
/// changes, so that a report or a letter left open says how old it is now, not how old it was when it opened.
/// </summary>
public sealed class RunningAge : SceneComponent
{
    const float RereadSeconds = 1;

    Func<int> secondsAgo = () => 0;
    Action<string> write = _ => { };
    string? written;
    float sinceRead;

    /// <summary>Writes the age now through the owner's own label, and again as it grows while the label is active.</summary>
    public static void Keep(SceneObject label, Func<int> secondsAgo, Action<string> write)
    {
        var age = label.GetOrAddComponent<RunningAge>();
        (age.secondsAgo, age.write, age.written) = (secondsAgo, write, null);
        age.Reread();
    }

    /// <summary>The same over a plain label.</summary>
    public static void Keep(Label label, Func<int> secondsAgo) =>
        Keep(label.SceneObject, secondsAgo, text => label.Text = text);

    protected override void OnUpdate()
    {
        // The unscaled clock: a slowed or paused game behind the window does not slow the world's time.
        sinceRead += Clock.UnscaledDeltaTime;
        if (sinceRead >= RereadSeconds)
            Reread();
    }

    void Reread()
    {
        sinceRead = 0;
        // A device clock set back, or an answer stamped ahead of it, says "0s ago" rather than a negative age.
        string text = ZR.GetSingleton<IUIGetData>().GetAgeString(Math.Max(0, secondsAgo()));
        if (text == written)
            return;
        written = text;
        write(text);
    }
}
