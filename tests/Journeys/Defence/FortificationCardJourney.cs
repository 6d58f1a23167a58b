using Client.Battle;
using Client.Deploy;
using Content.Maps;
using Engine.Maths;
using ZRGame.Flow;

namespace Journeys.Defence;

/// <summary>
/// Places fortifications more than once, which their cards count down, and a decoy, whose card then leaves, once; in
/// the garrison's layout, which the server takes as it is, and in the first campaign defence, whose clock waits for
/// the player to press Defend.
/// </summary>
sealed class FortificationCardJourney : DefenceJourney
{
    static int Nest => IdOf("Strongpoint");
    static int Decoy => IdOf("Straw Company");

    GameUIPre_TroopItem NestCard => Cards.Single(card => card.m_unitInfo.Id == Nest);

    protected override void Play()
    {
        LogInAsGuest();
        GiveTroops(Decoy);
        Layout();
        CampaignDefence();
    }

    /// <summary>Two nests and one decoy are sent, and kept by the server.</summary>
    void Layout()
    {
        EnterLayout(shelterTask: 1, "weather1");
        PlaceTheDecoyOnce("C4");
        PlaceNests("D5", "D6");
        Place(("Line Company", "C6"), ("Line Company", "D4"));
        // The troops placed use supply too, which the nest's count follows.
        Assert.Equal($"Up to {Battle.GetRemainCostNum() / NestCard.m_unitInfo.Cost} more", NestCard.m_uiNumber.Text);
        Player.Tap("Button_Save");
        Player.Tap("SaveExit");
        Player.WaitUntil(() => Save.pvpTroops.Count == 5);
        Assert.Single(Save.pvpTroops, troop => troop.unitId == Decoy);
        Assert.Equal(2, Save.pvpTroops.Count(troop => troop.unitId == Nest));
        Player.Tap("To base");
        WaitForScene(SceneKeys.Home);
    }

    /// <summary>Nests until the supply is spent, with the clock at its full time until the defence begins.</summary>
    void CampaignDefence()
    {
        EnterCampaignDefence(5);
        // The headquarters that the defence raises uses supply, but the player placed nothing yet.
        Player.Advance(0.3f);
        Assert.Null(SceneObject.FindComponent<GameUIPre_CostAnimation>());
        Look("tray");
        CountClearOfTheMark();
        string time = Clock.Text;
        PlaceTheDecoyOnce("G4");
        PlaceNests("G3", "G5", "F4", "F5", "G6", "F6", "H3", "H5", "H6");
        Assert.Equal("Up to 0 more", NestCard.m_uiNumber.Text);
        Assert.Equal(new Color(1, 0, 0), NestCard.m_uiCost.Color);
        int teams = OwnTeams.Count;
        Drop(Nest, OnScreen("H4"));
        Assert.Equal(teams, OwnTeams.Count);
        Assert.True(teams >= 9, $"only {teams} teams stand");
        Look("nests");
        Assert.Equal((time, 0), (Clock.Text, GameTimer.Instance!.GetTimeUsed()));

        Dice.Seed(1);
        Player.Tap("Button_Save");
        Player.Advance(3);
        Assert.InRange(GameTimer.Instance!.GetTimeUsed(), 2, 4);
        Look("defending");

        // The attackers all carry the level's formation: the loss of one names its unit within it.
        string formation = Content.Levels.Campaign.Level(5).Opponent;
        Player.WaitUntil(
            () =>
                SceneObject
                    .FindComponents<Client.Hud.Notices.UIDeathInfoItem>()
                    .Any(notice => notice.textName.Text.EndsWith($" of the {formation}")),
            150,
            "a notice of an attacker's loss"
        );
        Player.Advance(0.3f);
        Look("attacker-lost");
    }

    /// <summary>A decoy is one of the player's troops: once placed, its card is gone, and it cannot stand twice.</summary>
    void PlaceTheDecoyOnce(Cell spot)
    {
        Place(("Straw Company", spot));
        Assert.DoesNotContain(Cards, card => card.m_unitInfo.Id == Decoy);
        Assert.Single(Deployment.GetPlayerTeamAllLayer(), placed => placed.UnitInfo.Id == Decoy);
    }

    /// <summary>A nest's card stays, and counts how many more the supply pays for.</summary>
    void PlaceNests(params Cell[] spots)
    {
        int cost = NestCard.m_unitInfo.Cost;
        foreach (var spot in spots)
        {
            Assert.Equal($"Up to {Battle.GetRemainCostNum() / cost} more", NestCard.m_uiNumber.Text);
            int nests = Deployment.GetPlayerTeamAllLayer().Count(placed => placed.UnitInfo.Id == Nest);
            Place(("Strongpoint", spot));
            Assert.Equal(nests + 1, Deployment.GetPlayerTeamAllLayer().Count(placed => placed.UnitInfo.Id == Nest));
        }
        Look($"nests-{spots.Length}");
    }

    /// <summary>
    /// The nest's count, as long as the supply makes it, stands clear of the mark that the nest is below the enemy's
    /// level, which hid its first letter.
    /// </summary>
    void CountClearOfTheMark()
    {
        Assert.True(NestCard.m_lower.ActiveInHierarchy, "the nest is not marked as below the enemy's level");
        var count = NestCard.m_uiNumber;
        var words = Client.Guide.Overlays.HandRoom.WordArea(count, count.UIRect.ScreenArea, count.UIRect.Size.X);
        var mark = NestCard.m_lower.GetUIRect().ScreenArea;
        Assert.False(words.Overlaps(mark), $"the count \"{count.Text}\" at {words} runs under the mark at {mark}");
    }

    static Label Clock => GameTimer.Instance!.SceneObject.RequireComponent<Label>();
}
