namespace ZRGame.Simulation.Kernel;

/// <summary>The update layers shared by logic and presentation objects; lower layers update first.</summary>
public static class ObjectLayer
{
    public const int Map = 0;
    public const int Unit = 1;
    public const int Bullet = 3;
    public const int Team = 4;
    public const int Count = 8;

    internal static ObjectManager[] CreateAll() =>
        [
            .. Enumerable
                .Range(0, Count)
                .Select(layer => new ObjectManager(layer == Team ? CacheHint.TeamLines : CacheHint.UnitLines)),
        ];
}
