using Engine.Maths;
using Engine.Text;
using Engine.UI;

namespace Journeys.Startup;

/// <summary>
/// What a window over the title picture must keep clear of: the letters of the game's name and its motto, the lines of
/// the server, the account and the version in the launch screen's lower corners, and the window's edges.
/// </summary>
static class TitleClearance
{
    /// <summary>The shapes of window that each page is measured in when the journey runs without a window.</summary>
    public static readonly (int Width, int Height)[] HeadlessSizes =
    [
        (1280, 720),
        (1366, 768),
        (800, 600),
        (1920, 1080),
    ];

    const string Name = "SALIENT";

    /// <summary>
    /// Each way in which the frames named "Dialog" that show under <paramref name="window"/> fail: over the title
    /// picture they keep clear of its letters, and over the game, where no title shows, they stand in the middle.
    /// </summary>
    public static IEnumerable<string> Faults(SceneObject window, Vector2 screenSize, string where, bool overThePicture)
    {
        var letters = TitleLetters().ToList();
        if (overThePicture && letters.Count < 2)
            yield return $"{where}: the title and its motto do not both show";
        if (!overThePicture && letters.Count > 0)
            yield return $"{where}: the title shows over the game";
        var screen = new Rect(Vector2.Zero, screenSize);
        foreach (var dialog in Dialogs(window))
        {
            var area = dialog.GetUIRect().ScreenArea;
            if (!overThePicture && MathF.Abs(area.Center.Y - screen.Center.Y) > 1)
                yield return $"{where}: {dialog.Path} at {Show(area)} stands off the window's middle";
            if (!screen.Contains(area.Min) || !screen.Contains(area.Max))
                yield return $"{where}: {dialog.Path} at {Show(area)} runs past the window's edge";
            foreach (var (text, ink) in letters.Concat(CornerLines()))
                if (area.Overlaps(ink))
                    yield return $"{where}: {dialog.Path} at {Show(area)} stands over \"{text}\" at {Show(ink)}";
        }
    }

    static string Show(Rect area) => $"({area.XMin:0}, {area.YMin:0})-({area.XMax:0}, {area.YMax:0})";

    static IEnumerable<SceneObject> Dialogs(SceneObject window) =>
        window
            .GetComponentsInChildren<UIRect>()
            .Select(rect => rect.SceneObject)
            .Where(item => item.Name == "Dialog" && item.ActiveInHierarchy);

    /// <summary>The boxes round the letters of the title's name and motto that show, on the screen.</summary>
    static IEnumerable<(string Text, Rect Ink)> TitleLetters() =>
        SceneObject
            .FindComponents<Label>()
            .Where(label =>
                label.IsRunning
                && (label.Text == Name || label.Text.StartsWith("T A C T I C S", StringComparison.Ordinal))
            )
            .Select(label => (label.Text, Ink(label)));

    /// <summary>The launch screen's lines in its lower corners that show, which a player reads out to support.</summary>
    static IEnumerable<(string Text, Rect Ink)> CornerLines() =>
        SceneObject
            .FindComponents<Client.UI.Loading.UIWindowHint>()
            .SelectMany(hint => (Label[])[hint.accountText, hint.versionText])
            .Where(label => label.IsRunning && label.SceneObject.ActiveInHierarchy && label.Text.Length > 0)
            .Select(label => (label.Text, Ink(label)));

    /// <summary>A line's own letters within its box, placed as its alignment places them.</summary>
    static Rect Ink(Label label)
    {
        var rect = label.SceneObject.GetUIRect();
        var area = rect.ScreenArea;
        float scale = area.Width / rect.Size.X;
        float width = MathF.Min(area.Width, label.PreferredWidth * scale);
        float height = MathF.Min(area.Height, label.PreferredHeight * scale);
        float x = area.XMin + (area.Width - width) * label.Alignment.FromLeft();
        float y = area.YMax - height - (area.Height - height) * label.Alignment.FromTop();
        return new Rect(x, y, width, height);
    }
}
