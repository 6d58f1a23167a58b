namespace ZRData.Tables;

/// <summary>A skill at one level.</summary>
public sealed class SkillItem : ConfItem
{
    public string SkillName = "";
    public int SkillLevel;
    public float Rate;
    public float Values;
    public float Values1;
    public float Values2;
    public int TriggerTimes;

    /// <summary>Names separated by ",", paired in order with <see cref="BuffLevels"/>.</summary>
    public string TriggerBuffs = "";
    public string BuffLevels = "";
    public string Name = "";
    public string Icon = "";
    public string Desc = "";
    public string TokenTipSkillIcon = "";
    public string TokenTipSkillName = "";
    public string TokenTipBuffIcon = "";
}

/// <summary>The <see cref="SkillItem"/> rows, by skill name and skill level.</summary>
public sealed class SkillTable(RowMaps rows) : ConfTable<SkillItem>(rows)
{
    [IndexOn("SkillName", "SkillLevel")]
    public readonly CompositeIndex IndexSkillId = null!;

    public SkillItem? Find(string skillName, int skillLevel) => IndexSkillId.Find(skillName, skillLevel);
}
