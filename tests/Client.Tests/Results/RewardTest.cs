using System.Text.Json;
using Client.Cards;
using Client.Tests.Support;
using ZRGame.Assets;

namespace Client.Tests.Results;

/// <summary>A scene in which chests can be opened. A missing text or picture fails the test.</summary>
public abstract class RewardTest : InterfaceTest
{
    protected static readonly RewardEntry Money = new(RewardEntry.Money, 220);
    protected static readonly RewardEntry Blueprint = new(RewardEntry.Blueprint, 2, UnitId: 1, Grade: 1);

    protected RewardTest()
    {
        StartAssets().LoadUI();
        Language.Missed += Player.Errors.Add;
    }

    protected static GameUIBlueprintChest3? Chest => GameUIBlueprintChest3.UIBlueprintChestWnd;

    public override void Dispose()
    {
        Language.Missed -= Player.Errors.Add;
        base.Dispose();
        AssetGame.DestroyInstance();
    }

    protected static string ListOf(params IEnumerable<RewardEntry> rewards) => JsonSerializer.Serialize(rewards);

    /// <summary>Opens a chest of money, a blueprint and medals, standing on its cards.</summary>
    protected static GameUIBlueprintChest3 OpenChestOfThree()
    {
        Assert.True(
            GameUIBlueprintChest3.OpenUIBlueprintChestWindow(
                ListOf(Money, Blueprint, new RewardEntry(RewardEntry.Medal, 5)),
                CanvasNames.Main
            )
        );
        var chest = Chest!;
        chest.InitWindow(GameUIBlueprintChest3.EState.IdleMid, 1);
        return chest;
    }

    protected void ClickAnywhere() => Player.TapAt(new Vector2(100, 300));

    protected void AssertTextsFit() => Assert.Empty(Player.OverflowingLabels.Select(label => label.Text));

    /// <summary>A name of two lines stays below the token of the points that it names.</summary>
    static void AssertNamesClearOfTokens()
    {
        foreach (var card in SceneObject.FindComponents<UIBoxItem>().Where(card => card.SceneObject.ActiveInHierarchy))
        foreach (
            var token in new[] { card.eliteBG, card.researchBG }.Where(token => token.SceneObject.ActiveInHierarchy)
        )
        foreach (var name in new[] { card.txtType, card.txtModel }.Where(name => name.Text != ""))
        {
            var (named, drawn) = (name.UIRect.ScreenArea, token.UIRect.ScreenArea);
            Assert.False(named.Overlaps(drawn), $"\"{name.Text}\" at {named} runs over its token at {drawn}");
        }
    }

    /// <summary>Clicks through every card, and leaves the window.</summary>
    protected void Collect()
    {
        while (!Player.Shows("COLLECT"))
        {
            Player.WaitUntil(() => Player.Shows("Click to continue") || Player.Shows("COLLECT"));
            AssertTextsFit();
            ClickAnywhere();
        }
        AssertNamesClearOfTokens();
        Player.Tap("COLLECT");
        Player.Advance(1);
    }
}
