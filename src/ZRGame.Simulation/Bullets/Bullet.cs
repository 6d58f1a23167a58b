namespace ZRGame.Simulation.Bullets;

/// <summary>One shot. It never moves: it counts its flight down and then strikes a unit, an area or nothing.</summary>
/// <remarks>
/// A battle fires thousands, so a shot that has struck goes back to <see cref="LogicManager.SpareBullets"/> and is
/// fired again with a new id. Only the logic thread holds a bullet: its presentation is given the weapon and a copy of
/// the flight record.
/// </remarks>
public sealed partial class Bullet : LogicObject
{
    const float Percent = 0.01f;

    Weapon.Config createInfo;
    int targetArmySide;
    FlyInfo flyInfo;
    StageObject? bulletStage;
    bool isLive;

    // Counted here so that the flight record, which the main thread reads, never changes.
    int ticksLeft;

    public Bullet(Weapon.Config createInfo, int targetArmySide, FlyInfo flyInfo)
    {
        (this.createInfo, this.targetArmySide, this.flyInfo) = (createInfo, targetArmySide, flyInfo);
        ticksLeft = flyInfo.m_tickCount;
    }

    public Weapon.Config Config => createInfo;
    public FlyInfo Flight => flyInfo;

    /// <summary>Fires a shot: a spare one if the battle has one, with the id that a new one would take.</summary>
    public static Bullet Fire(Weapon.Config weapon, int targetArmySide, FlyInfo flyInfo)
    {
        if (!LogicManager.GetInstance().SpareBullets.TryPop(out var bullet))
            bullet = new Bullet(weapon, targetArmySide, flyInfo);
        else
        {
            bullet.TakeNewId();
            (bullet.createInfo, bullet.targetArmySide, bullet.flyInfo) = (weapon, targetArmySide, flyInfo);
            bullet.ticksLeft = flyInfo.m_tickCount;
        }
        bullet.Initialize();
        return bullet;
    }

    public override int GetLayer() => ObjectLayer.Bullet;

    public override void Initialize()
    {
        base.Initialize();
        isLive = true;
        bulletStage = StageManager.Factory.CreateBulletStage(GetId(), this);
        TaskManager.GetInstance().PostTaskStageObjectInitialize(bulletStage);
    }

    public override void Uninitialize()
    {
        if (!isLive)
            return;
        isLive = false;
        if (bulletStage != null)
            TaskManager.GetInstance().PostTaskStageObjectUninitialize(bulletStage);
        bulletStage = null;
        base.Uninitialize();
        LogicManager.GetInstance().SpareBullets.Push(this);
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
        {
            if (UnitManager.GetInstance().GetUnit(flyInfo.m_tarId) is { } target)
                Strike(target, CreateHit());
        }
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
        var found = units.SearchUnitInRange(flyInfo.m_tarPos, radius, targetArmySide, units.LendList());
        foreach (Unit target in found)
        {
            float distance = SimMath.Length(target.GetPosition() - flyInfo.m_tarPos);
            if (distance < target.GetTeam().GetSize())
                owner?.ExcuteSkillOnRangeAttackHitDirectly();

            HitInfo hit = CreateHit();
            hit.bRangeAttack = true;
            hit.ApplyFalloff(distance / radius);
            Strike(target, hit);
        }
        units.GiveBack(found);
        ShowBlast(bulletStage, Impact.Hit);
    }

    /// <summary>Lands the hit, and lets go of it: whoever still needs it holds it.</summary>
    internal static void Strike(Unit target, HitInfo hit)
    {
        target.OnCommand(GameCommand.Unit_Hurt, hit);
        hit.Release();
    }

    HitInfo CreateHit()
    {
        HitInfo hit = HitInfo.Rent();
        hit.bulletOwnerId = flyInfo.m_ownerId;
        hit.bulletId = createInfo.BulletId;
        hit.bulletType = createInfo.BulletType;
        hit.ap = createInfo.ATK;
        hit.critRate = createInfo.CritRate * Percent;
        hit.critDamage = createInfo.CritDamage * Percent;
        hit.direction = flyInfo.m_tarPos - flyInfo.m_strPos;
        hit.bHitDirection = true;
        hit.blastPosition = flyInfo.m_tarPos;
        hit.bulletStage = bulletStage;
        return hit;
    }
}
