namespace ZRGame.Simulation.Bullets;

/// <summary>The rows of the bullet table that have rules of their own.</summary>
public static class BulletIds
{
    public const int TankGun = 5;
    public const int ArtilleryShell = 6;
}
