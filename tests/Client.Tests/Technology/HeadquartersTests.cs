/*
 * Drives the headquarters screen and its upgrade dialog through their buttons and checks what the
 * player sees and what gets sent. The constructor fills the save held by the DataCenter singleton
 * and registers a control that only records each posted UpgradeBuildingCommandEvent, so an upgrade
 * goes no further until a test calls the event's callback. A test first adjusts Save, then calls
 * OpenScreen, or OpenDialog, which goes through the screen's own upgrade button. Dispose withdraws
 * the control again, because ZRCore is shared as well.
 */
using Client.Startup.Launching;
using Client.Technology.Headquarters;
using Client.Tests.Support;
using Client.Troops.Camp;
using Framework.Controls;

namespace Client.Tests.Technology;

public sealed class HeadquartersTests : InterfaceTest
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so this list starts empty and
    /// Assert.Single sees the upgrades of the running case alone.
    /// </summary>
    readonly List<UpgradeBuildingCommandEvent> posted = [];
    readonly ControlWrapper control = new();

    public HeadquartersTests()
    {
        var save = DataCenter.GetInstance().GetDataSave();
        // With no cash and no medals the next upgrade is unaffordable by default; a test that
        // needs either sets it before opening a window.
        save.player = new()
        {
            level = 30,
            money = 0,
            medal = 0,
        };
        save.building = new() { commandLevel = 1 };
        (save.troops, save.defences, save.events, save.shelterTasks) = ([], [], [], []);
        (save.stat, save.loginReward, save.achievements, save.pvpEnemies, save.pvpLogs) = (new(), new(), [], [], []);
        // The first mission is won and its result seen: the save keeps it complete and playable again.
        save.campaigns = new()
        {
            [1] = new()
            {
                scheduleId = 1,
                chapters = new()
                {
                    [1] = new()
                    {
                        chapterId = 1,
                        levels = new()
                        {
                            [1] = new() { levelId = 1, complete = true },
                        },
                    },
                },
            },
        };
        // The handler only stores the event: the level in the save does not move and the sender
        // gets no answer by itself.
        control.control.Register<UpgradeBuildingCommandEvent>(posted.Add);
        ZRCore.Instance.RegsiterControl(control);
    }

    public override void Dispose()
    {
        // The singleton outlives this instance, so a control left registered would keep collecting
        // events into the list of a finished test.
        ZRCore.Instance.UnregsiterControl();
        base.Dispose();
    }

    static DataSave Save => DataCenter.GetInstance().GetDataSave();

    /// <summary>
    /// The clock that upgrade end times are measured against: an end at Now + 100 is still running,
    /// an end at Now has run out.
    /// </summary>
    static int Now => DataCenter.GetInstance().GetServerTime();

    /// <summary>
    /// Returns right after Open, without running a frame, so a caller that measures positions or
    /// waits for fades has to step or advance the player itself.
    /// </summary>
    static UIWindowBuildingCommand OpenScreen()
    {
        var screen = UIWindowWrapper.GetWindow<UIWindowBuildingCommand>();
        screen.Open();
        return screen;
    }

    [Fact]
    public void The_screen_shows_the_level_and_hides_properties_of_nothing()
    {
        var screen = OpenScreen();
        // The screen loads the configuration of the current level while opening, which is why the
        // item can be read without a null check here.
        int top = screen.m_commandeConfItem!.GetMaxLevel();
        Assert.Equal($"LV1 /{top}", screen.lv.m_label!.Text);
        // The first level has no airfield.
        Assert.False(screen.infoPropertyLists[2].SceneObject.ActiveSelf);
        Assert.True(screen.infoPropertyLists[0].SceneObject.ActiveSelf);
        Assert.True(IsShown(screen.upgradeButton));
        Assert.True(screen.unlockItemAnchor.ActiveSelf);
        Assert.False(screen.limitStateAnchor.ActiveSelf);
        // The price of the next level stands beside the button, before the player asks to upgrade.
        int price = Conf.GetInstance().BuildingInfoCommand.IndexLevel.Find(2)!.UpgradeMoney;
        // The save stands at level 1, so the figure expected is the price of level 2, put into
        // text by the same GetMoneyText the game offers.
        Assert.True(IsShown(screen.upgradeCostResources));
        Assert.Equal(Client.Global.GetMoneyText(price), screen.upgradeCostResources.value.m_label!.Text);
    }

    [Fact]
    public void The_medals_stand_before_the_cash_as_on_the_bases_bar()
    {
        var screen = OpenScreen();
        Player.Step();
        var (medals, cash) = (
            screen.medalResourceBar.SceneObject.GetUIRect(),
            screen.moneyResourceBar.SceneObject.GetUIRect()
        );
        // Bars that merely touch pass, since an equal edge is allowed; an overlap or the reverse
        // order fails and prints both areas.
        Assert.True(
            medals.ScreenArea.XMax <= cash.ScreenArea.XMin,
            $"the medals {medals.ScreenArea} stand right of the cash {cash.ScreenArea}"
        );
    }

    [Fact]
    public void The_bars_show_the_players_own_medals_and_cash()
    {
        (Save.player.medal, Save.player.money) = (1234, 56789);
        var screen = OpenScreen();
        Player.Step();
        // ShownFigure turns the label's text back into a number, so the check does not depend on
        // how the figure is written.
        Assert.Equal(1234, UIValueLerp.ShownFigure(screen.medalResourceBar.value.m_label!.Text));
        Assert.Equal(56789, UIValueLerp.ShownFigure(screen.moneyResourceBar.value.m_label!.Text));
    }

    [Fact]
    public void At_the_top_level_only_the_limit_shows()
    {
        // The highest level is read from the configuration of the current one, so the test keeps
        // working when levels are added.
        Save.building.commandLevel = ZR.GetSingleton<IDataAdapter>().GetCurCommandConfItem().GetMaxLevel();
        var screen = OpenScreen();
        Assert.True(screen.limitStateAnchor.ActiveSelf);
        Assert.False(screen.unlockItemAnchor.ActiveSelf);
        Assert.False(IsShown(screen.upgradeButton) || IsShown(screen.upgradeCostResources));
        Assert.All(screen.levelMaxHideList, hidden => Assert.False(hidden.ActiveSelf));
    }

    [Fact]
    public void An_upgrade_that_runs_out_closes_the_screen_once()
    {
        // Status and end time belong together: the status marks the upgrade as running, and the
        // end 100 ahead keeps it so while the progress view is checked.
        Save.building.commandUpgradeStatus = DataSave.Building.Upgrading;
        Save.building.commandUpgradeTime = Now + 100;
        var screen = OpenScreen();
        LetFadesEnd();
        Assert.True(screen.doingStateAnchor.ActiveSelf);
        Assert.NotEmpty(screen.sliderValue.m_label!.Text);

        // Pulling the end back to the present replaces the wait; the second that follows has to
        // cover both noticing the end and fading out.
        Save.building.commandUpgradeTime = Now;
        Player.Advance(1);
        // Closing again every frame would keep restarting the fade, and the screen would never go.
        Assert.False(screen.SceneObject.ActiveSelf);
        Assert.True(UIWindowWrapper.GetWindow<UIWindowUnitBaseInfo>().SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Needs a level below the top one, where the upgrade button shows. The wait passes
    /// UIWindow.UnseenSeconds by a tenth of a second, so callers may press the commit button as
    /// soon as this returns.
    /// </summary>
    UIWindowBuildingCommandUpgrade OpenDialog()
    {
        var screen = OpenScreen();
        screen.upgradeButton.Click();
        var dialog = UIWindowWrapper.GetWindow<UIWindowBuildingCommandUpgrade>(null, CanvasNames.Over);
        Assert.True(dialog.SceneObject.ActiveSelf);
        // The player sees the price before pressing.
        Player.Advance(UIWindow.UnseenSeconds + 0.1f);
        return dialog;
    }

    [Fact]
    public void With_enough_cash_the_upgrade_is_sent_and_the_screen_closes()
    {
        var next = ZR.GetSingleton<IDataAdapter>().GetCommandConfItem(2);
        // Cash exactly equal to the cost is the smallest amount that pays without medals, so this
        // also covers the boundary.
        Save.player.money = next.GetCost().Get(ZREnum.ResourceType.Steel);
        var dialog = OpenDialog();
        Assert.True(dialog.canUpgradeAnchor.ActiveSelf);
        Assert.False(dialog.buildingUpgradeNeedAnchor.ActiveSelf);
        // An upgrade that takes no time shows no time, nor a clock without one.
        Assert.Equal(next.GetTime() >= 1, IsShown(dialog.upgradeTime));
        // The parent of the time label is checked too, because hiding the label alone would leave
        // the clock picture beside it.
        Assert.Equal(next.GetTime() >= 1, dialog.upgradeTime.SceneObject.Parent!.ActiveInHierarchy);
        dialog.upgradeCommitButton.Click();
        Assert.Equal(0, Assert.Single(posted).useMedal);
        // Sending closes the screen underneath, while the dialog stays up until the answer
        // arrives; only the callback with true lets it go.
        LetFadesEnd();
        Assert.False(UIWindowWrapper.GetWindow<UIWindowBuildingCommand>().SceneObject.ActiveSelf);
        Assert.True(dialog.SceneObject.ActiveSelf);
        posted[0].callback?.Invoke(true);
        LetFadesEnd();
        Assert.False(dialog.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// The first case holds exactly the medals needed, the second one fewer, so the two stand on
    /// either side of the limit.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void Medals_equal_to_the_price_of_the_missing_cash_pay_for_it_and_fewer_lead_to_the_shop(
        int spare,
        bool paid
    )
    {
        var next = ZR.GetSingleton<IDataAdapter>().GetCommandConfItem(2);
        int cash = next.GetCost().Get(ZREnum.ResourceType.Steel);
        // Integer division leaves the larger half missing when the cost is odd: of a cost of 5 the
        // player holds 2 and lacks 3, hence cash - cash / 2 below.
        Save.player.money = cash / 2;
        int price = ZR.GetSingleton<IDataAdapter>()
            .GetResource(new Resource(ZREnum.ResourceType.Steel, cash - cash / 2), 0, 0)
            .Get(ZREnum.ResourceType.Medal);
        Save.player.medal = price + spare;
        var dialog = OpenDialog();
        dialog.upgradeCommitButton.Click();
        var shortage = UIWindowWrapper.GetWindow<UIWindowDialog>(null, CanvasNames.Dialog);
        Assert.True(shortage.SceneObject.ActiveSelf);
        // The right button accepts paying the shortfall with medals; whether that sends the
        // upgrade or leads to the shop depends on the medals held.
        shortage.rightButton.Click();
        LetFadesEnd();
        // The server takes the upgrade only where the medals offered cover its own price of the shortfall.
        Assert.Equal(DataSave.CalcMoneyShortfallMedals(cash / 2, cash, Conf.GetInstance()), price);
        if (paid)
            Assert.Equal(price, Assert.Single(posted).useMedal);
        else
        {
            Assert.Empty(posted);
            Assert.False(dialog.SceneObject.ActiveSelf);
            Assert.False(UIWindowWrapper.GetWindow<UIWindowBuildingCommand>().SceneObject.ActiveSelf);
            // The shop dialog is expected only where purchases are available; elsewhere the
            // windows close and nothing replaces them.
            Assert.Equal(
                LaunchApp.PurchasesAvailable,
                UIWindowWrapper.GetWindow<UIWindowLackIAPDialog>(null, CanvasNames.Dialog).SceneObject.ActiveSelf
            );
        }
    }

    [Fact]
    public void A_level_out_of_reach_shows_what_it_still_needs_in_place_of_the_commit()
    {
        // The second level asks nothing but money, so the third is the first that a new player may not reach.
        (Save.player.level, Save.building.commandLevel) = (1, 2);
        // Without campaigns no mission counts as won, so the battle requirement shows next to the
        // one for the player's level.
        Save.campaigns.Clear();
        var dialog = OpenDialog();
        Assert.False(dialog.canUpgradeAnchor.ActiveSelf);
        Assert.True(dialog.buildingUpgradeNeedAnchor.ActiveSelf);
        Assert.True(IsShown(dialog.playerLevel));
        Assert.True(IsShown(dialog.battleUnlock));
        Assert.False(IsShown(dialog.upgradeCommitButton));
    }
}
