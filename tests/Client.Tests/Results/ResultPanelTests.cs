/*
 * Plays the result screen after a battle, from the stars and rewards through chests, a new rank or
 * a new level to the way out. The constructor sets up the screen and counts each use of its way
 * on; Win feeds it an answer of keys and texts and returns the victory panel. Most victory tests
 * end in AssertLeavesOnce, which needs that count still at zero and nothing left in the way of a
 * click. The tests of the level window open it themselves, with the chest's rewards handed over as
 * a list in JSON.
 */
using Client.Hud.Results;
using Client.Hud.Results.Items;
using Content.Interface.Kit;
using Content.Progress;
using Content.Results;
using ZRLibrary.Logging;

namespace Client.Tests.Results;

public sealed class ResultPanelTests : RewardTest
{
    readonly GameUISettlement5 screen;
    /// <summary>
    /// How often the screen took its way on; AssertLeavesOnce expects zero before its click and one
    /// after.
    /// </summary>
    int exits;

    public ResultPanelTests()
    {
        // The cups are the total after the battle, with the win already in them, so a win of 15
        // starts its display from 195.
        DataCenter.GetInstance().GetDataSave().player = new() { combatPower = 210 };
        screen = ResultScreen.AddTo(Canvases.Main.Object.Parent!);
        screen.SceneObject.SetActive(true);
        screen.SettlementOnYes = () => exits++;
    }

    [Fact]
    public void AWinLeadsThroughItsChestsAndNewRank_AndLeavesOnce()
    {
        var panel = Win(
            read: false,
            stars: 2,
            ("Money", 1500),
            ("CombatPower", 15),
            ("BoxId", Boxes.Field),
            ("RewardBox", ListOf(Money)),
            ("BoxId2", Boxes.Staff),
            ("RewardBox2", ListOf(Blueprint))
        );
        // The panel starts from the cups before the win: 210 held less 15 won is 195, short of the
        // rank at 200.
        Assert.Equal(("195", "200"), (panel.textCupFront.Text, panel.textCupBehind.Text));
        Assert.Equal([true, true, false], new[] { panel.star1, panel.star2, panel.star3 }.Select(IsShown));
        Assert.True(Player.Shows("1,500K") && !Player.Shows("Experience"));
        // Each box in the answer is paired with its own list, BoxId with RewardBox and BoxId2 with
        // RewardBox2, which makes two chests.
        Assert.Equal(2, Player.Find<RewardChest>().CurChestObjectAniCmp.Length);

        // A click in the middle of the panel's entrance, most likely one meant for the battle, goes nowhere, and
        // the entrance plays on to its end; once the screen has stood its while, a click opens the chests.
        ClickAnywhere();
        Player.Step();
        Assert.Null(Chest);
        // Without this wait the click would be swallowed like the one before it, and Collect would
        // wait for cards that never come.
        Player.Advance(GameUISettlementVictory.ReadSeconds);
        ClickAnywhere();
        Collect();
        Assert.Equal(Vector3.One, panel.star2.SceneObject.LocalScale);
        // The cards of both chests lie in one list, numbered in the order of the chests.
        Assert.Equal(["0_Money", "1_Blueprint"], panel.content.Children.Select(card => card.Name));
        Assert.Null(SceneObject.FindComponent<RewardChest>());
        Player.Advance(2);
        // The 15 cups carry the count from 195 past 200 to 210, so the next rank to reach is now
        // the one at 500.
        Assert.Equal(("210", "500"), (panel.textCupFront.Text, panel.textCupBehind.Text));

        // Escape serves as the way on here, and as a rank was passed it leads to the rank window
        // and not out of the screen.
        Player.Press(Key.Escape);
        Player.WaitForText("reached 200 cups");
        Assert.True(Player.Shows("3,000K") && Player.Shows("+1,800K"));
        AssertTextsFit();
        AssertLeavesOnce();
    }

