namespace ZRData.Tables;

/// <summary>The sounds of each kind of bullet hitting a unit, listed by hit state.</summary>
public sealed class UnitHitAudioItem : ConfItem
{
    public string Rifle = "";
    public string Sniper = "";
    public string MachineGun = "";
    public string RPG = "";
    public string Grenade = "";
    public string Cannon_LT = "";
    public string Cannon_MT = "";
    public string Cannon_HT = "";
    public string Cannon_AT = "";
    public string Shell = "";
    public string Flak = "";
    public string Bomb = "";
    public string MachineGun_Fighter = "";

    public string[] BulletTypes { get; private set; } = [];

    public string[] GetBulletTypeArray() => BulletTypes;

    public string GetHitAudioByBulletType(int type, int state)
    {
        if (BulletTypes.ElementAtOrDefault(type) is { } sounds)
            return sounds.Split(',').ElementAtOrDefault(state) ?? "";
        ConfLog.Error($"Unknow Bullet Type for hit audio ={type}");
        return "";
    }

    protected override void PreprocessItem() =>
        BulletTypes = [
            Rifle,
            Sniper,
            MachineGun,
            RPG,
            Grenade,
            Cannon_LT,
            Cannon_MT,
            Cannon_HT,
            Cannon_AT,
            Shell,
            Flak,
            Bomb,
            MachineGun_Fighter,
        ];
}

/// <summary>The <see cref="UnitHitAudioItem"/> rows, by unit id.</summary>
public sealed class UnitHitAudioTable(RowMaps rows) : ConfTable<UnitHitAudioItem>(rows)
{
    [IndexOn("UnitId")]
    public readonly UniqueIndex IndexUnitId = null!;

    public UnitHitAudioItem? FindItem(int unitId) => IndexUnitId.Find(unitId);
}
