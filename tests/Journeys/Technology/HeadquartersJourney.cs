/*
 * Drives the game through its screens to raise the headquarters from level 9 to 10 and then a
 * Strongpoint's reform by one, checking windows and the save along the way. Play prepares the
 * save, enters the base and runs the steps in a fixed order, each starting and ending at the base
 * with its windows closed. The order matters because the Strongpoint's last step opens only at the
 * level the headquarters gains midway. The steps hand nothing to each other directly: what one
 * leaves in the save and on the server's clock is what the next one builds on.
 */
using Client.Guide;
using Client.Home.Scene;
using Client.Technology.Headquarters;
using Client.Troops.Commit;
using Client.Troops.Defences;
using Client.UI.Windows;
using Salient;
using ZRGame.Flow;

namespace Journeys.Technology;

/// <summary>
/// At the base, by clicks: a defence's detail, the headquarters' screen and its upgrade, which the clock ends while
/// the player waits, and the level-up screen that the server's news opens.
/// </summary>
sealed class HeadquartersJourney : GameJourney
{
    const int Strongpoint = ZRData.Tables.UnitIds.Strongpoint;

    /// <summary>
    /// Looked up anew at each use, so it follows the scene that is current. It holds a scene only
    /// once the base has been entered, so the steps that read it come after Enter in Play.
    /// </summary>
    static ZRSceneHome3 Home => ZRSceneHome3.Current!;

    protected override GameOptions Options => new() { Developer = true };

    /// <summary>Marks every mission of the first chapter won, as the headquarters' higher levels ask.</summary>
    internal static void WinTheFirstChapter(ZRData.Save.DataSave save)
    {
        // Progress already in the save is kept. Where there is none, the assignment both stores
        // the new entry and yields it, so the changes below reach the save either way.
        var schedule = save.campaigns.TryGetValue(1, out var kept)
            ? kept
            : save.campaigns[1] = new() { scheduleId = 1 };
        var chapter = schedule.chapters.TryGetValue(1, out var open)
            ? open
            : schedule.chapters[1] = new() { chapterId = 1 };
        // Mission ids start at 1, so the loop includes Count itself. An entry that already exists
        // is replaced whole, not merged.
        for (int level = 1; level <= Content.Levels.Campaign.Missions.Count; level++)
            chapter.levels[level] = new() { levelId = level, complete = true };
    }

    protected override void Play()
    {
        LogInAsGuest();
        // Level 9 leaves the headquarters one upgrade short of the 10 that SeeTheNewLevel asserts,
        // so changing it means changing that number too.
        EditSave(save =>
        {
            (save.player.newbieStatus, save.player.level) = (UINewbieEventDefine.NewbieStatuePVE0_End, 30);
            (save.building.commandLevel, save.player.money) = (9, 2_000_000);
            // One level below its top, which only the top headquarters opens.
            save.defences[Strongpoint] = new()
            {
                unitId = Strongpoint,
                level = 9,
                grade = 1,
                reform = 8,
            };
            save.loginReward.status.Clear();
            // The missions that the top level asks for are won: the whole first chapter.
            HeadquartersJourney.WinTheFirstChapter(save);
        });
        Enter(SceneKeys.Home);
        Player.Advance(2);
        Journeys.Shop.MedalPopups.PassAll(Player);
        Look("hq-base");

        SeeTheDefence();
        UpgradeTheHeadquarters();
        SeeTheNewLevel();
        UpgradeTheDefenceToTheTop();
    }

    void SeeTheDefence()
    {
        Journeys.Shop.MedalPopups.PassAll(Player);
        Player.Tap(Home.GetDefence(Strongpoint)!.GetSceneNode());
        var detail = WindowInPlace<UIWindowDefenceShow>();
        Player.WaitUntil(() => detail.SceneObject.ActiveInHierarchy);
        Player.Advance(1);
        Look("hq-defence-detail");
        Player.Tap("BACK");
        Player.WaitUntil(() => !detail.SceneObject.ActiveInHierarchy);
    }

