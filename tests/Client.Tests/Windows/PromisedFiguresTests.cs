/*
 * Compares two readings of the same deal: the figures taken from a window's controls or its helper
 * code, and the change in the save after the served client has made the call. A test writes a
 * start state with EditSave, reads the shown figures, then takes the holdings before and after an
 * Ask. Windows post their commands to a control that only collects them, so the tests make the
 * server call themselves. The leading members of the compared tuples are the same on both sides
 * and serve to name the failing case. Windows are closed and their fades run out before the next
 * case begins.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Client.Battle;
using Client.Cards.Desk;
using Client.Shop;
using Client.Shop.Login;
using Client.Shop.Popups;
using Client.Shop.Store;
using Client.Technology.Chests;
using Client.Technology.Headquarters;
using Client.Technology.Shortage;
using Client.Tests.Support;
using Client.Troops.Commit;
using Client.Troops.Detail;
using Framework.Controls;

namespace Client.Tests.Windows;

/// <summary>
/// What a screen shows before the player acts is what the server then takes and gives: the screen's figures come from
/// the screen's own code, and the server's from what its handler did to the save, over every row of the tables.
/// </summary>
public sealed class PromisedFiguresTests : InterfaceTest
{
    /// <summary>
    /// Tests that write this once and then buy repeatedly rely on it covering the sum of those
    /// purchases, because the holding is not refilled between them.
    /// </summary>
    const int Plenty = 10_000_000;

    readonly ServedPlayer served;
    readonly ControlWrapper control = new();
    /// <summary>
    /// Shared by the window helpers, which clear it before they click, so that Assert.Single counts
    /// the commands of one click only.
    /// </summary>
    readonly List<CommandEvent> posted = [];

    public PromisedFiguresTests()
    {
        served = new();
        // Only the four event types registered here reach the list; a test that expects another
        // command has to register it too, or it will find nothing posted.
        control.control.Register<BuyStaminaEvent>(posted.Add);
        control.control.Register<IAPMoneyEvent>(posted.Add);
        control.control.Register<BuyBoxEvent>(posted.Add);
        control.control.Register<UpgradeBuildingCommandEvent>(posted.Add);
        ZRCore.Instance.RegsiterControl(control);
    }

    public override void Dispose()
    {
        // Undoes the constructor in reverse: the control leaves the global core first, then the
        // served player goes, and the base class cleans up last.
        ZRCore.Instance.UnregsiterControl();
        served.Dispose();
        base.Dispose();
    }

    static Conf Tables => Conf.GetInstance();

    static DataSave Save => DataCenter.GetInstance().GetDataSave();

    static UIWindowDialog Question => Window<UIWindowDialog>();

    /// <summary>
    /// Returns the server's result code. The tests require 0 before they compare holdings, so a
    /// rejected call fails there and not as a puzzling difference in figures.
    /// </summary>
    int Ask(Action<DataCenter, DataCenter.OnCommandComplete> send) => served.Client.Ask(send);

    (int Medals, int Money, int Stamina) Held() => (Save.player.medal, Save.player.money, Save.player.cost);

    [Fact]
    public void The_stamina_question_names_what_each_purchase_takes_and_gives_until_none_is_left()
    {
        int added = Save.GetPlayerCostBuyAmount();
        foreach (var row in Tables.BuildingInfoCommand.GetItems())
        {
            // The full stamina of this headquarters level, from which the start values below are
            // counted back.
            int most = row.PlayerCost;
            // Empty, one purchase short of full, and too near full for any purchase.
            foreach (int start in ((int[])[0, most - added, most - added + 1]).Where(cost => cost >= 0).Distinct())
            {
                // Purchases already made are set back to 0 for each start value, so the price
                // sequence begins afresh and does not carry on from the previous case.
                served.EditSave(save =>
                {
                    save.building.commandLevel = row.Level;
                    (save.player.cost, save.player.buyCost, save.player.medal) = (start, 0, Plenty);
                });
                // The loop has no bound of its own and ends when the popup turns the player away.
                // Starting at most - added, the first round buys up to full and the second is
                // refused.
                for (int buy = 0; ; buy++)
                {
                    var shown = AskForStamina();
                    var before = Held();
                    // The call is made even after a refusal. The server must then answer 0 and
                    // change nothing, which is what the (0, 0) standing in for null checks.
                    Assert.Equal(0, Ask((gate, done) => gate.PlayerCostBuy(done)));
                    var after = Held();
                    Assert.Equal(
                        (row.Level, start, buy, shown ?? (0, 0)),
                        (row.Level, start, buy, (before.Medals - after.Medals, after.Stamina - before.Stamina))
                    );
                    if (shown is null)
                        break;
                }
            }
        }
    }

    /// <summary>The popup's price and stamina when it asks and is answered yes; null when it turns the player away.</summary>
    (int Price, int Added)? AskForStamina()
    {
        posted.Clear();
        var popup = UIWindowWrapper.GetWindowAddMask<UIWindowCostSuspension>(null, CanvasNames.Main);
        popup.Open();
        popup.OnClickAddCost();
        (int, int)? shown = null;
        // The question dialog serves several purposes, so being open is not enough: its stamina
        // part must be showing too.
        if (Question.SceneObject.ActiveSelf && Question.buyCostPower.ActiveSelf)
        {
            // The stamina label carries one leading character before its number, which the range
            // [1..] drops so that int.Parse accepts the rest.
            shown = (Question.rightButtonResource.value.digital, int.Parse(Question.costPowers.m_label!.Text[1..]));
            popup.OnAddCostImplement();
            Assert.IsType<BuyStaminaEvent>(Assert.Single(posted));
        }
        // Both dialogs are closed whichever way the popup answered, so that the next call cannot
        // mistake a leftover question for its own.
        Question.Close();
        Window<UIWindowWarningDialog>().Close();
        popup.Close();
        LetFadesEnd();
        return shown;
    }

    [Fact]
    public void A_cash_pack_costs_and_brings_what_the_shop_and_its_question_show()
    {
        var shop = UIWindowWrapper.GetWindow<UIWindowIAP>(null, CanvasNames.Main);
        var packs = Tables.IAPMoney.GetItems().ToList();
        for (int i = 0; i < packs.Count; i++)
        {
            var pack = packs[i];
            // Exactly the medals for it with no cash at all, then one medal short.
            foreach (int medals in (int[])[pack.Medal, pack.Medal - 1])
            {
                served.EditSave(save => (save.player.medal, save.player.money) = (medals, 0));
                shop.Open(UIWindowIAP.WayLive);
                // ElementAt(i) relies on the shop laying out its resource items in the order of
                // the IAPMoney rows. OfType drops entries without the component, so those do not
                // shift the count.
                var item = shop
                    .iapResourcesItems.Select(entry => entry.GetComponent<UIStoreResourceItem>())
                    .OfType<UIStoreResourceItem>()
                    .ElementAt(i);
                var listed = (item.resourcePrice.digital, item.resourceCount.digital);
                posted.Clear();
                shop.OnClickBuyResource(pack.StoreId, pack);
                var asked = (Question.rightButtonResource.value.digital, Question.buyResources.value.digital);
                // The price and amount are shown twice, in the list and in the question, and both
                // must agree before either is held against the server.
                Assert.Equal(listed, asked);
                // Confirms by calling the commit directly with the price that was asked, in place
                // of a tap on the question's button.
                shop.CommitBuyResource(new Resource(ZREnum.ResourceType.Medal, asked.Item1), pack.StoreId);
                Question.Close();
                Window<UIWindowWarningDialog>().Close();
                shop.Close();
                LetFadesEnd();
                if (medals < pack.Medal)
                {
                    // A refusal would cut the player off, so the shop sends nothing it cannot pay.
                    Assert.Empty(posted);
                    continue;
                }
                Assert.Equal(pack.StoreId, Assert.IsType<IAPMoneyEvent>(Assert.Single(posted)).id);
                var before = Held();
                Assert.Equal(0, Ask((gate, done) => gate.PlayerStoreBuy(pack.StoreId, done)));
                var after = Held();
                Assert.Equal(
                    (pack.StoreId, listed),
                    (pack.StoreId, (before.Medals - after.Medals, after.Money - before.Money))
                );
            }
        }
    }

    /// <summary>Every chest that the supply desk offers at every headquarters level, and the guide's own in its step.</summary>
    [Fact]
    public void A_chest_costs_what_its_dialog_shows()
    {
        // Headquarters levels come first with status 0, which leaves the guide's progress
        // untouched. The guided boxes follow at level 1, so their steps cannot affect the offers
        // of the earlier cases.
        List<(int Level, int Status, int Sub)> cases =
        [
            .. Tables.BuildingInfoCommand.GetItems().Select(row => (row.Level, 0, 0)),
            .. DataSave.GuidedBoxIds.Select(box => (1, Step(box).Status, Step(box).Sub)),
        ];
        foreach (var (level, status, sub) in cases)
        {
            served.EditSave(save =>
            {
                save.building.commandLevel = level;
                save.player.medal = Plenty;
                if (status > 0)
                    (save.player.newbieStatus, save.player.newbieStatusSub) = (status, sub);
            });
            foreach (int bag in ZR.GetSingleton<IDataAdapter>().GetCurBoxList())
            {
                var dialog = Window<UIWindowCardDialog>();
                dialog.Open();
                // The dialog previews the bag as it is offered, while the purchase below uses the
                // id that BoxToBuy gives for it.
                dialog.SetBlueprintPreview(bag);
                int shown = dialog.costResources.value.digital;
                dialog.Close();
                LetFadesEnd();
                int bought = ZRCardBag.BoxToBuy(bag);
                var before = Held();
                Assert.Equal(0, Ask((gate, done) => gate.PlayerBoxBuy(bought, done)));
                // A chest can itself hold medals, so the fall in the save is the price less what
                // was drawn. At a price of 100 with 20 medals drawn, the save falls by 80, and 80
                // + 20 gives the price back.
                int drawn = MedalsIn(DataCenter.GetInstance().GetAnswer(ZRData.Protocol.ProtocolReward.BoxBuy.Answer));
                Assert.Equal((level, status, bag, shown), (level, status, bag, before.Medals - Held().Medals + drawn));
            }
        }

        // Searches statuses 0 to 199 with sub-steps 0 to 2 for the first at which the guide hands
        // out this box. First throws if the box belongs to no step in that grid.
        static (int Status, int Sub) Step(int box) =>
            Enumerable
                .Range(0, 200)
                .SelectMany(status => (int[])[0, 1, 2], (status, sub) => (status, sub))
                .First(step => DataSave.GuidedBoxAt(step.status, step.sub) == box);
    }

    /// <summary>
    /// Every chest on sale at the top headquarters, opened many times: each amount that the server draws lies within the
    /// range that the chest's dialog shows for it, and the sure part of each is always drawn.
    /// </summary>
    [Fact]
    public void What_a_chest_holds_lies_within_what_its_dialog_shows()
    {
        // Draws may differ from one opening to the next, so a single one would say little about
        // the limits of a range.
        const int Openings = 30;
        int top = Tables.GlobalValueInt("MaxCommandLevel");
        served.EditSave(save => (save.building.commandLevel, save.player.medal) = (top, Plenty));
        var data = ZR.GetSingleton<IDataAdapter>();
        var open = ChestQualities.Open(Tables, top);
        foreach (int boxId in data.GetCurBoxList())
        {
            var box = data.GetBoxConfItem(boxId);
            // The kind names must match the keys built from the server's answer below, such as
            // "Blueprint2" for blueprints of quality 2. Money has a lower limit of at least 1 even
            // where the box's minimum is 0, so an opening without any money fails.
            List<(string Kind, int Least, int Most)> shown =
            [
                ("Money", int.Max(1, box.GetMoneyMinCount()), box.GetMoneyMaxCount()),
                ("Medal", box.GetMedalMinCount(), box.GetMedalMaxCount()),
                ("ElitePoint", (int)box.GetExpPointsLeast(), (int)box.GetExpPoints()),
                .. ChestPoints
                    .Lines(box, open)
                    .Select(line =>
                        ((line.Blueprints ? "Blueprint" : "ResearchPoint") + line.Quality, line.Least, line.Most)
                    ),
            ];
            for (int opening = 0; opening < Openings; opening++)
            {
                Assert.Equal(0, Ask((gate, done) => gate.PlayerBoxBuy(boxId, done)));
                // Adds up the answer's entries by kind, with the unit's quality joined on where a
                // unit is named. Two blueprint entries of quality 2 with counts 3 and 4 become one
                // figure of 7, because the dialog gives its range per quality and not per unit.
                var drawn = JsonNode
                    .Parse(DataCenter.GetInstance().GetAnswer(ZRData.Protocol.ProtocolReward.BoxBuy.Answer)!)!
                    .AsArray()
                    .Select(entry =>
                        (
                            Kind: (string)entry!["Type"]!
                                + (
                                    entry["UnitId"] is { } unit ? $"{Tables.UnitInfo.FindById((int)unit)!.Quality}" : ""
                                ),
                            Count: (int)entry["Count"]!
                        )
                    )
                    .GroupBy(entry => entry.Kind, entry => entry.Count)
                    .ToDictionary(kind => kind.Key, kind => kind.Sum());
                // Rejects a kind that the dialog does not mention. The loop after it covers the
                // opposite case: a shown kind that was not drawn counts as 0, which passes only if
                // its lower limit is 0.
                Assert.Empty(drawn.Keys.Except(shown.Select(line => line.Kind)));
                foreach (var (kind, least, most) in shown)
                    Assert.InRange(drawn.GetValueOrDefault(kind), least, most);
            }
        }
    }

    static int MedalsIn(string? rewards) => Sum(rewards, "Medal");

    /// <summary>
    /// Every level of the headquarters, with the money for it, none at all, and one short: the cost and time that the
    /// upgrade window shows, and the medals of its shortage question, against what the upgrade took.
    /// </summary>
    [Fact]
    public void The_headquarters_upgrade_takes_the_money_medals_and_time_that_its_window_shows()
    {
        int top = Tables.GlobalValueInt("MaxCommandLevel");
        // The top level is left out because there is nothing to upgrade to. The lookup of Level +
        // 1 below relies on the levels being consecutive.
        foreach (var row in Tables.BuildingInfoCommand.GetItems().Where(row => row.Level < top))
        {
            var next = Tables.BuildingInfoCommand.IndexLevel.Find(row.Level + 1)!;
            // The filter drops the one-short case when the upgrade is free, where it would be -1,
            // and Distinct then merges the two remaining zeros.
            foreach (int money in ((int[])[next.UpgradeMoney, 0, next.UpgradeMoney - 1]).Where(m => m >= 0).Distinct())
            {
                served.EditSave(save =>
                {
                    save.building.commandLevel = row.Level;
                    // An idle building, the required player level and the won campaign level meet
                    // the other conditions, so that money is the only thing that varies between
                    // the cases.
                    save.building.commandUpgradeStatus = DataSave.Building.Idle;
                    (save.player.level, save.player.money, save.player.medal) = (next.PlayerLevel, money, Plenty);
                    WinCampaignLevel(save, next.UpgradeCampaign);
                });
                var (shownMoney, shownTime, shownMedals, useMedal) = AskToUpgrade();
                var before = Held();
                Assert.Equal(0, Ask((gate, done) => gate.PlayerBuildingCommandUpgrade(useMedal, done)));
                var after = Held();
                // The save holds the moment at which the upgrade ends, so the server's present
                // time is subtracted to get a duration. An upgrade that is no longer running
                // counts as 0.
                int took =
                    Save.building.commandUpgradeStatus == DataSave.Building.Upgrading
                        ? Save.building.commandUpgradeTime - DataCenter.GetInstance().GetServerTime()
                        : 0;
                // The expected money is the smaller of cost and holding, written as the cost less
                // the shortfall. With a cost of 500 and 499 held, the shortfall is 1, so 499 is
                // taken in money and the medals pay for the last 1.
                Assert.Equal(
                    (row.Level, money, shownMoney - int.Max(0, shownMoney - money), shownMedals),
                    (row.Level, money, before.Money - after.Money, before.Medals - after.Medals)
                );
                // The two clocks agree to within a second or two, which the client's estimate of the server's time may lag.
                Assert.InRange(took, shownTime - 2, shownTime + 2);
            }
        }
    }

    /// <summary>The window's cost and time, the medals that its shortage question asks, and the medals it sends.</summary>
    (int Money, int Time, int Medals, int UseMedal) AskToUpgrade()
    {
        posted.Clear();
        var screen = UIWindowWrapper.GetWindow<UIWindowBuildingCommand>();
        screen.Open();
        var window = UIWindowWrapper.GetWindow<UIWindowBuildingCommandUpgrade>(null, CanvasNames.Over);
        window.Open(ZR.GetSingleton<IDataAdapter>().GetCurCommandConfItem());
        int money = window.upgradeCostResources.value.digital;
        int time = window.m_commandUpgradeConfItem!.GetTime();
        // A time below one second must hide the label altogether; otherwise the text must be the
        // clock string. Null stands for hidden on both sides.
        Assert.Equal(
            time >= 1 ? ZR.GetSingleton<IUIGetData>().GetClockString(time) : null,
            window.upgradeTime.SceneObject.ActiveSelf ? window.upgradeTime.m_label!.Text : null
        );
        Player.Advance(UIWindow.UnseenSeconds + 0.1f);
        window.OnClickUpgrade();
        int medals = 0;
        // Nothing posted means that the click raised the shortage question and did not send the
        // upgrade. Tapping its confirm button must then post the command. With enough money this
        // branch is skipped and the medals stay 0.
        if (posted.Count == 0)
        {
            Assert.True(Question.resourceExchange.ActiveSelf, "no shortage question");
            medals = Question.rightButtonResource.value.digital;
            LetFadesEnd();
            Player.Tap(Question.rightButton);
        }
        // Either route has to end in exactly one command, and its own medal figure is what the
        // caller passes on to the server.
        var sent = Assert.IsType<UpgradeBuildingCommandEvent>(Assert.Single(posted));
        Question.Close();
        window.Close();
        screen.Close();
        LetFadesEnd();
        return (money, time, medals, sent.useMedal);
    }

    /// <summary>
    /// Every level step of every unit, with the money and points for it and with none: the cost and points that the
    /// commit panel shows, and the medals that it offers for a shortfall, against what the step took.
    /// </summary>
    [Theory]
    [InlineData(Plenty)]
    [InlineData(0)]
    public void A_troop_level_takes_the_money_points_and_medals_that_its_commit_panel_shows(int held)
    {
        // A unit's last level is left out because GetUpLevelItem must have a next step to return.
        // Units that are missing from UnitInfo or have a negative quality are left out as well.
        var steps = Tables
            .UnitModel.GetItems()
            .Where(step =>
                step.Grade >= UnitModelTable.FirstGrade
                && Tables.UnitInfo.FindById(step.UnitId) is { Quality: >= 0 } unit
                && step.Level < unit.UnitMaxLevel
            )
            .ToList();
        // The save is written once for the whole run, with one troop per step. Money is shared by
        // all the troops and research points by those of the same unit, so with Plenty held the
        // supply must outlast the sum of the costs.
        served.EditSave(save =>
        {
            save.building.commandLevel = Tables.GlobalValueInt("MaxCommandLevel");
            (save.player.money, save.player.medal) = (held, Plenty);
            save.troops = TroopsAt(steps);
            save.researchPoints = steps.Select(step => step.UnitId).Distinct().ToDictionary(id => id, _ => held);
        });
        var data = ZR.GetSingleton<IDataAdapter>();
        // Guards against a filter that lets too few rows through, which would leave the loop
        // passing with little or nothing checked.
        Assert.True(steps.Count > 40, $"only {steps.Count} steps");
        for (int i = 0; i < steps.Count; i++)
        {
            // The id t{i} is the one that TroopsAt gives to steps[i], so the list must keep its
            // order between the two.
            var current = data.GetUnit2ConfItem($"t{i}");
            var next = current.GetUpLevelItem()!;
            int unitId = steps[i].UnitId;
            // A cost counts only as far as the holding reaches. With 0 held, money and points are
            // both expected to fall by 0, and the medals have to cover the whole step.
            var shown = (
                Money: int.Min(held, current.GetUpLevelCost(next).Get(ZREnum.ResourceType.Steel)),
                Points: int.Min(held, next.GetTroopReformReformPoint()),
                Medals: UIWindowCompleteEffect1.AdvanceMedals(current, next)
            );
            var before = (Held(), Save.researchPoints.GetValueOrDefault(unitId));
            Assert.Equal(0, Ask((gate, done) => gate.PlayerTroopUpgrade($"t{i}", next.GetLevel(), shown.Medals, done)));
            var after = (Held(), Save.researchPoints.GetValueOrDefault(unitId));
            Assert.Equal(
                (unitId, steps[i].Level, shown),
                (
                    unitId,
                    steps[i].Level,
                    (
                        before.Item1.Money - after.Item1.Money,
                        before.Item2 - after.Item2,
                        before.Item1.Medals - after.Item1.Medals
                    )
                )
            );
            Assert.Equal(next.GetLevel(), Save.troops[$"t{i}"].level);
        }
    }

    /// <summary>Every step of every unit: the cash and reform points that the disband question names, against what came back.</summary>
    [Fact]
    public void A_disbanded_troop_returns_what_its_question_names()
    {
        // The top level is included here, unlike in the upgrade test, since a troop at its last
        // level can still be disbanded.
        var steps = Tables
            .UnitModel.GetItems()
            .Where(step =>
                step.Grade >= UnitModelTable.FirstGrade
                && Tables.UnitInfo.FindById(step.UnitId) is { Quality: >= 0 } unit
                && step.Level <= unit.UnitMaxLevel
            )
            .ToList();
        served.EditSave(save => save.troops = TroopsAt(steps));
        var data = ZR.GetSingleton<IDataAdapter>();
        for (int i = 0; i < steps.Count; i++)
        {
            int unitId = steps[i].UnitId;
            // The confirm action is empty because only the figures are wanted; the dismissal is
            // sent to the server separately.
            TroopDialogs.AskDisband(
                data.GetUnit2ConfItem($"t{i}"),
                () => { },
                "G_System_Button_Cancel",
                "G_System_Button_Confirm"
            );
            // The cash is available as a number, but the points are read back from their label and
            // so must be plain digits.
            var named = (
                Question.dissolveReturnResources.value.digital,
                int.Parse(Question.dissolveResearchPoints.value.m_label!.Text, CultureInfo.InvariantCulture)
            );
            TroopDialogs.CloseQuestion();
            LetFadesEnd();
            // A unit may have no entry for reform points until a troop of its kind is disbanded,
            // so a missing entry counts as 0.
            var before = (Held().Money, Save.reformPoints.GetValueOrDefault(unitId));
            Assert.Equal(0, Ask((gate, done) => gate.PlayerTroopDismiss($"t{i}", done)));
            var after = (Held().Money, Save.reformPoints.GetValueOrDefault(unitId));
            Assert.Equal(
                (unitId, steps[i].Level, named),
                (unitId, steps[i].Level, (after.Money - before.Money, after.Item2 - before.Item2))
            );
        }
    }

    /// <summary>
    /// Every level of every defence, with the money for it and with none: the cost that the commit panel shows, and the
    /// medals that its shortage question asks, against what the upgrade took.
    /// </summary>
    [Theory]
    [InlineData(Plenty)]
    [InlineData(0)]
    public void A_defence_level_takes_the_money_and_medals_that_its_commit_panel_shows(int held)
    {
        var defences = Tables
            .BuildingInfoCommand.GetItems()
            .Select(row => row.UnlockDefenceId)
            .Where(id => id > 0)
            .Distinct()
            .ToList();
        // Without this, an empty id list would skip the loop, and the test would fail only on its
        // step count.
        Assert.NotEmpty(defences);
        var data = ZR.GetSingleton<IDataAdapter>();
        int steps = 0;
        foreach (int id in defences)
        {
            // Each defence starts from its row at the first grade with reform 0, so that the loop
            // below climbs through its levels from there.
            var first = Tables.UnitModel.IndexUnitIdGrade.Find(id, UnitModelTable.FirstGrade, 0)!;
            served.EditSave(save =>
            {
                save.building.commandLevel = Tables.GlobalValueInt("MaxCommandLevel");
                (save.player.money, save.player.medal) = (held, Plenty);
                save.defences[id] = new()
                {
                    unitId = id,
                    level = first.Level,
                    grade = first.Grade,
                };
            });
            // There is no step expression: the loop advances because current is read again from
            // the save after each upgrade. If the server left the level as it was, the comparison
            // with Save.defences would fail and so prevent an endless loop.
            for (var current = data.GetDefenceConfItem(id, 0); current.GetLevel() < current.GetMaxLevel(); )
            {
                var next = current.GetUpgradeItem();
                int money = next.GetCost().Get(ZREnum.ResourceType.Steel);
                // The shortfall is worked out from the present holdings, so it has to be read
                // before the upgrade is sent.
                int medals = ShortageRoutes.MedalPrice(ShortageRoutes.Missing(next.GetCost()));
                var before = Held();
                Assert.Equal(0, Ask((gate, done) => gate.PlayerDefenceUpgrade(id, medals, done)));
                var after = Held();
                Assert.Equal(
                    (id, next.GetLevel(), int.Min(money, held), medals),
                    (id, Save.defences[id].level, before.Money - after.Money, before.Medals - after.Medals)
                );
                current = data.GetDefenceConfItem(id, Save.defences[id].reform);
                steps++;
            }
        }
        // Holds only if at least one defence went up more than one level, which shows that the
        // inner loop really climbs.
        Assert.True(steps > defences.Count, $"only {steps} steps");
    }

    /// <summary>
    /// Every campaign level, won for the first time and then again: the experience, money and chest that the battle's
    /// banner promises, and the stamina that the level's orders name, against what the report of the win paid and took.
    /// </summary>
    [Fact]
    public void A_won_campaign_level_pays_what_its_banner_promised_and_takes_its_stamina()
    {
        int checkedLevels = 0;
        foreach (var schedule in Tables.MapSchedule.GetItems())
        {
            foreach (int chapterId in schedule.GetChapterList())
            {
                // A chapter without a level table yields an empty list, and rows whose id is not
                // positive are skipped.
                foreach (var row in Tables.ChapterLevels(chapterId)?.GetItems().Where(row => row.LevelId > 0) ?? [])
                {
                    // Replaces the level's entry with a fresh one and fills up the stamina. This
                    // is done once per level and not between the two wins, so the second pass
                    // meets the result of the first.
                    served.EditSave(save =>
                    {
                        save.building.commandLevel = Tables.GlobalValueInt("MaxCommandLevel");
                        save.player.cost = save.GetPlayerCostMax();
                        save.campaigns.TryAdd(schedule.ScheduleId, new() { scheduleId = schedule.ScheduleId });
                        var chapters = save.campaigns[schedule.ScheduleId].chapters;
                        chapters.TryAdd(chapterId, new() { chapterId = chapterId });
                        chapters[chapterId].levels[row.LevelId] = new() { levelId = row.LevelId };
                    });
                    foreach (string win in (string[])["first", "again"])
                    {
                        // The promise depends on the save, which the win is about to change, so it
                        // must be read before the report is sent.
                        var promised = GameUIAttack.PromisedForLevel(Save, chapterId, row.LevelId, row);
                        // Total experience is used because the player's own exp figure starts
                        // again at a level-up. At level 3 with 10 exp, it is the needs of levels 1
                        // and 2 plus 10.
                        var before = (Held(), TotalExp());
                        Assert.Equal(
                            0,
                            Ask(
                                (gate, done) =>
                                    gate.PlayerCampaignComplete(
                                        schedule.ScheduleId,
                                        chapterId,
                                        row.LevelId,
                                        DataSave.MostBattleStars,
                                        done
                                    )
                            )
                        );
                        var answer = DataCenter
                            .GetInstance()
                            .GetAnswer(ZRData.Protocol.ProtocolCampaign.CampaignComplete.Answer)!;
                        var chest = answer.GetValueOrDefault(ZRData.Protocol.SpoilsKeys.RewardBox);
                        // The chest's money is already in the save but is not part of the promised
                        // sum, so it is taken off. If money rose by 150 and the chest held 50, the
                        // level itself paid 100.
                        var after = (Held(), TotalExp());
                        (int Exp, int Money, int Box) paid = (
                            after.Item2 - before.Item2,
                            after.Item1.Money - before.Item1.Money - Sum(chest, "Money"),
                            chest is null ? 0 : 1
                        );
                        Assert.Equal((chapterId, row.LevelId, win, promised), (chapterId, row.LevelId, win, paid));
                        // When less stamina is left than the level costs, only the remainder is
                        // taken. That can happen on the second win, because stamina is not
                        // refilled in between.
                        Assert.Equal(
                            (chapterId, row.LevelId, win, int.Min(row.LevelCost, before.Item1.Stamina)),
                            (chapterId, row.LevelId, win, before.Item1.Stamina - after.Item1.Stamina)
                        );
                    }
                    checkedLevels++;
                }
            }
        }
        Assert.True(checkedLevels > 10, $"only {checkedLevels} levels");
    }

    /// <summary>
    /// Every day of the login cycle: the day that the window offers, and the rewards that it then shows as received,
    /// against what the claim paid.
    /// </summary>
    [Fact]
    public void The_days_login_reward_pays_what_its_window_shows()
    {
        int days = Tables.LoginReward.Count();
        Assert.True(days > 1);
        for (int day = 1; day <= days; day++)
        {
            // Builds a status list of claimed days with one open day at its end. Day 3 gives two
            // claimed entries and one unclaimed, so the window must offer index 2.
            int claimed = day - 1;
            served.EditSave(save =>
                save.loginReward.status = [
                    .. Enumerable.Repeat(DataSave.LoginReward.Claimed, claimed),
                    DataSave.LoginReward.Unclaimed,
                ]
            );
            var window = UIWindowWrapper.GetWindow<UIWindowLoginReward>(null, CanvasNames.Main);
            window.Open();
            // FindIndex counts from 0 and returns -1 if no item can be received, so the comparison
            // with day - 1 also catches a window that offers nothing.
            var offered = window.rewardItems.FindIndex(item => item.canReceive.SceneObject.ActiveSelf);
            var shown = RewardList.ParseWhole(window.dayToRewardDic[window.m_curDay])!;
            window.Close();
            LetFadesEnd();
            var before = Held();
            Assert.Equal(0, Ask((gate, done) => gate.PlayerLoginRewardClaim(done)));
            var after = Held();
            Assert.Equal(
                (day, day - 1, Total(shown, RewardEntry.Money), Total(shown, RewardEntry.Medal)),
                (day, offered, after.Money - before.Money, after.Medals - before.Medals)
            );
        }

        static int Total(List<RewardEntry> rewards, string type) =>
            rewards.Where(reward => reward.Type == type).Sum(reward => reward.Count);
    }

    /// <summary>The player's experience from the first level on, which a level-up leaves whole.</summary>
    static int TotalExp() =>
        Enumerable
            .Range(1, int.Max(0, Save.player.level - 1))
            .Sum(level => Tables.PlayerExp.IndexLevel.Find(level)?.NeedExp ?? 0) + Save.player.exp;

    /// <summary>
    /// A missing reward list is read as an empty array and gives 0, so callers may pass an absent
    /// chest or answer. Several entries of the same type are added together.
    /// </summary>
    static int Sum(string? rewards, string type) =>
        JsonNode
            .Parse(rewards ?? "[]")!
            .AsArray()
            .Where(entry => (string?)entry!["Type"] == type)
            .Sum(entry => (int)entry!["Count"]!);

    /// <summary>A troop at each step, named t0, t1 and on in the steps' order.</summary>
    static Dictionary<string, DataSave.Troop> TroopsAt(List<UnitModelItem> steps) =>
        steps
            .Select(
                (step, i) =>
                    new DataSave.Troop
                    {
                        troopId = $"t{i}",
                        troopName = "Able",
                        unitId = step.UnitId,
                        level = step.Level,
                        grade = step.Grade,
                        reform = step.Reform,
                    }
            )
            .ToDictionary(troop => troop.troopId);

    static void WinCampaignLevel(DataSave save, int[] level)
    {
        // Fewer than three ids means that no campaign level is required, and the save is left
        // alone. Any ids after the third are ignored.
        if (level is not [var schedule, var chapter, var id, ..])
            return;
        // TryAdd keeps a campaign or chapter that is already there, with its other levels; only
        // the entry of the named level is overwritten.
        save.campaigns.TryAdd(schedule, new() { scheduleId = schedule });
        var chapters = save.campaigns[schedule].chapters;
        chapters.TryAdd(chapter, new() { chapterId = chapter });
        chapters[chapter].levels[id] = new() { levelId = id, complete = true };
    }
}
