/*
 * Turns a map and its weather into a list of particle effects, and holds each one at its distance
 * ahead of this object. Initialize stops the effects of the former list, reads the new list from
 * the tables and starts it; every update then places the effects again. The list is the only
 * state, and the session name that each entry builds ties its start to its later stop.
 */
using System.Globalization;
using ZRCommon.Effects;
using ZRData;

namespace Client.Effects;

/// <summary>Goes beside the battle camera: starts the battle's rain, snow or sand and keeps it upright in front of the eye.</summary>
public sealed class EffectParticleWeather : SceneComponent
{
    public List<CEffectParticleWeather>? LstWeatherParticles { get; private set; }

    /// <summary>The effects of a weather on a map, not yet started; null when there is to be no weather.</summary>
    public static List<CEffectParticleWeather>? GetParticeInfos(string mapName, ShelterTaskWeatherEffectItem? weather)
    {
        var conf = Conf.GetInstance();
        if (conf.GlobalValueInt("IsOpenWeatherEffect") != 1)
        {
            AppLog.Info("Conf Close WeatherEffect!");
            return null;
        }
        if (conf.MapInfo.IndexMapName.Find(mapName) is not { } map)
        {
            AppLog.Warning("Weather Effect No mapName config : " + mapName);
            return null;
        }
        // Null means that weather is switched off or the map is unknown; an empty list means that
        // the map is known but has nothing to show. Initialize treats both alike.
        return weather is not null && Grounds.MapTypeOf(map.MapSceneBase) is { } mapType
            ? EffectsOf(mapType, weather.WeatherEffectId)
            : [];
    }

    public void Initialize(string mapName, ShelterTaskWeatherEffectItem? weather)
    {
        // This must come before the list is replaced, because the running sessions are known only
        // through it.
        foreach (var effect in LstWeatherParticles ?? [])
            EffectCenter.StopEffect(effect.Session, immediately: true);
        LstWeatherParticles = GetParticeInfos(mapName, weather);
        foreach (var effect in LstWeatherParticles ?? [])
            effect.ParticleContr = ParticleControl.Find(
                EffectCenter.StartEffect(effect.Session, LODType.Near, 1f, effect.Name, SceneObject)
            );
        // Places the effects right away instead of leaving them where they started until the next
        // update.
        Place();
    }

    protected override void OnUpdate() => Place();

    static List<CEffectParticleWeather> EffectsOf(string mapType, string weatherId)
    {
        if (Conf.GetInstance().MapWeatherEffect.IndexEffect.Find(mapType, weatherId) is not { } row)
            return [];
        if (row.EffectName.Length == 0 || row.EffectDis.Length == 0)
        {
            AppLog.Info("Map No Weather Effect! weatherId=" + weatherId);
            return [];
        }
        var (names, distances) = (row.EffectName.Split(','), row.EffectDis.Split(','));
        // Names and distances pair up by position: "a,b" with "5,8" gives a at 5 and b at 8. The
        // counts are compared first because Zip would silently drop the surplus.
        if (names.Length == distances.Length)
            return [.. names.Zip(distances, Read)];
        AppLog.Error($"mapType: {mapType},weatherId={weatherId}::Error!!");
        return [];
    }

    static CEffectParticleWeather Read(string name, string distance)
    {
        AppLog.Info($"Load WeatherEffect:{name},Dis={distance}");
        return new(name, float.Parse(distance, CultureInfo.InvariantCulture));
    }

    void Place()
    {
        // Updates can come before Initialize, or after it found no weather.
        if (LstWeatherParticles is null)
            return;
        // An effect whose control was not found or is gone is skipped. With the eye at (0, 10, 0)
        // looking along (0, 0, 1), a distance of 5 puts the effect at (0, 10, 5).
        foreach (var effect in LstWeatherParticles)
            effect
                .ParticleContr.IfAlive()
                ?.SceneObject.SetPose(SceneObject.Position + SceneObject.Forward * effect.Dis, Quaternion.Identity);
    }

    public sealed record CEffectParticleWeather(string Name, float Dis)
    {
        public ParticleControl? ParticleContr { get; set; }

        /// <summary>
        /// Built from the name alone, so two entries of the same name share a session.
        /// </summary>
        public string Session => "GlobalWeather" + Name;
    }
}
