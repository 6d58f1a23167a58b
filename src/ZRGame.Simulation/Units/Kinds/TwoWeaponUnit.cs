namespace ZRGame.Simulation.Units.Kinds;

/// <summary>A unit that carries its team's second weapon too, when there is one.</summary>
public abstract class TwoWeaponUnit(Unit.CreateInfo createInfo) : Unit(createInfo)
{
    WeaponImpl[] m_weapons = [];
    int m_currentWeaponIndex;

    /// <summary>The last life's list of weapons, for the next one to fill where it carries as many.</summary>
    WeaponImpl[] keptSlots = [];

    private protected override void Reset(CreateInfo createInfo)
    {
        // The base puts the weapons aside first.
        base.Reset(createInfo);
        (m_weapons, m_currentWeaponIndex) = ([], 0);
    }

    private protected override void KeepWeapons()
    {
        base.KeepWeapons();
        foreach (var weapon in m_weapons)
            KeepWeapon(weapon);
        keptSlots = m_weapons;
    }

    public override void Initialize()
    {
        base.Initialize();
        // By index: every reinforcement makes these, and a query would allocate its steps too.
        var configs = GetTeam().unitWeapons!;
        int count = Math.Min(2, configs.Count);
        m_weapons = keptSlots.Length == count ? keptSlots : new WeaponImpl[count];
        keptSlots = [];
        // A weapon holds nothing but its owner and its row, so the first one serves as the one taken up at the start.
        for (int i = 0; i < m_weapons.Length; i++)
            m_weapons[i] = i == 0 && m_weapon?.WeaponConfig == configs[0] ? m_weapon : CreateWeapon(configs[i]);
    }

    /// <summary>Takes up the weapon at that index; ignored by a unit with only one.</summary>
    public override void SwitchWeapon(int weaponType)
    {
        if (m_weapons.Length < 2)
            return;
        m_currentWeaponIndex = weaponType;
        m_weapon = m_weapons[weaponType];
        base.SwitchWeapon(ShownWeapon(weaponType));
    }

    /// <summary>True when the unit had to change weapons.</summary>
    internal bool SelectWeapon(int index)
    {
        if (index == m_currentWeaponIndex)
            return false;
        SwitchWeapon(index);
        return index == m_currentWeaponIndex;
    }

    /// <summary>The number by which the unit's model knows the weapon just taken up.</summary>
    protected virtual int ShownWeapon(int index) => index;

    protected override FSM.State CreateStateAttack() => new AlternativeWeaponAttack(this);
}
