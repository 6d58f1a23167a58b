/*
 * Takes its team out of searches and marks it for touch attack, while its own move and attack
 * states do nothing.
 */
namespace ZRGame.Simulation.Units.Kinds;

/// <summary>A barricade: enemies attack it only when they run into it.</summary>
public sealed class UnitJumaCommon : StationaryUnit
{
    public UnitJumaCommon(CreateInfo createInfo)
        : base(createInfo) => Block();

    private protected override void Reset(CreateInfo createInfo)
    {
        base.Reset(createInfo);
        // A reused unit does not pass through the constructor again, so the flags are set here
        // too.
        Block();
    }

    void Block()
    {
        GetTeam().CanBeSearch = false;
        GetTeam().TouchAttack = true;
    }

    protected override UnitStageKind StageKind => UnitStageKind.Juma;

    protected override FSM.State CreateStateAttack() => new UnitState(this, UnitStateName.Attack);
}
