using Client.Hud.Notices;
using Client.Hud.Tokens;
using Engine.Maths;
using Journeys.Battle;

namespace Journeys.Hud;

/// <summary>
/// Harrow Wood's relief counted down while the player's troops march onto the cell that it will come in on: through
/// the march no part of an own troop's token stands on the countdown's words.
/// </summary>
sealed class CountdownClearOfOwnTokensJourney : AttackJourney
{
    const string ReliefCell = "B7";

    protected override void Play()
    {
        StartHarrowWood();
        ReinforcementTimer? tip = null;
        Player.WaitUntil(
            () => (tip = SceneObject.FindComponent<ReinforcementTimer>()) is { SceneObject.ActiveInHierarchy: true },
            60,
            "the relief's countdown"
        );
        foreach (var team in OwnTeams)
        {
            Trace(OnScreen(team), OnScreen(ReliefCell));
            Release();
            Player.Advance(1);
        }
        var camera = Client.Hud.HudSpace.FieldCamera!;
        int nearest = int.MaxValue;
        bool looked = false;
        while (tip.IsAlive() && tip!.SecondsLeft > 3 && !Battle.m_bGameOver)
        {
            Player.Step();
            if (tip.WordsOnScreen(camera) is not { } words)
                continue;
            foreach (var team in OwnTeams.Where(team => !team.IsDeath()))
            foreach (var part in DrawnParts(team))
            {
                Assert.False(
                    part.Overlaps(words),
                    $"the token of troop {team.GetId()} has a part at {part} over the countdown at {words}"
                );
                int apart = (int)Vector2.Distance(part.Center, words.Center);
                if (apart < nearest)
                    nearest = apart;
                if (!looked && apart < words.Height)
                {
                    Look("countdown-beside-own-troop");
                    looked = true;
                }
            }
        }
        Console.WriteLine($"The nearest part of an own token came {nearest} pixels from the countdown's middle.");
        Assert.True(looked, "no own troop came near the countdown");
    }

    /// <summary>The screen areas of what a team's token draws: its box, its level's chip, its pointer and its words.</summary>
    static IEnumerable<Rect> DrawnParts(ZRGame.Simulation.Teams.Team team)
    {
        if (
            GameUITeamTokenManager.Instance?.GetToken(team.GetId()) is not { SceneObject.ActiveInHierarchy: true } token
        )
            yield break;
        foreach (var part in token.SceneObject.GetComponentsInChildren<Graphic>())
            if (
                part.SceneObject.ActiveInHierarchy
                && part.Enabled
                && part.Color.A > 0
                && part switch
                {
                    Image picture => picture.Sprite is not null,
                    Label words => !string.IsNullOrEmpty(words.Text),
                    _ => false,
                }
            )
                yield return part is Label label ? Words(label) : part.UIRect.ScreenArea;
    }

    /// <summary>
    /// Where a label's words draw: only over the room of their text, which its alignment places in its line, and not
    /// over the blank of a line taller than the text.
    /// </summary>
    static Rect Words(Label label)
    {
        var area = label.UIRect.ScreenArea;
        float scale = area.Width / label.UIRect.Size.X;
        float width = MathF.Min(label.PreferredWidth * scale, area.Width);
        float height = MathF.Min(label.PreferredHeight * scale, area.Height);
        float left = (area.Width - width) * Engine.Text.AlignmentExtensions.FromLeft(label.Alignment);
        float belowTop = (area.Height - height) * Engine.Text.AlignmentExtensions.FromTop(label.Alignment);
        return new Rect(area.X + left, area.YMax - belowTop - height, width, height);
    }
}
