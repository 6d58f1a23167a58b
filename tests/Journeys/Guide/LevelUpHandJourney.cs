using Client.Guide;
using Client.Hud.Results;

namespace Journeys.Guide;

/// <summary>
/// On the map after the third level is won, the guide's hand leads through the level-up and its chest: at each way on
/// it points at the button and leaves the button's words whole.
/// </summary>
sealed class LevelUpHandJourney : SkippedRoadJourney
{
    const int ThirdLevel = ZRData.Save.GuideSteps.ToLevel3;

    static SceneObject? Hand => GuideFollower.Hands is [var hand] ? hand : null;

    static SceneObject? Pointed => Hand?.GetComponent<UINewbieScreenHandUpdate>()?.btn;

    static bool LevelUpShows =>
        SceneObject.FindComponent<GameUISettlementPlayerUpgrade>() is { SceneObject.ActiveInHierarchy: true };

    static bool ChestShows =>
        Client.Cards.GameUIBlueprintChest3.UIBlueprintChestWnd is { SceneObject.ActiveInHierarchy: true };

    protected override void Play()
    {
        SkipTo((ThirdLevel, 0));
        var follower = new GuideFollower(Player, Look) { Fight = Fight };
        follower.FollowUntil(() => LevelUpShows && Pointed is not null, "the hand on the level-up");
        var seen = new List<string>();
        for (float waited = 0; LevelUpShows || ChestShows; waited += 1)
        {
            Assert.True(waited < 120 && seen.Count < 20, $"the hand leads nowhere: {string.Join(", ", seen)}");
            Player.Advance(1);
            if (Pointed is not { } target || !(LevelUpShows || ChestShows))
                continue;
            TheHandLeavesTheWordsWhole(target);
            if (!seen.Contains(target.Name))
                Look($"level-up-hand-{seen.Count}-{target.Name}");
            seen.Add(target.Name);
            Player.TapAt(GameDriver.PositionOf(target));
        }
        Assert.Contains("Continue", seen);
        Assert.Contains("Premium", seen);
    }

    /// <summary>The hand leaves whole the words that stand on what it points at, its own or laid over it.</summary>
    static void TheHandLeavesTheWordsWhole(SceneObject target)
    {
        var palm = Hand!.Find("Image_Hand")!.GetUIRect().ScreenArea;
        var face = target.GetUIRect().ScreenArea;
        foreach (var (label, words) in ShownWords.All())
        {
            if (words.Overlaps(face))
                Assert.False(palm.Overlaps(words), $"the hand {palm} covers \"{label.Text}\" on {target.Name}");
        }
    }
}
