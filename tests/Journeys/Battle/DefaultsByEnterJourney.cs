using ZRGame.Flow;

namespace Journeys.Battle;

/// <summary>
/// Enter presses a screen's one default button, as in the dialogs: guest play on the first page, and Resume in the menu
/// of a paused battle, after which the battle goes on.
/// </summary>
sealed class DefaultsByEnterJourney : AttackJourney
{
    protected override void Play()
    {
        PassNotice();
        Player.WaitForText("REPORT FOR DUTY");
        Player.Advance(1);
        Look("report-for-duty");
        Player.Press(Key.Enter);
        WaitForLogin();

        EditSave(save => save.player.newbieStatus = Client.Guide.UINewbieEventDefine.NewbieStatuePVE0_End);
        EnterCampaignBattle(1, 1);
        WaitForDeployment();
        DeployAll();
        Player.Tap("StartBattle");
        Player.Advance(3);

        Player.Tap("Pause");
        Player.Advance(1);
        Assert.True(IsPaused, "a click on pause opened no menu");
        Look("paused");
        int tick = Tick;
        Player.Press(Key.Enter);
        Player.Advance(1);
        Assert.False(IsPaused || Battle.IsPausedByThePlayer, "Enter left the battle paused");
        Assert.True(Tick > tick);
    }
}
