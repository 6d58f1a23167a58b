using Client.Hud.Notices;
using Engine.Maths;
using Journeys.Battle;

namespace Journeys.Hud;

/// <summary>
/// Selects the whole group at the start of a battle with a relief countdown: the names over the tokens read whole,
/// none over another, each by its own token; once the battle is decided, the countdowns are gone from the banner's view.
/// </summary>
sealed class TroopNamesJourney : AttackJourney
{
    protected override void Play()
    {
        StartWithEveryCard(1, 4);
        Player.WaitUntil(
            () => SceneObject.FindComponent<ReinforcementTimer>() is { SceneObject.ActiveInHierarchy: true },
            60
        );
        Player.Advance(2);
        Lasso();
        // The group is sent to one spot ahead, where its troops close up, and is chosen again there.
        var spots = OwnTeams.Select(OnScreen).ToList();
        var spot = spots.Aggregate(Vector2.Zero, (sum, at) => sum + at) / spots.Count + new Vector2(0, 120);
        Trace(spots[0], spot);
        Release();
        Player.Advance(8);
        Lasso();
        Player.Advance(0.5f);
        Look("troop-names");
        var names = SceneObject
            .FindComponents<Label>()
            .Where(label => label.SceneObject.Name == "TroopName" && label.Enabled && label.Text != "")
            .Select(label => (label.Text, Area: Words(label), Token: TokenArea(label)))
            .ToList();
        Assert.True(names.Count > 1, $"{names.Count} names show");
        // A name a row or more from its token reads as another troop's.
        foreach (var one in names)
            Assert.True(
                Apart(one.Area, one.Token) <= one.Area.Height,
                $"{one.Text} at {one.Area} stands far from its token at {one.Token}"
            );
        foreach (var one in names)
        foreach (var other in names.Where(other => other != one))
            Assert.False(
                one.Area.Overlaps(other.Area),
                $"{one.Text} at {one.Area} covers {other.Text} at {other.Area}"
            );

        Charge();
        Player.WaitUntil(() => Battle.m_bGameOver, 400);
        Player.Advance(1.5f);
        Look("decided");
        Assert.DoesNotContain(
            SceneObject.FindComponents<ReinforcementTimer>(),
            tip => tip.SceneObject.ActiveInHierarchy
        );
    }

    void Lasso()
    {
        Player.Tap(Player.Find<Client.Hud.Panels.BattleMultiTeamSelectBtn>());
        var spots = OwnTeams.Select(OnScreen).ToList();
        var (low, high) = (
            spots.Aggregate(Vector2.Min) - new Vector2(60),
            spots.Aggregate(Vector2.Max) + new Vector2(60)
        );
        Trace(low, new Vector2(high.X, low.Y), high, new Vector2(low.X, high.Y), low);
        Release();
    }

    /// <summary>The screen area of the token that a name belongs to.</summary>
    static Rect TokenArea(Label name) =>
        name
            .SceneObject.GetComponentInParents<Client.Hud.Tokens.GameUITeamFor3D>()!
            .SceneObject.GetUIRect()!
            .ScreenArea;

    /// <summary>The room between two boxes, 0 or less when they touch.</summary>
    static float Apart(Rect one, Rect other) =>
        MathF.Max(
            MathF.Max(other.XMin - one.XMax, one.XMin - other.XMax),
            MathF.Max(other.YMin - one.YMax, one.YMin - other.YMax)
        );

    /// <summary>The room of a label's text on the screen, centred on its line.</summary>
    static Rect Words(Label label)
    {
        var line = label.UIRect.ScreenArea;
        float scale = line.Width / label.UIRect.Area.Width;
        var text = new Vector2(label.PreferredWidth, label.PreferredHeight) * scale;
        return new Rect(line.Center - text / 2, text);
    }
}
