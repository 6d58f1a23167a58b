/*
 * Drives the classic troop detail window from opening to answered request, using one tank at the
 * base. Open builds the save and the scene, registers listeners for the three request events, and
 * shows the window; the tests then click its buttons. What the window asks for is read from the
 * recorded events, and no server answers: a test completes a request itself and edits the save to
 * match the outcome. The window, its dialogs and the tests share the one save, so changing a
 * balance there alters what the next click may do.
 */
using Client.Home.Scene;
using Client.Tests.Support;
using Client.Troops.Classic;
using Framework.Controls;
using Support.Scenes;

namespace Client.Tests.Troops;

/// <summary>The classic troop detail at the base: its tabs, its checks before asking, and what follows an answer.</summary>
public sealed class ClassicDetailTests : InterfaceTest
{
    const int Tank = UnitIds.Tank;
    const string TroopId = "classic";

    readonly List<TroopUpgradeLevelEvent> upgrades = [];
    readonly List<TroopUpgradeStarEvent> stars = [];
    readonly List<TroopChangeNameEvent> names = [];
    /// <summary>
    /// Holds the event listeners while a test runs; Open registers it with ZRCore and Dispose takes
    /// it off again.
    /// </summary>
    readonly ControlWrapper control = new();

    static DataSave Save => DataCenter.GetInstance().GetDataSave();

    static ILanguageAdapter Words => ZR.GetSingleton<ILanguageAdapter>();

    /// <summary>
    /// Elite points are kept per unit group, while research points are kept per unit id, so the two
    /// balances need different keys.
    /// </summary>
    static int Group => Conf.GetInstance().UnitInfo.FindById(Tank)!.UnitGroup;

    /// <summary>
    /// The defaults leave the troop short of nothing except medals, so a test names just the
    /// balance that it wants to run out.
    /// </summary>
    UIWindowTroopsShow Open(
        int commandLevel,
        int level = 1,
        int star = 0,
        int money = 900_000,
        int medal = 0,
        int points = 400,
        int elite = 500
    )
    {
        HomeViews.Load(commandLevel);
        (Save.player.money, Save.player.medal) = (money, medal);
        Save.researchPoints[Tank] = points;
        Save.elitePoints[Group] = elite;
        // Grade and reform are taken from the model row for this level, so the saved troop agrees
        // with the configuration.
        var model = Conf.GetInstance().UnitModel.Find(Tank, level)!;
        Save.troops[TroopId] = new()
        {
            troopId = TroopId,
            troopName = "Able",
            unitId = Tank,
            level = level,
            grade = model.Grade,
            reform = model.Reform,
            star = star,
            slot = 0,
        };
        // Gives the scene time to create the troop from the save before the window looks for it.
        Player.Step(30);
        control.control.Register<TroopUpgradeLevelEvent>(upgrades.Add);
        control.control.Register<TroopUpgradeStarEvent>(stars.Add);
        control.control.Register<TroopChangeNameEvent>(names.Add);
        ZRCore.Instance.RegsiterControl(control);
        UIWindowTroopsShow.OpenForDeveloper();
        Player.Step(2);
        return UIWindowWrapper.GetWindow<UIWindowTroopsShow>();
    }

    /// <summary>
    /// ZRCore is shared between tests, so the listeners are removed before the base class clears
    /// up; otherwise later events would still reach this test's lists.
    /// </summary>
    public override void Dispose()
    {
        ZRCore.Instance.UnregsiterControl();
        base.Dispose();
    }

    static string Text(UILocalLabel label) => label.m_label!.Text;

    static UIWindowDialog Dialog => UIWindowWrapper.GetWindow<UIWindowDialog>(null, CanvasNames.Dialog);

    static UIWindowWarningDialog Warning => UIWindowWrapper.GetWindow<UIWindowWarningDialog>(null, CanvasNames.Dialog);

