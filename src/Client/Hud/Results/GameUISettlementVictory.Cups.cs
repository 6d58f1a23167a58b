using ZRCommon.Tracks;

namespace Client.Hud.Results;

public sealed partial class GameUISettlementVictory
{
    static readonly Color colorNormal = new(155 / 255f, 110 / 255f, 60 / 255f, 1);
    static readonly Color colorUpgrade = new(220 / 255f, 180 / 255f, 90 / 255f, 1);

    [Authored]
    internal Slider textCupSlider = null!;

    [Authored]
    internal Label textCupFront = null!;

    [Authored]
    internal Label textCupBehind = null!;

    [Authored]
    internal Image textCupFill = null!;

    bool isRankUpgrade;
    int lastCup,
        curCup;

    /// <summary>The rank that the bar shows.</summary>
    PvPRewardItem? lastItem;

    internal static PvPRewardItem RankOf(int cups) => Sources.Required(Sources.Tables.PvPReward.Find(cups), cups);

    void SetCupAni(int start, int end, float time)
    {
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
