using Client.Guide;
using Client.Shop.Reports;
using Client.WorldMap2.Missions;
using Server.Game;
using ZRData.Save;
using ZRGame.Flow;

namespace Journeys.Guide;

/// <summary>
/// A player in the guide has posted a garrison, and another player raids it twice, once held and once lost, while the
/// guide leads him on: back on the map the reports button tells of the two raids, it opens under the guide's cover,
/// the list shows both with no hand over it, and once it has closed the guide's hand is back and leads on.
/// </summary>
sealed class RaidedInTheGuideJourney : SkippedRoadJourney
{
    const string LevelLine = "Tap the battle to read its orders";
    const string Raider = "Oberst Brandt";
    const int Post = 1;

    static SceneObject ReportsButton =>
        Client.WorldMap2.Canvas.NVUIMapCanvas.Instance!.m_objWndMap!.Find(MapLabelCovers.BattleLogButton)!;

    static bool ReportsShow =>
        SceneObject.FindComponent<UIWindowStaffReport>() is { SceneObject.ActiveInHierarchy: true };

    bool HandOnTheLevel =>
        State.GetSwitchCurrent() == SceneKeys.Map
        && Player.Shows(LevelLine)
        && !GuideWaysOn.IsHolding
        && GuideFollower.Hands.Count == 1;

    protected override void Play()
    {
        SkipTo((90, 0));
        // The raids are filed on the server by another's work, while this player plays: his client is not told.
        int now = Gate.GetServerTime();
        Server.EditSave(
            Gate.GetAccountId(),
            save =>
            {
                save.shelterTasks[Post] = new DataSave.ShelterTask
                {
                    shelterTaskId = Post,
                    state = 1,
                    timeClaim = now + Garrison.Period,
                };
                save.shelterTaskCurrent = Post;
                save.pvpLogs =
                [
                    Raid("won", DataSave.PvPLog.Won, now - 60, -21),
                    Raid("held", DataSave.PvPLog.Lost, now - 600, 9),
                ];
            }
        );
        Assert.Empty(Gate.GetDataSave().pvpLogs);

        var follower = new GuideFollower(Player, Look) { Fight = Fight };
        follower.FollowUntil(() => HandOnTheLevel, "the map's hand on the third level");
        Player.WaitUntil(
            () => Client.Cards.GameUIBlueprintChest3.UIBlueprintChestWnd is null,
            10,
            "the level-up's chest to close"
        );
        var badge = ReportsButton.GetComponent<MapReportsBadge>()!;
        Player.WaitUntil(() => badge.badge.ActiveInHierarchy, 20, "the reports' badge");
        Assert.Equal("2", badge.count.Text);
        Player.Advance(1);
        Look("raided-badge-in-the-guide");

        // The guide's cover lies over the button, and passes a tap on it on.
        Assert.False(HeldTap.HoldsAt(GameDriver.PositionOf(ReportsButton)), "the guide holds the reports button");
        int held = HeldTap.Count;
        Player.TapAt(GameDriver.PositionOf(ReportsButton));
        Player.WaitUntil(() => ReportsShow, 20, "the reports' list");
        Player.Advance(1);
        Assert.Equal(held, HeldTap.Count);
        Assert.Empty(GuideFollower.Hands);
        Assert.True(Player.Shows("Win") && Player.Shows("Lose"), string.Join(" | ", Player.Texts));
        Look("raided-reports-in-the-guide");

        // Read, the badge goes; closed, the list gives the map back to the guide's hand, which leads on.
        Player.WaitUntil(() => !badge.badge.ActiveInHierarchy, 20, "the badge to go once the reports were read");
        Assert.All(Gate.GetDataSave().pvpLogs, log => Assert.Equal(DataSave.PvPLog.Read, log.read));
        Player.Press(Key.Escape);
        Player.Advance(0.5f);
        Assert.False(Player.Shows("Are you sure you want to close the game?"), "the back key asks to quit the game");
        Player.WaitUntil(() => !ReportsShow && HandOnTheLevel, 20, "the guide's hand back");
        Look("raided-hand-back");
        follower.FollowUntil(
            () =>
                Client.WorldMap2.Canvas.NVUIMapCanvas.Instance?.m_pveTaskWnd?.m_pveTaskPanel.ActiveInHierarchy == true,
            "the third level's orders"
        );
        Look("raided-guide-goes-on");
    }

    static DataSave.PvPLog Raid(string id, int result, int time, int cups) =>
        new()
        {
            logId = id,
            attackName = Raider,
            attackLevel = 6,
            combatPower = 70,
            result = result,
            shelterTaskId = Post,
            time = time,
            rewardCombatPower = cups,
            star = result == DataSave.PvPLog.Won ? 1 : 0,
        };
}
