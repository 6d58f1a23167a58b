/*
 * Works out a team's effective values on demand, mostly by combining its attribute, info or weapon
 * rows with the buffs active now. Where a value comes from such a combination it is computed at
 * each call and not kept, so it follows a buff's coming and going without any notification. The
 * model and tag go through ModelRow, which with DisguiseId lets a Ghost take on another unit's
 * rows. Nothing here changes the team except the model name, which is cached at its first read.
 */
namespace ZRGame.Simulation.Teams;

public partial class Team
{
    const float SlowestSpeed = 0.1f;
    public const int AirService = 0;
    public const int GroundService = 1;

    /// <summary>The model that the team is drawn with; a decoy borrows another unit's.</summary>
    public string unitModelItem_Model => m_model ??= ModelRow(disguised: true)?.Model ?? "";

    /// <summary>The team's tag as a side sees it: only the enemy is fooled by a decoy.</summary>
    public string Get_unitModelItem_UnitTag(int armySide) =>
        ModelRow(disguised: armySide == ArmySide.Enemy)?.UnitTag ?? "";

    /// <summary>The key of the side's variant of a model.</summary>
    public string Get_a_g() => GetArmySide() == ArmySide.Player ? "a" : "g";

    /// <summary>
    /// A Ghost takes the scale of the unit it poses as, at its own level; other types, and a Ghost
    /// whose disguise has no attribute row, use their own.
    /// </summary>
    public float GetBigTankScale() =>
        (
            UnitType == UnitTypes.Ghost ? DataInScript.Tables.UnitAttribute.Find(DisguiseId(), unitLv) : null
        )?.BigTankScale
        ?? unitAttributeItem.BigTankScale;

    public float GetSize() => formationSize;

    /// <summary>Follows the camera's zoom, so the logic must not read it.</summary>
    public float GetSizeSelect() =>
        hasFormation
            ? Math.Max(StageManager.Factory.GetViewDistanceLerp(rules.SelectScaleStart), rules.SelectScaleMin)
                * selectRadius
            : 1;

    public float GetSizeSelectSolid() => selectRadius;

    /// <summary>
    /// A buff replaces the path type when its value is above zero; zero or less leaves the row's
    /// type in force.
    /// </summary>
    public int GetPathType() => GetBuffedPathType() is > 0 and var buffed ? buffed : unitInfoItem.PathType;

    public float GetBuffedSpeed()
    {
        // The flat bonus is added before the factor, so it is scaled too: speed 2 with bonus 1 and
        // factor 1.5 gives 4.5. The floor is applied last, so heavy slowing still leaves 0.1.
        var speed = (unitAttributeItem.Speed + GetBuffedSpeedUpValue()) * GetBuffedSpeedUp();
        return Math.Max(SlowestSpeed, Math.Min(speed, rules.SpeedMax));
    }

    /// <summary>Degrees per second.</summary>
    public float GetAngularSpeed() => unitAttributeItem.AngularSpeed * GetBuffedAngularSpeed();

    public float GetViewRange() => unitAttributeItem.ViewRange + GetBuffedViewUp();

    public float GetViewDown() => GetBuffedEnemyViewDown();

    /// <summary>
    /// A team without weapons answers 0 for any index, and a near-attack buff removes the minimum
    /// range of every weapon.
    /// </summary>
    public float GetAttackRangeMin(int weaponIndex) =>
        unitWeapons == null || GetBuffedNearAttackable() != null ? 0 : unitWeapons[weaponIndex].AttackRangeMin;

    public float GetAttackRangeMax(int weaponIndex) =>
        unitWeapons == null ? 0 : unitWeapons[weaponIndex].AttackRangeMax + GetBuffedAttackRange();

    public int GetArmorType() => (int?)GetBuffedArmorType()?.Value ?? unitAttributeItem.ArmorType;

    public float GetDodge()
    {
        // The row holds percent while the buff holds a fraction: a row of 25 with a buff of 0.1
        // gives 0.35, which morale, if there is any, then adjusts.
        var dodge = GetBuffedDodge() + unitAttributeItem.Dodge * 0.01f;
        return m_morale?.GetMoraledDodge(dodge) ?? dodge;
    }

    public float GetAirAttackTime() => unitAttributeItem.AirAttackTime * GetBuffedAirAttackTime();

    public float GetPlaneCoolDown() => unitAttributeItem.AirAttackCoolDown * GetBuffedSupply();

    public int GetTeamCostAttack() =>
        DataSave.DeployCost(unitAttributeItem.TroopCost, rules.CostMin, GetBuffedSubCost());

    public int GetTeamCostDefence() => GetTeamCostAttack();

    public float GetHitRateOnMap(Vector2 from, Vector2 to) =>
        GetBuffedJungleShooter() != null
            ? Map.GetInstance().BuffHitRateIgnoreWoods(from, to)
            : Map.GetInstance().BuffHitRate(from, to);

    /// <summary>
    /// Buffs can only add a service type to those the row lists, never take one away.
    /// </summary>
    public bool IsAntiServiceType(int serviceType) =>
        (serviceType == AirService && GetBuffedAirAttackable() != null)
        || (serviceType == GroundService && GetBuffedGroundAttackable() != null)
        || unitAttributeItem.AntiServiceType.Contains(serviceType);

    public bool CheckTargetTeamDetected(Team target) => GetBuffedBlindAttack() != null || target.m_detected;

    /// <summary>Whether the fortress that shelters the team absorbs a hit of this strength.</summary>
    public bool CitySupport(float ap) => HoldInCity?.Immunity(ap) ?? false;

    public bool IsInCategory(int category) => DataInScript.Tables.UnitCategory.UnitCategoryMatch(category, UnitType);

    /// <summary>
    /// The model column of a decoy's row holds the id of the unit it poses as; text that is no
    /// whole number falls back to the team's own id.
    /// </summary>
    int DisguiseId() => int.TryParse(unitModelItem?.Model, out var id) ? id : unitId;

    UnitModelItem? ModelRow(bool disguised)
    {
        var row =
            disguised && UnitType == UnitTypes.Ghost
                ? DataInScript.Tables.UnitModel.Find(DisguiseId(), unitLv)
                : unitModelItem;
        // A missing row is logged and still returned as null, so callers must supply their own
        // default.
        if (row == null)
            ZROutput.LogError("unitModelItem is null!");
        return row;
    }
}
