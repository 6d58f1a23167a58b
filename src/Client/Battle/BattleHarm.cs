using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Teams;

namespace Client.Battle;

/// <summary>
/// What the enemy's kinds destroyed of the player's side in this battle, from the battle's own hits: the worth of the
/// units that each kind killed, by what their troops cost, and the kind that took the player's headquarters.
/// </summary>
public sealed class BattleHarm
{
    readonly Dictionary<int, float> worthByKind = [];

    /// <summary>The kind of enemy that destroyed the player's headquarters; null while it stands.</summary>
    public int? HeadquartersTakenBy { get; private set; }

    /// <summary>The worth of the player's units that each enemy kind destroyed, in supply.</summary>
    public IReadOnlyDictionary<int, float> WorthByKind => worthByKind;

    /// <summary>Notes a unit that an enemy killed on the player's side. Hits that kill nothing do no lasting harm.</summary>
    public void Note(Team? attacker, Team? victim)
    {
        if (attacker?.GetArmySide() != ArmySide.Enemy || victim?.GetArmySide() != ArmySide.Player)
            return;
        if (victim.Special == Team.SpecialTeam.Headquarters)
            TookHeadquarters(attacker.unitId);
        else
            Destroyed(attacker.unitId, WorthOfUnit(victim.unitAttributeItem));
    }

    /// <summary>An enemy of a kind destroyed units of the player's worth that much.</summary>
    public void Destroyed(int kind, float worth) => worthByKind[kind] = worthByKind.GetValueOrDefault(kind) + worth;

    /// <summary>An enemy of a kind destroyed the player's headquarters; the first to do so took it.</summary>
    public void TookHeadquarters(int kind) => HeadquartersTakenBy ??= kind;

    /// <summary>One unit's share of what its troop costs.</summary>
    static float WorthOfUnit(UnitAttributeItem troop) => (float)troop.TroopCost / Math.Max(troop.TroopCount, 1);
}
