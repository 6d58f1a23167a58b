namespace ZRGame.Simulation.Kernel;

/// <summary>The two sides of a battle, as numbered in records and tables.</summary>
public static class ArmySide
{
    public const int Player = 0;
    public const int Enemy = 1;
}
