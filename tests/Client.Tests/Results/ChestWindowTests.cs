/*
 * Plays the reward screens through a simulated player and checks what they show and when they
 * close. In the chest tests, Open builds the window from one or two JSON lists and hands back its
 * list of card infos. That list is taken before the cards turn and grows as they do, so a test
 * keeps it and reads its count between clicks and waits. Two tests stand apart from the chest: one
 * opens the growth reward, the other puts bare cards in a row.
 */
using Client.Cards;
using Content.Army;
using Content.Interface.Windows;
using ZRLibrary.Logging;
using static Client.Cards.UIBoxItem3;

namespace Client.Tests.Results;

public sealed class ChestWindowTests : RewardTest
{
    [Fact]
    public void TwoChestsAreMergedInTheOrderOfFirstAppearance()
    {
        var cards = Open(ListOf(Money, Blueprint), ListOf(Blueprint, Money));
        Collect();
        // Four entries give three cards: the neighbouring blueprint entries, the last of one list
        // and the first of the next, share one card of 4, while the two cash entries stay apart at
        // 220 each.
        Assert.Equal(
            [(EItemType.Money, 220), (EItemType.Blueprint, 4), (EItemType.Money, 220)],
            cards.Select(card => (card.CardType, card.ItemNum))
        );
        Assert.Null(Chest);
    }

    /// <summary>Enter collects the cards once COLLECT shows, as a tap on it does, and not before.</summary>
    [Fact]
    public void EnterCollectsTheCardsOnceCollectShows()
    {
        var cards = Open(ListOf(Money, Blueprint));
        Player.WaitUntil(() => cards.Count == 1);
        Player.Press(Key.Enter);
        Player.Advance(0.5f);
        Assert.NotNull(Chest);
        // The last card brings COLLECT in place of another "Click to continue", so each pass waits
        // for either text.
        while (!Player.Shows("COLLECT"))
        {
            Player.WaitUntil(() => Player.Shows("Click to continue") || Player.Shows("COLLECT"));
            ClickAnywhere();
        }
        Player.Advance(1);
        Player.Press(Key.Enter);
        Player.Advance(1);
        Assert.Null(Chest);
    }

    /// <summary>
    /// An empty list gives no card, and an entry of unknown type is dropped without losing its
    /// neighbour. In the third case a count of 1 holds whether the second list's medal joins the
    /// first card or is left out with its list.
    /// </summary>
    [Theory]
    [InlineData("[]", null, 0)]
    [InlineData("""[{"Type":"Medal","Count":1},{"Type":"Hat"}]""", null, 1)]
    [InlineData("""[{"Type":"Medal","Count":1}]""", """[{"Type":"Medal","Count":1},7]""", 1)]
    public void OddListsStillHaveAWayOut(string first, string? second, int cardCount)
    {
        var cards = Open(first, second);
        Collect();
        Assert.Equal(cardCount, cards.Count);
    }

    [Fact]
    public void ABadListLeavesTheOpenWindow_AndAGoodOneReplacesItWithItsCard()
    {
        Open(ListOf(Money));
        Player.WaitForText("220K");
        var window = Chest;
        // Called directly, because Open asserts success and this unclosed list has to be refused.
        using (new LogCapture())
            Assert.False(GameUIBlueprintChest3.OpenUIBlueprintChestWindow("[{", CanvasNames.Main));
        Assert.Same(window, Chest);

        Open("[]");
        Player.Step();
        // Both parts must be false: the old window is gone, and so is the text of its card.
        Assert.False(window.IsAlive() || Player.Shows("220K"));
    }

    /// <summary>Seven cards fill a row of six, and the seventh stands in the middle of the row below, not at its left.</summary>
    [Fact]
    public void AShortLastRowOfCardsStandsInTheMiddle()
    {
        var cards = Open(ListOf(Enumerable.Repeat(Money, GameUIBlueprintChest3.CardsInARow + 1)));
        while (!Player.Shows("COLLECT"))
        {
            Player.WaitUntil(() => Player.Shows("Click to continue") || Player.Shows("COLLECT"));
            ClickAnywhere();
        }
        Player.Advance(1);

        Assert.Equal(GameUIBlueprintChest3.CardsInARow + 1, cards.Count);
        var areas = SceneObject
            .FindComponents<UIBoxItem3>()
            .OrderBy(card => card.SceneObject.SiblingIndex)
            .Select(card => card.SceneObject.GetUIRect().ScreenArea)
            .ToList();
        // The positions below are picked by index, so there must be exactly one card component in
        // the scene for each card info.
        Assert.Equal(cards.Count, areas.Count);
        // A row of six has no card at its centre, so the middle is taken halfway between the first
        // and sixth cards.
        float middle = (areas[0].Center.X + areas[GameUIBlueprintChest3.CardsInARow - 1].Center.X) / 2;
        Assert.InRange(areas[^1].Center.X, middle - 1, middle + 1);
        // Screen Y grows upwards, so the lower row has the smaller value.
        Assert.True(areas[^1].Center.Y < areas[0].Center.Y, "the seventh card shares the first row");
    }

