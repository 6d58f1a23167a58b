/*
 * Enters the same training twice on one guest account, after completing campaign level 1-1 by a
 * direct command. The first fight must be lost and the second won; the victory panel, the save and
 * the map's cached battle result are then checked for traces of the campaign win.
 */
using Client.Hud.Results;
using ZRGame.Flow;

namespace Journeys.Levels;

/// <summary>Fails the tank range head on, then passes it, just after a campaign win whose rewards must not show again.</summary>
sealed class TrainingJourney : PlanJourney
{
    const int Terrier = ZRData.Tables.UnitIds.Tank;
    const int Rank = 1;
    const int Passed = ZRData.Save.DataSave.TrainingWon;

    /// <summary>
    /// The second tank holds until the Scouts are dead, then both work through their cells and meet
    /// on the Hunters.
    /// </summary>
    static readonly Detachment[] Pincer =
    [
        new("Terrier", 1, "H4", "Scouts F3 E2 D1 Hunters"),
        new("Terrier", 1, "H5", "after:Scouts F5 D6 Hunters"),
    ];

    protected override void Play()
    {
        LogInAsGuest();
        OpenLevels(1, 1);
        Command(done => Gate.PlayerCampaignComplete(1, 1, 1, 2, done));
        // Read after the campaign win, so its rewards are already in the amounts that must stay
        // unchanged.
        var before = Gate.GetDataSave().player;
        var (money, experience) = (before.money, before.exp);

        EnterTraining();
        // With no orders, the lone tank goes straight for the nearest enemy that it can hurt.
        Assert.False(Fight("head-on", [new("Terrier", 1, "H3")]));

        EnterTraining();
        Assert.True(Fight("range", Pincer));
        var panel = Player.Find<GameUISettlementVictory>();
        Player.Advance(3);
        Look("passed");
        Assert.All<SceneComponent>(
            [panel.textMoney, panel.textExp, panel.rimg],
            reward => Assert.False(reward.SceneObject.ActiveInHierarchy)
        );

        var save = Gate.GetDataSave();
        Assert.Equal((money, experience), (save.player.money, save.player.exp));
        Assert.Equal(Passed, save.GetCampaignTrainStatus(Terrier, Rank));
        Assert.False(
            Client.WorldMap.UIMapCrossSceneDataCache.Instance.CurBattleResult,
            "The map's last battle is marked won"
        );
        Player.Tap("CONTINUE");
        WaitToLeaveFor(SceneKeys.Home);
    }

    void EnterTraining()
    {
        // The attack is set up before the scene is entered, and anew for each fight.
        State.GetGameAttack().InitializeTrain(Terrier, Rank);
        Enter(SceneKeys.GameAttack);
    }
}
