using Client.Deploy;
using Engine.Maths;

namespace Journeys.Deploy;

/// <summary>
/// A player with more cards than the tray shows drags them onto the field one after another, each from where it is
/// seen: the placed card goes, the rest close up in their order, and the last cards come into the tray.
/// </summary>
sealed class CardsCloseUpJourney : FieldJourney
{
    static readonly string[] Spots = ["H3", "H4", "H5", "H6"];

    GameUIPre_TroopScroll List => Player.Find("Tray").GetComponentInChildren<GameUIPre_TroopScroll>()!;

    protected override void Play()
    {
        LogInAsGuest();
        GiveTroops(Riflemen, Riflemen, Riflemen, Riflemen, Riflemen, Riflemen);
        EnterCampaignBattle(1, 1);
        WaitForDeployment();
        Assert.True(List.Overflows, $"{Cards.Count} cards all fit in the tray");
        var last = Ordered()[^1].m_unitInfo.TroopId;
        Assert.False(InView(Ordered()[^1]), "the last card shows before any is placed");
        Look("cards-before");

        foreach (var spot in Spots)
        {
            var order = Ordered().Select(card => card.m_unitInfo.TroopId).ToList();
            var card = Ordered().First(card => card.m_unitInfo.Id == Riflemen && InView(card));
            var (troop, at) = (card.m_unitInfo.TroopId, GameDriver.PositionOf(card.SceneObject));
            int before = OwnTeams.Count(team => team.unitId == Riflemen);
            Player.PressAt(at);
            Player.MoveTo(at + new Vector2(0, 40), frames: 2);
            Player.MoveTo(OnScreen(spot), frames: 4);
            Release();
            Assert.True(
                OwnTeams.Count(team => team.unitId == Riflemen) == before + 1,
                $"the drag from the card of {troop} placed no riflemen"
            );
            var left = Ordered();
            Assert.Equal(order.Where(other => other != troop), left.Select(other => other.m_unitInfo.TroopId));
            AssertSideBySide(left);
            if (spot == Spots[1])
                Look("cards-after-two");
        }
        Look("cards-after-four");
        Assert.True(
            Ordered()[^1].m_unitInfo.TroopId == last && InView(Ordered()[^1]),
            $"the last card {last} lies at {AreaOf(Ordered()[^1])}, past the tray's {View}"
        );
    }

    List<GameUIPre_TroopItem> Ordered() => [.. Cards.OrderBy(card => GameDriver.PositionOf(card.SceneObject).X)];

    Rect View => List.m_crollRect.View.SceneObject.Parent!.GetUIRect().ScreenArea;

    static Rect AreaOf(GameUIPre_TroopItem card) => card.SceneObject.GetUIRect().ScreenArea;

    bool InView(GameUIPre_TroopItem card) => AreaOf(card).X >= View.X - 0.5f && AreaOf(card).XMax <= View.XMax + 0.5f;

    /// <summary>Each card a card's step from the one before it, the first at the row's start: no place stands empty.</summary>
    void AssertSideBySide(List<GameUIPre_TroopItem> cards)
    {
        var row = List.m_crollRect.Content.ScreenArea;
        float step = row.Height * GameUIPre_TroopScroll.ItemSize.X / GameUIPre_TroopScroll.ItemSize.Y;
        foreach (var (index, card) in cards.Index())
        {
            float expected = row.X + (index + 0.5f) * step;
            Assert.True(
                MathF.Abs(GameDriver.PositionOf(card.SceneObject).X - expected) < 2,
                $"card {index} of {cards.Count}, {card.m_unitInfo.TroopId}, stands at {GameDriver.PositionOf(card.SceneObject).X}, not {expected}: a place before it stands empty"
            );
        }
    }
}
