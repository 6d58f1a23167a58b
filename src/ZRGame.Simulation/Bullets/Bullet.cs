namespace ZRGame.Simulation.Bullets;

/// <summary>One shot. It never moves: it counts its flight down and then strikes a unit, an area or nothing.</summary>
public sealed partial class Bullet(Weapon.Config createInfo, int targetArmySide, Bullet.FlyInfo flyInfo) : LogicObject
{
    const float Percent = 0.01f;

    StageObject? bulletStage;

    // Counted here so that the flight record, which the main thread reads, never changes.
    int ticksLeft = flyInfo.m_tickCount;

    public Weapon.Config Config => createInfo;
    public FlyInfo Flight => flyInfo;

    public override int GetLayer() => ObjectLayer.Bullet;

    public override void Initialize()
    {
        base.Initialize();
        bulletStage = StageManager.Factory.CreateBulletStage(GetId(), this);
        TaskManager.GetInstance().PostTaskStageObjectInitialize(bulletStage);
    }

    public override void Uninitialize()
    {
        if (bulletStage != null)
            TaskManager.GetInstance().PostTaskStageObjectUninitialize(bulletStage);
        bulletStage = null;
        base.Uninitialize();
    }

    public override void OnUpdate()
    {
        if (ticksLeft >= 1 && --ticksLeft == 0)
            Blast();
    }

    internal static void ShowBlast(StageObject? stage, string impact)
    {
        if (stage != null)
            TaskManager.GetInstance().PostTaskStageCommand(stage, GameCommand.Bullet_Blast, impact);
    }

    void Blast()
    {
        // A struck unit shows the blast itself, since only it knows whether the shell glanced off.
        if (flyInfo.m_tarId >= 1)
            UnitManager.GetInstance().GetUnit(flyInfo.m_tarId)?.OnCommand(GameCommand.Unit_Hurt, CreateHit());
        else if (flyInfo.m_tarId == FlyInfo.NoTarget)
            ShowBlast(bulletStage, Impact.Miss);
        else
            BlastArea();
        LogicManager.GetInstance().Destroy(this);
    }

    void BlastArea()
    {
        UnitManager units = UnitManager.GetInstance();
        Unit? owner = units.GetUnit(flyInfo.m_ownerId);
        float radius = createInfo.DamageRange * (owner?.GetTeam().GetBuffedDamageRange() ?? 1);
        foreach (Unit target in units.SearchUnitInRange(flyInfo.m_tarPos, radius, targetArmySide))
        {
            float distance = SimMath.Length(target.GetPosition() - flyInfo.m_tarPos);
            if (distance < target.GetTeam().GetSize())
                owner?.ExcuteSkillOnRangeAttackHitDirectly();

            HitInfo hit = CreateHit();
            hit.bRangeAttack = true;
            hit.ApplyFalloff(distance / radius);
            target.OnCommand(GameCommand.Unit_Hurt, hit);
        }
        ShowBlast(bulletStage, Impact.Hit);
    }

    HitInfo CreateHit() =>
        new()
        {
            bulletOwnerId = flyInfo.m_ownerId,
            bulletId = createInfo.BulletId,
            bulletType = createInfo.BulletType,
            ap = createInfo.ATK,
            critRate = createInfo.CritRate * Percent,
            critDamage = createInfo.CritDamage * Percent,
            direction = flyInfo.m_tarPos - flyInfo.m_strPos,
            bHitDirection = true,
            blastPosition = flyInfo.m_tarPos,
            bulletStage = bulletStage,
        };
}
