namespace ZRGame.Simulation.Maps;

/// <summary>The kinds of terrain. A hexagon's flag has bit (1 &lt;&lt; kind) set for each kind on it.</summary>
public enum MapObjectType
{
    Highland,
    Wood,
    Valley,
    Cliff,
    Hill,
    City,
}
