namespace Client.Classic.Panel;

/// <summary>One team's card on the earlier panel: its id, health bar, level and icon.</summary>
public sealed class GameUITeamData(int id, int seg, int lv, float hp, string tagName)
{
    public int TeamId { get; } = id;
    public int HpSegCount { get; } = seg;
    public int Lv { get; } = lv;
    public float HpRate { get; } = hp;
    public string UnitTagName { get; } = tagName;
    public GameUITeam? UITeamWindow { get; set; }
}
