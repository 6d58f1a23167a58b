/*
 * Matches the models under a soldier's hand to his unit's weapons by name; InitHelper must run
 * before SwitchWeapon has anything to show.
 */
using ZRCommon.Rigs;

namespace Client.Scenery;

/// <summary>Leaves a soldier's hand only the weapons of his unit, and shows one at a time.</summary>
public sealed class InfantryWeaponHelper : SceneComponent
{
    readonly Dictionary<int, SceneObject> m_weaponObjs = [];

    public static List<Weapon.Config> GetUnitWeapons(int id, int level) =>
        [.. Conf.GetInstance().GetUnitWeapons(id, level).Select(weapon => weapon.Config)];

    public void InitHelper(int id, int level)
    {
        if (GetComponent<UnitBones>()?.m_infantryHand is not { } hand)
        {
            ZROutput.LogError("Infantry has no hand : Prop1");
            return;
        }
        // Levels below 1 are looked up as level 1.
        var weapons = GetUnitWeapons(id, Math.Max(level, 1));
        foreach (var weapon in weapons)
            if (hand.Children.FirstOrDefault(child => child.Name == weapon.Model) is { } model)
                m_weaponObjs[weapon.WeaponType] = model;
        // Copied to a list first, because destroying children while walking them could disturb the
        // walk. If two weapons share a type, the later model keeps the entry and the earlier one
        // goes here.
        foreach (var spare in hand.Children.Except(m_weaponObjs.Values).ToList())
            spare.Destroy();
        if (weapons is [var main, ..])
            SwitchWeapon(main.WeaponType);
    }

    public void SwitchWeapon(int weaponType)
    {
        // A type without a model gives null, which hides every weapon.
        var chosen = m_weaponObjs.GetValueOrDefault(weaponType);
        foreach (var model in m_weaponObjs.Values)
            model.SetActive(model == chosen);
    }
}
