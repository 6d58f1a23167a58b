using Client.WorldMapClassic.Missions;
using Client.WorldMapClassic.Windows;
using ZRData.Save;
using ZRGame.Flow;

namespace Journeys.WorldMap;

/// <summary>
/// A point of money beside the first chapter is tapped on the first map, and its money reaches the player; then the
/// first map's spy window and its war reports.
/// </summary>
sealed class MoneyPointJourney : GameJourney
{
    const int Amount = 350;

    protected override void Play()
    {
        LogInAsGuest();
        EditSave(save =>
        {
            save.player.newbieStatus = Client.Guide.Skipper.ZRSkipNewbie.DoneStatus;
            save.player.newbieStatusSub = 0;
            save.loginReward.status.Clear();
            save.achievements = [];
            var chapter = new DataSave.CampaignChapter { chapterId = 1 };
            chapter.levels[1] = new DataSave.CampaignLevel { levelId = 1 };
            save.campaigns[1] = new DataSave.CampaignSchedule { scheduleId = 1, chapters = { [1] = chapter } };
            save.resources["crossroads"] = new DataSave.Resource { resourceId = "crossroads", value = Amount };
        });
        int before = Gate.GetDataSave().player.money;
        Enter(SceneKeys.MapClassic);
        Player.Advance(3);

        var button = Player.Find<MapResourceMissionButton>();
        Look("money-point");
        Player.Tap(button);
        Player.WaitUntil(() => !button.IsAlive(), 10, "the point to be collected");
        Assert.Equal(before + Amount, Gate.GetDataSave().player.money);
        Assert.Empty(Gate.GetDataSave().resources);

        // No map lays out spy nodes: the developer's way opens the first map's spy window over it.
        UIWindowSpyDispatch.OpenForDeveloper();
        var spies = Player.Find<UIWindowSpyDispatch>();
        Look("mapclassic-spy-window");
        Player.Tap("BACK TO THE MAP");
        Player.WaitUntil(() => !spies.SceneObject.ActiveInHierarchy, 5, "the spy window to close");

        // The first map's own battle log.
        Player.Tap("BtnBattleLog");
        Player.WaitForText("No one has attacked your base yet.");
        Look("mapclassic-war-reports");
    }
}
