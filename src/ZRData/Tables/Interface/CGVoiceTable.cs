namespace ZRData.Tables;

/// <summary>A subtitled line of the opening film.</summary>
public sealed class CGVoiceItem : ConfItem
{
    public string vo_name = "";
    public string vo_Subtitle = "";
    public float v0_startTime;
}

/// <summary>The <see cref="CGVoiceItem"/> rows, in file order.</summary>
public sealed class CGVoiceTable(RowMaps rows) : ConfTable<CGVoiceItem>(rows);
