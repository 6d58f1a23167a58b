using Client.Deploy;
using Content.Maps;
using Engine.Maths;

namespace Journeys.Defence;

/// <summary>
/// The supply figures of a defence's deployment, as the player meets them: each placing raises the figure of what it
/// used, which goes within moments; a refused card raises none; a troop moved from spot to spot, however long it is
/// held, or onto another's spot, raises none, since the supply in use ends as it was; and one carried back to the list
/// raises the figure of what it gave back once it is let go.
/// </summary>
sealed class SupplyInDefenceJourney : DefenceJourney
{
    /// <summary>How long a figure may show, in seconds.</summary>
    const float FigureSeconds = 3;

    /// <summary>How long a slow hand holds a troop over its new spot, in seconds: longer than a figure shows.</summary>
    const float SlowHold = 2;

    static readonly (string Unit, Cell Cell)[] Plan =
    [
        ("Thorn", "G5"),
        ("Yeoman", "G4"),
        ("Terrier", "G6"),
        ("Line Company", "H4"),
        ("Line Company", "H5"),
        ("Strongpoint", "G3"),
    ];

    static IEnumerable<string> Figures =>
        SceneObject
            .AllActive()
            .Select(item => item.GetComponent<GameUIPre_CostAnimation>())
            .OfType<GameUIPre_CostAnimation>()
            .Select(figure => figure.CostNum.Text);

    protected override void Play()
    {
        LogInAsGuest();
        GiveTroops(IdOf("Yeoman"));
        EnterCampaignDefence(5);
        Player.Advance(0.3f);
        Assert.Empty(Figures);

        foreach (var (unit, cell) in Plan)
        {
            int before = Battle.GetCurrentCost();
            Place((unit, cell));
            int used = Battle.GetCurrentCost() - before;
            Assert.Equal([$"+{used}"], Figures);
            Player.WaitUntil(() => !Figures.Any(), FigureSeconds, $"the figure of {unit} to go");
        }

        // The supply is nearly spent: a nest no longer fits, and its refused card says nothing of supply.
        int spent = Battle.GetCurrentCost();
        Drop(IdOf("Strongpoint"), OnScreen("F4"));
        Assert.Equal(spent, Battle.GetCurrentCost());
        Assert.Empty(Figures);

        MoveSlowly("G5", "F6", "a move to a free spot");
        MoveSlowly("F6", "G4", "a move onto another troop's spot");

        // Carried back to the list: the figure of what it gave back rises once the troop is let go.
        Player.PressAt(OnScreen("H4"));
        Player.Advance(0.6f);
        var (from, to) = (OnScreen("H4"), GameDriver.PositionOf(Player.Find("Troops")));
        for (int step = 1; step <= 8; step++)
            Player.MoveTo(Vector2.Lerp(from, to, step / 8f), frames: 1);
        Player.Advance(SlowHold);
        Player.Release();
        Player.Advance(0.2f);
        int given = spent - Battle.GetCurrentCost();
        Assert.True(given > 0, "the riflemen carried back to the list gave no supply back");
        Look("carried-back");
        Assert.Contains($"-{given}", Figures);
        Player.WaitUntil(() => !Figures.Any(), FigureSeconds, "the figure of the riflemen carried back to go");
    }

    /// <summary>Lifts a troop, holds it over another spot longer than a figure shows, and lets it go there.</summary>
    void MoveSlowly(Cell from, Cell to, string what)
    {
        int before = Battle.GetCurrentCost();
        Player.PressAt(OnScreen(from));
        Player.Advance(0.6f);
        Player.MoveTo(OnScreen(to), frames: 8);
        Player.Advance(SlowHold);
        Assert.True(!Figures.Any(), $"{what} shows {string.Join(", ", Figures)} while the troop is held");
        Release();
        Player.Advance(FigureSeconds);
        Assert.Equal(before, Battle.GetCurrentCost());
        Assert.True(!Figures.Any(), $"{what} shows {string.Join(", ", Figures)}");
    }
}
