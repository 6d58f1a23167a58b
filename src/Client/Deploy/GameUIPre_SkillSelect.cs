using ZRGame.Maps;
using ZRGame.Simulation.Kernel;

namespace Client.Deploy;

/// <summary>The planes chosen for a battle, and the strategy that they fly by when they defend.</summary>
public sealed class GameUIPre_SkillSelect : SceneComponent
{
    const float UnavailableAlpha = 0.4f;

    /// <summary>For <see cref="SkillPlaneStrategy.NoArmor"/>, light and heavy, in that order.</summary>
    [Authored]
    internal Toggle[] strategyToggles = [];

    readonly List<GameUIBase.Skill> lstSkills = [];
    readonly HashSet<GameUIBase.Skill> inBattle = new(ReferenceEqualityComparer.Instance);

    public enum EStrategyState
    {
        Hide_NoSelect,
        Gray_NoSelect,
        White_Select,
    }

    public static GameUIPre_SkillSelect? Instance
    {
        get => field.IfAlive();
        private set;
    }

    public SkillPlaneStrategy m_strategy { get; private set; }

    Toggle m_strategy_heavy => strategyToggles[^1];

    /// <summary>A plane's share of the supply, counted as the server counts it in a garrison.</summary>
    public static int CostOf(GameUIBase.Skill skill) =>
        DataSave.DeployCost(ValuesOf(skill).TroopCost, Conf.GetInstance());

    public bool IsInBattle(GameUIBase.Skill skill) => inBattle.Contains(skill);

    public void AddSkill(GameUIBase.Skill skill)
    {
        lstSkills.Add(skill);
        GameUIBase.Required.AddCost(CostOf(skill));
    }

    public void RemoveSkill(GameUIBase.Skill skill)
    {
        if (lstSkills.Remove(skill))
            GameUIBase.Required.AddCost(-CostOf(skill));
    }

    /// <summary>Reads the strategy off the toggles, whichever of them has just changed.</summary>
    public void SelectStrategy(bool isOn)
    {
        m_strategy = (SkillPlaneStrategy)(Array.FindIndex(strategyToggles, toggle => toggle.IsOn) + 1);
        ZROutput.Log("Plane Strategy : " + m_strategy);
    }

    public void InitSelectedStrategy(int strategy)
    {
        if (strategyToggles.ElementAtOrDefault(strategy - 1) is not { } chosen)
            return;
        // The panel may still be hidden, and a hidden group does not keep its toggles apart.
        Array.ForEach(strategyToggles, toggle => toggle.SetIsOnWithoutNotify(toggle == chosen));
        SelectStrategy(isOn: true);
    }

    public void ChangeStrategyHeavyState(EStrategyState state)
    {
        var heavy = m_strategy_heavy;
        heavy.Interactable = state == EStrategyState.White_Select;
        heavy.SceneObject.SetActive(state != EStrategyState.Hide_NoSelect);
        if (state == EStrategyState.Hide_NoSelect)
            return;
        heavy.IsOn = false;
        heavy.TargetGraphic?.Color = heavy.TargetGraphic.Color.WithAlpha(heavy.Interactable ? 1 : UnavailableAlpha);
    }

    /// <summary>Makes a team for each chosen plane that an earlier wave has not already brought.</summary>
    public void CreatePlaneSkill()
    {
        foreach (var skill in lstSkills.Where(inBattle.Add))
            GameUIBase.Required.CreateTeam(
                "",
                "",
                skill.unitId,
                skill.unitLv,
                skill.unitStar,
                ArmySide.Player,
                ValuesOf(skill).TroopCount,
                MapGround.Required.PlaneStayPosition_Player,
                MapGround.Required.PlaneStayDirection_Player,
                null,
                "",
                0,
                0,
                entranceTime: 0,
                isAliance: false,
                calCost: true
            );
    }

    /// <summary>The planes as troops of a saved defence, each with the strategy in place of a position.</summary>
    public List<DataSave.PvPTroop> SaveDataForPvP() =>
        lstSkills.ConvertAll(skill => new DataSave.PvPTroop
        {
            troopId = skill.troopId,
            troopName = skill.troopName,
            unitId = skill.unitId,
            unitLevel = skill.unitLv,
            unitStar = skill.unitStar,
            position = (int)m_strategy,
            path = [],
        });

    /// <summary>The planes as records of a formation file.</summary>
    public string SaveDataForGameUI() =>
        string.Concat(
            lstSkills.Select(skill => new FormationRecord(
                skill.unitId,
                skill.unitLv,
                skill.unitStar,
                ValuesOf(skill).TroopCount,
                (int)m_strategy,
                Layer: 0,
                Path: []
            ))
        );

    protected override void OnCreate() => Instance = this;

    static UnitAttributeItem ValuesOf(GameUIBase.Skill skill) =>
        Conf.GetInstance().UnitAttribute.Find(skill.unitId, skill.unitLv)!;
}
