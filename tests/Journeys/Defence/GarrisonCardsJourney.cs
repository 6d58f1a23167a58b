using Client.Deploy;
using Engine.Maths;
using Engine.UI;

namespace Journeys.Defence;

/// <summary>
/// A garrison with eight troops sees all eight cards whole at once; with more, a hand that drags the row brings every
/// card wholly into view, also after a first troop is placed, and none lies under the save button.
/// </summary>
sealed class GarrisonCardsJourney : DefenceJourney
{
    // With a new player's own five, eight cards; all of them, fifteen.
    static readonly string[] Few = ["Yeoman", "Anvil", "Skylark"];
    static readonly string[] More =
    [
        "Pikeman",
        "Outrider",
        "Courier",
        "Terrier",
        "Line Company",
        "Thorn",
        "Strongpoint",
    ];

    protected override void Play()
    {
        LogInAsGuest();
        GiveTroops([.. Few.Select(IdOf)]);
        EnterLayout(shelterTask: 1, "weather1");
        Assert.Equal(8, Cards.Count);
        foreach (var card in Ordered())
            AssertWhole(card);
        Look("eight");
        Drop(Ordered()[0].m_unitInfo.Id, OnScreen("D4"));
        foreach (var card in Ordered())
            AssertWhole(card);
        Look("eight-one-placed");
        // Placing another card closes the row up behind it: each card left stands where the card at its place in the
        // row stood, at the size it had.
        var seen = Ordered().Select(AreaOf).ToList();
        Drop(Ordered()[^2].m_unitInfo.Id, OnScreen("D5"));
        Assert.Equal(6, Cards.Count);
        foreach (var (index, card) in Ordered().Index())
            Assert.True(
                Vector2.Distance(seen[index].Min, AreaOf(card).Min) < 1
                    && Vector2.Distance(seen[index].Size, AreaOf(card).Size) < 1,
                $"card {index}, of {card.m_unitInfo.TroopId}, stands at {AreaOf(card)}, not at {seen[index]}"
            );
        Player.Tap("Pause");
        Player.Tap("PauseMenu/Retreat");
        WaitToLeaveFor(ZRGame.Flow.SceneKeys.Home);

        GiveTroops([.. Few.Concat(More).Select(IdOf)]);
        EnterLayout(shelterTask: 1, "weather1");
        Assert.True(Cards.Count > 12, $"{Cards.Count} cards");
        Drop(Ordered()[0].m_unitInfo.Id, OnScreen("D4"));
        Look("many-one-placed");
        foreach (var card in Ordered())
        {
            DragIntoView(card);
            AssertWhole(card);
        }
        Look("many-last");
        foreach (var card in Enumerable.Reverse(Ordered()))
        {
            DragIntoView(card);
            AssertWhole(card);
        }
    }

    List<GameUIPre_TroopItem> Ordered() => [.. Cards.OrderBy(card => GameDriver.PositionOf(card.SceneObject).X)];

    ScrollView List => Player.Find("Tray").GetComponentInChildren<GameUIPre_TroopScroll>()!.m_crollRect;

    static Rect AreaOf(GameUIPre_TroopItem card) => card.SceneObject.GetUIRect().ScreenArea;

    /// <summary>Drags the row along by hand, a short stroke at a time, until the card is wholly in view.</summary>
    void DragIntoView(GameUIPre_TroopItem card)
    {
        for (int strokes = 0; strokes < 30 && !Inside(AreaOf(card), List.View.ScreenArea); strokes++)
        {
            var view = List.View.ScreenArea;
            var shift = Math.Clamp(view.Center.X - AreaOf(card).Center.X, -view.Width / 3, view.Width / 3);
            var from = view.Center - new Vector2(shift / 2, 0);
            Player.PressAt(from);
            Player.MoveTo(from + new Vector2(shift, 0), frames: 6);
            Player.Release();
            Player.Advance(1);
        }
    }

    void AssertWhole(GameUIPre_TroopItem card)
    {
        var (view, area) = (List.View.ScreenArea, AreaOf(card));
        var save = Player.Find("Button_Save").GetUIRect().ScreenArea;
        Assert.True(
            Inside(area, view),
            $"the card of {card.m_unitInfo.TroopId} at {area} is not wholly in view {view}"
        );
        Assert.False(area.Overlaps(save), $"the card of {card.m_unitInfo.TroopId} at {area} lies under Save {save}");
    }

    static bool Inside(Rect inner, Rect outer) =>
        inner.X >= outer.X - 0.5f
        && inner.XMax <= outer.XMax + 0.5f
        && inner.Y >= outer.Y - 0.5f
        && inner.YMax <= outer.YMax + 0.5f;
}
