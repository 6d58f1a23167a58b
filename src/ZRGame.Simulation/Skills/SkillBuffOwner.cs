using System.Collections.ObjectModel;

namespace ZRGame.Simulation.Skills;

/// <summary>A team or a unit: it carries skills and buffs, and the values that the buffs change.</summary>
public abstract partial class SkillBuffOwner : LogicObject
{
    /// <summary>Tells the host to leave a tip up until it is hidden.</summary>
    public const float NoAutoHide = -1;

    /// <summary>Until the first skill, and once the owner has handed its skills on, the one empty list that all share.</summary>
    List<Skill> m_skillList = NoSkills;

    static readonly List<Skill> NoSkills = [];

    /// <summary>
    /// Until the first buff, and once the owner has handed its buffs on, the one empty list that all share: only
    /// <see cref="OwnBuffs"/> adds to it.
    /// </summary>
    BuffList m_buffs = NoBuffs;

    /// <summary>How many of the skills act every tick; the others are not visited in the tick at all.</summary>
    int actingSkills;

    static readonly BuffList NoBuffs = new();

    /// <summary>Made by the first buff that sets one of them: a battle makes an owner for every unit, and few ever do.</summary>
    RareModifiers? rare;

    static readonly int EffectCount = Enum.GetValues<BuffEffect>().Length;

    /// <summary>One table for each quantity that a buff has changed, in the order they came: an owner has few.</summary>
    CategoryTable[] quantities = [];

    /// <summary>
    /// A bit for each quantity that has a table among <see cref="quantities"/>, so that asking after one that no buff
    /// has changed, as most questions do, visits no table.
    /// </summary>
    ulong buffedQuantities;

    /// <summary>A fallen owner's tables, taken up again by its next life as it buffs the same quantities.</summary>
    CategoryTable[] keptQuantities = [];

    /// <summary>
    /// Leaves a fallen owner that is made again as a new one starts: no skills, no buffs, and the values that they change
    /// as their initialisers leave them. Its buffs are dropped unended, as the owner they changed is gone.
    /// </summary>
    private protected void ResetOwner()
    {
        // Its skills and buffs were handed on as it settled among the spares.
        (m_skillList, m_buffs) = (NoSkills, NoBuffs);
        actingSkills = 0;
        rare = null;
        (keptQuantities, quantities, buffedQuantities) = (quantities, [], 0);
    }

    RareModifiers Rare => rare ??= new();

    /// <summary>Asks for the buff list, where the owner holds one of its own.</summary>
    private protected void FetchBuffs()
    {
        if (m_buffs != NoBuffs)
            CacheHint.Fetch(m_buffs);
    }

    public virtual bool IsTeam() => false;

    public virtual bool IsUnit() => false;

    public virtual void OnFeignDeathOver() { }

    /// <summary>Creates the star skills and then the level skills of a unit kind.</summary>
    public void InitSkills(int unitId, int unitLv, int unitStar)
    {
        InitSkills(DataSave.GetStarSkill(unitId, unitStar, DataInScript.Tables));
        InitSkills(DataSave.GetNormalSkill(unitId, unitLv, DataInScript.Tables));
    }

    void InitSkills(IReadOnlyList<DataSave.SkillItem> skills)
    {
        // By index: a foreach over the interface would box an enumerator for every unit made.
        for (int i = 0; i < skills.Count; i++)
            InitSkill(skills[i].skillName, skills[i].skillLevel);
    }

    public void InitSkill(string skillName, int skillLevel)
    {
        if (skillLevel < 1)
            return;
        if (DataInScript.Tables.Skill.Find(skillName, skillLevel) is not { } row)
            ZROutput.LogError($"No skill config in excel : {skillName} {skillLevel}");
        else if ((Spares.Take(row, this) ?? SkillCatalog.Create(this, row)) is not { } skill)
            ZROutput.LogError($"No cs file of skill : {skillName}");
        else
        {
            if (m_skillList == NoSkills)
                m_skillList = Spares.TakeList() ?? [];
            m_skillList.Add(skill);
            if (skill.ActsEachTick)
                actingSkills++;
        }
    }

    /// <summary>
    /// Hands the skills, with their buffs, and the list of running buffs to the owners still to come, as this one
    /// leaves for good; whatever still reaches it after that reaches none of them, and its buffs are dropped unended.
    /// Its buffed values stay as they were, for whoever still reads them.
    /// </summary>
    /// <param name="lastReached">The last tick in which the battle could still reach this owner's skills.</param>
    internal void HandOnSkillsAndBuffs(int lastReached)
    {
        var spares = Spares;
        if (m_skillList != NoSkills)
        {
            foreach (var skill in m_skillList)
                spares.GiveBack(skill, lastReached);
            m_skillList.Clear();
            spares.GiveBack(m_skillList, lastReached);
            (m_skillList, actingSkills) = (NoSkills, 0);
        }
        if (m_buffs != NoBuffs)
        {
            m_buffs.Forget();
            spares.GiveBack(m_buffs, lastReached);
            m_buffs = NoBuffs;
        }
    }

    /// <summary>The owner's own list of running buffs, taken at the first buff.</summary>
    BuffList OwnBuffs => m_buffs != NoBuffs ? m_buffs : m_buffs = Spares.TakeBuffList() ?? new();

    static SpareSkills Spares => LogicManager.GetInstance().SpareSkills;

    public bool HaveSkill(string skillName) => GetSkill(skillName) != null;

    public Skill? GetSkill(string skillName)
    {
        foreach (Skill skill in m_skillList)
        {
            if (skill.GetSkillName() == skillName)
                return skill;
        }
        return null;
    }

    public Team? GetTeamForSkill()
    {
        Team? team = this as Team ?? (this as Unit)?.GetTeam();
        if (team == null)
            ZROutput.LogError("Not team or unit!!");
        return team;
    }

    public void ShowSkillTip(SkillItem row)
    {
        if (!string.IsNullOrEmpty(row.TokenTipSkillIcon) || !string.IsNullOrEmpty(row.TokenTipSkillName))
            RaiseTip("Skill", row.TokenTipSkillIcon, row.TokenTipSkillName, NoAutoHide);
    }

    public void ShowBuffTip(SkillItem row, float autoHideTime)
    {
        if (!string.IsNullOrEmpty(row.TokenTipBuffIcon))
            RaiseTip("Buff", row.TokenTipBuffIcon, "Show", autoHideTime);
    }

    public void HideBuffTip(SkillItem row)
    {
        if (!string.IsNullOrEmpty(row.TokenTipBuffIcon))
            RaiseTip("Buff", row.TokenTipBuffIcon, "Hide", NoAutoHide);
    }

    void RaiseTip(string category, string icon, string text, float autoHideTime)
    {
        if (GetTeamForSkill() is { } team)
            StageEvent.GetInstance().FireOnTeamTokenSkillBuffTip(team, category, icon, text, autoHideTime);
    }
}
