using ZRData.Save;
using ZRGame.Flow;
using static Journeys.WorldMap.MapSteps;

namespace Journeys.WorldMap;

/// <summary>A fresh account's first sight of the map, under the guide's light on the first chapter.</summary>
sealed class MapFirstSightJourney : GameJourney
{
    protected override void Play()
    {
        LogInAsGuest();
        EditSave(save =>
        {
            (save.player.newbieStatus, save.player.newbieStatusSub) = (71, 0);
            save.campaigns[1] = new DataSave.CampaignSchedule { scheduleId = 1, chapters = { [1] = Chapter(1, 0) } };
        });
        Enter(SceneKeys.Map);
        Player.WaitUntil(() => Player.Exists("Tap the chapter to open it"), 30, "the guide's first words on the map");
        Player.Advance(3);
        Look("map-first-sight");
    }
}
