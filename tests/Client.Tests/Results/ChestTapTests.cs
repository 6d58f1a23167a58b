using Client.Cards;
using Client.Guide;

namespace Client.Tests.Results;

/// <summary>
/// A player's tap on a card that has stood a moment is never lost, in the guide or out of it: a tap in the card's
/// while turns it once the while is over, and the second click of a double click still turns nothing.
/// </summary>
public sealed class ChestTapTests : RewardTest
{
    const int InTheGuide = GuideSteps.Garrison;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATapInACardsWhileTurnsItWhenTheWhileIsOver(bool guided)
    {
        if (guided)
            DataCenter.GetInstance().GetDataSave().player = new() { newbieStatus = InTheGuide };
        var chest = OpenChestOfThree();
        var cards = chest.GetBoxCardInfo();
        Player.WaitUntil(() => cards.Count == 1);

        // The first card has stood well over the moment of a double click, but not its whole while.
        Player.Advance(chest.popcardCoolDown / 2);
        Assert.Equal(GameUIBlueprintChest3.EState.PopupCard, chest.ChestState);
        ClickAnywhere();
        Player.Advance(0.1f);
        Assert.Single(cards);
        Player.Advance(chest.popcardCoolDown / 2 + 0.2f);
        Assert.Equal(2, cards.Count);

        // A double click on the next card, once it asks for a tap, turns one card.
        Player.WaitForText(guided ? "Tap for the next card" : "Click to continue");
        // Under the guide the tap lands on the card that the hand lights.
        Action click = guided ? () => Player.TapAt(chest.CardOnShow!.Body.ScreenArea.Center) : ClickAnywhere;
        click();
        Player.Step(2);
        click();
        Player.Advance(chest.popcardCoolDown + 0.3f);
        Assert.Equal(3, cards.Count);
    }

    /// <summary>Where the guide's hand points at the card with its line, the chest's own prompt stands down.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACardAsksForItsTapOnce(bool guided)
    {
        if (guided)
            DataCenter.GetInstance().GetDataSave().player = new() { newbieStatus = InTheGuide };
        Assert.True(GameUIBlueprintChest3.OpenUIBlueprintChestWindow(ListOf(Money, Blueprint), CanvasNames.Main));
        var chest = Chest!;
        chest.InitWindow(GameUIBlueprintChest3.EState.IdleMid, 1);
        Player.WaitUntil(() => chest.AsksForATap);
        Player.Advance(1);
        Assert.True(chest.AsksForATap);
        Assert.Equal(guided, SceneObject.FindComponent<GuideWaysOn>()?.Target is not null);
        Assert.Equal(guided, Player.Shows("Tap for the next card"));
        Assert.Equal(!guided, Player.Shows("Click to continue"));
    }

    /// <summary>Under the guide too, a tap beside the card on show turns it, the last as well as the others.</summary>
    [Fact]
    public void UnderTheGuideATapBesideTheCardTurnsIt()
    {
        DataCenter.GetInstance().GetDataSave().player = new() { newbieStatus = InTheGuide };
        var chest = OpenChestOfThree();
        var cards = chest.GetBoxCardInfo();
        int held = HeldTap.Count;
        for (int card = 1; card <= 3; card++)
        {
            Player.WaitUntil(() => cards.Count == card && chest.AsksForATap && chest.CardOnShow is not null);
            Player.Advance(chest.popcardCoolDown + 0.2f);
            // Below the card, near the foot of the screen.
            var below = chest.CardOnShow!.Body.ScreenArea;
            Player.TapAt(new Vector2(below.Center.X, below.YMin / 2));
            Player.Advance(chest.popcardCoolDown + 0.3f);
            Assert.True(
                card == 3 ? !chest.AsksForATap || chest.CardOnShow is null : cards.Count == card + 1,
                $"card {card} stays after a tap below it"
            );
        }
        Assert.Equal(held, HeldTap.Count);
    }
}
