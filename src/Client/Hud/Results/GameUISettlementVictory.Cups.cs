/*
 * Runs the cup counter and its bar from the old count to the new, and opens the rank panel over
 * the hidden victory panel. SetCupAni notes whether the rank changes, and lastItem carries the
 * rank of the previous step between calls of ShowCups.
 */
using ZRCommon.Tracks;

namespace Client.Hud.Results;

public sealed partial class GameUISettlementVictory
{
    internal static PvPRewardItem RankOf(int cups) => Sources.Required(Sources.Tables.PvPReward.Find(cups), cups);

    void SetCupAni(int start, int end, float time)
    {
        // Set before the first ShowCups, so that the starting rank does not flash as new.
        lastItem = RankOf(start);
        isRankUpgrade = RankOf(end) != lastItem;
        ShowCups(start);
        Lerp.Run<float>(
            SceneObject,
            start,
            end,
            time,
            TrackAlgorithm.linear,
            cups => ShowCups((int)cups),
            () => ShowCups(end)
        );
    }

    /// <summary>The step that enters a new rank flashes a full bar.</summary>
    void ShowCups(int cups)
    {
        var rank = RankOf(cups);
        var isNewRank = rank != lastItem;
        // In a rank of 100 to 199, 150 cups read 150 of 200, a bar of 0.75; the step that enters
        // it reads 100 of 100.
        var (front, behind) = isNewRank ? (rank.Cup[0], rank.Cup[0]) : (cups, rank.Cup[1] + 1);
        (textCupFront.Text, textCupBehind.Text) = ($"{front}", $"{behind}");
        textCupSlider.Value = isNewRank ? 1 : (float)front / behind;
        textCupFill.Color = isNewRank ? colorUpgrade : colorNormal;
        lastItem = rank;
    }

    void OnClickRankUpgrade()
    {
        SceneObject.SetActive(false);
        var panel = cmpParent
            .LoadResultPerfab(GameUISettlement5.RankPanel)
            .RequireComponent<GameUISettlementRankUpgrade>();
        panel.cmpParent = cmpParent;
        panel.Init(lastCup, curCup);
        isRankUpgrade = false;
    }
}
