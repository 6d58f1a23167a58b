namespace ZRGame.Maps;

/// <summary>Which end of a map the player takes, for the deploy spots and the plane points alike.</summary>
public static class MapLoadTypes
{
    /// <summary>The player attacks from the red spots.</summary>
    public const int Swapped = 0;

    public const int AsAuthored = 1;
}
