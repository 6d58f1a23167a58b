namespace ZRGame.Simulation.Bullets;

/// <summary>The rows of the bullet table that have rules of their own.</summary>
public static class BulletIds
{
    public const int TankGun = 5;
    public const int ArtilleryShell = 6;

    /// <summary>A mine's blast: the team that it strikes is told that it ran onto a mine.</summary>
    public const int Mine = 11;
}
