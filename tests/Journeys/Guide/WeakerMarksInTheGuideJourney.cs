using Client.Battle;
using Client.Deploy;
using Client.Guide;
using Client.Troops.Detail;

namespace Journeys.Guide;

/// <summary>
/// Levels 1-3 to 1-6 as the guide leads to them, while the lessons hold the base's upgrades: the troops' cards that
/// stand below the enemy's level carry the mark that says so, and a tap on such a card says that the lessons raise
/// troops before such battles as far as cash and points go, on the guide's paper, with the battle still on the screen and no upgrade opened.
/// </summary>
sealed class WeakerMarksInTheGuideJourney : SkippedRoadJourney
{
    /// <summary>The guide's statuses that lead to 1-3, 1-4, 1-5 and 1-6.</summary>
    static readonly int[] Guided = [90, 95, 100, 105];

    readonly HashSet<int> looked = [];
    int marked;

    protected override void Play()
    {
        SkipTo((Guided[0], 0));
        var follower = new GuideFollower(Player, Look) { Fight = LookAtTheDeployment };
        foreach (int status in Guided)
        {
            // The road's own play loses some of these levels, and a lost level sends the player to the base first:
            // each is won through the server's own actions once its deployment has been read.
            if (Status < status)
                WinByTheServer();
            Assert.Equal(status, Status);
            follower.FollowUntil(() => looked.Contains(status), $"the deployment at {status}");
        }
        Assert.True(marked > 0, "no card of the guided levels stood below the enemy's level");
    }

    /// <summary>At a guided level's deployment, before the first card goes in, the marks are read and one tapped.</summary>
    void LookAtTheDeployment(GameUIBase battle)
    {
        if (!battle.IsGameStart && Player.Exists("Tray") && Cards.Count > 0 && looked.Add(Status))
            ReadTheMarks(battle);
        else
            Fight(battle);
    }

    void ReadTheMarks(GameUIBase battle)
    {
        int enemy = battle.GetEnemyLevelForLowerTroop();
        foreach (var card in Cards)
            Assert.Equal(card.m_unitInfo.Lv < enemy, card.m_lower.ActiveInHierarchy);
        Console.WriteLine(
            $"At {Status}: enemy level {enemy}; cards {string.Join(", ", Cards.Select(card => $"LV{card.m_unitInfo.Lv}"))}."
        );
        if (Cards.Find(card => card.m_lower.ActiveInHierarchy) is not { } weaker)
            return;
        marked++;
        int told = LowerLevelNote.Count,
            cards = Cards.Count;
        Player.TapAt(GameDriver.PositionOf(weaker.m_lower));
        Player.Advance(0.3f);
        Assert.Equal(told + 1, LowerLevelNote.Count);
        Assert.True(HeldNote.Shown is { ActiveInHierarchy: true }, "the tap on a marked card brought no line");
        // These levels come after the lessons have begun to raise troops before a battle: the line says so, and not
        // that upgrades wait, which the player has just seen to be untrue.
        Assert.True(
            Player.Shows("Below the enemy's level. Before such a battle the lessons raise your troops at the base")
        );
        Assert.False(Player.Shows("Upgrades wait till the lessons end"));
        // The tap deploys nothing and opens nothing: the deployment stands as it was.
        Assert.Same(battle, GameUIBase.Instance);
        Assert.False(SceneObject.FindComponent<UIWindowTroopsShow2>() is { SceneObject.ActiveInHierarchy: true });
        Assert.Equal(cards, Cards.Count);
        Look($"weaker-marks-{Status}");
        Player.Advance(HeldNote.ShowSeconds);
        Assert.Null(HeldNote.Shown);
    }
}

/// <summary>
/// Past the guide the base is the player's own: a tap on a card marked as below the enemy's level says, in the game's
/// passing notice, which level the enemy stands at and where the troop rises.
/// </summary>
sealed class WeakerMarkPastTheGuideJourney : SkippedRoadJourney
{
    protected override void Play()
    {
        SkipPastTheGuide();
        EnterCampaignBattle(2, 1);
        WaitForDeployment();
        int enemy = Battle.GetEnemyLevelForLowerTroop();
        var weaker = Cards.Find(card => card.m_lower.ActiveInHierarchy);
        Assert.True(weaker is not null, $"no card stands below the enemy's level {enemy}");
        Player.TapAt(GameDriver.PositionOf(weaker!.m_lower));
        Player.Advance(0.3f);
        Assert.True(Player.Shows($"Below the enemy's level {enemy}: troops rise a level at the base"));
        Assert.Null(HeldNote.Shown);
        Look("weaker-mark-past-the-guide");
    }
}
