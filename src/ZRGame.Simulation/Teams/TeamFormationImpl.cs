/*
 * Places a team's units around its centre as they join and keeps them loosely together afterwards.
 * SetTeam must come first, since it derives from the team's attributes the sizes that the other
 * methods read. AddUnit then draws a random place for each unit, and Layout periodically turns the
 * distances between units into forces that the units apply themselves. Reset clears all of this so
 * that the object can serve another team.
 */
using System.Runtime.InteropServices;

namespace ZRGame.Simulation.Teams;

/// <summary>The usual formation: units scattered over two rings around the team's centre.</summary>
public sealed class TeamFormationImpl : Team.Formation
{
    const float m_gapRate = 4;
    const float InnerRingShare = 0.55f;
    const float TetherSizes = 5;

    // A value in the list, changed in place: every unit that a battle makes joins a formation.
    struct UnitParam(Unit unit)
    {
        public readonly Unit unit = unit;
        public Vector2 force;
    }

    readonly TeamRules rules = TeamManager.GetInstance().Rules;
    readonly List<UnitParam> m_units = [];
    Team m_team = null!;
    float m_teamRadius;
    int m_unitCount;
    float m_teamInitRadius;
    float m_unitSize;
    float m_suitableDistance;
    float m_layoutInterval;
    float selectRadius;

    public void SetTeam(Team team)
    {
        var attributes = team.unitAttributeItem;
        m_team = team;
        m_teamRadius = attributes.FormationRadiusMin;
        m_unitCount = team.GetUnitCount();
        // GetSize reads the team and the radius, so both must be set before this call.
        m_teamInitRadius = GetSize(m_unitCount);
        m_unitSize = attributes.UnitSize * rules.UnitSizeScale;
        m_suitableDistance = m_unitSize * m_gapRate;
        selectRadius =
            attributes.FormationRadiusSelect * MathF.Sqrt(m_unitCount) * DataInScript.GetTeamSelectScale(team.UnitType);
        // Capacity only grows, so a reused formation keeps the room of its largest team.
        m_units.Capacity = Math.Max(m_units.Capacity, m_unitCount);
    }

    /// <summary>Leaves a formation whose team has left as a new one stands, its list kept empty for the next team.</summary>
    internal void Reset()
    {
        m_units.Clear();
        m_team = null!;
        (m_teamRadius, m_teamInitRadius, m_unitSize, m_suitableDistance) = (0, 0, 0, 0);
        (m_unitCount, m_layoutInterval, selectRadius) = (0, 0, 0);
    }

    /// <summary>
    /// Grows with the square root of the count, which keeps the area per unit constant: four units
    /// get twice the radius of one.
    /// </summary>
    public float GetSize(int unitCount) =>
        m_teamRadius * MathF.Sqrt(unitCount) * DataInScript.GetTeamSizeScale(m_team.UnitType);

    public float GetSize() => m_teamInitRadius;

    public float GetSizeSelectSolid() => selectRadius;

    public float GetSizeSelect()
    {
        var zoom = StageManager.Factory.GetViewDistanceLerp(rules.SelectScaleStart);
        return Math.Max(zoom, rules.SelectScaleMin) * selectRadius;
    }

    public void AddUnit(Unit unit)
    {
        // A team of one is not placed here. The count is read before the unit is added, so the
        // first unit draws index 0.
        if (m_team.GetUnitCount() >= 2)
            unit.FormationSetPosition(m_team.GetPosition() + DrawPlace(m_units.Count));
        m_units.Add(new UnitParam(unit));
    }

    public void RemoveUnit(Unit unit)
    {
        // By hand: a predicate that captures the unit would be made for every unit that falls.
        for (var i = m_units.Count - 1; i >= 0; i--)
            if (m_units[i].unit == unit)
                m_units.RemoveAt(i);
    }

    /// <summary>About once a second, nudges crowded units apart and stragglers back.</summary>
    public bool Layout()
    {
        // With fewer than two units the timer is not touched, as there is no pair to measure.
        if (m_units.Count < 2 || !TickTimer.Elapsed(ref m_layoutInterval, 1))
            return false;

        // The span lets the forces be written into the list's own storage; no unit may be added or
        // removed while it is in use.
        var entries = CollectionsMarshal.AsSpan(m_units);
        foreach (ref var entry in entries)
            entry.force = Vector2.Zero;
        // Visits each pair once and gives its two units opposite forces.
        for (var i = 0; i < entries.Length; i++)
        for (var j = i + 1; j < entries.Length; j++)
        {
            var pull = PullBetween(entries[i].unit.GetPosition(), entries[j].unit.GetPosition());
            entries[i].force += pull;
            entries[j].force -= pull;
        }
        // Units are adjusted after all pairs are measured, so no force depends on a unit already
        // nudged.
        foreach (ref readonly var entry in entries)
            entry.unit.FormationAdjustPosition(entry.force);
        return true;
    }

    /// <summary>
    /// Positive draws the first unit towards the second, negative pushes it away. With a suitable
    /// distance of 4, units 3 apart get -1; with a team size of 10 the tether is 50, so units 60
    /// apart get 10.
    /// </summary>
    Vector2 PullBetween(Vector2 from, Vector2 to)
    {
        var distance = ToolMath.Distance(from, to);
        // Units on the same spot have no direction between them, so they part along X instead of
        // dividing by zero.
        var direction = distance > 0 ? (to - from) / distance : Vector2.UnitX;
        var crowding = Math.Max(0, m_suitableDistance - distance);
        var straggling = Math.Max(0, distance - TetherSizes * GetSize());
        return direction * (straggling - crowding);
    }

    Vector2 DrawPlace(int index)
    {
        // Ten units give six slots per ring: indices 0 to 5 fall in the inner ring, 6 to 9 in the
        // outer.
        var perRing = (int)MathF.Ceiling(m_unitCount * InnerRingShare);
        var (ring, slot) = Math.DivRem(index, perRing);
        if (ring >= 2)
            ZROutput.LogError($"2 cycle most!! {index} {perRing} {m_unitCount}");

        var outer = (ring + 1) * 0.8f * m_teamInitRadius;
        // With a team radius of 10 and a unit size of 1, the rings span 2 to 8 and 7 to 16. The
        // minimum keeps the range from inverting when units are large for their team.
        var inner = Math.Min(outer, (2 - ring) * m_unitSize + ring * 0.6f * m_teamInitRadius);
        var radius = GameManager.GetRandom(inner, outer);
        var sector = MathF.Tau / perRing;
        // Leaving a tenth of the sector free at either side keeps neighbours in a ring from
        // drawing the same angle.
        var angle = GameManager.GetRandom((slot + 0.1f) * sector, (slot + 0.9f) * sector);
        return new Vector2(SimMath.Sin(angle), SimMath.Cos(angle)) * radius;
    }
}
