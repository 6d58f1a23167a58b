namespace ZRData.Tables;

/// <summary>An interface sound that waits before it plays.</summary>
public sealed class DelayUIVoiceItem : ConfItem
{
    public float DelayTime;
}

/// <summary>The <see cref="DelayUIVoiceItem"/> rows, by sound name.</summary>
public sealed class DelayUIVoiceTable(RowMaps rows) : ConfTable<DelayUIVoiceItem>(rows)
{
    [IndexOn("SoundName")]
    public readonly UniqueIndex IndexUIVoiceName = null!;
}