    /// <summary>
    /// Into the top rank the raises are at their widest, and still fit. Until the screen has a way on, the panel's
    /// continue stays live and leaves nothing behind it.
    /// </summary>
    [Fact]
    public void TheTopRankFitsItsRaises_AndWaitsForAWayOn()
    {
        // With 15 of these won, the count runs from 1995 to 2010 and so passes the rank at 2000.
        // It has to be set before Win builds the panel.
        DataCenter.GetInstance().GetDataSave().player.combatPower = 2010;
        // Kept so that the same counting way on can be put back, since AssertLeavesOnce relies on
        // it.
        var way = screen.SettlementOnYes;
        screen.SettlementOnYes = null;
        Win(stars: 3, ("CombatPower", 15));
        ClickAnywhere();
        Player.Advance(2);
        var panel = Player.Find<GameUISettlementRankUpgrade>();
        Assert.Equal(
            ["14,000K", "+4,000K", "800K", "+300K", "400K", "+150K"],
            new[]
            {
                panel.layout1Value,
                panel.layout1Add,
                panel.layout2Value,
                panel.layout2Add,
                panel.layout3Value,
                panel.layout3Add,
            }.Select(label => label.Text)
        );
        Assert.Contains("2000 cups", panel.mainHint.Text);
        AssertTextsFit();

        // Both ways of continuing are tried while the screen has nowhere to go; neither may close
        // the panel or disable its button, or the player would be stuck.
        Player.Tap(panel.btnAll);
        Player.Press(Key.Escape);
        Assert.True(panel.btnAll.Enabled && IsShown(panel));
        screen.SettlementOnYes = way;
        AssertLeavesOnce();
    }

    /// <summary>A win's chest of eight kinds, as a later level pays, lays its cards out whole, none cut by the list's end.</summary>
    [Fact]
    public void EightCardsStandWholeInTheList()
    {
        RewardEntry[] eight =
        [
            Money,
            new(RewardEntry.Medal, 9),
            new(RewardEntry.ElitePoint, 54, UnitGroup: 2),
            new(RewardEntry.ResearchPoint, 20, UnitId: 1),
            new(RewardEntry.ResearchPoint, 12, UnitId: 5),
            new(RewardEntry.ResearchPoint, 4, UnitId: 6),
            Blueprint,
            new(RewardEntry.Blueprint, 1, UnitId: 2, Grade: 1),
        ];
        var panel = Win(stars: 3, ("BoxId", Boxes.Field), ("RewardBox", ListOf(eight)));
        ClickAnywhere();
        Collect();
        Player.Advance(2);
        // The part of the list that shows on the screen, against whose left and right edges each
        // card is measured.
        var view = panel.scrollRect.SceneObject.GetUIRect().ScreenArea;
        // A card is drawn scaled down from its own size, about the middle of its place in the row.
        float half = Content.Cards.SmallCards.Width * GameUISettlementVictory.CardScale / 2;
        var middles = panel.content.Children.Select(card => card.GetUIRect().ScreenArea.Center.X).ToList();
        Assert.Equal(eight.Length, middles.Count);
        // A card reaches half its drawn width to either side of its middle, and both ends must lie
        // within the list, with one unit of slack for rounding.
        Assert.All(
            middles,
            middle =>
                Assert.True(
                    middle - half >= view.Min.X - 1 && middle + half <= view.Max.X + 1,
                    $"the card from {middle - half} to {middle + half} is cut by the list from {view.Min.X} to {view.Max.X}"
                )
        );
    }

    /// <summary>
    /// With no answer the 800 of money handed in is not shown either: the texts are the title, the
    /// reason for the stars and the button, and the first click leaves.
    /// </summary>
    [Fact]
    public void AWinWithoutAnAnswerHasNoRewards()
    {
        screen.InitVictory(true, null, money: 800, 0, 0, 3);
        Player.Step();
        Assert.Equal(
            ["VICTORY", "All three stars for winning the level. Troops lost do not count.", "CONTINUE"],
            Player.Texts
        );
        AssertLeavesOnce();
    }

    /// <summary>
    /// A box for sale has no chest to open here, and "many" is no number, yet neither may hold up
    /// the exit. The 5 cups run from 205 to 210 and pass no rank, so no rank window comes between.
    /// </summary>
    [Fact]
    public void ABoxWithoutAChestIsSkipped()
    {
        Win(stars: 3, ("BoxId", Boxes.ForSale[0]), ("RewardBox", ListOf(Money)), ("CombatPower", 5), ("Exp", "many"));
        AssertLeavesOnce();
    }

