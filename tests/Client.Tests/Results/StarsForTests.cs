using Client.Hud.Results;
using Content.Results;

namespace Client.Tests.Results;

/// <summary>
/// The result screen says what its stars were given for: a won level's three for the win, whatever troops it cost, and
/// a raid's each for a share of the enemy destroyed.
/// </summary>
public sealed class StarsForTests : RewardTest
{
    readonly GameUISettlement5 screen;

    public StarsForTests()
    {
        DataCenter.GetInstance().GetDataSave().player = new() { combatPower = 210 };
        screen = ResultScreen.AddTo(Canvases.Main.Object.Parent!);
        screen.SceneObject.SetActive(true);
    }

    [Theory]
    [InlineData(true, 3, "All three stars for winning the level. Troops lost do not count.")]
    [InlineData(false, 2, "A star for halving the enemy, one for cutting it to a quarter")]
    public void TheStarsSayWhatTheyWereGivenFor(bool pve, int stars, string said)
    {
        screen.InitVictory(pve, new() { ["Money"] = "500" }, 0, 0, 0, stars);
        Player.Advance(3);
        var panel = Player.Find<GameUISettlementVictory>();
        Assert.Equal(stars, panel.StarSockets.Count(socket => socket.Find("Star")!.ActiveSelf));
        Assert.StartsWith(said, panel.textStarsFor!.Text);
        Assert.True(panel.textStarsFor.SceneObject.ActiveInHierarchy);
        // Under the stars and over the rewards, clear of both.
        var line = panel.textStarsFor.UIRect.ScreenArea;
        foreach (var socket in panel.StarSockets)
            Assert.True(line.YMax <= socket.GetUIRect().ScreenArea.YMin, $"the line {line} stands over {socket.Name}");
        Assert.True(line.YMin >= panel.textMoney.SceneObject.Parent!.GetUIRect().ScreenArea.YMax);
        AssertTextsFit();
    }
}
