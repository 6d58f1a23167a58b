/*
 * Fills the effect bundle and the data tables that refer to it. Variants pairs the entries of
 * EffectBook with soils, and both the templates and the list of names come from it. AddAssets
 * builds the templates and their timing rows, AddData writes the rows for shots, variants and
 * weather, and Check confirms that the names in the bullet table exist as templates.
 */
using Content.Army;
using Content.Maps;
using Content.Weather;
using ZRCommon.Effects;
using ZRGame.Assets;

namespace Content.Effects;

/// <summary>The bundle of effects, and the tables that say which shot, terrain and weather shows which.</summary>
public sealed class BattleEffects : Feature
{
    /// <summary>The kinds of map that the battle maps' scenes are.</summary>
    static IEnumerable<string> MapTypes => BattleMaps.All.Select(map => Grounds.MapTypeOf(map.Scene)!).Distinct();

    /// <summary>Every template's name, variants included.</summary>
    public static IEnumerable<string> Names => Variants().Select(variant => variant.Name);

    public override void AddData(ContentData data)
    {
        // One row for each ShotLook, so a new look needs a case in EffectBook.ShotOf or this
        // throws.
        data.Add(Enum.GetValues<ShotLook>().Select(ShotRow));
        data.Add(
            EffectBook
                .All.Where(entry => entry.HasVariants)
                .Select(entry => new EffectWeatherItem { EffectName = entry.Name })
        );
        // A weather with no effect of its own gets no rows. The others get one for each map type
        // in use: three map types and six such weathers would make 18 rows.
        foreach (var weather in Weathers.All.Where(weather => Names.Contains(EffectBook.WeatherPrefix + weather.Name)))
            data.Add(MapTypes.Select(mapType => WeatherRow(mapType, weather)));
    }

    public override void AddAssets(ContentAssets assets)
    {
        var bundle = assets.Bundle(BundleNames.Effect);
        bundle.Add("Particle", EffectTextures.PaintParticles);
        bundle.Add("Trail", EffectTextures.PaintTrails);
        List<ParticleInfo.Data> rows = [];
        // The template and its ParticleInfo row take the same name, and the row repeats the length
        // and looping of the effect just built.
        foreach (var (name, effect, soil) in Variants())
        {
            effect.AddTo(bundle, name, soil);
            rows.Add(
                new()
                {
                    name = name,
                    dur = effect.Length,
                    loop = effect.Loops,
                }
            );
        }
        bundle.Add(nameof(ParticleInfo), new ParticleInfo { data = [.. rows] });
    }

    public override void Check(ContentCheck check)
    {
        // Covers the effects for the armour types and the flight, so a misspelt name is reported
        // against the table that uses it.
        foreach (var row in check.Conf.UnitBulletEffect.GetItems())
        foreach (var name in row.GetAllArmorTypeValue().Append(row.TemplateName))
            check.Asset<Template>(BundleNames.Effect, name, "the bullet effect table");
    }

    /// <summary>
    /// An entry with variants is built once for each soil, with the soil's suffix on its name. Any
    /// other is built once, on Soil.Earth.
    /// </summary>
    static IEnumerable<(string Name, Effect Effect, Soil Soil)> Variants() =>
        from entry in EffectBook.All
        from soil in entry.HasVariants ? Soil.All : [Soil.Earth]
        select (entry.Name + soil.Suffix, entry.On(soil), soil);

    static MapWeatherEffectItem WeatherRow(string mapType, Weathers.Kind weather) =>
        new()
        {
            ["MapType"] = mapType,
            ["WeatherId"] = weather.Id,
            EffectName = EffectBook.WeatherPrefix + weather.Name,
            EffectDis = $"{EffectBook.WeatherDistance}",
        };

    /// <summary>
    /// The column order is fixed by hand: ArmorType is for soft targets and ArmorType1 to
    /// ArmorType6 follow from light armour to buildings.
    /// </summary>
    static UnitBulletEffectItem ShotRow(ShotLook look)
    {
        var shot = EffectBook.ShotOf(look);
        return new()
        {
            ["BulletType"] = (int)look,
            TemplateName = shot.Flight,
            ArmorType = shot.On(Armour.Soft),
            ArmorType1 = shot.On(Armour.Light),
            ArmorType2 = shot.On(Armour.Medium),
            ArmorType3 = shot.On(Armour.Heavy),
            ArmorType4 = shot.On(Armour.CrewedGun),
            ArmorType5 = shot.On(Armour.Aircraft),
            ArmorType6 = shot.On(Armour.Building),
        };
    }
}
