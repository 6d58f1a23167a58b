using System.Collections;
using static ZRGame.Presentation.Models.Kinds.CrewClips;

namespace ZRGame.Presentation.Models.Kinds;

/// <summary>An anti-aircraft gun's model.</summary>
public sealed class UnitActorAAGun : TowedGunActor
{
    const string LightPrefix = "AA_37mmFlak_";
    const string HeadPath = "Head_RIG/Head_Rotate_C01";

    /// <summary>Degrees that the barrel comes down for its second weapon, which fires at the ground.</summary>
    const float Depression = 30;

    protected override float ReadyFade => SlowCrewFade;

    public override void SwitchWeapon(int weaponType)
    {
        base.SwitchWeapon(weaponType);
        SpecialBones?.m_gunBackTrs?.Find(HeadPath)?.LocalEulerAngles = new(WeaponName == "1" ? Depression : 0, 0, 0);
    }

    protected override (string, GunDrill) Identify(string modelName) =>
        modelName.StartsWith(LightPrefix, StringComparison.Ordinal)
            ? (LightPrefix, GunDrill.Light with { Ready = new(Fire2, Seated) })
            : ("AA_Currency_", GunDrill.Heavy(Fire3, Fire3));

    protected override void CrewFires() =>
        CrewPlays(new(Fire1, m_prefix == LightPrefix ? Seated : Fire2), SlowCrewFade);

    // Its sign keeps its legs spread.
    protected override void ChangeLegs(IEnumerator steps)
    {
        if (Stage is not null)
            base.ChangeLegs(steps);
    }
}
