using System.Collections;
using static ZRGame.Presentation.Models.Kinds.CrewClips;

namespace ZRGame.Presentation.Models.Kinds;

/// <summary>An anti-aircraft gun's model.</summary>
public sealed class UnitActorAAGun : TowedGunActor
{
    /// <summary>Every anti-aircraft gun's model name begins with this.</summary>
    public const string Family = "AA_";

    const string LightPrefix = "AA_37mmFlak_";
    const string HeavyPrefix = "AA_Currency_";
    const string HeadPath = "Head_RIG/Head_Rotate_C01";

    /// <summary>Degrees that the barrel comes down for its second weapon, which fires at the ground.</summary>
    const float Depression = 30;

    protected override float ReadyFade => SlowCrewFade;

    public override void SwitchWeapon(int weaponType)
    {
        base.SwitchWeapon(weaponType);
        SpecialBones?.m_gunBackTrs?.Find(HeadPath)?.LocalEulerAngles = new(WeaponName == "1" ? Depression : 0, 0, 0);
    }

    /// <summary>The light gun has clips of its own; every other plays the common ones.</summary>
    internal static string PrefixOf(string modelName) =>
        modelName.StartsWith(LightPrefix, StringComparison.Ordinal) ? LightPrefix : HeavyPrefix;

    protected override (string, GunDrill) Identify(string modelName) =>
        PrefixOf(modelName) is LightPrefix
            ? (LightPrefix, GunDrill.Light with { Ready = new(Fire2, Seated) })
            : (HeavyPrefix, GunDrill.Heavy(Fire3, Fire3));

    protected override void CrewFires() =>
        CrewPlays(new(Fire1, m_prefix == LightPrefix ? Seated : Fire2), SlowCrewFade);

    // Its sign keeps its legs spread.
    protected override void ChangeLegs(IEnumerator steps)
    {
        if (Stage is not null)
            base.ChangeLegs(steps);
    }
}