    [Fact]
    public void It_opens_on_the_advance_tab_previewing_the_nearest_level_and_the_info_tab_shows_the_troop_as_it_is()
    {
        var window = Open(commandLevel: 5);
        var troop = ZRSceneHome3.Current!.GetTroop(TroopId)!;
        var unit = troop.GetConfItem();
        var nearest = unit.GetCurCanUpLevelItem()[0];
        Assert.True(troop.IsOutStanding && troop.IsPreview);
        Assert.True(window.advanceAnchor.ActiveSelf);
        Assert.False(window.InfoAnchor.ActiveSelf || window.unitStarInfoAnchor.ActiveSelf);
        Assert.Equal(Words.GetGlobal("TroopsUpgrade_Lable_Title", $"{nearest.GetLevel()}"), Text(window.windowTitle));
        // The label reads need/owned, and the 400 is the default research balance given to Open.
        Assert.Equal($"{nearest.GetTroopReformReformPoint()}/400", Text(window.advanceRequire.value));
        Assert.Equal("01", Text(window.lv1));
        Assert.Equal(
            UIWindowTroopsShow.ChosenTabSprite,
            window.upgradeInfoButton.SceneObject.GetComponent<Image>()!.Sprite!.Name
        );
        // One row is expected for each gain between the present level and the nearest one, as
        // GainRows works them out.
        Assert.Equal(UIWindowTroopsShow.GainRows(unit, nearest).Count, window.upgradeProperyNameLists.Count);

        window.infoButton.Click();
        // The preview belongs to the advance tab; leaving it must return the troop to its present
        // look while the window stays open.
        Assert.False(troop.IsPreview);
        Assert.True(window.InfoAnchor.ActiveSelf && window.unitStarInfoAnchor.ActiveSelf);
        Assert.False(window.advanceAnchor.ActiveSelf);
        Assert.Equal(
            UIWindowTroopsShow.OtherTabSprite,
            window.upgradeInfoButton.SceneObject.GetComponent<Image>()!.Sprite!.Name
        );

        window.exitButton!.Click();
        LetFadesEnd();
        Assert.False(troop.IsOutStanding || troop.IsPreview);
    }

    [Fact]
    public void A_later_page_previews_its_level_and_its_whole_price_but_only_the_nearest_level_commits()
    {
        var window = Open(commandLevel: 10);
        var reachable = window.curCanUpLevelItems;
        // Paging needs two reachable levels, which is why this test opens at command level 10.
        Assert.True(reachable.Count >= 2);
        Assert.False(window.frontButton.SceneObject.ActiveSelf);
        Assert.True(window.nextButton.SceneObject.ActiveSelf);

        window.nextButton.Click();
        Assert.Equal(1, window.modelIndex);
        Assert.Equal(
            Words.GetGlobal("TroopsUpgrade_Lable_Title", $"{reachable[1].GetLevel()}"),
            Text(window.windowTitle)
        );
        Assert.True(window.frontButton.SceneObject.ActiveSelf);
        // The server raises a troop one level a step: a page two levels on has nothing to commit.
        Assert.False(window.advancedButton.SceneObject.ActiveSelf);
        Assert.Contains(window.propertyProgressAddValueLists, plus => plus.SceneObject.ActiveSelf);

        window.frontButton.Click();
        Assert.True(window.advancedButton.SceneObject.ActiveSelf);
        window.advancedButton.Click();
        // Nothing was short, so no medals are offered; Single also fails if one click sends two
        // requests.
        Assert.Equal((reachable[0].GetLevel(), 0), (upgrades.Single().level, upgrades.Single().useMedal));
    }

    [Fact]
    public void Shortfalls_are_asked_about_first_and_medals_cover_points_and_cash_together_at_the_servers_price()
    {
        // Short of both points and cash: the price covers both, or the server would refuse and end the session.
        var window = Open(commandLevel: 5, money: 0, medal: 100_000, points: 0);
        var nearest = window.curCanUpLevelItems[0];
        int need = nearest.GetTroopReformReformPoint();
        Assert.True(need > 0);
        window.advancedButton.Click();
        Assert.True(IsShown(Dialog));
        // With points and cash both missing, the title names the points, yet the one confirmation
        // covers both.
        Assert.Equal(Words.GetGlobal("MessageReasearchPointNotEnough_Lable_Title"), Text(Dialog.title));
        Dialog.rightButton.Click();
        var asked = upgrades.Single();
        int cash = nearest.GetTroopGradeCost().Get(ZREnum.ResourceType.Steel);
        // The expected price comes from the shared shortfall formula, fed with the full cost and
        // the full need, since both balances are zero.
        Assert.Equal(DataSave.CalcShortfallMedals(Conf.GetInstance(), Tank, cash, need), asked.useMedal);

        // Too few medals: the shop's notice, and nothing is sent.
        upgrades.Clear();
        (Save.player.medal, Save.researchPoints[Tank]) = (0, 400);
        Dialog.Close();
        LetFadesEnd();
        window.advancedButton.Click();
        Assert.Equal(Words.GetGlobal("MessageResourcesNotEnough_Lable_Title"), Text(Dialog.title));
        Dialog.rightButton.Click();
        LetFadesEnd();
        Assert.True(IsShown(Warning));
        Assert.Equal(Words.GetGlobal("MessageGoToIap_Text_Desc"), Text(Warning.content));
        // The list was cleared after the first request, so an empty list shows that this attempt
        // sent nothing.
        Assert.Empty(upgrades);
    }

