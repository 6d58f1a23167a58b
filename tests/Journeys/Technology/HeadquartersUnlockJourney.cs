using Client.Guide;
using Client.Home.Scene;
using Client.Technology.Headquarters;
using Client.UI.Windows;
using Salient;
using ZRGame.Flow;

namespace Journeys.Technology;

/// <summary>
/// At the base, by clicks: the headquarters raised to its third level, whose screen brings the heading of what it
/// opens together with the first card, never over an empty row.
/// </summary>
class HeadquartersUnlockJourney : GameJourney
{
    const int FromLevel = 2;

    static ZRSceneHome3 Home => ZRSceneHome3.Current!;

    /// <summary>Where the player stands on the guide's road: past it, unless a journey plays the level during it.</summary>
    protected virtual int GuideStatus => Client.Guide.Skipper.ZRSkipNewbie.DoneStatus;

    protected override GameOptions Options => new() { Developer = true };

    protected override void Play()
    {
        LogInAsGuest();
        EditSave(save =>
        {
            (save.player.newbieStatus, save.player.level) = (GuideStatus, 30);
            (save.building.commandLevel, save.player.money) = (FromLevel, 2_000_000);
            save.loginReward.status.Clear();
            // The third level asks for missions of the first chapter.
            HeadquartersJourney.WinTheFirstChapter(save);
        });
        Enter(SceneKeys.Home);
        Player.Advance(2);
        Journeys.Shop.MedalPopups.PassAll(Player);

        StartTheUpgrade();
        SeeTheNewLevel();
    }

    /// <summary>Orders the headquarters' next level by clicks, and gives back its screen, where the countdown shows.</summary>
    protected UIWindowBuildingCommand StartTheUpgrade()
    {
        Player.Tap(Home.GetCommand()!.GetSceneNode());
        var screen = WindowInPlace<UIWindowBuildingCommand>();
        Player.WaitUntil(() => screen.SceneObject.ActiveInHierarchy);
        Player.Advance(1);
        Look("hq-screen-opens");
        ThePinKeepsOffTheRows(screen);
        Player.Tap("UPGRADE");
        var dialog = WindowInPlace<UIWindowBuildingCommandUpgrade>();
        Player.WaitUntil(() => dialog.SceneObject.ActiveInHierarchy);
        Player.Advance(0.5f);
        Player.Tap("BUILD");
        Player.WaitUntil(() =>
            Gate.GetDataSave().building.commandUpgradeStatus == ZRData.Save.DataSave.Building.Upgrading
        );
        Player.WaitUntil(() => !dialog.SceneObject.ActiveInHierarchy);
        Player.Advance(1);
        return screen;
    }

    /// <summary>The brass pin between the rows of new units and of new models stands clear of both and their scroll bars.</summary>
    internal static void ThePinKeepsOffTheRows(UIWindowBuildingCommand screen)
    {
        var pin = screen.unlockHideList[1];
        if (!pin.ActiveInHierarchy)
            return;
        var at = pin.GetUIRect().ScreenArea;
        foreach (var row in (SceneObject[])[screen.unlockTypeItemAnchor, screen.unlockModelItemAnchor])
            Assert.False(at.Overlaps(row.GetUIRect().ScreenArea), $"the pin at {at} stands on the row {row.Name}");
    }

    protected static UIWindowCommandUnlock LevelUp => WindowInPlace<UIWindowCommandUnlock>();

    /// <summary>Brings the upgrade's end forward, and waits for the screen of the new level.</summary>
    protected void FinishTheUpgrade()
    {
        int left = Gate.GetDataSave().building.commandUpgradeTime - Gate.GetServerTime();
        Command(done => Gate.PlayerTestClockForward(left + 1, done));
        Command(Gate.PlayerDataUpdate);
        Player.WaitUntil(() => UIWindowCommandUnlock.IsOpen, 60, "the headquarters' new level");
    }

    protected virtual void SeeTheNewLevel()
    {
        FinishTheUpgrade();
        var levelUp = LevelUp;
        Assert.Equal(FromLevel + 1, Gate.GetDataSave().building.commandLevel);
        Assert.NotEmpty(levelUp.m_unlockUnitSmallIconInstance);

        Player.Advance(1.5f);
        Assert.False(levelUp.text4.SceneObject.ActiveInHierarchy, "the heading stands over no card");
        Look("hq3-levelup-opening");
        Player.WaitUntil(
            () => levelUp.m_unlockUnitSmallIconInstance.Any(card => card.ActiveInHierarchy),
            10,
            "the first new card"
        );
        Assert.True(levelUp.text4.SceneObject.ActiveInHierarchy, "the first card came without its heading");
        Player.Advance(0.5f);
        Look("hq3-levelup-first-card");
        Player.WaitUntil(() => levelUp.commitButton.SceneObject.ActiveInHierarchy, 30);
        Player.Advance(1);
        Look("hq3-levelup");
        Player.Tap(levelUp.m_unlockUnitSmallIconInstance[^1]);
        Player.WaitUntil(() => levelUp.unlockUnitShowAnchor.ActiveInHierarchy);
        Player.Advance(1);
        Look("hq3-levelup-defence");
        Player.Tap(levelUp.frontButton);
        Player.Advance(1);
        Look("hq3-levelup-unit");
        Player.Tap(levelUp.closeShowButton);
        Player.WaitUntil(() => !levelUp.unlockUnitShowAnchor.ActiveInHierarchy);
        Player.Tap("CARRY ON");
        Player.WaitUntil(() => !levelUp.SceneObject.ActiveInHierarchy);
        Player.Advance(1);
    }
}
