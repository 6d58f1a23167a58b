using Client.Deploy;
using Engine.Maths;
using Engine.Text;
using Engine.UI;

namespace Journeys.Deploy;

/// <summary>
/// Follows the figure that rises from the used supply at a placing and at a taking back, frame by frame: it must stay
/// over the used figure that it changed, say that it counts the supply used, and cover none of the words of the supply
/// box.
/// </summary>
sealed class SupplyChangeJourney : FieldJourney
{
    int framesSeen;

    protected override void Play()
    {
        LogInAsGuest();
        EnterCampaignBattle(1, 1);
        WaitForDeployment();
        Look("tray");

        Carry(Tank, OnScreen("H4"));
        Player.Release();
        framesSeen = 0;
        Follow("rising", "+");

        // Held, and carried back to the list: the troop leaves its spot as soon as the finger is over the list.
        Player.PressAt(OnScreen("H4"));
        Player.Advance(0.6f);
        framesSeen = 0;
        var (from, to) = (OnScreen("H4"), GameDriver.PositionOf(Player.Find("Troops")));
        for (int step = 1; step <= 8; step++)
        {
            Player.MoveTo(Vector2.Lerp(from, to, step / 8f), frames: 1);
            Check("-");
        }
        Player.Release();
        Follow("falling", "-");

        // Lifted off its spot and put down on the next: the supply in use ends as it was, and nothing says otherwise.
        Carry(Tank, OnScreen("H4"));
        Player.Release();
        Player.WaitUntil(() => Battle.GetCurrentCost() > 0, 3, "the tank to stand");
        Player.WaitUntil(() => SceneObject.FindComponent<GameUIPre_CostAnimation>() is null, 3, "the figure to go");
        int used = Battle.GetCurrentCost();
        Player.PressAt(OnScreen("H4"));
        Player.Advance(0.6f);
        Player.MoveTo(OnScreen("H5"), frames: 8);
        Player.Release();
        Player.WaitUntil(() => UnitOn("H5") == Tank, 3, "the tank on its new spot");
        Player.Advance(0.1f);
        Assert.Equal((Tank, used), (UnitOn("H5"), Battle.GetCurrentCost()));
        Assert.Null(SceneObject.FindComponent<GameUIPre_CostAnimation>());
        Look("moved-on-the-field");
    }

    /// <summary>Checks every frame of a change until it is gone, and takes a picture of it on its way.</summary>
    void Follow(string name, string sign)
    {
        Player.WaitUntil(() => SceneObject.FindComponent<GameUIPre_CostAnimation>() is not null, 2, "a change");
        while (Check(sign))
        {
            if (framesSeen == 10)
                Player.Screenshot(name);
            else
                Player.Step();
        }
        Assert.True(framesSeen > 10, $"the change showed for {framesSeen} frames");
    }

    /// <summary>Whether a change shows, which is then clear of the box's words and over the used figure.</summary>
    bool Check(string sign)
    {
        if (SceneObject.FindComponent<GameUIPre_CostAnimation>() is not { } change)
            return false;
        framesSeen++;
        var figure = change.CostNum;
        Assert.StartsWith(sign, figure.Text);
        var ink = Ink(figure);
        // A bare "+6" read as supply gained: the word after it says that it counts the supply used.
        var word = change.CostWord;
        Assert.Equal("used", word.Text);
        Assert.Equal(figure.Color, word.Color);
        var wordInk = Ink(word);
        Assert.True(wordInk.XMin > ink.XMax, $"the word at {Box(wordInk)} does not follow {figure.Text} at {Box(ink)}");
        var used = Ink(Part("Used"));
        foreach (var part in new[] { "Supply/Heading", "Used", "Allowed" })
        {
            var words = Ink(Part(part));
            Assert.False(ink.Overlaps(words), $"{figure.Text} at {Box(ink)} covers {part}");
            Assert.False(wordInk.Overlaps(words), $"its word at {Box(wordInk)} covers {part}");
        }
        Assert.InRange(ink.Center.X, used.XMin, used.XMax);
        Assert.True(ink.YMin > used.YMax, $"{figure.Text} at {Box(ink)} is not over the used figure at {Box(used)}");
        return true;
    }

    Label Part(string name) => Player.Find(name).RequireComponent<Label>();

    /// <summary>The screen's box round a one-line label's letters, from the font's measures.</summary>
    static Rect Ink(Label label)
    {
        var rect = label.UIRect;
        var area = rect.ScreenArea;
        float scale = area.Height / rect.Size.Y;
        int size = label.ShownFontSize;
        float top = (rect.Size.Y - size * Font.LineHeight) * label.Alignment.FromTop();
        float baseline = top + size * Font.Ascent;
        float height = label.Text.Where(letter => letter != ' ').Max(letter => label.Font.GlyphHeight(letter, size));
        float width = MathF.Min(label.PreferredWidth, rect.Size.X);
        float left = (rect.Size.X - width) * label.Alignment.FromLeft();
        return new Rect(area.X + left * scale, area.YMax - baseline * scale, width * scale, height * scale);
    }

    static string Box(Rect area) => $"({area.XMin:0}, {area.YMin:0})-({area.XMax:0}, {area.YMax:0})";
}
