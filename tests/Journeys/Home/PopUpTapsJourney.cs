using Client.Home.Menu;
using Client.Home.Training;
using Client.Shop.Login;
using Client.Shop.Popups;
using Client.UI.Windows;
using ZRGame.Flow;

namespace Journeys.Home;

/// <summary>
/// At the base, by clicks: every pop-up that waits there on arrival (the day's drop and its rewards, the medals) is
/// closed with a tap where the Training button lies under it, and a quick second tap at once, meant for the pop-up,
/// opens nothing of the base. A tap of its own, a moment later, opens the Training Ground as before.
/// </summary>
sealed class PopUpTapsJourney : GameJourney
{
    static UIWindowHome Menu => UIWindowWrapper.GetWindow<UIWindowHome>(null, CanvasNames.Main);

    static UIWindowLoginReward Drop => UIWindowWrapper.GetWindow<UIWindowLoginReward>(null, CanvasNames.Main);

    static UIWindowReceiveRewards Rewards => UIWindowWrapper.GetWindow<UIWindowReceiveRewards>(null, CanvasNames.Main);

    static bool TrainingOpen =>
        SceneObject.FindComponents<UIWindowTrainingLevel>().Any(window => window.SceneObject.ActiveInHierarchy);

    protected override void Play()
    {
        LogInAsGuest();
        EditSave(save =>
        {
            (save.player.newbieStatus, save.building.commandLevel) = (Client.Guide.Skipper.ZRSkipNewbie.DoneStatus, 5);
            save.player.money = 500000;
        });
        Enter(SceneKeys.Home);
        Player.WaitForText("DAILY SUPPLY DROP", 30);
        Look("popup-taps-drop");

        var closed = new List<string>();
        for (float quiet = 0, spent = 0; quiet < 5; spent += 0.5f)
        {
            Assert.True(spent < 120, $"the pop-ups never end: closed {string.Join(", ", closed)}");
            Player.Advance(0.5f);
            quiet += 0.5f;
            var medal = Journeys.Shop.MedalPopups.Window;
            if (Drop.SceneObject.ActiveInHierarchy && Drop.rewardReceiveButton.SceneObject.ActiveInHierarchy)
            {
                // The claim's own button sits elsewhere; the rewards that it brings are the pop-up closed here.
                Player.Tap(Drop.rewardReceiveButton);
                Player.WaitUntil(() => !Drop.SceneObject.ActiveInHierarchy, 15, "the server's answer to the claim");
                quiet = 0;
            }
            else if (Rewards.SceneObject.ActiveInHierarchy && Rewards.exitButton!.Interactable)
            {
                if (closed.Count == 0)
                    Look("popup-taps-rewards");
                CloseWithASecondTap(Rewards, "the drop's rewards", closed);
                quiet = 0;
            }
            else if (medal.SceneObject.ActiveInHierarchy && medal.continueButton.IsUsable)
            {
                // A medal may hold several levels, a tap each; the last tap closes it.
                while (medal.m_index < medal.m_confItems.Count - 1)
                {
                    Player.Tap(medal.continueButton);
                    Player.WaitUntil(() => medal.continueButton.IsUsable, 10, "the medal's next level");
                }
                CloseWithASecondTap(medal, "a medal", closed);
                quiet = 0;
            }
            else if (Drop.SceneObject.ActiveInHierarchy || Rewards.SceneObject.ActiveInHierarchy)
                quiet = 0;
        }
        Assert.Contains("the drop's rewards", closed);
        Look("popup-taps-after");

        Player.Tap(Menu.training);
        Player.WaitUntil(() => TrainingOpen, 10, "the Training Ground");
    }

    /// <summary>
    /// The tap that closes the pop-up, and another at once on the same spot, where the Training button lies. The first
    /// waits for the spot to reach the pop-up: while a claim's answer is on its way the connecting shade stands over it,
    /// and takes the tap.
    /// </summary>
    void CloseWithASecondTap(UIWindow popup, string name, List<string> closed)
    {
        var training = GameDriver.PositionOf(Menu.training.SceneObject);
        Player.WaitUntil(
            () => UIEvents.RaycastAll(training).FirstOrDefault().Object?.IsWithin(popup.SceneObject) == true,
            15,
            $"{name} to take a tap where the Training button lies"
        );
        Player.TapAt(training);
        Player.WaitUntil(() => !popup.SceneObject.ActiveInHierarchy, 5, $"{name} gone");
        Player.TapAt(training);
        Player.Advance(0.5f);
        Assert.False(TrainingOpen, $"a quick second tap on {name} went through to the Training button");
        closed.Add(name);
    }
}
