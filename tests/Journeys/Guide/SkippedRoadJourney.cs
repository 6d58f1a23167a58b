using Client.Guide.Skipper;
using Client.Hud.Results;
using Client.WorldMap2.Missions;
using Salient;
using ZRData.Save;
using ZRData.Tables;
using ZRGame.Flow;

namespace Journeys.Guide;

/// <summary>A journey on the guide's road that begins where the skipper's commands leave a new account.</summary>
abstract class SkippedRoadJourney : RoadJourney
{
    bool skipping;

    /// <summary>A developer only while the skipper runs: the server takes its reports of fights only from one.</summary>
    protected override GameOptions Options => new() { Developer = skipping };

    static int Sub => Gate.GetDataSave().player.newbieStatusSub;

    /// <summary>Takes the account to a point of the guide by the skipper's commands, then starts the game again on it.</summary>
    /// <param name="levelUpsSeen">
    /// Whether the lessons' level-ups count as seen on the way; else the game shows them, as one, where it next can.
    /// </param>
    protected void SkipTo((int Status, int Sub) start, bool levelUpsSeen = true)
    {
        (FollowsRouting, skipping) = (false, true);
        Restart();
        LogInAsGuest();
        var skipper = ZRSkipNewbie.Instance;
        (skipper.skipState, skipper.skipSubState) = start;
        skipper.SkipNewbie();
        Player.WaitUntil(() => !skipper.IsSkipping, 120, $"the skip to {start}");
        Assert.False(skipper.Failed, $"the skip to {start} failed at {Status}.{Sub}");
        if (levelUpsSeen)
            TakeTheLessonsLevelUps();
        (FollowsRouting, skipping) = (true, false);
        Restart();
        LogInAgain();
        AwaitTheAccount();
    }

    /// <summary>Takes the account to the start of a lesson, and a follower of the guide from there that fights nothing.</summary>
    protected GuideFollower FollowFrom(int status)
    {
        SkipTo((status, 0));
        return new GuideFollower(Player, Look) { Fight = _ => { } };
    }

    /// <summary>Follows the guide until one of its lines shows, and looks at the screen once the line has settled.</summary>
    protected void FollowToLine(GuideFollower follower, string line, string what, string look)
    {
        follower.FollowUntil(() => Player.Shows(line), what);
        Player.Advance(1);
        Look(look);
    }

    /// <summary>Loses the battle under way at once, and waits for its defeat to settle on the screen.</summary>
    protected GameUISettlementDefeat LoseAtOnce()
    {
        Battle.OnPvEFail();
        Player.WaitUntil(
            () => SceneObject.FindComponent<GameUISettlementDefeat>() is { SceneObject.ActiveInHierarchy: true },
            30,
            "the defeat"
        );
        Player.Advance(2);
        return SceneObject.FindComponent<GameUISettlementDefeat>()!;
    }

    /// <summary>
    /// Follows a defeat's BASE to the base and waits there for the screen that it promised, once the day's drop and
    /// whatever else the base brings up have been taken (and those that a loaded server's late answers bring up meanwhile),
    /// since the way opens only after they have gone.
    /// </summary>
    protected void FollowToTheBase(GameUISettlementDefeat defeat, Func<bool> opened, string what)
    {
        Player.TapAt(GameDriver.PositionOf(defeat.btnGotoBase.SceneObject));
        WaitForScene(SceneKeys.Home);
        Journeys.WorldMap.MapSteps.TakeWhatPopsUp(Player, talks: false);
        Journeys.WorldMap.MapSteps.WaitTakingWhatPopsUp(Player, opened, 60, what);
        Player.Advance(1);
    }

    /// <summary>The same for a defeat whose cash forms a troop: the forming screen that it opens.</summary>
    protected Client.Technology.Creation.UIWindowArmyTroopsCreate FollowToTheForming(GameUISettlementDefeat defeat)
    {
        FollowToTheBase(
            defeat,
            () =>
                SceneObject.FindComponent<Client.Technology.Creation.UIWindowArmyTroopsCreate>()
                    is { SceneObject.ActiveInHierarchy: true },
            "the base to open the forming of a troop"
        );
        return SceneObject.FindComponent<Client.Technology.Creation.UIWindowArmyTroopsCreate>()!;
    }

    /// <summary>Takes the account past the whole guide, and waits for the base or the map that it comes back to.</summary>
    protected void SkipPastTheGuide()
    {
        SkipTo((ZRSkipNewbie.DoneStatus, 0));
        Player.WaitUntil(
            () => State.GetSwitchCurrent() is SceneKeys.Home or SceneKeys.Map,
            60,
            "the base or the map past the guide"
        );
    }

    /// <summary>Where a garrison made up by a journey stands its headquarters on the post's grid.</summary>
    protected const int GarrisonGrid = 10;

    /// <summary>The game's seconds that a raid fought to its end is given.</summary>
    protected const float RaidFightSeconds = 400;

    /// <summary>The headquarters alone, at the first post that the base offers.</summary>
    protected void StationTheHeadquarters()
    {
        var save = Gate.GetDataSave();
        Assert.True(save.shelterTasks.Count > 0, "the base offers no post to station a garrison at");
        int post = save.shelterTasks.Keys.Min();
        DataSave.PvPTroop[] layout =
        [
            new()
            {
                unitId = UnitIds.Headquarters,
                unitLevel = save.building.commandLevel,
                position = GarrisonGrid,
            },
        ];
        Command(done => Gate.PvPDefense(post, "", layout, 0, done));
        Assert.Equal(post, Gate.GetDataSave().shelterTaskCurrent);
    }

    /// <summary>Searches until the other player is among the opponents: real players come before made-up ones.</summary>
    protected DataSave.PvPEnemy FindTheRival(int defender)
    {
        Command(done => Gate.PvPRefresh(Gate.GetDataSave().player.enemyRefreshCount, done));
        var found = Gate.GetDataSave().pvpEnemies.Find(one => one.accountId == defender);
        Assert.True(
            found is not null,
            $"the search offers {string.Join(", ", Gate.GetDataSave().pvpEnemies.Select(one => one.accountId))}, not {defender}"
        );
        return found;
    }

    /// <summary>
    /// The orders on a rival's base, opened from the base on the world map as a player opens them, with the raid
    /// lesson's pages read before.
    /// </summary>
    protected Client.WorldMap2.Windows.NVUIWindowPVPTask OpenTheRivalsOrders(int defender)
    {
        Enter(SceneKeys.Map);
        NVPvPButton? button = null;
        Player.WaitUntil(
            () =>
                (
                    button = SceneObject
                        .FindComponents<NVPvPButton>()
                        .FirstOrDefault(one =>
                            (one.m_PVPMissionCmp?.MissionData as NVPVPMissionData)?.AccountId == defender
                        )
                )
                    is not null,
            20,
            "the rival's base on the map"
        );
        ZRGame.Downloads.DataCache.GetInstance().SetString(Gate.GetAccountId(), "PvPTeach_1", "1");
        button!.OnClick();
        var orders = Client.WorldMap2.Canvas.NVUIMapCanvas.Instance!.m_pvpTaskWnd!;
        Player.WaitUntil(() => orders.m_pvpTaskPanel.ActiveInHierarchy, 10, "the rival's orders");
        Player.Advance(1);
        return orders;
    }
}
