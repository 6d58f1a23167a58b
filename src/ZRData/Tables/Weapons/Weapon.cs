namespace ZRData.Tables;

/// <summary>Turns a unit's decision to shoot into a bullet. Declared here because the screens read its <see cref="Config"/> too.</summary>
public abstract class Weapon
{
    public abstract int GetBulletID();

    public abstract int GetBulletType();

    public abstract void Fire(Vector2 targetPosition, Vector2 unitPosition, Vector2 gunDirection);

    public abstract void FireMiss(
        Vector2 targetPosition,
        Vector2 unitPosition,
        Vector2 gunDirection,
        float targetUnitSize
    );

    public abstract void Fire(int unitId, Vector2 unitPosition, Vector2 gunDirection);

    /// <summary>The columns of both weapon tables. Rates are percentages, times seconds, lengths ground units.</summary>
    public sealed class Config
    {
        public int WeaponType;
        public int BulletId;
        public int BulletType;
        public int AttackHeight;
        public int AttackRangeMax;
        public int AttackRangeMin;
        public int ATK;
        public float AttackStartTime;
        public float AttackInterval;
        public float AttackEndTime;
        public int HitRate;
        public int CritRate;
        public int CritDamage;
        public int TrajectoryType;
        public float HeightRate;
        public int AttackAccuracy;

        /// <summary>Blast radius; 0 for direct fire.</summary>
        public int DamageRange;
        public int BulletSpeed;
        public float BulletOffset;
        public float BulletOffsetX;
        public string Model = "";

        /// <summary>A copy to change for one team, leaving the table's weapon as it is.</summary>
        public Config Copy() => (Config)MemberwiseClone();
    }
}