    void UpgradeTheDefenceToTheTop()
    {
        Journeys.Shop.MedalPopups.PassAll(Player);
        Player.Tap(Home.GetDefence(Strongpoint)!.GetSceneNode());
        var detail = WindowInPlace<UIWindowDefenceShow>();
        Player.WaitUntil(() => detail.SceneObject.ActiveInHierarchy);
        Player.Advance(1);
        Player.Tap(detail.advanceButton);
        var panel = WindowInPlace<UIWindowCompleteEffect1>();
        Player.WaitUntil(() => panel.SceneObject.ActiveInHierarchy);
        Player.Advance(1.5f);
        Look("hq-defence-commit");
        // Read before the tap, so the wait compares against the value before the upgrade: from the
        // 8 set in Play it ends at 9.
        int reform = Gate.GetDataSave().defences[Strongpoint].reform;
        Player.Tap(panel.upgradeCommitButton);
        Player.WaitUntil(() => Gate.GetDataSave().defences[Strongpoint].reform == reform + 1);
        Player.Advance(1);
        Look("hq-defence-upgraded");
        Player.Advance(5);
        Look("hq-defence-top");

        // A level that the headquarters still allows opens the commit panel even at the top, with nothing to commit.
        Player.Tap(detail.advanceButton);
        Player.WaitForText("It has reached its highest level.");
        Look("hq-defence-level-max");
        Assert.True(panel.SceneObject.ActiveInHierarchy);
        Assert.False(panel.upgradeCommitButton.IsUsable);
        // The panel lies over the detail, so it takes one BACK for each, and the first must have
        // closed its window before the second is tapped.
        Player.Tap("BACK");
        Player.WaitUntil(() => !panel.SceneObject.ActiveInHierarchy);
        Player.Advance(1);
        Player.Tap("BACK");
        Player.WaitUntil(() => !detail.SceneObject.ActiveInHierarchy);
    }

    void UpgradeTheHeadquarters()
    {
        Journeys.Shop.MedalPopups.PassAll(Player);
        Player.Tap(Home.GetCommand()!.GetSceneNode());
        var screen = WindowInPlace<UIWindowBuildingCommand>();
        Player.WaitUntil(() => screen.SceneObject.ActiveInHierarchy);
        Player.Advance(1);
        Look("hq-screen");
        Player.Tap("UPGRADE");
        var dialog = WindowInPlace<UIWindowBuildingCommandUpgrade>();
        Player.WaitUntil(() => dialog.SceneObject.ActiveInHierarchy);
        Player.Advance(0.5f);
        Look("hq-upgrade-dialog");
        Player.Tap("BUILD");
        // The save's status shows that the upgrade has begun; the dialog's closing is waited for
        // separately, so that the next tap reaches the base.
        Player.WaitUntil(() =>
            Gate.GetDataSave().building.commandUpgradeStatus == ZRData.Save.DataSave.Building.Upgrading
        );
        Player.WaitUntil(() => !dialog.SceneObject.ActiveInHierarchy);
        Player.Advance(1);
        Look("hq-building");

        Journeys.Shop.MedalPopups.PassAll(Player);
        Player.Tap(Home.GetCommand()!.GetSceneNode());
        Player.WaitUntil(() => screen.SceneObject.ActiveInHierarchy);
        Player.Advance(1);
        Assert.True(screen.doingStateAnchor.ActiveInHierarchy);
        Look("hq-screen-upgrading");
        Player.Tap("BACK");
        Player.WaitUntil(() => !screen.SceneObject.ActiveInHierarchy);
    }

    void SeeTheNewLevel()
    {
        // Seconds until the upgrade ends, by the server's time. With an end at 1000 and the time
        // at 940, left is 60 and the clock moves on 61, one second past the end.
        int left = Gate.GetDataSave().building.commandUpgradeTime - Gate.GetServerTime();
        Command(done => Gate.PlayerTestClockForward(left + 1, done));
        // The next word with the server finds the upgrade's time over, and the server tells of it.
        Command(Gate.PlayerDataUpdate);
        var levelUp = WindowInPlace<UIWindowCommandUnlock>();
        // The window may not exist yet when it is first looked up, hence the null check and the
        // static IsOpen beside it. It is looked up again after the wait, so that the lines below
        // hold the window that opened.
        Player.WaitUntil(() => levelUp?.SceneObject.ActiveInHierarchy == true || UIWindowCommandUnlock.IsOpen, 60);
        levelUp = WindowInPlace<UIWindowCommandUnlock>();
        Assert.Equal(10, Gate.GetDataSave().building.commandLevel);
        Player.Advance(3.5f);
        Look("hq-levelup-cards");
        Player.WaitUntil(() => levelUp.commitButton.SceneObject.ActiveInHierarchy, 30);
        Player.Advance(1);
        Look("hq-levelup");
        Player.Tap("CARRY ON");
        Player.WaitUntil(() => !levelUp.SceneObject.ActiveInHierarchy);
        // The save's list of events must be empty before the journey goes on to the Strongpoint.
        Player.WaitUntil(() => Gate.GetDataSave().events.Count == 0);
        Player.Advance(1);
        Look("hq-level-ten");
    }
}
