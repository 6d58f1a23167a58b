using Client.Home.Menu;
using Client.Home.Training;
using Client.UI.Windows;

namespace Journeys.Technology;

/// <summary>
/// At the base, by clicks: the headquarters' third level says on its own screen what it brings beside its cards, the
/// larger stamina and the achievement's cash, and the cash comes only after the cards, with its medal. A quick second
/// tap on the medal, meant for it, opens nothing of the base under it.
/// </summary>
sealed class HeadquartersRewardsJourney : HeadquartersUnlockJourney
{
    /// <summary>The achievement for the headquarters' third level pays this much cash, in thousands.</summary>
    const int MasterBuilderCash = 3000;

    static UIWindowHome Menu => UIWindowWrapper.GetWindow<UIWindowHome>(null, CanvasNames.Main);

    protected override void SeeTheNewLevel()
    {
        int most = Gate.GetDataSave().GetPlayerCostMax();
        FinishTheUpgrade();
        var levelUp = LevelUp;
        int cash = Gate.GetDataSave().player.money;
        Player.WaitUntil(() => levelUp.commitButton.SceneObject.ActiveInHierarchy, 30, "CARRY ON");
        Player.Advance(1);
        Assert.True(levelUp.bringsText.SceneObject.ActiveInHierarchy, "the level says nothing of what it brings");
        string brings = levelUp.bringsText.SceneObject.GetComponentInChildren<Label>(includeInactive: true)!.Text;
        Assert.Contains($"Stamina now holds up to {Gate.GetDataSave().GetPlayerCostMax()} (was {most})", brings);
        Assert.Contains("Master Builder", brings);
        Assert.Contains("3,000K", brings);
        Assert.Equal(cash, Gate.GetDataSave().player.money);
        Look("hq3-rewards-levelup");

        Player.Tap("CARRY ON");
        Player.WaitUntil(() => !levelUp.SceneObject.ActiveInHierarchy);
        var bar = UIWindowWrapper.GetWindow<Client.UI.PlayerBar.UIWindowPlayerInfo>(null, CanvasNames.Main);
        // A full stamina shows no count under its heading; the daily refill may have filled it on the way here.
        string count = bar.costValue.SceneObject.GetComponentInChildren<Label>()!.Text;
        if (Gate.GetDataSave().player.cost >= Gate.GetDataSave().GetPlayerCostMax())
            Assert.Equal("", count);
        else
            Assert.EndsWith($"/{Gate.GetDataSave().GetPlayerCostMax()}", count);
        var medal = Journeys.Shop.MedalPopups.Window;
        Player.WaitUntil(() => medal.SceneObject.ActiveInHierarchy, 10, "the achievement's medal");
        Player.WaitForText("Master Builder");
        Player.WaitUntil(
            () => Gate.GetDataSave().player.money == cash + MasterBuilderCash,
            10,
            "the achievement's cash"
        );
        Player.WaitUntil(() => medal.continueButton.Enabled, 10, "the medal's continue");
        Player.Advance(0.5f);
        Look("hq3-rewards-medal");

        // The tap that closes the medal, and a second one at once where the Training button lies under it.
        var training = GameDriver.PositionOf(Menu.training.SceneObject);
        Player.TapAt(training);
        Assert.True(medal.m_index >= medal.m_confItems.Count, "the first tap did not close the medal");
        Player.WaitUntil(() => !medal.SceneObject.ActiveInHierarchy, 5, "the medal gone");
        Player.TapAt(training);
        Player.Advance(0.5f);
        Assert.False(TrainingOpen, "a quick second tap on the medal went through to the Training button");
        Look("hq3-rewards-after-medal");

        // The garrison's note says more supply has come, and is no button: a tap on it, meant for a panel's button
        // that has just gone, opens no garrison.
        var note = Menu.defenseCostUpHint.SceneObject;
        Assert.True(note.ActiveInHierarchy, "the garrison's note did not come with the larger supply");
        Player.TapAt(GameDriver.PositionOf(note));
        Player.Advance(1);
        Assert.False(
            SceneObject
                .FindComponents<Client.Home.Garrison.UIWindowStaffDefence>()
                .Any(window => window.SceneObject.ActiveInHierarchy),
            "a tap on the garrison's note opened the garrison"
        );

        // A tap of its own, a moment later, opens the Training Ground as before.
        Player.Tap(Menu.training);
        Player.WaitUntil(() => TrainingOpen, 10, "the Training Ground");
    }

    static bool TrainingOpen =>
        SceneObject.FindComponents<UIWindowTrainingLevel>().Any(window => window.SceneObject.ActiveInHierarchy);
}
