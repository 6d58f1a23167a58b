namespace ZRData.Tables;

/// <summary>A bullet's flight effect, and its hit effects on each armour: ";" between hit kinds, "%" between choices.</summary>
public sealed class UnitBulletEffectItem : ConfItem
{
    // The last armour type has a column but never shows a hit.
    const int ArmorTypesWithEffects = 10;

    public string TemplateName = "";
    public string ArmorType = "";
    public string ArmorType1 = "";
    public string ArmorType2 = "";
    public string ArmorType3 = "";
    public string ArmorType4 = "";
    public string ArmorType5 = "";
    public string ArmorType6 = "";
    public string ArmorType7 = "";
    public string ArmorType8 = "";
    public string ArmorType9 = "";
    public string ArmorType10 = "";

    public string[] ArmorTypes { get; private set; } = [];

    /// <summary>
    /// The cells split into their choices, made again only when a cell changes: a fight asks at every shot and every
    /// hit.
    /// </summary>
    (string Of, string[] Choices) templates = ("", [""]);
    (string Of, string[][] Choices)[] hitsByArmour = [];

    public string GetTemplateName()
    {
        if (!ReferenceEquals(templates.Of, TemplateName))
            templates = (TemplateName, TemplateName.Split(','));
        return RandomChoice.From(templates.Choices);
    }

    public string GetArmorTypeValue(int armorType, int hitType)
    {
        if (armorType >= ArmorTypesWithEffects || ArmorTypes.ElementAtOrDefault(armorType) is not { } cell)
            return "";
        if (hitsByArmour.Length != ArmorTypes.Length)
            hitsByArmour = new (string, string[][])[ArmorTypes.Length];
        ref var hits = ref hitsByArmour[armorType];
        if (!ReferenceEquals(hits.Of, cell))
            hits = (cell, [.. cell.Split(';').Select(hit => hit.Split('%'))]);
        return RandomChoice.From(hits.Choices.ElementAtOrDefault(hitType) ?? hits.Choices[0]);
    }

    public List<string> GetAllArmorTypeValue() =>
        [
            .. ArmorTypes
                .Take(ArmorTypesWithEffects)
                .SelectMany(cell => cell.Split(';'))
                .Select(hit => hit.Split(',')[0])
                .Where(name => name.Length > 0)
                .Distinct(),
        ];

    protected override void PreprocessItem() =>
        ArmorTypes = [
            ArmorType,
            ArmorType1,
            ArmorType2,
            ArmorType3,
            ArmorType4,
            ArmorType5,
            ArmorType6,
            ArmorType7,
            ArmorType8,
            ArmorType9,
            ArmorType10,
        ];
}

/// <summary>The <see cref="UnitBulletEffectItem"/> rows, by bullet type.</summary>
public sealed class UnitBulletEffectTable(RowMaps rows) : ConfTable<UnitBulletEffectItem>(rows)
{
    [IndexOn("BulletType")]
    public readonly UniqueIndex IndexBulletType = null!;

    public UnitBulletEffectItem? FindItemByType(int bulletType) => IndexBulletType.Find(bulletType);
}
