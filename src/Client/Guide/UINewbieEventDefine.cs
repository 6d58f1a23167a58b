namespace Client.Guide;

/// <summary>The named steps of the guide. Lists ending in 1 hold statuses, and their twins ending in 2 the sub-statuses.</summary>
public static class UINewbieEventDefine
{
    public const int NewbieStatuePVE0_1 = 1;
    public const int NewbieStatuePVE0_2 = 6;
    public const int NewbieStatuePVE0_2_End = 11;
    public const int NewbieStatuePVE0_3 = 11;
    public const int NewbieStatuePVE0_3_End = 16;
    public const int NewbieStatuePVE0_4 = 16;
    public const int NewbieStatuePVE0_4_End = 21;
    public const int NewbieStatuePVE0_5 = 21;
    public const int NewbieStatuePVE0_5_End = 26;
    public const int NewbieStatuePVE0_End = 50;
    public const int NewbieStatuePVE1_1 = 71;

    /// <summary>Compared with the status plus a tenth of the sub-status.</summary>
    public const float NewbieStatuePVE1_2 = 81;
    public const int NewbieStatuePVE1_3 = 90;
    public const int NewbieStatuePVE1_4 = 95;
    public const int NewbieStatuePVE1_5 = 100;
    public const int NewbieStatuePVE1_End = 105;
    public const int NewbieStatueRefreshPvP = 110;
    public const int NewbieStatueRefreshPvP_End = 120;

    /// <summary>
    /// The garrison lesson after the second level, which goes on into the raid lesson: at sub-status 1 the guide's own
    /// search, at 2 its three rivals beaten in turn, at 3 the report at the base.
    /// </summary>
    public const int NewbieStatueGarrison = 82;

    /// <inheritdoc cref="NewbieStatueGarrison"/>
    public const int NewbieStatueGarrisonSearch = 1,
        NewbieStatueGarrisonRivals = 2,
        NewbieStatueGarrisonReport = 3;

    public const string NewbiePvPDialogContents = "Tutorial_RegionMap_Talk_PvP_1";

    public static readonly int[] NewbieStatuesLevelEndAutoToBase1 = [72, 82];
    public static readonly int[] NewbieStatuesLevelEndAutoToBase2 = [0, 0];
    public static readonly int[] NewbieStatuesPvELevel1 = [71, 81];
    public static readonly int[] NewbieStatuesPvELevel2 = [0, 0];
    public static readonly string[] NewbieGotoBaseDialogContents = [];

    public static readonly string[] NewbiePvELevelDialogContents =
    [
        .. Enumerable.Range(1, 5).Select(level => $"Tutorial_RegionMap_Talk_1_{level}_1"),
    ];
}
