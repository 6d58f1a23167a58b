namespace ZRGame.Simulation.Units.Collisions;

/// <summary>The collision circles of teams and units.</summary>
public sealed class CollideManager : Singleton<CollideManager>
{
    public const uint TeamLayerPlayer = 1;
    public const uint TeamLayerPlayerBlock = 2;
    public const uint TeamLayerEnemy = 4;
    public const uint TeamLayerEnemyBlock = 8;

    readonly CollideGroup m_collideTeam = new();

    // Nothing asks which units a unit touches: only the pairs are pushed apart.
    readonly CollideGroup m_collideUnit = new(listsOverlaps: false);

    /// <summary>Plain teams overlap only defence buildings, of either side, and the other way round.</summary>
    public void AddTeam(int teamId, Vector2 position, float radius, uint teamLayer)
    {
        uint mask = teamLayer switch
        {
            TeamLayerPlayer or TeamLayerEnemy => TeamLayerPlayerBlock | TeamLayerEnemyBlock,
            TeamLayerPlayerBlock or TeamLayerEnemyBlock => TeamLayerPlayer | TeamLayerEnemy,
            _ => 0,
        };
        m_collideTeam.Add(teamId, position, radius, mass: 0, teamLayer, mask, separate: false);
    }

    public void RemoveTeam(int teamId) => m_collideTeam.Remove(teamId);

    public void SetTeamPosition(int teamId, Vector2 position) => m_collideTeam.SetPosition(teamId, position);

    public void SetTeamRadius(int teamId, float radius) => m_collideTeam.SetRadius(teamId, radius);

    /// <summary>The teams that overlapped this one at the last update, or null. The next update reuses the list.</summary>
    public List<int>? GetTeamCollide(int teamId) => m_collideTeam.GetCollide(teamId);

    /// <summary>Units overlap only units of their own layer.</summary>
    /// <returns>The unit's circle, for <see cref="SetUnitPosition(CollideGroup.Item, int, Vector2)"/>.</returns>
    internal CollideGroup.Item AddUnit(
        int unitId,
        Vector2 position,
        float radius,
        float mass,
        uint unitLayer,
        bool separate
    )
    {
        m_collideUnit.Add(unitId, position, radius, mass, unitLayer, unitLayer, separate);
        return m_collideUnit.CircleOf(unitId);
    }

    /// <summary>Makes room for so many more teams and units.</summary>
    internal void Expect(int teams, int units)
    {
        m_collideTeam.Expect(teams);
        m_collideUnit.Expect(units);
    }

    public void RemoveUnit(int unitId) => m_collideUnit.Remove(unitId);

    public void SetUnitPosition(int unitId, Vector2 position) => m_collideUnit.SetPosition(unitId, position);

    /// <summary>
    /// As the other overload, through the circle that adding the unit gave, which spares a look-up by id in every unit's
    /// tick; by the id where the circle no longer stands for the unit.
    /// </summary>
    internal void SetUnitPosition(CollideGroup.Item circle, int unitId, Vector2 position)
    {
        if (circle.StandsFor(unitId))
            circle.position = position;
        else
            m_collideUnit.SetPosition(unitId, position);
    }

    public Vector2 GetUnitPosition(int unitId) => m_collideUnit.GetPosition(unitId);

    /// <summary>How many pairs of units touched at the last update, each of which is pushed apart.</summary>
    public int TouchingUnitPairs => m_collideUnit.PairCount;

    /// <summary>Called as the battle ends: the next battle's units take over the room that this one's pairs grew.</summary>
    public void LetGo() => m_collideUnit.LetGo();

    public void Update()
    {
        m_collideTeam.UpdateCollide();
        TimeManager.PhaseEnded(TickPhase.TeamContacts);
        m_collideUnit.UpdateCollide();
        TimeManager.PhaseEnded(TickPhase.UnitContacts);
        m_collideUnit.UpdateSeparate();
        TimeManager.PhaseEnded(TickPhase.Separation);
    }
}
