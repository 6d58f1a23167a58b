/*
 * Adds its buffs when the weather hook brings the id weather2 or weather3; other ids do nothing.
 */
namespace ZRGame.Simulation.Skills.Kinds;

/// <summary>Makes up for bad weather.</summary>
internal sealed class SkillAccurateStrike(SkillBuffOwner owner, SkillItem row) : Skill(owner, row)
{
    public override void OnInitBuff(ShelterTaskWeatherEffectItem weItem)
    {
        if (weItem.WeatherEffectId is "weather2" or "weather3")
            AddBuffs();
    }
}
