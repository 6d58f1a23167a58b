/*
 * Covers the part of a unit that is shown as a squad of figures: which weapon each figure carries,
 * where it stands and how it moves. Squad supplies the lists for the unit's level, while Drill
 * supplies the animations for one weapon id.
 */
using static Client.UI.Adapters.Sources;

namespace Client.UI.Views;

public sealed partial class Unit2ConfItem
{
    /// <summary>By unit type: the weapon types that go by their share, and the one that the other figures carry.</summary>
    static readonly Dictionary<int, (int[] Special, int Ordinary)> SquadWeapons = new()
    {
        [1] = ([3, 4, 2], 1),
        [2] = ([6], 5),
    };

    UnitInfantryShowItem Squad => AtLevel(Tables.UnitInfantryShow.IndexUnitIdLv.Find);

    /// <summary>
    /// Goes by unit id, whereas the weapon count goes by unit type.
    /// </summary>
    public bool IsInfantry() => m_unitId is UnitIds.Riflemen or UnitIds.Grenadiers;

    /// <summary>How many of a troop's figures carry each weapon type.</summary>
    public Dictionary<int, int> GetInfantryWeaponCount(int unitCount)
    {
        Dictionary<int, int> counts = [];
        // A unit type without an entry gets an empty result, not an error.
        if (!SquadWeapons.TryGetValue(Info.UnitType, out var squad))
            return counts;

        // A lookup accepts several weapons of one type, where a dictionary would throw; the first
        // one's share is used.
        var shares = Tables
            .GetUnitWeapons(m_unitId, ModifyLevel)
            .ToLookup(weapon => weapon.Config.WeaponType, weapon => weapon.Share);
        // With 10 figures and shares of 0.25 and 0.15, the floors give 2 and 1.
        foreach (int type in squad.Special.Where(shares.Contains))
            counts[type] = (int)MathF.Floor(unitCount * shares[type].First());
        // The ordinary weapon takes the remainder, here 7, so the counts add up to unitCount; the
        // shares must not exceed 1 together.
        counts[squad.Ordinary] = unitCount - counts.Values.Sum();
        return counts;
    }

    public List<string> GetInfantryShowAnchor() => [.. Squad.ModelAnchor];

    public List<int> GetInfantryWeapon() => [.. Squad.WeaponType];

    public List<string> GetInfantryAnimationID() => [.. Squad.AnimationName];

    public List<string> GetInfantryAnimation(string weaponId) => [.. Drill(weaponId).AnimationName];

    public List<int> GetInfantryAnimationLoops(string weaponId) => [.. Drill(weaponId).AnimationLoop];

    public List<float> GetInfantryAnimationDelay(string weaponId) => [.. Drill(weaponId).AnimationDelay];

    static UnitInfantryAnimationItem Drill(string weaponId) =>
        Required(Tables.UnitInfantryAnimation.IndexAnimationType.Find(weaponId), weaponId);
}
