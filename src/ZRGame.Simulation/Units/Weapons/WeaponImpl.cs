/*
 * Fires one weapon of a unit: at a point, at a unit, or deliberately beside a target. Each way of
 * firing settles a target id and a point of impact, then hands them to Launch, which works out the
 * muzzle and the flight time and passes the shot to Bullet.Fire.
 */
namespace ZRGame.Simulation.Units.Weapons;

/// <summary>Turns a unit's decision to shoot into a bullet.</summary>
public sealed class WeaponImpl(Unit weaponOwner, Weapon.Config weaponConfig, int targetArmySide) : Weapon
{
    const int MinFlightTicks = 3;

    public Weapon.Config WeaponConfig => weaponConfig;

    public int GetTargetArmySide() => targetArmySide;

    public override int GetBulletID() => weaponConfig.BulletId;

    public override int GetBulletType() => weaponConfig.BulletType;

    /// <summary>Shells a point on the ground.</summary>
    public override void Fire(Vector2 targetPosition, Vector2 unitPosition, Vector2 gunDirection) =>
        Launch(Bullet.FlyInfo.GroundTarget, targetPosition, unitPosition, gunDirection);

    /// <summary>Fires a shot that will hit the unit, wherever it has moved to by then.</summary>
    public override void Fire(int unitId, Vector2 unitPosition, Vector2 gunDirection)
    {
        // No shot is fired when the id is no longer in the battle; otherwise the impact is where
        // the target stands now.
        if (UnitManager.GetInstance().GetUnit(unitId) is { } target)
            Launch(unitId, target.GetPosition(), unitPosition, gunDirection);
    }

    /// <summary>Fires a shot that lands beside the target and hits nothing.</summary>
    public override void FireMiss(
        Vector2 targetPosition,
        Vector2 unitPosition,
        Vector2 gunDirection,
        float targetUnitSize
    )
    {
        // Only warns: the shot is still fired, with offsets drawn from the same two bounds.
        if (targetUnitSize >= weaponConfig.AttackAccuracy)
        {
            string model = weaponOwner.GetTeam().unitModelItem_Model;
            ZROutput.LogWarning($"{model}'s AttackAccuracy <= targetUnitSize({targetUnitSize}) while FireMiss!!");
        }

        var offset = new Vector2(MissOffset(targetUnitSize), MissOffset(targetUnitSize));
        Launch(Bullet.FlyInfo.NoTarget, targetPosition + offset, unitPosition, gunDirection);
    }

    /// <summary>
    /// Drawn separately for each axis, with a coin flip for the sign. Size 2 and accuracy 5 put the
    /// impact 2 to 5 away on both axes, clear of the target's size.
    /// </summary>
    float MissOffset(float targetUnitSize)
    {
        float distance = GameManager.GetRandom(targetUnitSize, (float)weaponConfig.AttackAccuracy);
        return GameManager.GetRandom(0f, 1f) < 0.5f ? -distance : distance;
    }

    void Launch(int targetId, Vector2 impact, Vector2 unitPosition, Vector2 gunDirection)
    {
        // Flight time is measured from the muzzle, not from the unit's centre.
        Vector2 muzzle = unitPosition + gunDirection * weaponConfig.BulletOffset;
        var flyInfo = new Bullet.FlyInfo
        {
            m_ownerId = weaponOwner.GetId(),
            m_tarId = targetId,
            m_strPos = muzzle,
            m_tarPos = impact,
            m_tickCount = FlightTicks(SimMath.Length(impact - muzzle)),
            m_defalutForward = gunDirection,
            m_defaultSpeed = weaponOwner.CurrentSpeed,
        };
        Bullet.Fire(weaponConfig, targetArmySide, flyInfo);
    }

    /// <summary>
    /// Seconds of flight divided by the tick length, rounded up: distance 21 at speed 40 with ticks
    /// of 0.1 is 5.25, so 6 ticks. A speed of zero or less skips the division and takes the
    /// minimum.
    /// </summary>
    int FlightTicks(float distance) =>
        weaponConfig.BulletSpeed > 0
            ? Math.Max(MinFlightTicks, (int)MathF.Ceiling(distance / weaponConfig.BulletSpeed / TimeManager.DeltaTime))
            : MinFlightTicks;
}
