using ZRGame.Simulation.Teams;

namespace Client.Classic.Panel;

/// <summary>One air-support skill for the panel's lists: its plane team, id, name and kind, and the button showing it.</summary>
public sealed class GameUISkillData(Team team, int skillId, string skillName, GameUIIngameManager.ESkillType skillType)
{
    public Team Team { get; } = team;
    public int SkillId { get; } = skillId;
    public string SkillName { get; } = skillName;
    public GameUIIngameManager.ESkillType SkillType { get; } = skillType;
    public GameUISkill? UISkillWindow { get; set; }
}
