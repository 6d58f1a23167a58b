using System.Threading;
using ZRGame.Flow;

namespace Journeys.Interruptions;

/// <summary>
/// The window is minimised for over half a minute in the middle of a campaign battle: the game logs in again without a
/// word, as it does after any long pause, and its notice then tells what became of the battle, where the player used
/// to find it silently gone.
/// </summary>
sealed class AwayFromABattleJourney : Deploy.FieldJourney
{
    const string Told = "over half a minute during 1-1 Aldwick Crossroads";

    /// <summary>Longer than the pause after which the game logs in again, by the wall clock that it reads.</summary>
    static readonly TimeSpan Away = TimeSpan.FromSeconds(31);

    protected override void Play()
    {
        LogInAsGuest();
        // Past the guide, whose first lessons the next start would go into by itself.
        EditSave(save =>
        {
            save.player.newbieStatus = Client.Guide.Skipper.ZRSkipNewbie.DoneStatus;
            save.loginReward.status.Clear();
            save.achievements = [];
        });
        EnterCampaignBattle(1, 1);
        WaitForDeployment();

        Application.SetPaused(true);
        Player.Advance(1);
        Thread.Sleep(Away);
        Application.SetPaused(false);
        Player.WaitUntil(() => SceneLoader.ActiveName == SceneKeys.Disconnect, 30, "the session's end");
        Player.WaitForText("NOTICE");
        Player.WaitForText(Told);
        string notice = Player.Texts.First(text => text.Contains(Told, StringComparison.Ordinal));
        Assert.Contains("Nothing was lost", notice);
        Assert.DoesNotContain("closed", notice);
        Player.Advance(2);
        Look("away-from-a-battle");
        LogInAgain();
    }
}
