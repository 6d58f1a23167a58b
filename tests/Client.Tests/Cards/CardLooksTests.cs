/*
 * Plays the built chest cards and watches their animator state and the alpha of the gleaming rim.
 * The first test sets the quality on a bare card by hand; the second opens the first chest's
 * window and checks that the window sets it. Both depend on time: a card pops, then gleams or
 * merely stands, and must be still before it flies.
 */
using Client.Cards;
using Client.Cards.First;
using Client.Cards.Settlement;
using Client.Tests.Results;
using Client.UI.Items;

namespace Client.Tests.Cards;

/// <summary>The chests' built cards, played by the quality that the windows set: only a best card gleams.</summary>
public sealed class CardLooksTests : RewardTest
{
    /// <summary>
    /// Only quality 3 gleams; the 300 row shows that the animator does not take just any larger
    /// number for a best card.
    /// </summary>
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
        // At 0.9 seconds the pop is over, and the quality has chosen between the two states.
        Assert.Equal(gleams ? CardLooks.Gleam : CardLooks.Shown, animator.StateName);
        Assert.Equal(gleams, rim.Color.A > 0.5f);

        // The shortest show before a flight is 2.74 seconds; by then the card stands as it popped.
        Player.Advance(1.6f);
        Assert.Equal(0f, rim.Color.A);
        Assert.Equal(1.8f, card.LocalScale.X, 0.01f);
        card.Destroy();
        Player.Step();
    }

    [Fact]
    public void The_first_chest_sets_a_best_blueprints_quality_where_its_card_gleams()
    {
        var data = ZR.GetSingleton<IDataAdapter>();
        // Searches the unit table, grades 1 to 5, for a blueprint whose quality is 3, so the test
        // does not depend on one unit staying the best.
        var best = Conf.GetInstance()
            .UnitInfo.GetItems()
            .SelectMany(unit => Enumerable.Range(1, 5).Select(grade => (unit.UnitId, grade)))
            .First(blueprint => data.GetUnit2ConfItem(blueprint.UnitId, blueprint.grade, 0, 0).GetQuality() == 3);
        var list = new Dictionary<string, string>
        {
            [GameUIBlueprintChest.BlueprintKey] = $"{best.UnitId}-{best.grade}:1",
        };
        Assert.True(GameUIBlueprintChest.OpenUIBlueprintChestWindow(list, CanvasNames.Main));
        var window = GameUIBlueprintChest.UIBlueprintChestWnd!;
        window.InitWindow(GameUIBlueprintChest.EState.IdleMid);
        Player.Advance(1.1f);
        Assert.Equal(GameUIBlueprintChest.EState.PopupCard, window.ChestState);

        // The popped card hangs on the main canvas as its newest child, not in the window, so it
        // must be destroyed separately below.
        var card = SceneObject.FindInScene(CanvasNames.Main)!.Children[^1];
        Player.Advance(0.6f);
        Assert.Equal(CardLooks.Gleam, card.GetComponent<Animator>()!.StateName);
        window.SceneObject.Destroy();
        card.Destroy();
        Player.Step();
    }
}
