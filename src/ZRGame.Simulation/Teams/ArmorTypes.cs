namespace ZRGame.Simulation.Teams;

/// <summary>The armour types of the unit attributes, from none to the heaviest.</summary>
public static class ArmorTypes
{
    public const int Unarmoured = 0;
    public const int Light = 1;
    public const int Medium = 2;
    public const int Heavy = 3;
}