    /// <summary>
    /// The list breaks off in the middle of its JSON, so no card can be read from it. The click
    /// that would open the chest is spent on it, and the next one must leave the screen.
    /// </summary>
    [Fact]
    public void ASpoiltListCostsOnlyTheChest()
    {
        Win(stars: 3, ("BoxId2", Boxes.Field), ("RewardBox2", "[{"));
        using (new LogCapture())
            ClickAnywhere();
        AssertLeavesOnce();
    }

    [Fact]
    public void ADefeatShowsItsCost_AndEachExitIsItsOwn()
    {
        List<string> taken = [];
        screen.SettlementDefeatOntoBase = () => taken.Add("base");
        screen.SettlementDefeatOntoWorldmap = () => taken.Add("map");
        screen.SettlementDefeatOntoRestart = () => taken.Add("retry");
        screen.InitDefeat(25, "G_results_failed_pve");
        Player.Advance(1);
        Assert.Contains("25", Player.Texts);
        // The first two buttons are tapped twice but recorded once each, so a second tap on the
        // same exit does nothing while the other exits still answer. GO BACK is the one that
        // restarts the battle.
        foreach (var button in (string[])["BASE", "BASE", "WORLD MAP", "WORLD MAP", "GO BACK"])
            Player.TapAt(Driver.GameDriver.PositionOf(Player.Find(button)));
        Assert.Equal(["base", "map", "retry"], taken);
    }

    [Fact]
    public void TheLevelWindowCountsUp_AndWorksASecondTime()
    {
        screen.SceneObject.SetActive(false);
        var window = Window<GameUISettlementPlayerUpgrade>();
        window.Open();
        window.Init(8, 50, 10, 340, ListOf(Money));
        // A level of one digit uses the first picture alone and hides the second.
        Assert.Equal(("icon_djb_08", false), (window.number1.Sprite!.Name, IsShown(window.number2)));
        Player.Advance(8);
        // At level 10 the badge needs both pictures, the tens in the first and the units in the
        // second.
        Assert.Equal(("icon_djb_01", "icon_djb_00"), (window.number1.Sprite.Name, window.number2.Sprite!.Name));
        // The bar rests on the share of the level's need that is earned: 340 is a quarter of what
        // level 10 asks for.
        Assert.Equal(0.25f, window.imageUp.FillAmount);
        Player.Tap("OPEN CHEST");
        Collect();
        Assert.False(IsShown(window));

        // Collecting has hidden the window, so it is opened and filled again; its button and chest
        // must work as they did the first time, and no chest may remain.
        window.Open();
        window.Init(10, 0, 11, 0, ListOf(Blueprint));
        Player.Tap("OPEN CHEST");
        Collect();
        Assert.Null(SceneObject.FindComponent<RewardChest>());
    }

    [Fact]
    public void TheBarCountsALevelsCashOnlyOnceItsChestIsOpened()
    {
        screen.SceneObject.SetActive(false);
        // The saved money already holds the level's 220, so the bar has to keep that back and show
        // 4,780 until the chest is opened and collected.
        DataCenter.GetInstance().GetDataSave().player.money = 5000;
        var bar = UIWindowWrapper.GetWindow<Client.UI.PlayerBar.UIWindowPlayerInfo>();
        bar.Open();
        bar.UpdateAllPlayerInfo();
        var window = Window<GameUISettlementPlayerUpgrade>();
        window.Open();
        window.Init(8, 50, 10, 340, ListOf(Money));
        Player.Advance(8);
        Assert.Equal(5000 - Money.Count, bar.steelInfo.value.digital);
        Player.Tap("OPEN CHEST");
        Collect();
        Assert.Equal(5000, bar.steelInfo.value.digital);
    }

