using System.IO;
using Client.WorldMap2.Missions;
using Journeys.Guide;
using ZRData.Save;
using ZRData.Tables;
using ZRData.Texts;
using ZRGame.Flow;

namespace Journeys.Startup;

/// <summary>
/// On the server program run alone, a garrison laid out by a client that names no weather, as another client may send
/// it, is raided under the weather that its post keeps and that its owner's garrison window shows: its rival's orders
/// name that weather, where they named none and the raid was fought in clear skies under a post that its owner saw in fog.
/// </summary>
sealed class RaidUnderThePostsWeatherJourney : SkippedRoadJourney
{
    protected override bool OnTheServerProgram => true;

    /// <summary>The skipper's commands take both players past the guide.</summary>
    protected override bool ServerProgramForDevelopers => true;

    static DataSave Save => Gate.GetDataSave();

    protected override void Play()
    {
        string home = DataFolder;
        SkipPastTheGuide();
        int defender = Gate.GetAccountId();
        int post = Save.shelterTasks.Keys.Min();
        DataSave.PvPTroop[] layout =
        [
            new()
            {
                unitId = UnitIds.Headquarters,
                unitLevel = Save.building.commandLevel,
                position = GarrisonGrid,
            },
        ];
        Command(done => Gate.PvPDefense(post, "", layout, 0, done));
        string weather = Save.shelterTasks[post].weatherEffectId;
        Assert.NotEqual("", weather);

        DataFolder = Path.Combine(home, "rival");
        SkipPastTheGuide();
        Command(done => Gate.PvPRefresh(Save.player.enemyRefreshCount, done));
        var enemy = Save.pvpEnemies.Find(one => one.accountId == defender);
        Assert.True(enemy is not null, "the search does not offer the rival");
        Command(done => Gate.FileGet(enemy.fileId, done));
        Assert.Equal(weather, Gate.GetDataFile().GetFilePvP(enemy.fileId)?.weatherEffectId);

        ReadTheOrders(defender, Language.GetInstance().GetText(weather));
    }

    /// <summary>The rival's orders, opened from his base on the map, name the weather of his post.</summary>
    void ReadTheOrders(int defender, string weatherName)
    {
        var orders = OpenTheRivalsOrders(defender);
        var shown = orders
            .rtWeatherDetail.SceneObject.GetComponentsInChildren<Label>()
            .Where(label => label.SceneObject.ActiveInHierarchy)
            .Select(label => label.Text)
            .ToList();
        Assert.True(
            shown.Contains(weatherName),
            $"the orders' weather reads {string.Join(" | ", shown)}, not {weatherName}"
        );
        Look("raid-under-the-posts-weather");
    }
}
