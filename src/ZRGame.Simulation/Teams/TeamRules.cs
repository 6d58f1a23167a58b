namespace ZRGame.Simulation.Teams;

/// <summary>The global values that teams consult every tick, read once a battle.</summary>
internal sealed class TeamRules
{
    MoraleRules? morale;

    // Reinforcements of one kind arrive all battle long; they share these rows, which nobody changes in battle.
    readonly Dictionary<(int UnitId, int Level, int Star), IReadOnlyList<Weapon.Config>> weapons = [];
    readonly Dictionary<(int UnitId, int Level, int Star), UnitAttributeItem> attributes = [];

    public float SpeedMax { get; } = DataInScript.Tables.GlobalValueFloat("G_Speed_Max");
    public int CostMin { get; } = DataInScript.Tables.GlobalValueInt("G_Cost_Min");
    public float ViewRangeMin { get; } = DataInScript.Tables.GlobalValueFloat("G_Version_Min");
    public float CorridorWidth { get; } = DataInScript.Tables.GlobalValueFloat("MoveForAttackWidth");
    public float UnitSizeScale { get; } = DataInScript.Tables.GlobalValueFloat("UnitSizeScale");
    public float SelectScaleStart { get; } = DataInScript.Tables.GlobalValueFloat("TeamSelectScaleStart");
    public float SelectScaleMin { get; } = DataInScript.Tables.GlobalValueFloat("TeamSelectScaleMin");
    public MoraleRules Morale => morale ??= new MoraleRules();

    /// <summary>A unit's values with its stars' gains, made at the first team of its kind, level and rank.</summary>
    public UnitAttributeItem AttributesOf(UnitAttributeItem levelRow, int unitId, int level, int star)
    {
        if (!attributes.TryGetValue((unitId, level, star), out var known))
            attributes.Add((unitId, level, star), known = StarBonus.Apply(levelRow, unitId, star));
        return known;
    }

    /// <summary>A troop's weapons with its stars' firepower, the base weapon first; read at the kind's first team.</summary>
    /// <exception cref="ArgumentException">The tables have no weapon for the unit at that level.</exception>
    public IReadOnlyList<Weapon.Config> WeaponsOf(int unitId, int level, int star)
    {
        if (weapons.TryGetValue((unitId, level, star), out var known))
            return known;
        var rows = DataInScript.Tables.GetUnitWeapons(unitId, level) is [_, ..] found
            ? StarBonus.Apply(found.ConvertAll(weapon => weapon.Config), unitId, star)
            : throw new ArgumentException($"The tables have no weapon for unit {unitId} of level {level}");
        weapons.Add((unitId, level, star), rows);
        return rows;
    }
}