    [Fact]
    public void CardsIgnoreAnEarlyClick_AndTurnByThemselves()
    {
        var cards = Open(ListOf(Money, Money));
        int lastCardCalls = 0;
        Chest!.RegistOpenLastCardEndEvent(() => lastCardCalls++);
        Player.WaitUntil(() => cards.Count == 1);
        ClickAnywhere();
        // The two waits bracket the moment the second card turns unaided: still one card after
        // 6.4, two by 6.8. Had the early click counted, the second would already be there at 6.4.
        Player.Advance(6.4f);
        Assert.Single(cards);
        Player.Advance(0.4f);
        Assert.Equal(2, cards.Count);
        Player.WaitForText("COLLECT");
        Assert.Equal(1, lastCardCalls);
    }

    /// <summary>A fast double click, or two input paths answering one click, turn one card and no more.</summary>
    [Fact]
    public void OneClickTurnsAtMostOneCard()
    {
        // Two rounds turn one card each after the first, so three cards are needed, of different
        // kinds so that they don't merge.
        var cards = Open(ListOf(Money, Blueprint, new RewardEntry(RewardEntry.Medal, 5)));
        foreach (var gap in (float[])[0, 0.1f])
        {
            Player.WaitForText("Click to continue");
            int before = cards.Count;
            Chest!.HandleChestOnClick();
            Player.Advance(gap);
            ClickAnywhere();
            Player.Advance(0.5f);
            Assert.Equal(before + 1, cards.Count);
        }
    }

    /// <summary>
    /// One Blueprint entry is worth 2, as two of them make the card of 4 in the merge test. The
    /// saved total is read as already holding the gift: 2 means nothing was owned before, 5 means 3
    /// were.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(5, false)]
    public void OnlyTheFirstBlueprintsAreANewUnit(int total, bool isNew)
    {
        DataCenter.GetInstance().GetDataSave().blueprints = new() { [1] = new() { [1] = new() { total = total } } };
        Open(ListOf(Blueprint));
        Player.WaitForText("BLUEPRINT");
        Assert.Equal(isNew, Player.Shows("NEW UNIT"));
    }

    [Fact]
    public void EveryRewardHasItsPicturesAndNames()
    {
        using var log = new LogCapture();
        var units = Roster.All.Where(unit => unit.Class.Branch <= Branch.Air).ToList();
        RewardEntry[] rewards =
        [
            new(RewardEntry.Medal, 25),
            new(RewardEntry.ExpPlayer, 1200),
            .. Enumerable.Range(1, 4).Select(group => new RewardEntry(RewardEntry.ElitePoint, 150, UnitGroup: group)),
            .. units.Select(unit => Blueprint with { UnitId = unit.Id }),
            .. units.Select(unit => new RewardEntry(RewardEntry.ResearchPoint, 36, unit.Id)),
        ];
        var cards = Open(ListOf(rewards));
        // Without this, cards would wait seconds between turns, and this list has two for each
        // unit.
        Chest!.popcardCoolDown = 0;
        Collect();
        // Equal counts also show that nothing merged: elite points stay apart by group, blueprints
        // and research points by unit.
        Assert.Equal(rewards.Length, cards.Count);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void AGiftOfElitePointsIsNamedAfterItsGroup()
    {
        Canvases.Main.GrowthReward().InitGrowthRewards(RewardEntry.ElitePoint, 10, (int)Branch.Artillery, -1);
        Player.WaitForText("Artillery");
    }

    /// <summary>Cash on a spoils card reads as a sum, with no count sign before it; things counted keep theirs.</summary>
    [Fact]
    public void CashReadsAsASumAndCountsKeepTheirSign()
    {
        var row = new SceneObject("Row");
        row.SetParent(Canvases.Main.Object, keepWorldPose: false);
        row.AddComponent<UIRect>();
        UIBoxItem3.AddTo(row, 0, new(EItemType.Money, 159), 1);
        UIBoxItem3.AddTo(row, 1, new(EItemType.Gold, 2), 1);
        // The texts are read only after a step has run on the new cards.
        Player.Step();
        var (cash, medals) = (row.Children[0].GetComponent<UIBoxItem3>()!, row.Children[1].GetComponent<UIBoxItem3>()!);
        // Cash amounts are in thousands, so 159 reads "159K".
        Assert.Equal(("159K", false), (cash.txtNumber.Text, IsShown(cash.textX)));
        Assert.Equal(("2", true), (medals.txtNumber.Text, IsShown(medals.textX)));
    }

    static List<GameUIBlueprintChest3.BoxCardInfo> Open(string first, string? second = null)
    {
        Assert.True(GameUIBlueprintChest3.OpenUIBlueprintChestWindow(first, CanvasNames.Main, second));
        Chest!.InitWindow(GameUIBlueprintChest3.EState.IdleMid, 1);
        // Closing is hooked to the end of the cards, which is why tests can expect Chest to be
        // null after collecting.
        Chest.RegistOpenCardEndEvent(GameUIBlueprintChest3.CloseWindow);
        return Chest.GetBoxCardInfo();
    }
}
