/*
 * Runs the level-up window from one level and experience to another and reads the text on its bar
 * while it runs and once it rests. A local lookup supplies each level's need, so the expected
 * texts follow the experience table. The two runs that watch the moment of levelling check it
 * frame by frame, and the text for the highest level is asked for directly, without a window.
 */
using Client.Hud.Results;
using Content.Progress;

namespace Client.Tests.Results;

/// <summary>The figures on the level-up window's bar, which say what the bar counts even when it stands empty.</summary>
public sealed class LevelBarFiguresTests : RewardTest
{
    /// <summary>
    /// The experience that leads from this level to the next: the need of level 1 stands in the
    /// text "to level 2". A level that the table lacks throws here.
    /// </summary>
    static int NeedOf(int level) => Sources.Tables.PlayerExp.IndexLevel.Find(level)!.NeedExp;

    [Fact]
    public void TheBarSaysHowMuchOfTheNextLevelIsEarned_AsItRunsAndWhenItStandsEmpty()
    {
        DataCenter.GetInstance().GetDataSave().player = new() { level = 2 };
        var window = Window<GameUISettlementPlayerUpgrade>();
        window.Open();
        window.Init(1, 0, 2, 0, ListOf(Money));
        Player.Step(1);
        Assert.Equal($"0 / {NeedOf(1):N0} experience to level 2", window.expText.Text);

        // Never a full bar under the new level's figures, not even in the pause before its bar runs.
        var fullAtTheNewLevel = $"{NeedOf(2):N0} / {NeedOf(2):N0} experience to level 3";
        for (var frame = 0; frame < 300; frame++)
        {
            Player.Step(1);
            Assert.NotEqual(fullAtTheNewLevel, window.expText.Text);
        }
        Assert.Equal(0, window.imageUp.FillAmount);
        Assert.Equal($"0 / {NeedOf(2):N0} experience to level 3", window.expText.Text);
        Assert.True(Player.Shows(window.expText.Text));
        AssertTextsFit();

        // Two levels are crossed in one run, and the text ends on what the last one holds: 340 of
        // level 10's need, on the way to level 11.
        window.Init(8, 50, 10, 340, ListOf(Money));
        Player.Advance(8);
        Assert.Equal($"340 / {NeedOf(10):N0} experience to level 11", window.expText.Text);
    }

    [Fact]
    public void TheFiguresNeverLagBehindTheBadge_NotEvenForTheFrameInWhichItRises()
    {
        DataCenter.GetInstance().GetDataSave().player = new() { level = 3 };
        var window = Window<GameUISettlementPlayerUpgrade>();
        window.Open();
        window.Init(2, 140, 3, 20, ListOf(Money));
        var rose = false;
        for (var frame = 0; frame < 300; frame++)
        {
            Player.Step(1);
            // Until the badge wears the picture of level 3 there is nothing to compare, so those
            // frames are passed over.
            if (window.number1.Sprite?.Name != "icon_djb_03")
                continue;
            rose = true;
            Assert.EndsWith("experience to level 4", window.expText.Text);
        }
        // Without this the test would pass even if the badge never rose, having compared nothing.
        Assert.True(rose);
    }

    [Fact]
    public void AtTheHighestLevelTheBarSaysThatNothingIsLeftToReach() =>
        Assert.Equal(
            "The highest level: nothing more to reach",
            GameUISettlementPlayerUpgrade.Figures(Ranks.MaxPlayerLevel, 1)
        );
}
