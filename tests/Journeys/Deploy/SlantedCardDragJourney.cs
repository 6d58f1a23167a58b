using Client.Deploy;

namespace Journeys.Deploy;

/// <summary>
/// With more cards than the tray shows, a hand that pulls a card towards the field at a slant, its first movement
/// mostly sideways, still places the troop; a sideways swipe that stays in the tray only scrolls the cards.
/// </summary>
sealed class SlantedCardDragJourney : FieldJourney
{
    static readonly string[] Spots = ["H4", "H5", "H6"];

    GameUIPre_TroopScroll List => Player.Find("Tray").GetComponentInChildren<GameUIPre_TroopScroll>()!;

    protected override void Play()
    {
        LogInAsGuest();
        GiveTroops(Riflemen, Riflemen, Riflemen, Gun, Gun, Gun, Howitzer, Howitzer, Howitzer);
        EnterCampaignBattle(1, 1);
        WaitForDeployment();
        Assert.True(List.Overflows, $"{Cards.Count} cards all fit in the tray");
        Look("cards");

        SwipeWithinTheTray();
        foreach (var (spot, index) in Spots.Select((spot, index) => (spot, index)))
            PullAtASlant(spot, rightwards: index % 2 == 0);
    }

    /// <summary>Sideways and back a little, never leaving the tray: the cards move and nothing is placed.</summary>
    void SwipeWithinTheTray()
    {
        var card = FirstInView();
        var from = GameDriver.PositionOf(card.SceneObject);
        var content = List.m_crollRect.Content.AnchoredPosition;
        int teams = OwnTeams.Count;
        Player.PressAt(from);
        Player.MoveTo(from + new Vector2(-30, 4), frames: 2);
        Player.MoveTo(from + new Vector2(-140, 10), frames: 6);
        Release();
        Assert.True(OwnTeams.Count == teams, "a swipe along the tray placed a troop");
        Assert.True(
            List.m_crollRect.Content.AnchoredPosition.X < content.X - 50,
            $"a swipe along the tray left the cards at {List.m_crollRect.Content.AnchoredPosition.X} from {content.X}"
        );
        Look("after-swipe");
    }

    /// <summary>Starts well sideways, as a hand does that reaches across to the field, then rises onto a spot.</summary>
    void PullAtASlant(string spot, bool rightwards)
    {
        var card = FirstInView();
        int unit = card.m_unitInfo.Id;
        var from = GameDriver.PositionOf(card.SceneObject);
        var side = new Vector2(rightwards ? 1 : -1, 0);
        int before = OwnTeams.Count(team => team.unitId == unit);
        Player.PressAt(from);
        Player.MoveTo(from + side * 30 + new Vector2(0, 5), frames: 2);
        Player.MoveTo(from + side * 60 + new Vector2(0, 30), frames: 3);
        Player.MoveTo(OnScreen(spot), frames: 6);
        Look($"carried-to-{spot}");
        Release();
        Assert.True(
            OwnTeams.Count(team => team.unitId == unit) == before + 1,
            $"a slanted drag from the card of unit {unit} to {spot} placed nothing"
        );
    }

    GameUIPre_TroopItem FirstInView()
    {
        var view = List.m_crollRect.View.SceneObject.Parent!.GetUIRect().ScreenArea;
        return Cards
            .Where(card => view.Contains(GameDriver.PositionOf(card.SceneObject)))
            .OrderBy(card => GameDriver.PositionOf(card.SceneObject).X)
            .Skip(1)
            .First();
    }
}
