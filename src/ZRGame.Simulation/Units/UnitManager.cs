using System.Runtime.InteropServices;

namespace ZRGame.Simulation.Units;

/// <summary>Every unit of the battle, by id.</summary>
public sealed class UnitManager : Singleton<UnitManager>
{
    // Walked in slot order, which follows from the adds and removes alone, so replays agree.
    readonly Dictionary<int, Unit> m_units = [];

    // Lists for searches whose callers hurt what they find, which may search again. Logic thread only.
    readonly Stack<List<Unit>> spareLists = new();

    internal UnitRules Rules => field ??= new UnitRules();

    /// <summary>The arrays of the units' paths.</summary>
    internal WayPointArrays WayPointArrays { get; } = new();

    /// <summary>The fallen units that reinforcements are made from.</summary>
    public SpareUnits Spares { get; } = new();

    /// <summary>The arrays of the teams' lists of units.</summary>
    internal SnapshotArrays<Unit> Arrays { get; } = new();

    /// <summary>Changes whenever a unit joins or leaves, so that a copy of the map knows when it is stale.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// The units that joined (with the unit) or left (with none) since <see cref="changesFrom"/>, one a version, so
    /// that a copy of the map catches up on them rather than copying all of it again.
    /// </summary>
    readonly List<(int Id, Unit? Unit)> changes = [];

    /// <summary>The version at which <see cref="changes"/> begins.</summary>
    int changesFrom;

    /// <summary>How many changes are kept; a copy older than those is made anew.</summary>
    const int KeptChanges = 256;

    // What the searches over all units read of each, by its slot: the map's entries lie in the order in which the map
    // walks them, a slot that a unit leaves is the next one taken, and a new slot follows all the others, so the slots
    // are met in the map's order. A vacant slot is at no place that a search can meet.
    Unit?[] slotUnits = [];
    Vector2[] places = [];
    int[] sides = [];
    int slotCount;
    readonly Stack<int> vacantSlots = new();

    public void Add(Unit unit)
    {
        m_units.Add(unit.GetId(), unit);
        Changed(unit.GetId(), unit);
        if (!vacantSlots.TryPop(out int slot))
        {
            if (slotCount == slotUnits.Length)
                GrowSlots();
            slot = slotCount++;
        }
        (slotUnits[slot], places[slot], sides[slot]) = (unit, unit.GetPosition(), unit.GetArmySide());
        unit.Registered(this, slot);
    }

    public void Remove(Unit unit)
    {
        if (!m_units.Remove(unit.GetId(), out var removed))
            return;
        Changed(unit.GetId(), null);
        int slot = removed.RegistrySlot;
        (slotUnits[slot], places[slot]) = (null, new Vector2(float.NaN));
        vacantSlots.Push(slot);
        removed.Registered(null, -1);
    }

    /// <summary>Makes room for so many more units.</summary>
    internal void Expect(int more)
    {
        m_units.EnsureCapacity(RoomAhead.For(m_units.Count + more));
        int needed = RoomAhead.For(slotCount + Math.Max(0, more - vacantSlots.Count));
        if (needed > slotUnits.Length)
            GrowSlots(needed);
    }

    void GrowSlots(int needed = 0)
    {
        int capacity = Math.Max(needed, Math.Max(64, 2 * slotUnits.Length));
        Array.Resize(ref slotUnits, capacity);
        Array.Resize(ref places, capacity);
        Array.Resize(ref sides, capacity);
    }

    /// <summary>The unit in the slot has moved there.</summary>
    internal void Moved(int slot, Vector2 place) => places[slot] = place;

    void Changed(int id, Unit? unit)
    {
        Version++;
        if (changes.Count == KeptChanges)
        {
            changes.RemoveRange(0, KeptChanges / 2);
            changesFrom += KeptChanges / 2;
        }
        changes.Add((id, unit));
    }

    /// <summary>
    /// Brings a copy of the map, made at the version given, up to this one. False, with the copy left as it was, when
    /// the changes since then are no longer kept. Logic thread only.
    /// </summary>
    internal bool CatchUp(Dictionary<int, Unit> copy, int copied)
    {
        if (copied < changesFrom || copied > Version)
            return false;
        foreach (var (id, unit) in CollectionsMarshal.AsSpan(changes)[(copied - changesFrom)..])
            if (unit != null)
                copy.Add(id, unit);
            else
                copy.Remove(id);
        return true;
    }

    /// <summary>A list to search into, to be given back with <see cref="GiveBack"/> once it has been walked.</summary>
    internal List<Unit> LendList() => spareLists.TryPop(out var list) ? list : [];

    internal void GiveBack(List<Unit> list)
    {
        list.Clear();
        spareLists.Push(list);
    }

    public Unit? GetUnit(int unitId) => m_units.GetValueOrDefault(unitId);

    /// <summary>The live map; for the logic thread only.</summary>
    public Dictionary<int, Unit> GetAllUnits() => m_units;

    /// <summary>In a debug build, that a search met the units that a walk of the map meets, in the same order.</summary>
    [System.Diagnostics.Conditional("DEBUG")]
    void CheckOrder(List<Unit> found, Vector2 min, Vector2 max, int armySide)
    {
        int next = 0;
        foreach (Unit unit in m_units.Values)
        {
            Vector2 at = unit.GetPosition();
            if (!(at.X >= min.X && at.X < max.X && at.Y >= min.Y && at.Y < max.Y && unit.GetArmySide() == armySide))
                continue;
            if (next >= found.Count || found[next++] != unit)
                throw new InvalidOperationException("The units' slots are out of step with the map");
        }
        if (next != found.Count)
            throw new InvalidOperationException("The units' slots are out of step with the map");
    }

    /// <summary>The units of a side in the square around a point, its far edges excluded.</summary>
    public List<Unit> SearchUnitInRange(Vector2 center, float radius, int armySide) =>
        SearchUnitInRange(center, radius, armySide, []);

    /// <summary>As the other overload, into a list of the caller's, which it empties first.</summary>
    public List<Unit> SearchUnitInRange(Vector2 center, float radius, int armySide, List<Unit> found)
    {
        found.Clear();
        Vector2 min = center - new Vector2(radius);
        Vector2 max = min + new Vector2(2 * radius);
        // The places side by side, rather than a visit to every unit of the battle, most of them far away.
        ReadOnlySpan<Vector2> at = places.AsSpan(0, slotCount);
        for (int slot = 0; slot < at.Length; slot++)
            if (
                at[slot].X >= min.X
                && at[slot].X < max.X
                && at[slot].Y >= min.Y
                && at[slot].Y < max.Y
                && sides[slot] == armySide
            )
                found.Add(slotUnits[slot]!);
        CheckOrder(found, min, max, armySide);
        return found;
    }
}
