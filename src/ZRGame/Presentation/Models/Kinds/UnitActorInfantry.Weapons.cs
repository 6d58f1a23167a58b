/*
 * Keeps a soldier's weapon, the prop in his hand and his posture in step. GOAdjust fills both
 * tables from the team's weapons and takes up the first; SwitchWeapon then changes the current
 * type, and ShowWeapon turns on the prop that belongs to it.
 */
namespace ZRGame.Presentation.Models.Kinds;

public sealed partial class UnitActorInfantry
{
    const int Rifle = 1;
    const int Carbine = 2;
    const int LightMachineGun = 3;
    const int HeavyMachineGun = 4;
    const int Rocket = 5;
    const int Grenade = 6;

    string WeaponModel => m_unitTypeToWeapon.GetValueOrDefault(m_currentWeaponType, "");

    /// <summary>
    /// An unknown type, such as the -1 held before a weapon is taken up, logs an error and gives an
    /// empty prefix, never null.
    /// </summary>
    public static string GetAnimationPreName(int weaponType)
    {
        string? prefix = weaponType switch
        {
            Rifle or Carbine => "Rifle_",
            LightMachineGun or HeavyMachineGun => "MG_",
            Rocket => "RPG_",
            Grenade => "GB_",
            _ => null,
        };
        if (prefix is null)
            ZROutput.LogError($"wrong weaponType : {weaponType}");
        return prefix ?? "";
    }

    public override Vector3[]? GetFirePoints() => m_effectCom?.GetFirePoints(WeaponModel);

    public override void SwitchWeapon(int weaponType)
    {
        m_currentWeaponType = weaponType;
        ShowWeapon();
        // A rifle or carbine suits every posture, a rocket launcher standing or kneeling, the
        // others only standing. A prone man who changes from Rifle to Rocket is therefore stood up
        // through the setter, which plays the clip for it.
        bool suitsPosture =
            weaponType is Rifle or Carbine
            || m_attackingState == Posture.Standing
            || (weaponType, m_attackingState) is (Rocket, Posture.Kneeling);
        if (!suitsPosture)
            AttackingState = Posture.Standing;
    }

    // Showing the model shows all its props, so the choice among them must follow.
    public override void OnSwitchLOD(LODType lodType)
    {
        base.OnSwitchLOD(lodType);
        ShowWeapon();
    }

    /// <summary>Keeps only the props of the team's weapons, and takes up the first.</summary>
    protected override void GOAdjust()
    {
        var hand = FindHand();
        foreach (var weapon in team.unitWeapons ?? [])
        {
            // Stored even when the prop is missing, since fire points and gun effects go by this
            // name.
            m_unitTypeToWeapon[weapon.WeaponType] = weapon.Model;
            if (hand?.Find(weapon.Model) is { } prop)
                m_weaponObjs[weapon.WeaponType] = prop;
            else if (hand is not null)
                ZROutput.LogError($"{SceneObject.Name} has no weapon : {weapon.Model}");
        }

        // ToArray finishes the walk over the children before the first of them is destroyed.
        foreach (var spare in hand?.Children.Except(m_weaponObjs.Values).ToArray() ?? [])
            spare.DestroyNow();
        if (team.unitWeapons is [var first, ..])
            SwitchWeapon(first.WeaponType);
    }

    void ShowWeapon()
    {
        // Below Middle even the current weapon's prop is hidden.
        bool detailed = GetLODType() >= LODType.Middle;
        foreach (var (weaponType, prop) in m_weaponObjs)
            prop.IfAlive()?.SetActive(detailed && weaponType == m_currentWeaponType);
    }
}
