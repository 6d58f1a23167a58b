using Client.Home.Menu;
using ZRGame.Flow;

namespace Journeys.Battle;

/// <summary>
/// The game, and the server inside it, quit in the middle of a raid: the next login counts the raid as lost, taking
/// its stamina as a lost raid's report would, and a letter says so.
/// </summary>
sealed class RaidCutOffJourney : PvPJourney
{
    protected override void Play()
    {
        LogInAsGuest();
        EditSave(save => save.player.newbieStatus = Client.Guide.UINewbieEventDefine.NewbieStatuePVE0_End);
        EnterRaid();
        Player.Tap("AutoDeploy");
        Player.Advance(1);
        Player.Tap("StartBattle");
        Player.Advance(3);
        int stamina = Gate.GetDataSave().player.cost;

        Restart();
        LogInAgain();
        Player.Advance(3);
        Assert.True(Gate.GetDataSave().player.cost < stamina, "the raid left cost no stamina");
        Enter(SceneKeys.Home);
        Player.Tap(Window<UIWindowHome>().mailButton);
        Player.WaitForText("Your unfinished attack is counted");
        Player.Tap("Your unfinished attack is counted");
        Player.WaitForText("An attack left unfinished counts as a defeat", 10);
        Look("raid-left-letter");
    }
}
