using Client.Guide;
using Client.Hud.Results;
using Client.Tests.Results;
using Content.Results;

namespace Client.Tests.Guide;

/// <summary>What the guide's shade leaves lit on a battle's result while a new player is led.</summary>
public sealed class GuideResultShadeTests : RewardTest
{
    const int InTheGuide = 105;

    readonly GameUISettlement5 screen;

    public GuideResultShadeTests()
    {
        DataCenter.GetInstance().GetDataSave().player = new() { newbieStatus = InTheGuide };
        screen = ResultScreen.AddTo(Canvases.Main.Object.Parent!);
        screen.SceneObject.SetActive(true);
    }

    /// <summary>Whether no shade of the guide's masks lies over a control's middle.</summary>
    static bool Lit(SceneObject control) => Lit(control.GetUIRect().ScreenCenter);

    /// <summary>Whether no shade of the guide's masks lies over a point of the screen.</summary>
    static bool Lit(Vector2 centre)
    {
        return SceneObject
            .FindComponents<UINewbieCommonMask>()
            .SelectMany(mask => mask.SceneObject.Children)
            .Where(shade => shade.ActiveInHierarchy && shade.Name is "Top" or "Bottom" or "Left" or "Right" or "Shade")
            .All(shade => !shade.GetUIRect().ScreenArea.Contains(centre));
    }

    static int SideFrames => SceneObject.AllActive().Count(item => item.Name == "SideEdge" && item.ActiveInHierarchy);

    /// <summary>
    /// Under the hand on CONTINUE a won battle's screen lies under no shade: the stars, won or not, the amounts and the
    /// chest are read as the screen draws them, with no box of light cut round a part of it, and the stars get no
    /// frame: they are to be read, not pressed.
    /// </summary>
    [Fact]
    public void AWinStaysUnshadedUnderTheHand()
    {
        screen.InitVictory(true, new() { ["Money"] = "300" }, 0, 0, 0, starNum: 1);
        Player.Advance(3);
        var won = Player.Find<GameUISettlementVictory>();
        Assert.NotNull(SceneObject.FindComponent<GuideWaysOn>()?.Target);
        foreach (var part in won.Heading.Append(won.textMoney.SceneObject).Append(won.rimg.SceneObject))
            Assert.True(Lit(part), $"the shade lies over {part.Name}");
        Assert.Equal([true, false, false], new[] { won.star1, won.star2, won.star3 }.Select(IsShown));
        Assert.Equal(0, SideFrames);
    }

    /// <summary>
    /// Under the hand on WORLD MAP the defeat's heading, its advice and the cups lost stay lit: they say what to do
    /// next, and a player who cannot read them is left to guess. The light reaches the screen's top corners, so that
    /// no hard-edged box stands round them, and the shade fades in below the words, above the buttons.
    /// </summary>
    [Fact]
    public void TheDefeatsWordsStayLitUnderTheHand()
    {
        screen.InitDefeat(3, GameUISettlementDefeat.FailedReason);
        Player.Advance(3);
        var defeat = Player.Find<GameUISettlementDefeat>();
        Assert.NotEmpty(SceneObject.FindComponents<UINewbieCommonMask>());
        Assert.Equal(4, defeat.Verdict.Length);
        foreach (var part in defeat.Verdict)
            Assert.True(Lit(part), $"the shade lies over {part.Name}");
        Assert.True(Lit(new Vector2(2, Screen.Height - 2)) && Lit(new Vector2(Screen.Width - 2, Screen.Height - 2)));
        var soft = SceneObject.AllActive().Single(item => item.Name == "SoftEdge").GetUIRect().ScreenArea;
        var (words, way) = (
            defeat.textDefeatReason.UIRect.ScreenArea,
            defeat.btnGotoMap.SceneObject.GetUIRect().ScreenArea
        );
        Assert.True(
            soft.Height > 0 && soft.YMax <= words.YMin && soft.YMin >= way.YMax,
            $"the shade fades in at {soft}"
        );
    }

    /// <summary>
    /// A defeat whose cash buys nothing at the base sends the player back to the map: WORLD MAP is the one way lit,
    /// and BASE waits under the shade with the rest, so that the screen never shows two ways on at once.
    /// </summary>
    [Fact]
    public void OnlyTheWayThatTheAdviceNamesIsLit()
    {
        screen.InitDefeat(0, GameUISettlementDefeat.FailedReason);
        var defeat = Player.Find<GameUISettlementDefeat>();
        Player.WaitUntil(
            () => defeat.btnGotoMap.IsUsable && SceneObject.FindComponent<GuideWaysOn>()?.Target is not null,
            5
        );
        Player.Step(2);
        Assert.False(defeat.LeadsToTheBase);
        Assert.Contains("try again from the map", defeat.textDefeatReason.Text);
        Assert.True(Lit(defeat.btnGotoMap.SceneObject), "WORLD MAP waits under the shade");
        Assert.False(Lit(defeat.btnGotoBase.SceneObject), "BASE stands lit beside the hand on WORLD MAP");
        Assert.Equal(0, SideFrames);
    }
}
