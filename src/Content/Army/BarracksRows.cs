using Client.UI.Adapters;

namespace Content.Army;

/// <summary>What the troop screens read: prices, tree pages, shown values and names.</summary>
public sealed partial class BarracksRows : Feature
{
    const string TreeLine = "Units";

    /// <summary>The units that the first steps of the guide point at: a tank, infantry, a gun and a defence.</summary>
    static readonly int[] GuideUnits = [1, UnitIds.Riflemen, 3, 15];

    static readonly string[] Marks = ["", " II", " III"];

    static readonly Property[] Properties =
    [
        new("P_Health", "Health", 4000, (body, _) => body.HP * body.TroopCount, StarShare: 0.05f),
        new("P_Attack", "Firepower", 400, (_, weapon) => weapon.ATK, StarShare: 0.04f),
        new("P_Armor", "Armour", 80, (body, _) => body.DEF, StarShare: 0.05f),
        new("P_Range", "Range", 240, (_, weapon) => weapon.AttackRangeMax),
        new("P_Speed", "Speed", 30, (body, _) => body.Speed),
        new("P_View", "Sight", 180, (body, _) => body.ViewRange, StarShare: 0.03f),
    ];

    public override void AddData(ContentData data)
    {
        var plainValue = data.AddText("UnitProperty_Value", "{0}");
        // The screens read titles and measures as global texts.
        data.AddText($"G_{plainValue}", "{0}");
        foreach (var property in Properties)
        {
            data.AddText($"UnitProperty_Name_{property.Id}", property.Title);
            data.AddText($"G_{property.Id}", property.Title);
            data.Add(
                new UnitUIPropertyItem
                {
                    ["ID"] = property.Id,
                    ["UnitType"] = 0,
                    Name = property.Id,
                    AttributeUnit = plainValue,
                    Max = property.Max,
                }
            );
        }
        data.Add(
            Roster
                .Troops.GroupBy(unit => unit.Class.Branch)
                .OrderBy(page => page.Key)
                .Select(page => TreePage(page, data))
        );
        foreach (var unit in Roster.All)
        {
            data.AddText($"Unit_info_{unit.Id}", unit.History);
            foreach (var level in Roster.Levels)
            {
                AddLevel(data, unit, level);
                AddNames(data, unit, level);
            }
        }
        foreach (var unit in Roster.Troops)
        {
            data.Add(Enumerable.Range(0, Roster.MaxStars + 1).Select(star => StarPrice(unit, star)));
            data.AddCells(
                "UnitStarAttribute",
                Enumerable.Range(0, Roster.MaxStars + 1).Select(star => StarBonus(unit, star))
            );
        }
    }

    /// <summary>
    /// What a star adds to the shown values, by the property's body name. Defences read these rows by their level, so
    /// only troops have them.
    /// </summary>
    static Dictionary<string, string> StarBonus(UnitLine unit, int star)
    {
        var (body, weapon) = (BattleRows.Attributes(unit, unit.Unlock), unit.ConfigOf(unit.Class.Weapon, unit.Unlock));
        var bonuses = Properties
            .Where(property => property.StarShare > 0)
            .ToDictionary(
                property => property.Id[BodyStart..],
                property => $"{MathF.Round(property.Read(body, weapon) * property.StarShare * star)}"
            );
        (bonuses["UnitId"], bonuses["Level"]) = ($"{unit.Id}", $"{star}");
        return bonuses;
    }

    /// <summary>Where a property's body name starts, past its kind's prefix.</summary>
    const int BodyStart = 2;

    static UnitStarExpItem StarPrice(UnitLine unit, int star) =>
        new()
        {
            ["UnitId"] = unit.Id,
            ["Star"] = star,
            StarExp = Prices.ElitePoints(unit, star),
        };

    /// <summary>
    /// The rows that a unit's screens show. A defence leaves out what it has at none of its levels, as a speed for what
    /// never moves or armour for a field of mines: a bar at 0 would read as a defence that lacks it.
    /// </summary>
    static string[] Shown(UnitLine unit) =>
        [
            .. Properties
                .Where(property =>
                    unit.Class.Branch != Branch.Defences
                    || Roster.Levels.Any(level => Value(unit, level, property) != 0)
                )
                .Select(property => property.Id),
        ];

    static float Value(UnitLine unit, int level, Property property) =>
        property.Read(BattleRows.Attributes(unit, level), unit.ConfigOf(unit.Class.Weapon, level));

    static void AddLevel(ContentData data, UnitLine unit, int level)
    {
        string[] shown = Shown(unit);
        data.Add(
            new UnitCostItem
            {
                ["UnitId"] = unit.Id,
                ["Level"] = level,
                UpgradeMoney = Prices.Money(unit, level),
                UpgradeBlueprint = Prices.Blueprints(unit, level),
                UpgradeReformPoint = Prices.ResearchPoints(unit, level),
            },
            new UnitUI2Item
            {
                ["UnitId"] = unit.Id,
                ["Lv"] = level,
                CameraAnchor = Troops.ShowcaseLayout.CameraOf(unit),
                UnitRawImageOffset = Troops.ShowcaseLayout.PictureOffset,
                BarrackUnitInfoPropertyList = shown,
                TroopInfoPropertyList = shown,
            },
            new UnitUISkillItem
            {
                ["UnitId"] = unit.Id,
                ["Lv"] = level,
                UnlockUnitSkill = [.. unit.Class.Innate.Select(skill => InnateEntry(unit, skill))],
            }
        );

        var (body, weapon) = (BattleRows.Attributes(unit, level), unit.ConfigOf(unit.Class.Weapon, level));
        var values = Properties.ToDictionary(property => property.Id, property => $"{property.Read(body, weapon)}");
        (values["UnitId"], values["Level"]) = ($"{unit.Id}", $"{level}");
        data.AddCells("UnitUIPropertyValue", values);
    }

    /// <summary>
    /// A skill that the unit has from its first level, as the skill lists show it: icon, name, words, the level that
    /// opens it, its own level and an open lock. Battles give innate skills from the first level, so they are never locked.
    /// </summary>
    static string InnateEntry(UnitLine unit, Skills.SkillDefinition skill) =>
        string.Join(';', skill.Sprite, $"{skill.Kind}_Name", $"{skill.Kind}_Desc", unit.Unlock, 1, 0);

    static void AddNames(ContentData data, UnitLine unit, int level)
    {
        var name = unit.Name + Marks[Math.Max(0, unit.GradeAt(level) - 1)];
        data.AddText(TextKeys.Name(unit.Id, level), name);
        data.AddText(TextKeys.ModelName(unit.Id, level), name);
        data.AddText(TextKeys.ModelNameShort(unit.Id, level), unit.Name);
        data.AddText(TextKeys.TypeName(unit.Id, level), unit.Class.Name);
        data.AddText(TextKeys.TypeNameShort(unit.Id, level), unit.Class.ShortName);
        data.AddText(TextKeys.TypeFeatures(unit.Id, level), unit.Features);
    }

    /// <param name="StarShare">What each star adds, as a share of the value at the unit's first level.</param>
    sealed record Property(
        string Id,
        string Title,
        int Max,
        Func<UnitAttributeItem, Weapon.Config, float> Read,
        float StarShare = 0
    );
}
