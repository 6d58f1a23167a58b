/*
 * Plays one training drill from the base and back. The save is edited before the base is entered,
 * so that the guide is done and one drill already won; the menu then opens the training list,
 * whose items and unit ids are read side by side. The chosen drill runs through deployment and a
 * few seconds of fighting, and a retreat from the pause menu brings the base back.
 */
using Client.Home.Menu;
using Client.Home.Training;
using Client.UI.Windows;
using Journeys.Battle;
using ZRData.Save;
using ZRGame.Flow;

namespace Journeys.Home;

/// <summary>From the base's menu to the training ground, into a riflemen's drill with lent troops, and back home.</summary>
sealed class TrainingGroundJourney : AttackJourney
{
    protected override void Play()
    {
        LogInAsGuest();
        EditSave(save =>
        {
            save.player.newbieStatus = Client.Guide.Skipper.ZRSkipNewbie.DoneStatus;
            save.loginReward.status.Clear();
            // No achievement to announce: its medal would stand over the base at any moment.
            save.achievements = [];
            // A drill won before, whose tick the list shows.
            int first = UIWindowTrainingLevel.GetAllUnitIds().Min();
            // The tick is looked for on the list's first item, so the win goes to the lowest unit
            // id; the check holds only while the list begins with that unit.
            save.campaignTrains[first] = [DataSave.TrainingWon, DataSave.TrainingOpen, DataSave.TrainingLocked];
        });
        Enter(SceneKeys.Home);
        Player.Advance(1);
        Player.Advance(1);
        Journeys.Shop.MedalPopups.PassAll(Player);

        Player.Tap(UIWindowWrapper.GetWindow<UIWindowHome>().training);
        Player.WaitForText("TRAINING GROUND");
        Player.Advance(0.5f);
        Look("home-training");
        var window = UIWindowWrapper.GetWindow<UIWindowTrainingLevel>();
        Assert.True(window.Items.First().newbieHint.SceneObject.ActiveInHierarchy, "a won drill shows no tick");
        var riflemen = window.Items.ElementAt(1);
        // The drill is tapped by its place in the list, so this first ties the second place to the
        // riflemen.
        Assert.Equal(Riflemen, window.UnitIds[1]);

        Player.Tap(riflemen.newbieButton);
        WaitForScene(SceneKeys.GameAttack);
        Assert.True(State.GetGameAttack().IsTrain());
        WaitForDeployment();
        Look("home-training-deploy");
        Assert.False(Player.Exists("Rewards"), "training, which wins nothing, shows an empty row of rewards");
        Assert.All(Cards, card => Assert.Equal(Riflemen, card.m_unitInfo.Id));
        DeployAll();
        Player.Tap("StartBattle");
        Player.Advance(3);
        Charge();
        Player.Advance(6);
        Look("home-training-fight");

        Player.Tap("Pause");
        Player.Tap("PauseMenu/Retreat");
        WaitToLeaveFor(SceneKeys.Home);
        WaitForScene(SceneKeys.Home);
        Player.Advance(1);
        Player.Advance(1);
        Journeys.Shop.MedalPopups.PassAll(Player);
        Look("home-training-back");
    }
}
