using Client.WorldMap2;
using Client.WorldMap2.Missions;
using ZRData.Save;
using ZRGame.Flow;

namespace Journeys.Startup;

/// <summary>
/// A player on the map of the server program run alone searches for rivals, and the program stops just as the search
/// is sent: the game says the line is down, and once the program is back and the player reconnects, the map shows the
/// bases and the count of searches that the server kept, the search counted once if at all. A search by the button
/// after the reconnect is counted once and shows its bases.
/// </summary>
sealed class SearchAcrossARestartJourney : Guide.SkippedRoadJourney
{
    protected override bool OnTheServerProgram => true;

    protected override bool ServerProgramForDevelopers => true;

    static DataSave Save => Gate.GetDataSave();

    protected override void Play()
    {
        SkipPastTheGuide();
        Enter(SceneKeys.Map);
        Player.Advance(3);
        FlyIntoTheFirstChapter();
        int account = Gate.GetAccountId();
        var (searches, offered) = (Save.player.enemyRefreshCount, Offered());

        Gate.PvPRefresh(searches, null);
        ServerProgram!.Stop();
        Player.WaitForText("The line to headquarters is down", 30);
        Assert.Equal(SceneKeys.Disconnect, State.GetSwitchCurrent());
        Look("search-cut-off");

        ServerProgram.ComeBack();
        Player.Tap("RECONNECT");
        LogInAgain();
        Player.WaitUntil(
            () => State.GetSwitchCurrent() is SceneKeys.Home or SceneKeys.Map,
            60,
            "the game after the reconnect"
        );
        Assert.Equal(account, Gate.GetAccountId());
        int kept = Save.player.enemyRefreshCount;
        Console.WriteLine($"Searches before the stop {searches}, after the reconnect {kept}");
        Assert.True(kept == searches || kept == searches + 1, $"{searches} searches became {kept}");
        Assert.Equal(kept != searches, Offered() != offered);

        if (State.GetSwitchCurrent() != SceneKeys.Map)
            Enter(SceneKeys.Map);
        Player.Advance(3);
        FlyIntoTheFirstChapter();
        WaitForTheMapToTakeTouches();
        TheMapShowsTheBasesOnOffer();
        var kept0 = NVMissionManager.Instance!.GetPVPMission(Save.pvpEnemies[0].combatId)!;
        Client.WorldMap2.Camera.NVMapMainCameraManager.Instance!.CentreOn(kept0.SceneObject.Position);
        Player.Advance(3);
        Look("search-after-reconnect");
        SearchByTheButton(kept);
        Look("search-by-the-button");
    }

    void SearchByTheButton(int before)
    {
        string offered = Offered();
        Player.Tap(NVWorldMapManager.Instance!.BtnSearchPvP!);
        Player.Advance(1);
        if (NVMissionManager.Instance!.searchConfirmWindow is { SceneObject.ActiveInHierarchy: true } confirm)
        {
            Player.Tap(confirm.btnSearch);
            Player.Advance(1);
        }
        Player.WaitUntil(() => Save.player.enemyRefreshCount > before, 20, "the server's answer to the search");
        Player.Advance(2);
        Assert.Equal(before + 1, Save.player.enemyRefreshCount);
        Assert.NotEqual(offered, Offered());
        WaitForTheMapToTakeTouches();
        TheMapShowsTheBasesOnOffer();
    }

    void TheMapShowsTheBasesOnOffer()
    {
        foreach (var enemy in Save.pvpEnemies)
            Player.WaitUntil(
                () => NVMissionManager.Instance!.GetPVPMission(enemy.combatId) is not null,
                20,
                $"the marker of {enemy.combatId}"
            );
        // The bases of a search whose answer the stop cut off are fetched as the map shows them, or their cards are blank.
        foreach (var enemy in Save.pvpEnemies)
            Player.WaitUntil(
                () => Gate.GetDataFile().GetFilePvP(enemy.fileId) is not null,
                20,
                $"the base of {enemy.combatId}"
            );
    }

    static string Offered() => string.Join(",", Save.pvpEnemies.Select(one => one.combatId));
}
