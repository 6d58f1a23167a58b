using Client.Guide;

namespace Client.WorldMap.Windows;

/// <summary>What the guide allows on the map just now, read from the player's place in it. Keeps nothing.</summary>
public static class UIMapNewbieHelp
{
    /// <summary>The step that closes its guide window on the way back to the base.</summary>
    const int FoundationStep = 9;

    /// <summary>The lesson in which every resource point must be collected before the map may be left.</summary>
    const int MoneyLesson = 13;

    const int BackToGeneral = 32;

    static int Status => Newbie.GetNewbieStatus();
    static int Sub => Newbie.GetNewbieStatusSub();

    public static int GetCurNewbieStatus() => Status;

    public static bool IsPVE0_1Task() => Status == UINewbieEventDefine.NewbieStatuePVE0_1;

    public static int GotoFoundationCloseNewWindow() => Status == FoundationStep ? FoundationStep : -1;

    public static int GainMoneyTeaching() => Status == MoneyLesson ? MoneyLesson : -1;

    public static bool IsEnterWorldMap0() =>
        Status
            is UINewbieEventDefine.NewbieStatuePVE0_2
                or UINewbieEventDefine.NewbieStatuePVE0_3
                or UINewbieEventDefine.NewbieStatuePVE0_4
                or UINewbieEventDefine.NewbieStatuePVE0_5
                or UINewbieEventDefine.NewbieStatuePVE0_5_End;

    /// <summary>The first two levels may not be left by their dispatch window's back button.</summary>
    public static bool IsLimitedPVEPreviewBack() =>
        Status is >= UINewbieEventDefine.NewbieStatuePVE1_1 and <= (int)UINewbieEventDefine.NewbieStatuePVE1_2;

    public static bool IsPvE1_1() => Status == UINewbieEventDefine.NewbieStatuePVE1_1 && Sub == 0;

    public static bool CameraZoomInEndNeedShowHand() => Status == UINewbieEventDefine.NewbieStatuePVE1_1;

    /// <summary>Between the second level and the end of the first chapter's guide the map opens inside the chapter.</summary>
    public static bool IsDirectEnterBattleDetail()
    {
        float place = Status + Sub / 10f;
        return place >= UINewbieEventDefine.NewbieStatuePVE1_2 && place <= UINewbieEventDefine.NewbieStatuePVE1_End;
    }

    /// <summary>A later schedule may open at the close view of its chapters; the first never does.</summary>
    public static bool IsEnterLODDetail()
    {
        var campaign = CampaignChapterDataAdapter.GetInstance();
        int schedule = campaign.GetCurScheduleId();
        return schedule > 1 && campaign.IsScheduleInitLODDetail(schedule);
    }

    public static bool IsLevelEndAutoGuideToBase()
    {
        var (statuses, subs) = (
            UINewbieEventDefine.NewbieStatuesLevelEndAutoToBase1,
            UINewbieEventDefine.NewbieStatuesLevelEndAutoToBase2
        );
        for (int i = 0; i < statuses.Length; i++)
            if (statuses[i] == Status && subs[i] == Sub)
                return true;
        return false;
    }

    public static bool IsLevelEndToGeneral() => Status == BackToGeneral;

    public static bool IsLimitedChapterButtonClick() => IsLevelEndAutoGuideToBase();
}
