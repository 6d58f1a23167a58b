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

    /// <summary>Each of <see cref="BulletTypes"/> split by hit state, as a fight asks for one at every hit.</summary>
    string[][] soundsByState = [];

    public string[] GetBulletTypeArray() => BulletTypes;

    public string GetHitAudioByBulletType(int type, int state)
    {
        if (soundsByState.ElementAtOrDefault(type) is { } sounds)
            return sounds.ElementAtOrDefault(state) ?? "";
        ConfLog.Error($"Unknow Bullet Type for hit audio ={type}");
        return "";
    }

    /// <summary>The bullets that have hit sounds; their names are the columns, in table order.</summary>
    public static readonly BulletSound[] Bullets =
    [
        .. Enum.GetValues<BulletSound>().Where(bullet => bullet != BulletSound.Blast),
    ];

    protected override void PreprocessItem()
    {
        BulletTypes = [.. Bullets.Select(bullet => GetFieldString($"{bullet}"))];
        soundsByState = [.. BulletTypes.Select(sounds => sounds.Split(','))];
    }
}

/// <summary>The <see cref="UnitHitAudioItem"/> rows, by unit id.</summary>
public sealed class UnitHitAudioTable(RowMaps rows) : ConfTable<UnitHitAudioItem>(rows)
{
    [IndexOn("UnitId")]
    public readonly UniqueIndex IndexUnitId = null!;

    public UnitHitAudioItem? FindItem(int unitId) => IndexUnitId.Find(unitId);
}
