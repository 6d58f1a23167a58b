namespace ZRGame.Simulation.Units.Kinds;

/// <summary>A gun emplacement in a city, which can shelter a team and take its damage.</summary>
public sealed class UnitFortressCommon(Unit.CreateInfo createInfo) : StationaryUnit(createInfo)
{
    /// <summary>Where sheltered units stand, as offsets that do not turn with the fortress.</summary>
    // csharpier-ignore
    static readonly Vector2[] m_unitPoints =
    [
        new(7.5f, -2.3f), new(-2.8f, -8.3f), new(-7f, 3.3f), new(9.8f, 7.5f), new(-2f, -4.7f),
        new(-3.3f, 1.2f), new(-8.2f, -0.6f), new(-5.1f, -3.7f), new(-5.6f, -6.8f), new(-3.3f, -10.7f),
        new(1.3f, -9.6f), new(6.5f, -7.8f), new(6.2f, -4.2f), new(7.7f, -0.6f), new(9.7f, 4.3f),
        new(6.8f, 8.9f), new(2.7f, 9.6f), new(-2.2f, 11.4f), new(-5.5f, 9.6f), new(-8.6f, 8.3f),
        new(-9.3f, 4.2f),
    ];

    protected override UnitStageKind StageKind => UnitStageKind.Fortress;

    /// <summary>Units beyond the last place stay where they are.</summary>
    public void SetTeamToCity(Team team)
    {
        team.HoldInCity = this;
        if (team.GetUnit().Length > m_unitPoints.Length)
            ZROutput.LogError("City position not enough!!");
        foreach ((Unit unit, Vector2 place) in team.GetUnit().Zip(m_unitPoints))
            unit.CityPosition(GetPosition() + place);
    }

    public void RemoveTeamFromCity(Team team) => team.HoldInCity = null;

    /// <summary>Takes a hit in place of the sheltered team; false when the fortress has already fallen.</summary>
    public bool Immunity(float ap)
    {
        if (GetCurrentHp() <= 0)
            return false;
        SetHp(GetCurrentHp() - ap);
        if (GetCurrentHp() <= 0)
            m_machine.Command(UnitStateName.Die, null);
        return true;
    }

    protected override FSM.State CreateStateAttack() => new TurretAttack(this);
}
