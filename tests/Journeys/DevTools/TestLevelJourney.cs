using Client.DevTools.Prompt;
using Client.Hud.Results;
using Journeys.Battle;
using Salient;
using ZRData.Save;
using ZRGame.Flow;
using static Journeys.WorldMap.MapSteps;

namespace Journeys.DevTools;

/// <summary>
/// A developer on an account in the last schedule tests 1-1, long won, by the map's "Test PvE" and wins it by the
/// battle's win button: the win counts, as one of a level that the account has open.
/// </summary>
sealed class TestLevelJourney : AttackJourney
{
    protected override GameOptions Options => new() { Developer = true };

    protected override void Play()
    {
        LogInAsGuest();
        EditSave(save =>
        {
            (save.player.newbieStatus, save.player.newbieStatusSub) = (Client.Guide.Skipper.ZRSkipNewbie.DoneStatus, 0);
            save.loginReward.status.Clear();
            save.achievements = [];
            for (int schedule = 1; schedule <= 3; schedule++)
                save.campaigns[schedule] = new DataSave.CampaignSchedule
                {
                    scheduleId = schedule,
                    complete = true,
                    chapters = { [schedule] = Chapter(schedule, 0, complete: true) },
                };
            save.campaigns[1].chapters[1] = Chapter(1, 1);
            save.campaigns[4] = new DataSave.CampaignSchedule { scheduleId = 4, chapters = { [4] = Chapter(4, 0) } };
        });
        Enter(SceneKeys.Map);
        Player.Advance(3);

        var button = Player.Find<MapJustTestButton>();
        button.input = "1-1";
        button.OnClick();
        WaitForScene(SceneKeys.GameAttack);
        WaitForDeployment();
        DeployAll();
        Player.Tap("StartBattle");
        Player.WaitForText("towards the enemy");
        Player.Tap("WinTest");
        Player.WaitUntil(() => SceneObject.FindComponent<GameUISettlementVictory>() is not null, 30);
        Player.Advance(3);
        Look("devtools-test-level-won");
        Assert.False(Player.Shows("NOT COUNTED"), string.Join(" | ", Player.Texts));
        Assert.False(Player.Shows("is not open on this account"), string.Join(" | ", Player.Texts));
    }
}
