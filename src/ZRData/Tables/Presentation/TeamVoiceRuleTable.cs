namespace ZRData.Tables;

/// <summary>How often a voice line may be heard.</summary>
public sealed class TeamVoiceRuleItem : ConfItem
{
    public float CooldownTime;
    public float Length;
    public int MulitSpeedPlay;
}

/// <summary>The <see cref="TeamVoiceRuleItem"/> rows, by voice name.</summary>
public sealed class TeamVoiceRuleTable(RowMaps rows) : ConfTable<TeamVoiceRuleItem>(rows)
{
    [IndexOn("VoiceName")]
    public readonly UniqueIndex IndexVoiceName = null!;
}
