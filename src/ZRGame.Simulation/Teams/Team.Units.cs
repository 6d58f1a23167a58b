/*
 * Holds the team's units and hands orders for the whole team on to each of them. The list in units
 * is the one record of who belongs; AddUnit and RemoveUnit keep the formation in step with it. A
 * dying unit stays in the list until it is removed, so counts, averages and first-unit lookups can
 * include it unless IsDeath is tested. LayoutUnit derives the team's position from the units, and
 * is called after they have been placed.
 */
using System.Collections.Immutable;

namespace ZRGame.Simulation.Teams;

public partial class Team
{
    /// <summary>The units in joining order, the dying among them.</summary>
    public ImmutableArray<Unit> GetUnit() => m_units;

    ImmutableArray<Unit> m_units => units.Items;

    /// <summary>True once the last unit has been cleared away.</summary>
    public virtual bool IsDeath() => m_units.IsEmpty;

    /// <summary>Asks for the list of the units, which telling whether the team has fallen reads.</summary>
    internal void FetchUnitList() => CacheHint.Fetch(units, 1);

    /// <summary>Asks for the array that the list holds now, once the list itself is at hand.</summary>
    internal void FetchUnitArray() => units.FetchItems();

    public void AddUnit(Unit unit)
    {
        LogicGuard.Changing();
        units.Add(unit);
        // The formation is told while the unit is in the list, here after adding and in RemoveUnit
        // before removing.
        m_formation?.AddUnit(unit);
    }

    public void RemoveUnit(Unit unit)
    {
        LogicGuard.Changing();
        m_formation?.RemoveUnit(unit);
        units.Remove(unit);
    }

    public void OnUnitDie()
    {
        // Counts down from the number set when the units were made and stops at zero. The team's
        // own skills see the new count first, then those of each unit still listed.
        unitCountForSkill = Math.Max(0, unitCountForSkill - 1);
        ExcuteSkillOnServiveCount(unitCountForSkill);
        foreach (var unit in m_units)
            unit.ExcuteSkillOnServiveCount(unitCountForSkill);
    }

    public int GetUnitCountAlive()
    {
        var alive = 0;
        foreach (var unit in m_units)
            if (!unit.IsDeath())
                alive++;
        return alive;
    }

    /// <summary>
    /// Gives -1 for a unit that is not in this team.
    /// </summary>
    public int GetUnitIndex(Unit unit) => m_units.IndexOf(unit);

    /// <summary>
    /// One halted unit is enough; a team without units gives false.
    /// </summary>
    public bool IsAnyUnitArrive() => m_units.Any(unit => !unit.UnitMoving);

    /// <summary>
    /// True for a team without units as well.
    /// </summary>
    public bool IsAllUnitEndAttacking() => !m_units.Any(unit => unit.UnitAttacking);

    public WeaponImpl? GetCurrentTeamWeapon() => m_units.FirstOrDefault()?.GetCurrentWeapon();

    /// <summary>
    /// Takes the first unit in joining order, or UnitY when there is none.
    /// </summary>
    public Vector2 GetAnyUnitDirection() => m_units.FirstOrDefault()?.GetDirection() ?? Vector2.UnitY;

    public Unit? PickEnemy(Unit attacker) => PickFireInUnit(attacker);

    /// <summary>The unit that an attacker fires at: attackers spread over the living units in small groups.</summary>
    public Unit? PickFireInUnit(Unit attacker)
    {
        if (IsDeath())
            return null;

        var attackers = attacker.GetTeam();
        // With 5 attackers and a TeamFireIn of 2 this is 2.5 rounded up, so 3 groups.
        var groups = (int)MathF.Ceiling((float)attackers.GetUnitCount() / DataInScript.Instance.TeamFireIn);
        var index = attackers.GetUnitIndex(attacker);
        if (index < 0)
            ZROutput.LogError("attacker not in current team!!");

        // Attackers 0 to 4 in 3 groups skip 0, 1, 2, 0 and 1 units, wrapped again by this team's
        // unit count. An index of -1 cannot come out above zero, so it leads to the first living
        // unit.
        var toSkip = index % groups % GetUnitCount();
        // The counter goes down only for living units, as the right side is not evaluated for a
        // dead one. When no more units live than are to be skipped, the loop runs out and the
        // result is null.
        foreach (var unit in m_units)
            if (!unit.IsDeath() && toSkip-- <= 0)
                return unit;
        return null;
    }

    /// <summary>Moves the team's centre and collision circle to the middle of its units.</summary>
    public void LayoutUnit()
    {
        // Without a formation the centre stays where it was, and an empty team would divide by
        // zero below.
        if (m_formation == null || m_units.IsEmpty)
            return;

        var sum = Vector2.Zero;
        foreach (var unit in m_units)
            sum += unit.GetPosition();
        m_position.Value = sum / m_units.Length;
        // Comes after the new position is set, so that the manager finds the team where it now
        // stands.
        TeamManager.GetInstance()?.Moved(this);

        var collisions = CollideManager.GetInstance();
        collisions.SetTeamPosition(GetId(), GetPosition());
        // Read anew each time, as the formation's size can differ from the one the circle was
        // added with.
        collisions.SetTeamRadius(GetId(), m_formation.GetSize());
    }

