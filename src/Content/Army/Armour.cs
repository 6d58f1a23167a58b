namespace Content.Army;

/// <summary>What a target is made of: the number of an "ArmorType" column in the bullet tables.</summary>
public enum Armour
{
    Soft,
    Light,
    Medium,
    Heavy,
    CrewedGun,
    Aircraft,
    Building,
}