    [Fact]
    public void The_elite_tab_commits_only_with_enough_elite_points_and_a_refusal_plays_nothing()
    {
        var window = Open(commandLevel: 5, elite: 0);
        window.elmentButton.Click();
        Assert.False(window.risingStarButton.SceneObject.ActiveSelf);
        Assert.Equal(Words.GetGlobal("TroopsElite_Text_NotEnoughElitePoint"), Text(window.unRisingStarHint));

        var next = window.m_unitConfItem.GetUpStarItem()!;
        // One point short of the cost. The button appears although the points do not suffice, so
        // the check that stops the request is made on the click. Clicking the tab again redraws it
        // from the new balance.
        Save.elitePoints[Group] = next.GetTroopStarExp() - 1;
        window.elmentButton.Click();
        Assert.True(window.risingStarButton.SceneObject.ActiveSelf);
        window.risingStarButton.Click();
        Assert.True(IsShown(Warning));
        Assert.Empty(stars);
        Warning.Close();

        // The tab is not clicked again here: the button has to read the balance afresh at the
        // moment of the click.
        Save.elitePoints[Group] = next.GetTroopStarExp();
        window.risingStarButton.Click();
        var request = stars.Single();
        // A refused request must leave the window usable, as the next click sends another one, and
        // must not start the celebration within the following second.
        request.Complete(false);
        Player.Advance(1);
        Assert.False(IsShown(UIWindowWrapper.GetWindow<UIWindowCompleteEffect>(null, CanvasNames.Dialog)));

        window.risingStarButton.Click();
        // The save is changed before the request completes, because the window takes the new star
        // from it once the effect is over.
        Save.troops[TroopId].star = 1;
        Save.elitePoints[Group] = 0;
        stars[^1].Complete(true);
        Player.Advance(0.5f);
        Assert.True(IsShown(UIWindowWrapper.GetWindow<UIWindowCompleteEffect>(null, CanvasNames.Dialog)));
        // Runs past the whole effect, after which the window must show the raised unit with a
        // single star object.
        Player.Advance(UIWindowTroopsShow.RisingEffectSeconds + 0.5f);
        LetFadesEnd();
        Assert.Equal(1, window.m_unitConfItem.GetStar());
        Assert.Single(window.starObjLists);
    }

    [Fact]
    public void A_name_that_the_server_would_refuse_is_refused_here()
    {
        var window = Open(commandLevel: 5);
        // The three names are one of three letters, one of 17 characters and one with a space;
        // each must be stopped before a request is sent.
        foreach (string name in (string[])["Abc", "Sixteen1234567890", "No way"])
            window.OnNameVerify(name);
        Assert.Empty(names);
        window.OnNameVerify("Lancers9");
        Assert.Equal("Lancers9", names.Single().name);
    }

    [Fact]
    public void The_carousel_spreads_its_cards_about_the_middle_frame()
    {
        var window = Open(commandLevel: 5);
        // With five cards the frames are two apart and card 2 rests on frame 30. Each card's range
        // reaches four frames to either side: card 0 rests on 26 and runs from 22 to 30.
        // GetMinFrame takes the count first and the index second, the reverse of GetCurFrame.
        Assert.Equal([26, 28, 30, 32, 34], Enumerable.Range(0, 5).Select(j => window.GetCurFrame(j, 5)));
        Assert.Equal([22, 24, 26, 28, 30], Enumerable.Range(0, 5).Select(j => (int)window.GetMinFrame(5, j)));
        Assert.Equal([30, 32, 34, 36, 38], Enumerable.Range(0, 5).Select(j => (int)window.GetMaxFrame(j)));
        var unit = window.m_unitConfItem;
        window.SetBuildConsumeBlueprint([unit, unit, unit]);
        Assert.Equal(3, window.m_coverflowSamples.Count);
        window.RestCoverflow();
        Assert.Empty(window.m_coverflowSamples);
    }

    [Fact]
    public void Stars_by_quality_and_rank()
    {
        var window = Open(commandLevel: 5);
        window.SetUnitQualityStar(0, 7);
        // Seven stars still make five objects, so the row's length does not simply follow the
        // number given.
        Assert.Equal(5, window.starObjLists.Count);
        Assert.Equal(("icon_yinxingxing_1", "icon_yinxingxing_2"), (window.starIcon, window.halfStarIcon));
        window.SetUnitQualityStar(2, 1);
        Assert.Equal("icon_jinxingxing_1", window.starIcon);
        window.SetUnitQualityStar(4, 0);
        // The calls follow one another on the same window, so each must replace the icon and clear
        // the star objects that the one before it left.
        Assert.Null(window.starIcon);
        Assert.Empty(window.starObjLists);
    }
}
