/*
 * Tests the first chest's window from the reward list to the collected row. A window is opened on
 * a canvas, either from a list or by the developer window, and InitWindow starts its states where
 * the test opens it itself. After about a second the first card pops, is shown for 2.74 seconds
 * and flies for 0.5 into the row; a click then deals the next card, or hurries one on show. The
 * open window is held in a static property, so each test must close or destroy its own.
 */
using Client.Cards.First;
using Client.DevTools.Windows;
using Client.Hud.Results.Items;
using Client.Tests.Results;
using Client.UI.Items;

namespace Client.Tests.Cards;

/// <summary>The chest of blueprints that deals its cards into a row: the list it reads, its timing and its hurry.</summary>
public sealed class FirstChestTests : RewardTest
{
    static GameUIBlueprintChest? Window => GameUIBlueprintChest.UIBlueprintChestWnd;

    /// <summary>
    /// A part reads unit-grade:count. In the second row the empty part and 102-1, which has no
    /// count, are dropped, and the whole part before them is kept; an empty list still opens the
    /// window.
    /// </summary>
    [Theory]
    [InlineData("101-2:3|102-1:1", new[] { 101, 2, 3, 102, 1, 1 })]
    [InlineData("101-2:3||102-1", new[] { 101, 2, 3 })]
    [InlineData("", new int[0])]
    public void The_blueprint_list_keeps_only_whole_parts(string value, int[] cards)
    {
        Assert.True(
            GameUIBlueprintChest.OpenUIBlueprintChestWindow(
                new Dictionary<string, string> { ["UnitBlueprint"] = value },
                CanvasNames.Main
            )
        );
        Assert.Equal(cards, Window!.GetCards().SelectMany(card => (int[])[card.unitId, card.grade, card.count]));
        Window.SceneObject.Destroy();
        Player.Step();
    }

    [Fact]
    public void No_list_at_all_ends_the_opening_a_second_after_the_chest_opens()
    {
        Assert.True(
            GameUIBlueprintChest.OpenUIBlueprintChestWindow(new Dictionary<string, string>(), CanvasNames.Main)
        );
        int ended = 0;
        Window!.RegistOpenCardEndEvent(() => ended++);
        Window.InitWindow(GameUIBlueprintChest.EState.IdleMid);
        // Checked on both sides of the second, at 0.9 and 1.1, so that an end that comes too early
        // fails as well as one that never comes.
        Player.Advance(0.9f);
        Assert.Equal(0, ended);
        Player.Advance(0.2f);
        Assert.Equal(1, ended);
        Window.SceneObject.Destroy();
        Player.Step();
    }

    [Fact]
    public void Cards_pop_fly_into_the_row_and_a_click_hurries_the_one_on_show()
    {
        // An unknown canvas name makes the opening return false.
        Assert.False(GameUIBlueprintChest.OpenUIBlueprintChestWindow(new List<DataSave.Blueprint>(), "NoSuchCanvas"));
        DeveloperWindows.Get("First chest")!.Open();
        var window = Window!;
        var row = window.CardContent;
        Player.Advance(1.1f);
        Assert.Equal(GameUIBlueprintChest.EState.PopupCard, window.ChestState);
        Player.Advance(2.74f + 0.5f + 0.1f);
        Assert.Equal((GameUIBlueprintChest.EState.OpendMid, 1), (window.ChestState, row.Children.Count));

        // The second card, hurried a second after its pop, lands at about 1.58 + 0.33 s.
        window.HandleChestOnClick();
        Player.Advance(1);
        window.HandleChestOnClick();
        Player.Advance(1.1f);
        // Only 2.1 seconds have passed since the card was dealt; unhurried, it would need 2.74 +
        // 0.5 = 3.24 and would not be in the row yet.
        Assert.Equal(2, row.Children.Count);

        window.HandleChestOnClick();
        Player.Advance(2.74f + 0.5f);
        Assert.Equal(3, row.Children.Count);
        // The collect button is there once the third and last card has landed.
        Assert.True(window.ScreenBtn.ActiveSelf);
        Player.Tap("COLLECT");
        Player.Step(2);
        Assert.Null(Window);
    }

    [Fact]
    public void Each_card_wears_its_units_side_in_ring_and_emblem()
    {
        DeveloperWindows.Get("First chest")!.Open();
        var window = Window!;
        var cards = window.GetCards();
        // The click deals the next card once the one before has landed; a click while a card is on
        // show only hurries it.
        for (int dealt = 0; dealt < cards.Count; dealt++)
        {
            Player.Advance(1.1f);
            window.HandleChestOnClick();
            Player.Advance(2.5f);
        }
        // The last card has had 2.5 seconds of the 3.24 it may need, so the test waits for the
        // full row before reading the faces.
        Player.WaitUntil(() => window.CardContent.Children.Count == cards.Count, 10, "the row of cards");

        var data = ZR.GetSingleton<IDataAdapter>();
        var expected = cards
            .Select(card => AllianceMarks.Of(data.GetUnit2ConfItem(card.unitId, card.grade, 0, 0))!.Value)
            .Select(side => (side.Ring, side.Emblem))
            .Order();
        var worn = window
            .CardContent.Children.Select(card => card.GetComponent<GameUISettlementBpItem>()!)
            .Select(face => (face.EliteQuan!.Sprite!.Name, face.CampImg!.Sprite!.Name))
            .Order();
        // Both lists are sorted, so this compares which marks are worn and how often, not which
        // place in the row each card took.
        Assert.Equal(expected, worn);
        Player.Tap("COLLECT");
        Player.Step(2);
    }
}
