using Engine.Maths;
using ZRGame.Flow;

namespace Journeys.Guide;

/// <summary>
/// Levels 1-1 and 1-2 and the raids under the guide: wherever its hand points at a battle button (a deployment's, a
/// level's orders' or a raid's), it leaves the button's word whole all the while it breathes.
/// </summary>
sealed class AttackHandJourney : SkippedRoadJourney
{
    const int Frames = 90;

    protected override void Play()
    {
        SkipTo((71, 0));
        FollowsRouting = true;
        var follower = new GuideFollower(Player, Look) { Fight = Fight };
        var seen = new HashSet<string>();
        while (Status < 90)
        {
            follower.FollowUntil(
                () => Status >= 90 || (HandOnAButton() is var (_, button) && !seen.Contains(Key(button))),
                "a hand on a battle button, or the raids' end"
            );
            if (HandOnAButton() is not var (hand, pointed))
                continue;
            seen.Add(Key(pointed));
            Player.Advance(1);
            TheHandLeavesTheWordWhole(hand, pointed);
        }
        Console.WriteLine($"hands seen on: {string.Join(", ", seen)}");
        Assert.NotEmpty(seen);
    }

    /// <summary>The level of the guide and the button's word, as each is met once.</summary>
    static string Key(SceneObject button) => $"{Status} {Face(button).Text}";

    void TheHandLeavesTheWordWhole(SceneObject hand, SceneObject button)
    {
        var face = Face(button);
        var picture = hand.Find("Image_Hand")!;
        var word = WordArea(face);
        string what = $"\"{face.Text}\" at {Status} in {State.GetSwitchCurrent()}";
        Console.WriteLine($"{what}: the word at {Box(word)}, on a screen of {Screen.Size}");
        var swept = picture.GetUIRect().ScreenArea;
        for (int frame = 0; frame < Frames; frame++)
        {
            Player.Step();
            if (!picture.ActiveInHierarchy)
                break;
            var drawn = picture.GetUIRect().ScreenArea;
            swept = Rect.FromCorners(Vector2.Min(swept.Min, drawn.Min), Vector2.Max(swept.Max, drawn.Max));
            if (frame == Frames / 2)
                Look($"hand-on-{face.Text.ToLowerInvariant().Replace(' ', '-')}-{Status}");
            Assert.False(drawn.Overlaps(word), $"{what}: the hand {Box(drawn)} covers {Box(word)} at frame {frame}");
        }
        Console.WriteLine($"{what}: the hand swept {Box(swept)}");
    }

    static Label Face(SceneObject button) =>
        button.GetComponentsInChildren<Label>().First(label => label.Text.Length > 0);

    /// <summary>The guide's one hand, while it points at a battle button: a deployment's, a level's or a raid's.</summary>
    (SceneObject Hand, SceneObject Button)? HandOnAButton()
    {
        if (GuideFollower.Hands is not [var hand] || hand.Find("Image_Hand") is not { } picture)
            return null;
        var canvas = Client.WorldMap2.Canvas.NVUIMapCanvas.Instance;
        SceneObject?[] buttons =
        [
            Player.Exists("StartBattle") ? Player.Find("StartBattle") : null,
            canvas?.m_pveTaskWnd?.m_btnBattle.SceneObject,
            canvas?.m_pvpTaskWnd?.m_btnBattle.SceneObject,
        ];
        var area = picture.GetUIRect().ScreenArea;
        foreach (var button in buttons)
            if (
                button is { ActiveInHierarchy: true }
                && (area.Overlaps(button.GetUIRect().ScreenArea) || HandAt(hand, button))
            )
                return (hand, button);
        return null;
    }

    /// <summary>Whether the hand points into a button.</summary>
    static bool HandAt(SceneObject hand, SceneObject button) =>
        button.GetUIRect().ScreenArea.Contains(GameDriver.PositionOf(hand));

    /// <summary>The room of a label's words on the screen, on the side of its line that they keep to.</summary>
    static Rect WordArea(Label label)
    {
        var line = label.UIRect.ScreenArea;
        float scale = line.Width / label.UIRect.Area.Width;
        var text = new Vector2(MathF.Min(label.PreferredWidth * scale, line.Width), line.Height);
        string side = label.Alignment.ToString();
        float x =
            side.EndsWith("Left", StringComparison.Ordinal) ? line.X
            : side.EndsWith("Right", StringComparison.Ordinal) ? line.XMax - text.X
            : line.Center.X - text.X / 2;
        return new Rect(x, line.Y, text.X, text.Y);
    }

    static string Box(Rect area) => $"({area.XMin:0}, {area.YMin:0})-({area.XMax:0}, {area.YMax:0})";
}
