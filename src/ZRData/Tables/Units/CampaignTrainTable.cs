namespace ZRData.Tables;

/// <summary>The headquarters level that a training rank needs.</summary>
public sealed class CampaignTrainItem : ConfItem
{
    public int NeedCommandLevel;
}

/// <summary>The <see cref="CampaignTrainItem"/> rows, by unit id and rank id.</summary>
public sealed class CampaignTrainTable(RowMaps rows) : ConfTable<CampaignTrainItem>(rows)
{
    [IndexOn("UnitId", "RankId")]
    public readonly CompositeIndex Index = null!;
}
