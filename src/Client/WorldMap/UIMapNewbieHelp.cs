using Client.Guide;

namespace Client.WorldMap;

/// <summary>Where the player stands in the guide, as the world map asks it before it opens, limits or points at something.</summary>
public static class UIMapNewbieHelp
{
    /// <summary>The statuses and sub-statuses, paired by position, after whose level the map leads back to the base.</summary>
    static readonly (int Status, int Sub)[] LevelEndAutoToBase =
    [
        .. UINewbieEventDefine.NewbieStatuesLevelEndAutoToBase1.Zip(
            UINewbieEventDefine.NewbieStatuesLevelEndAutoToBase2
        ),
    ];

    static int Status => Newbie.GetNewbieStatus();

    static int Sub => Newbie.GetNewbieStatusSub();

    public static int GetCurNewbieStatus() => Status;

    public static bool IsPVE0_1Task() => Status == UINewbieEventDefine.NewbieStatuePVE0_1;

    public static int GotoFoundationCloseNewWindow() => Status == 9 ? 9 : -1;

    public static int GainMoneyTeaching() => Status == 13 ? 13 : -1;

    public static bool IsEnterWorldMap0() => Status is 6 or 11 or 16 or 21 or 26;

    public static bool IsLimitedPVEPreviewBack() =>
        Status >= UINewbieEventDefine.NewbieStatuePVE1_1 && Status <= UINewbieEventDefine.NewbieStatuePVE1_2;

    public static bool IsPvE1_1() => Status == UINewbieEventDefine.NewbieStatuePVE1_1 && Sub == 0;

    public static bool CameraZoomInEndNeedShowHand() => Status == UINewbieEventDefine.NewbieStatuePVE1_1;

    /// <summary>
    /// From 81 to 105, the sub-status counting tenths. The attack lesson after it takes the map to its chapter's
    /// detail by itself.
    /// </summary>
    public static bool IsDirectEnterBattleDetail()
    {
        float step = Status + Sub / 10f;
        return step >= UINewbieEventDefine.NewbieStatuePVE1_2 && step <= UINewbieEventDefine.NewbieStatuePVE1_End;
    }

    public static bool IsEnterLODDetail()
    {
        var campaign = CampaignChapterDataAdapter.GetInstance();
        int schedule = campaign.GetCurScheduleId();
        return schedule > 1 && campaign.IsScheduleInitLODDetail(schedule);
    }

    public static bool IsRefreshMapWindows() => Status > 12 && UIMapStaticFunction.MapCameraIsInGeneralLod();

    public static bool IsLevelEndAutoGuideToBase() => Array.IndexOf(LevelEndAutoToBase, (Status, Sub)) >= 0;

    public static bool IsLevelEndToGeneral() => Status == 32;

    public static bool IsLimitedChapterButtonClick() => IsLevelEndAutoGuideToBase();
}