    public void SetDirectionImmediately(Vector2 direction)
    {
        // Turns hulls, guns and the team together, where Face turns the team alone.
        foreach (var unit in m_units)
        {
            unit.SetDirection(direction);
            unit.GunDirection = direction;
        }
        m_direction.Value = direction;
    }

    public void SetHeadquartersPosition(Vector2 position)
    {
        LogicGuard.Changing();
        m_position.Value = position;
        TeamManager.GetInstance()?.Moved(this);
        foreach (var unit in m_units)
            unit.SetHeadquartersPosition(position);
        // Posted last, once the team and its units have all been moved.
        PostHeadquartersSync();
    }

    public void SetHeadquartersDirection(Vector2 direction)
    {
        LogicGuard.Changing();
        m_direction.Value = direction;
        foreach (var unit in m_units)
            unit.SetHeadquartersDirection(direction);
    }

    public void SetPlaneTakeOffImmediately(Vector2 position, Vector2 direction)
    {
        LogicGuard.Changing();
        foreach (var unit in m_units)
        {
            // Uses the offsets stored when the units were made, so the team keeps its shape:
            // position (100, 50) with offset (-5, 0) puts the unit at (95, 50).
            unit.SetPosition(position + unit.PositionInTeam);
            unit.SetDirection(direction);
            unit.StageForeceUpdate();
        }
        // The units were placed one by one, so the team's centre and circle have to follow.
        LayoutUnit();
    }

    public void SetFakeTarget(int teamId)
    {
        foreach (var unit in m_units)
            unit.FakeTargetTeamID = teamId;
    }

    public void UnitStartMove(Vector2 direction, float factor, bool bLerp)
    {
        foreach (var unit in m_units)
            unit.StartMove(direction, factor, bLerp);
    }

    public void UnitStartMove(float speedBuff)
    {
        foreach (var unit in m_units)
            unit.StartMove(speedBuff);
    }

    public void UnitStopMove()
    {
        foreach (var unit in m_units)
            unit.StopMove();
    }

    public void SetAllUnitMoving()
    {
        // Only flags change here; setting the units in motion is left to UnitStartMove.
        IsTeamAttacking = false;
        foreach (var unit in m_units)
            unit.UnitMoving = true;
    }

    public void SetAllUnitAttacking()
    {
        // Leaves IsTeamAttacking alone, unlike UnitStartAttack.
        foreach (var unit in m_units)
            unit.UnitAttacking = true;
    }

    public void UnitStartAttack(int teamId, float attackRateBuff)
    {
        IsTeamAttacking = true;
        foreach (var unit in m_units)
            unit.StartAttack(teamId, attackRateBuff);
    }

    public void UnitStartAttack(Vector2 targetPosition, float range, float attackRateBuff)
    {
        IsTeamAttacking = true;
        foreach (var unit in m_units)
            unit.StartAttack(targetPosition, range, attackRateBuff);
    }

    public void UnitStopAttack()
    {
        IsTeamAttacking = false;
        foreach (var unit in m_units)
            unit.StopAttack();
    }

    public void HidePlane()
    {
        foreach (var unit in m_units)
            unit.HidePlane();
    }

    public void ShowPlane()
    {
        foreach (var unit in m_units)
            unit.ShowPlane();
    }

    public void SetTeamInvincible(bool flag)
    {
        LogicGuard.Changing();
        foreach (var unit in m_units)
            unit.SetInvincible(flag);
    }

    /// <summary>Ends the team at once; its units play out their deaths on their own.</summary>
    public void KillDirectly()
    {
        foreach (var unit in m_units)
            unit.KillDirectly();
        // Empties the list in one go, so IsDeath holds at once instead of after the last death has
        // played.
        units.Clear();
    }

    /// <summary>Lets <paramref name="team"/> shelter in this team's fortress.</summary>
    public void SetTeamToCity(Team team) => (m_units.FirstOrDefault() as UnitFortressCommon)?.SetTeamToCity(team);

    public void DestroyUnitActorObject()
    {
        // A unit without a stage has nothing to destroy there and is passed over.
        foreach (var unit in m_units)
            if (unit.GetUnitStage() is { } stage)
                TaskManager.GetInstance().PostTaskStageCommand(stage, GameCommand.Unit_Destroy, null);
    }

    /// <summary>Turns the team, but not its units. A zero vector keeps the old facing.</summary>
    internal void Face(Vector2 direction)
    {
        if (direction != Vector2.Zero)
            m_direction.Value = direction;
    }

    float SumUnitHp()
    {
        // Adds up every listed unit, the dying too; Morale_UnitDie takes zero or less to mean that
        // the team has fallen.
        var sum = 0f;
        foreach (var unit in m_units)
            sum += unit.GetCurrentHp();
        return sum;
    }
}
