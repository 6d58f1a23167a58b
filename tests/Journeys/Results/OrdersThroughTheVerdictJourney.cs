using Client.Battle;
using Client.Cards;
using Client.Hud.Results;
using Journeys.Guide;

namespace Journeys.Results;

/// <summary>
/// A level of the guide won while the player is still drawing orders, who does not see at once that the battle is
/// over: every drag that goes on over the verdict, the chest and its cards is no tap on them. The verdict stands until
/// a real tap, the chest opens only after it, and each card turns only for a tap of its own; and so with the
/// level-up that comes after.
/// </summary>
sealed class OrdersThroughTheVerdictJourney : SkippedRoadJourney
{
    const int ThirdLevel = ZRData.Save.GuideSteps.ToLevel3;

    /// <summary>How long the player goes on drawing orders over each screen, longer than any of them waits.</summary>
    const float DrawingSeconds = 8;

    DrawnOrders orders = null!;

    protected override void Play()
    {
        SkipTo((ThirdLevel, 0));
        var follower = new GuideFollower(Player, Look) { Fight = Fight };
        orders = new DrawnOrders(Player);
        follower.FollowUntil(() => GameUIBase.Instance is { m_bGameOver: true } || Victory is not null, "1-3 ended");

        // The last order began in the battle; the ones after it are drawn over whatever has come up.
        orders.Until(() => Victory is not null, "the verdict", Screen.Size / 2);
        var won = Victory!;
        // Across the button that the guide's hand points at, where its shade lets a tap through.
        var continueButton = won.btnAll.TargetGraphic!.SceneObject;
        orders.For(DrawingSeconds, GameDriver.PositionOf(continueButton));
        Look("verdict-under-drags");
        Assert.True(won.SceneObject.ActiveInHierarchy, "drags over the verdict took it away");
        Assert.Null(GameUIBlueprintChest3.UIBlueprintChestWnd);

        Player.WaitUntil(() => won.TakesClicks, 10, "the verdict taking clicks");
        Player.Tap(continueButton);
        TurnEachCardByATap("victory");

        // The level that the win brought comes up on the map, and it too waits for a tap of its own.
        follower.FollowUntil(() => LevelUp is not null, "the level-up after 1-3");
        var levelUp = LevelUp!;
        var open = levelUp.btnAll.TargetGraphic!.SceneObject;
        orders.For(DrawingSeconds, GameDriver.PositionOf(open));
        Look("level-up-under-drags");
        Assert.True(levelUp.SceneObject.ActiveInHierarchy && Chest is null, "drags over the level-up opened its chest");
        Player.Tap(open);
        TurnEachCardByATap("level-up");
    }

    /// <summary>Each card of the chest that has come up turns for one tap, and for none of the drags before it.</summary>
    void TurnEachCardByATap(string name)
    {
        Player.WaitUntil(() => Chest is { AsksForATap: true }, 20, $"the {name}'s first card");
        var chest = Chest!;
        var cards = chest.GetBoxCardInfo();
        int promised = cards.Count + int.Parse(chest.CardNum.Text, System.Globalization.CultureInfo.InvariantCulture);
        for (int card = cards.Count; card < promised; card++)
        {
            int before = cards.Count;
            orders.For(DrawingSeconds, GameDriver.PositionOf(chest.ChestImg.SceneObject));
            Look($"{name}-card-{before}-under-drags");
            Assert.Equal(before, cards.Count);
            Player.TapAt(GameDriver.PositionOf(chest.ChestImg.SceneObject));
            Player.WaitUntil(() => cards.Count > before, 10, $"a tap on the {name}'s card {before}");
            Assert.Equal(before + 1, cards.Count);
        }
        Player.WaitUntil(() => chest.AsksForATap, 10, $"the {name}'s last card standing");
        Player.TapAt(GameDriver.PositionOf(chest.ChestImg.SceneObject));
        Player.WaitUntil(() => chest.ScreenBtn.ActiveInHierarchy, 20, $"the row of the {name}'s cards");
        var collect = chest.ScreenBtn.GetComponentInChildren<Engine.UI.Button>()!.SceneObject;
        orders.For(DrawingSeconds / 2, GameDriver.PositionOf(collect));
        Assert.True(chest.IsAlive() && chest.ScreenBtn.ActiveInHierarchy, $"drags collected the {name}'s cards");
        Look($"{name}-row-under-drags");
        Player.Tap(collect);
        Player.WaitUntil(() => Chest is null, 10, $"the {name}'s cards collected");
    }

    static GameUISettlementVictory? Victory =>
        SceneObject.FindComponent<GameUISettlementVictory>() is { SceneObject.ActiveInHierarchy: true } won
            ? won
            : null;

    static GameUISettlementPlayerUpgrade? LevelUp =>
        SceneObject.FindComponent<GameUISettlementPlayerUpgrade>() is { SceneObject.ActiveInHierarchy: true } shown
            ? shown
            : null;

    static GameUIBlueprintChest3? Chest =>
        GameUIBlueprintChest3.UIBlueprintChestWnd.IfAlive() is { SceneObject.ActiveInHierarchy: true } chest
            ? chest
            : null;
}
