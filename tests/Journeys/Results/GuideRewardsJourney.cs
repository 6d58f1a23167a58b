using Client.Cards;
using Client.Guide;
using Client.Hud.Results;
using Journeys.Guide;

namespace Journeys.Results;

/// <summary>
/// A level won while the guide leads: the line beside the guide's hand on the victory screen covers none of the
/// amounts and cards that the screen shows.
/// </summary>
sealed class GuideRewardsJourney : SkippedRoadJourney
{
    protected override void Play()
    {
        SkipTo((90, 0));
        var follower = new GuideFollower(Player, Look) { Fight = Fight };
        int shot = 0,
            checkedCards = 0;
        bool seen = false;
        follower.FollowUntil(
            () =>
            {
                bool shows = SceneObject.FindComponent<GameUISettlement5>() is { SceneObject.ActiveInHierarchy: true };
                if (shows)
                    Look($"guide-result-{shot++}");
                if (SceneObject.FindComponent<GameUISettlementVictory>() is { SceneObject.ActiveInHierarchy: true } won)
                    checkedCards = Math.Max(checkedCards, LineCoversNothing(won));
                seen |= shows;
                return seen && !shows;
            },
            "the level won"
        );
        Assert.True(checkedCards > 0, "the guide's line was never seen beside the won cards");
    }

    /// <summary>Returns how many cards stood beside the line.</summary>
    static int LineCoversNothing(GameUISettlementVictory won)
    {
        if (
            SceneObject.FindComponents<NewBieLabelHint>().FirstOrDefault(hint => hint.SceneObject.ActiveInHierarchy)
            is not { } line
        )
            return 0;
        var area = line.SceneObject.GetUIRect().ScreenArea;
        var cards = won.content.GetComponentsInChildren<UIBoxItem3>();
        SceneObject[] lines = [won.textMoney.SceneObject.Parent!, won.textExp.SceneObject.Parent!];
        foreach (var item in cards.Select(card => card.SceneObject).Concat(lines))
            if (item.ActiveInHierarchy)
                Assert.False(area.Overlaps(item.GetUIRect().ScreenArea), $"The guide's line covers {item.Path}");
        return cards.Length;
    }
}
