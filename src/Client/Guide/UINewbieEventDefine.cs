/*
 * Gives names to steps of the guide and holds no logic or changing state. Many values alias
 * GuideSteps constants, so a change there carries over here, while the bounds of 0_2 to 0_5 are
 * numbers of their own. Constants are compiled into the code that uses them, so other assemblies
 * need a rebuild after a change.
 */
namespace Client.Guide;

/// <summary>The named steps of the guide. Lists ending in 1 hold statuses, and their twins ending in 2 the sub-statuses.</summary>
public static class UINewbieEventDefine
{
    public const int NewbieStatuePVE0_1 = GuideSteps.Tutorial;
    /// <summary>
    /// The ranges 0_2 to 0_5 join end to start: 0_2 runs from 6 to 11 and 0_3 starts at 11, so
    /// moving one bound means moving its neighbour too.
    /// </summary>
    public const int NewbieStatuePVE0_2 = 6;
    public const int NewbieStatuePVE0_2_End = 11;
    public const int NewbieStatuePVE0_3 = 11;
    public const int NewbieStatuePVE0_3_End = 16;
    public const int NewbieStatuePVE0_4 = 16;
    public const int NewbieStatuePVE0_4_End = 21;
    public const int NewbieStatuePVE0_5 = 21;
    public const int NewbieStatuePVE0_5_End = 26;
    public const int NewbieStatuePVE0_End = GuideSteps.TutorialOver;
    public const int NewbieStatuePVE1_1 = GuideSteps.ToLevel1;

    /// <summary>Compared with the status plus a tenth of the sub-status.</summary>
    public const float NewbieStatuePVE1_2 = GuideSteps.ToLevel2;
    public const int NewbieStatuePVE1_3 = GuideSteps.ToLevel3;
    public const int NewbieStatuePVE1_4 = GuideSteps.ToLevel4;
    public const int NewbieStatuePVE1_5 = GuideSteps.ToLevel5;
    public const int NewbieStatuePVE1_End = GuideSteps.ToLevel6;
    public const int NewbieStatueRefreshPvP = GuideSteps.SearchLesson;
    public const int NewbieStatueRefreshPvP_End = GuideSteps.PvPLesson;

    /// <inheritdoc cref="GuideSteps.Garrison"/>
    public const int NewbieStatueGarrison = GuideSteps.Garrison;

    /// <inheritdoc cref="GuideSteps.Garrison"/>
    public const int NewbieStatueGarrisonSearch = GuideSteps.GarrisonSearch,
        NewbieStatueGarrisonRivals = GuideSteps.GarrisonRivals,
        NewbieStatueGarrisonReport = GuideSteps.GarrisonReport;

    public const string NewbiePvPDialogContents = "Tutorial_RegionMap_Talk_PvP_1";

    /// <summary>
    /// Pairs by position with the list below: BackFromLevel1 at index 0 goes with sub-status 0, so
    /// both lists need the same length and order.
    /// </summary>
    public static readonly int[] NewbieStatuesLevelEndAutoToBase1 = [GuideSteps.BackFromLevel1, GuideSteps.Garrison];
    public static readonly int[] NewbieStatuesLevelEndAutoToBase2 = [0, 0];
    public static readonly int[] NewbieStatuesPvELevel1 = [GuideSteps.ToLevel1, GuideSteps.ToLevel2];
    public static readonly int[] NewbieStatuesPvELevel2 = [0, 0];
    public static readonly string[] NewbieGotoBaseDialogContents = [];

    /// <summary>
    /// Built for levels 1 to 5, so index 0 holds Tutorial_RegionMap_Talk_1_1_1 and a level's key
    /// sits at level minus one.
    /// </summary>
    public static readonly string[] NewbiePvELevelDialogContents =
    [
        .. Enumerable.Range(1, 5).Select(level => $"Tutorial_RegionMap_Talk_1_{level}_1"),
    ];
}
