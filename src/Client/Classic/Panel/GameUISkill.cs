/*
 * Shows one plane team on its button and follows the team's losses. InitSkill binds the team and
 * its id, after which OnUpdate reads the living count each frame and disables the
 * GameUISkillButton on the same object when that count runs out. The group reads SkillId and
 * SkillType from here to find and release a skill.
 */
using System.Globalization;
using ZRGame.Simulation.Teams;

namespace Client.Classic.Panel;

/// <summary>What a skill button shows: the skill's name and icon, and how many of its planes are still flying.</summary>
public sealed class GameUISkill : SceneComponent
{
    [Authored]
    internal Label m_txtSkillName = null!;

    [Authored]
    internal Label m_txtUnitCount = null!;

    [Authored]
    internal Image m_imgSkill = null!;

    int m_skillId;
    Team? m_team;
    int m_currentUnitCount;
    GameUIIngameManager.ESkillType m_skillType;

    public int SkillId => m_skillId;

    public GameUIIngameManager.ESkillType SkillType => m_skillType;

    public Team? Team => m_team;

    public string CountText => m_txtUnitCount.Text;

    public void InitSkill(Team team, int id, string name, GameUIIngameManager.ESkillType type)
    {
        (m_skillId, m_team, m_skillType) = (id, team, type);
        m_txtSkillName.Text = name;
        // The icon is looked up by the skill's name; with no such widget the template's sprite
        // stays.
        m_imgSkill.Sprite = WidgetManager.Instance.GetWidget(name) ?? m_imgSkill.Sprite;
        ShowCount(team.GetUnitCountAlive());
    }

    protected override void OnUpdate()
    {
        // Once the count has reached zero this returns early, so the disabling below is sent only
        // on the update that sees the last plane go.
        if (m_team is null || m_currentUnitCount <= 0)
            return;
        ShowCount(m_team.GetUnitCountAlive());
        if (m_currentUnitCount < 1)
            GetComponent<GameUISkillButton>()?.SetButtonDisable(true);
    }

    void ShowCount(int count)
    {
        m_currentUnitCount = count;
        m_txtUnitCount.Text = count.ToString(CultureInfo.InvariantCulture) + "X";
    }
}
