using Client.Cards;
using Client.Cards.First;
using Client.Cards.Settlement;
using Client.Tests.Results;
using Client.UI.Items;

namespace Client.Tests.Cards;

/// <summary>The chests' built cards, played by the quality that the windows set: only a best card gleams.</summary>
public sealed class CardLooksTests : RewardTest
{
    [Theory]
    [InlineData(GameUIBlueprintChest.CardTemplate, 3, true)]
    [InlineData(GameUIBlueprintChest.CardTemplate, 2, false)]
    [InlineData(GameUIBlueprintChest1.CardTemplate, 3, true)]
    [InlineData(GameUIBlueprintChest1.CardTemplate, 0, false)]
    [InlineData(GameUIBlueprintChest1.CardTemplate, 300, false)]
    public void A_best_card_gleams_once_after_its_pop_and_is_still_before_it_flies(
        string template,
        int quality,
        bool gleams
    )
    {
        var card = RewardTemplates.Load(template).Instantiate(SceneObject.FindInScene(CanvasNames.Main)!);
        var animator = card.GetComponent<Animator>()!;
        var rim = card.Find(CardLooks.Gleam)!.GetComponent<Image>()!;
        animator.SetInt(CardLooks.Quality, quality);

        Player.Advance(0.4f);
        Assert.Equal(("Pop", 0f), (animator.StateName, rim.Color.A));
        Player.Advance(0.5f);
        Assert.Equal(gleams ? CardLooks.Gleam : CardLooks.Shown, animator.StateName);
        Assert.Equal(gleams, rim.Color.A > 0.5f);

        // The shortest show before a flight is 2.74 seconds; by then the card stands as it popped.
        Player.Advance(1.6f);
        Assert.Equal(0f, rim.Color.A);
        Assert.Equal(1.8f, card.LocalScale.X, 0.01f);
        card.Destroy();
        Player.Step();
    }
}
