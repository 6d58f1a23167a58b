using Client.Cards;

namespace Client.Tests.Results;

/// <summary>
/// On the desktop a card's first pictures and sounds can hold the window still for seconds. The player saw nothing of
/// the card meanwhile, so the click made during the stall, which arrives just after it, must not take the card away,
/// and neither may the card's own turn when the window goes on.
/// </summary>
public sealed class ChestStallTests : RewardTest
{
    [Theory]
    [InlineData(2.5f)]
    [InlineData(8f)]
    public void AStallWhileACardIsMadeIsNoTimeThatTheCardStood(float stall)
    {
        var chest = OpenChestOfThree();
        chest.RegistOpenCardEndEvent(GameUIBlueprintChest3.CloseWindow);
        var cards = chest.GetBoxCardInfo();
        Player.WaitForText("Click to continue");
        Assert.Single(cards);

        ClickAnywhere();
        Assert.Equal(2, cards.Count);
        Player.Stall(stall);
        ClickAnywhere();
        Player.Step();
        Assert.Equal(2, cards.Count);
        Assert.Equal("1", chest.CardNum.Text);

        // Once the card has stood its while on the screen, a click turns the next.
        Player.WaitForText("Click to continue");
        ClickAnywhere();
        Assert.Equal(3, cards.Count);
    }
}
