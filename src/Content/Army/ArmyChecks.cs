using Client.UI.Views;
using ZRData.Save;
using ZRGame.Simulation.Teams;

namespace Content.Army;

/// <summary>What the battle and the screens take for granted of every unit's rows.</summary>
public sealed class ArmyChecks : Feature
{
    /// <summary>The deployment screen knows planes by these ids.</summary>
    static readonly int[] PlaneIds = [17, 24, 31, 35, 40, 47];

    public override void Check(ContentCheck check)
    {
        CheckWords(check);
        CheckFixedTypes(check);
        CheckQualities(check);
        foreach (var unit in check.Conf.UnitInfo.GetItems())
        {
            var where = $"unit {unit.UnitId}";
            check.That(
                ConfDef.Unit.UnitCategory.IsPlane(unit.UnitType) == PlaneIds.Contains(unit.UnitId),
                where,
                $"planes, and only planes, have the ids {string.Join(", ", PlaneIds)}"
            );
            foreach (var column in new[] { unit.Skill1, unit.StarSkill1, unit.StarSkill2, unit.StarSkill3 })
                CheckSkills(check, column, where);
            foreach (var level in Roster.Levels)
                CheckLevel(check, unit.UnitId, level, $"{where} level {level}");
        }
    }

    /// <summary>
    /// The battle and the screens know planes and tanks by fixed unit types, and the category table lists them too: a
    /// type in one and not the other would be a plane to the deployment screen and none to the trails, or a tank to the
    /// battle's morale and none to its armour rules.
    /// </summary>
    static void CheckFixedTypes(ContentCheck check)
    {
        var categories = check.Conf.UnitCategory;
        var types = check
            .Conf.UnitInfo.GetItems()
            .Select(unit => unit.UnitType)
            .Concat(categories.GetItems().SelectMany(category => category.UnitTypes))
            .Distinct();
        foreach (int type in types)
        {
            check.That(
                ConfDef.Unit.UnitCategory.IsPlane(type) == categories.UnitCategoryMatch(UnitCategories.Aircraft, type),
                $"unit type {type}",
                $"the fixed planes and category {UnitCategories.Aircraft} do not agree on it"
            );
            check.That(
                ConfDef.Unit.UnitCategory.IsTank(type) == categories.UnitCategoryMatch(UnitCategories.Tanks, type),
                $"unit type {type}",
                $"the fixed tanks and category {UnitCategories.Tanks} do not agree on it"
            );
        }
    }

    /// <summary>
    /// Chests give points of each quality from the lowest, and the screens keep a mark and the cards a metal for each: a
    /// troop of a quality past them would get no points and show no mark.
    /// </summary>
    static void CheckQualities(ContentCheck check)
    {
        const int Count = ChestQualities.Count;
        foreach (var unit in Roster.Troops)
            check.That(
                unit.Quality is >= 0 and < Count,
                $"unit {unit.Name}",
                $"its quality {unit.Quality} is none of the {Count} that chests give points of"
            );
        var marks = new (string Name, int Length)[]
        {
            (nameof(QualitySprites.Texture), QualitySprites.Texture.Length),
            (nameof(QualitySprites.Icon), QualitySprites.Icon.Length),
            (nameof(QualitySprites.Background), QualitySprites.Background.Length),
            (nameof(QualitySprites.SmallIcon), QualitySprites.SmallIcon.Length),
            (nameof(QualitySprites.BigIcon), QualitySprites.BigIcon.Length),
            (nameof(QualitySprites.Research), QualitySprites.Research.Length),
            (nameof(QualitySprites.Research2), QualitySprites.Research2.Length),
            (nameof(QualitySprites.Guilloche), QualitySprites.Guilloche.Length),
            (nameof(QualitySprites.Exp), QualitySprites.Exp.Length),
            ("card metals", Cards.CardSprites.Metals.Length),
        };
        foreach (var (name, length) in marks)
            check.That(length == Count, $"quality sprites {name}", $"there are {length}, not one for each of {Count}");
    }

    /// <summary>Lists and cards set units side by side: two that read alike look like one unit shown twice.</summary>
    static void CheckWords(ContentCheck check)
    {
        foreach (
            var (what, read) in new (string, Func<UnitLine, string>)[]
            {
                ("name", unit => unit.Name),
                ("description", unit => unit.Features),
                ("history", unit => unit.History),
            }
        )
        foreach (var twins in Roster.All.GroupBy(read).Where(group => group.Count() > 1))
            check.That(false, $"units {string.Join(", ", twins.Select(unit => unit.Name))}", $"they share a {what}");
    }

    static void CheckSkills(ContentCheck check, string column, string where)
    {
        foreach (var skill in DataSave.ParseSkill(column).Skills)
            check.Row(check.Conf.Skill.Find(skill.skillName, skill.skillLevel), where, $"skill {skill.skillName}");
    }

    static void CheckLevel(ContentCheck check, int id, int level, string where)
    {
        var (body, weapons) = (check.Conf.UnitAttribute.Find(id, level), check.Conf.GetUnitWeapons(id, level));
        check.Row(check.Conf.UnitModel.Find(id, level), where, "UnitModel row");
        check.Row(check.Conf.UnitCost.Find(id, level), where, "UnitCost row");
        check.Row(body, where, "UnitAttribute row");
        check.Text(Client.UI.Adapters.TextKeys.ModelName(id, level), where);
        if (body is null)
            return;

        check.That(
            body is { TroopCount: > 0, HP: > 0, AcceleratedSpeed: > 0, AngularSpeed: > 0, UnitMass: > 0 },
            where,
            "its count, health, acceleration, turn rate and mass must be above 0"
        );
        check.That(weapons.Count > 0, where, "there is no UnitWeapon row");
        check.That(
            weapons.DistinctBy(weapon => weapon.Config.WeaponType).Count() == weapons.Count,
            where,
            "two weapons share a type"
        );
        foreach (var (weapon, _) in weapons)
        {
            check.That(weapon.BulletSpeed > 0, where, "a bullet's speed must be above 0");
            check.Row(check.Conf.UnitBullet.IndexBulletId.Find(weapon.BulletId), where, $"bullet {weapon.BulletId}");
        }
    }
}
