using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Teams;

namespace Client.Battle;

/// <summary>
/// What the enemy's kinds destroyed of the player's side in this battle, from the battle's own hits: the worth of the
/// units that each kind killed, by what their troops cost, and the kind that took the player's headquarters. A hit
/// reaches the screen after its tick, when the team that it wiped out, or the one that fired it, may be gone from the
/// battle: each team is known from its creation on, so that the last kill of a troop counts as much as the first.
/// </summary>
public sealed class BattleHarm
{
    readonly Dictionary<int, float> worthByKind = [];
    readonly Dictionary<int, int> levelByKind = [];
    readonly Dictionary<int, Facts> known = [];

    /// <summary>What the harm needs of a team: its side, whether it is a headquarters, its kind and level, and one unit's worth.</summary>
    public readonly record struct Facts(int Side, bool Headquarters, int UnitId, int Level, float UnitWorth)
    {
        public static Facts Of(Team team) =>
            new(
                team.GetArmySide(),
                team.Special == Team.SpecialTeam.Headquarters,
                team.unitId,
                team.unitLv,
                WorthOfUnit(team.unitAttributeItem)
            );
    }

    /// <summary>The kind of enemy that destroyed the player's headquarters; null while it stands.</summary>
    public int? HeadquartersTakenBy { get; private set; }

    /// <summary>The worth of the player's units that each enemy kind destroyed, in supply.</summary>
    public IReadOnlyDictionary<int, float> WorthByKind => worthByKind;

    /// <summary>The highest level of each enemy kind that did harm, or null for a kind that did none.</summary>
    public int? LevelOf(int kind) => levelByKind.TryGetValue(kind, out int level) ? level : null;

    /// <summary>A team has come into the battle.</summary>
    public void Know(Team team) => Know(team.GetId(), Facts.Of(team));

    public void Know(int teamId, Facts facts) => known[teamId] = facts;

    /// <summary>
    /// Notes a unit that a team killed on another, by their ids: a team still in the battle is read there, one that has
    /// gone as it was known.
    /// </summary>
    public void Note(int attackerId, int victimId, Func<int, Team?> living)
    {
        Facts? Find(int id) =>
            living(id) is { } team ? Facts.Of(team)
            : known.TryGetValue(id, out var facts) ? facts
            : null;
        if (Find(attackerId) is { } attacker && Find(victimId) is { } victim)
            Note(attacker, victim);
    }

    /// <summary>Notes a unit that an enemy killed on the player's side. Hits that kill nothing do no lasting harm.</summary>
    public void Note(Team? attacker, Team? victim)
    {
        if (attacker is not null && victim is not null)
            Note(Facts.Of(attacker), Facts.Of(victim));
    }

    void Note(Facts attacker, Facts victim)
    {
        if (attacker.Side != ArmySide.Enemy || victim.Side != ArmySide.Player)
            return;
        levelByKind[attacker.UnitId] = Math.Max(levelByKind.GetValueOrDefault(attacker.UnitId), attacker.Level);
        if (victim.Headquarters)
            TookHeadquarters(attacker.UnitId);
        else
            Destroyed(attacker.UnitId, victim.UnitWorth);
    }

    /// <summary>An enemy of a kind destroyed units of the player's worth that much.</summary>
    public void Destroyed(int kind, float worth) => worthByKind[kind] = worthByKind.GetValueOrDefault(kind) + worth;

    /// <summary>An enemy of a kind destroyed the player's headquarters; the first to do so took it.</summary>
    public void TookHeadquarters(int kind) => HeadquartersTakenBy ??= kind;

    /// <summary>One unit's share of what its troop costs.</summary>
    static float WorthOfUnit(UnitAttributeItem troop) => (float)troop.TroopCost / Math.Max(troop.TroopCount, 1);
}
