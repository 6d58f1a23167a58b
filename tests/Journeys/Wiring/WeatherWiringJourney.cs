using Client.Effects;
using ZRData.Tables;
using ZRGame.Flow;

namespace Journeys.Wiring;

/// <summary>
/// A raid in each of the game's weathers, and the live scene walked at its deployment and a moment into its fight:
/// the rain, snow, fog and sand that the battle's camera starts, the weather's sound, and the planes that a storm keeps
/// on the ground. Each raid is left by a retreat, for the next.
/// </summary>
sealed class WeatherWiringJourney : WiringJourney
{
    protected override IReadOnlyDictionary<string, string> Excused => ModelsMeant;

    protected override void Tour()
    {
        AtTheBasePastTheGuide();
        GiveTroops(Tank, Tank, Riflemen, Riflemen);
        foreach (var weather in Conf.GetInstance().ShelterTaskWeatherEffect.GetItems())
            TourARaidIn(weather.WeatherEffectId);
    }

    void TourARaidIn(string weather)
    {
        PlantTheRaid(RaidGround, weather, Garrison);
        Enter(SceneKeys.GameAttack);
        WaitForDeployment();
        Judge($"deployment in {weather}");
        DeployAll();
        Player.Tap("StartBattle");
        Player.Advance(3);
        Charge();
        Player.Advance(6);
        Judge($"raid in {weather}");
        var sky = Player.Find<EffectParticleWeather>().LstWeatherParticles;
        Assert.True(sky is not null, $"the battle in {weather} started no weather");
        foreach (var effect in sky)
            Assert.True(effect.ParticleContr.IsAlive(), $"the {effect.Name} of {weather} does not play");
        Console.WriteLine($"The raid in {weather} plays: {string.Join(", ", sky.Select(effect => effect.Name))}");
        RetreatFromTheRaid();
        Player.Advance(3);
        // A raid that a retreat ends is not the battle that the server replays, which refuses it.
        ExcuseError("OnPvPFightComplete error");
    }
}