    /// <summary>The cash stays off the bar while its card and the laid-out cards offer it, until they are collected.</summary>
    [Fact]
    public void TheBarCountsAChestsCashWhenItsCardsAreCollected()
    {
        screen.SceneObject.SetActive(false);
        DataCenter.GetInstance().GetDataSave().player.money = 5000;
        var bar = UIWindowWrapper.GetWindow<Client.UI.PlayerBar.UIWindowPlayerInfo>();
        bar.Open();
        bar.UpdateAllPlayerInfo();
        var window = Window<GameUISettlementPlayerUpgrade>();
        window.Open();
        // The cash is the second card, so the bar is also watched while the blueprint before it is
        // on show.
        window.Init(8, 50, 10, 340, ListOf(Blueprint, Money));
        Player.Advance(8);
        Player.Tap("OPEN CHEST");
        Player.WaitUntil(() => Player.Shows("Click to continue"));
        Assert.Equal(5000 - Money.Count, bar.steelInfo.value.digital);
        // Goes through the cards as Collect does, but checks the bar before each click, as turning
        // a card must not yet count the cash.
        while (!Player.Shows("COLLECT"))
        {
            Player.WaitUntil(() => Player.Shows("Click to continue") || Player.Shows("COLLECT"));
            Assert.Equal(5000 - Money.Count, bar.steelInfo.value.digital);
            ClickAnywhere();
        }
        Player.Advance(1);
        Assert.Equal(5000 - Money.Count, bar.steelInfo.value.digital);
        Player.Tap("COLLECT");
        Player.Advance(1);
        Assert.Equal(5000, bar.steelInfo.value.digital);
    }

    /// <summary>
    /// The level window opens while the victory's own chest is already on its way. After one round
    /// of collecting, a single click must still leave the screen, with neither chest left to
    /// swallow it.
    /// </summary>
    [Fact]
    public void ALevelGainedDuringAVictorysChestDoesNotTrapThePlayer()
    {
        Win(stars: 3, ("BoxId", Boxes.Field), ("RewardBox", ListOf(Money)));
        ClickAnywhere();
        var window = Window<GameUISettlementPlayerUpgrade>();
        window.Open();
        window.Init(1, 0, 2, 0, ListOf(Blueprint));
        Player.Tap("OPEN CHEST");
        Collect();
        AssertLeavesOnce();
    }

    [Fact]
    public void ARollThatIsCutShortStillEndsOnItsNumber()
    {
        var label = Canvases.Main.Label("x250");
        label.With<GameUISettlementDigitalJitter>();
        Player.Advance(1);
        // The x is cut off before the number is read. A second into the roll it is still well
        // short of 250, so the hiding that follows does interrupt it.
        Assert.InRange(int.Parse(label.Text[1..]), 100, 150);
        // Hiding and showing the label breaks into the roll; the label must neither keep the
        // number it had reached nor take that for its goal.
        label.SetShown(false);
        label.SetShown(true);
        Player.Advance(2.2f);
        Assert.Equal("x250", label.Text);
    }

    /// <param name="read">Whether the screen then stands the while in which it takes no click.</param>
    GameUISettlementVictory Win(int stars, params (string Key, object Value)[] answer) =>
        Win(read: true, stars, answer);

    /// <summary>
    /// Shows a raid's victory, with each value of the answer turned into text. A key given twice
    /// throws. The two steps let the panel appear before it is looked for; with read false it is
    /// returned in the middle of its entrance, when clicks still go nowhere.
    /// </summary>
    GameUISettlementVictory Win(bool read, int stars, params (string Key, object Value)[] answer)
    {
        screen.InitVictory(false, answer.ToDictionary(pair => pair.Key, pair => $"{pair.Value}"), 0, 0, 0, stars);
        Player.Step(2);
        if (read)
            Player.Advance(GameUISettlementVictory.ReadSeconds);
        return Player.Find<GameUISettlementVictory>();
    }

    /// <summary>
    /// Waits until the screen takes clicks, checks that it has not left by itself, then leaves with
    /// one click; another click and Escape must add nothing. Chests have to be collected first, and
    /// the count of exits is not reset, so a test can call this once.
    /// </summary>
    void AssertLeavesOnce()
    {
        Player.Advance(GameUISettlementVictory.ReadSeconds);
        Assert.Equal(0, exits);
        ClickAnywhere();
        Assert.Equal(1, exits);
        ClickAnywhere();
        Player.Press(Key.Escape);
        Assert.Equal(1, exits);
    }
}
