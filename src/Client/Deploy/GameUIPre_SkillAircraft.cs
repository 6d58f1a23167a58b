namespace Client.Deploy;

/// <summary>The card in a plane slot, shown while the slot is filled. A press takes the plane out.</summary>
public sealed class GameUIPre_SkillAircraft : TroopCard, IPointerDownHandler
{
    GameUIBase.Skill? chosen;

    static GameUIPre_SkillSelect Choice => GameUIPre_SkillSelect.Instance!;
    static GameUIPre_SkillAircraftManager Slots => GameUIPre_SkillAircraftManager.Instance!;

    /// <summary>The plane was committed with an earlier wave, so it can no longer be taken back.</summary>
    bool IsInBattle => chosen is not null && Choice.IsInBattle(chosen);

    /// <summary>A plane that is already here goes back to the list, and its cost counts towards the new one.</summary>
    public void Init(GameUIPre_TroopItem.UnitInfo unitInfo, bool ignoreCost)
    {
        var skill = new GameUIBase.Skill
        {
            troopId = unitInfo.TroopId,
            troopName = unitInfo.TroopName,
            unitId = unitInfo.Id,
            unitLv = unitInfo.Lv,
            unitStar = unitInfo.Star,
            modelName = unitInfo.Model,
            iconName = unitInfo.IconName,
        };
        int extraCost =
            GameUIPre_SkillSelect.CostOf(skill) - (chosen is null ? 0 : GameUIPre_SkillSelect.CostOf(chosen));
        if (IsInBattle || !(ignoreCost || GameUIBase.Required.CanPlaceTroop(extraCost)))
            return;
        TakeOut();
        SceneObject.SetActive(true);
        Show(unitInfo);
        Choice.AddSkill(chosen = skill);
        Slots.PlacePlane(skill.troopId);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!IsInBattle)
            TakeOut();
    }

    void TakeOut()
    {
        if (chosen is not { } skill)
            return;
        chosen = null;
        SceneObject.SetActive(false);
        Choice.RemoveSkill(skill);
        Slots.RemovePlane(skill.troopId);
    }
}
