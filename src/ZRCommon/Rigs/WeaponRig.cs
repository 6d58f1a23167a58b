/*
 * Lets callers pick a gun by its weapon's name. OnCreate asks the derived rig for the name of each
 * gun in effectGunLst and fills three dictionaries with the gun, its node and its initialised
 * flag. Until then, lookups by name find nothing.
 */
using Engine.Assets;
using Engine.Scenes;
using ZRData;
using ZRLibrary;

namespace ZRCommon.Rigs;

/// <summary>A rig with guns that are asked for by a weapon's name.</summary>
public abstract class WeaponRig(string bearer) : SmokingRig
{
    [Authored]
    public List<EffectPointGun> effectGunLst = [];

    /// <summary>
    /// OnCreate gives the three dictionaries the same keys, and the code here relies on that when
    /// it reads one with a key from another.
    /// </summary>
    readonly Dictionary<string, EffectPointGun> effectGunDict = [];
    readonly Dictionary<string, SceneObject> dictEffectFirePoint = [];
    public readonly Dictionary<string, bool> bInitEffectGunDict = [];

    public override string GetNameEffectGun(string weaponName) => NameOf(GunOf(weaponName));

    public override void InitEffectGun(string weaponName, Template? template)
    {
        // GunOf is asked first, because the flag lookup would throw for an unknown name.
        if (GunOf(weaponName) is not { } gun || bInitEffectGunDict[weaponName])
            return;
        bInitEffectGunDict[weaponName] = true;
        gun.InitEffect(template);
    }

    public override void PlayEffectGun(string weaponName, string session, LODType lod, object? param) =>
        GunOf(weaponName)?.PlayEffect(session, lod, param);

    public override Vector3[]? GetFirePoints(string weaponName)
    {
        if (dictEffectFirePoint.TryGetValue(weaponName, out var muzzle))
            return [muzzle.Position];
        ZROutput.LogError($"{bearer} has no fire point : {weaponName}");
        return null;
    }

    public override void ClearEffect()
    {
        foreach (var (weapon, gun) in effectGunDict)
            Clear(bInitEffectGunDict[weapon], gun);
        base.ClearEffect();
    }

    protected abstract string WeaponNameOf(int gun);

    /// <summary>
    /// Only the separate effectGun counts here; guns with names are reached through GetFirePoints.
    /// </summary>
    protected override List<SceneObject>? FindFirePoints() => effectGun.IsAlive() ? NodesOf(effectGun) : null;

    protected override void OnCreate()
    {
        base.OnCreate();
        for (var i = 0; i < effectGunLst.Count; i++)
        {
            // A dead gun is skipped but still counted, so a tank's second extra gun stays "2" when
            // the first is gone.
            if (effectGunLst[i].IfAlive() is not { } gun)
                continue;
            // If two guns share a name, the later one replaces the earlier in all three.
            var weapon = WeaponNameOf(i);
            (effectGunDict[weapon], dictEffectFirePoint[weapon], bInitEffectGunDict[weapon]) = (
                gun,
                gun.SceneObject,
                false
            );
        }
    }

    EffectPointGun? GunOf(string weaponName) => effectGunDict.GetValueOrDefault(weaponName).IfAlive();
}
