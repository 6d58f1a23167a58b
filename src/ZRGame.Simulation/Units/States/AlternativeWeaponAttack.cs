namespace ZRGame.Simulation.Units.States;

/// <summary>An attack that uses the second weapon for as long as a buff asks for it.</summary>
internal class AlternativeWeaponAttack(TwoWeaponUnit owner) : UnitStateAttack(owner)
{
    readonly TwoWeaponUnit unit = owner;

    public override void OnUpdate()
    {
        unit.SelectWeapon(unit.GetBuffedUseWeaponEx() != null ? 1 : 0);
        base.OnUpdate();
    }
}
