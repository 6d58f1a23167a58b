namespace ZRGame.Simulation.Maps;

/// <summary>World units per map unit.</summary>
public static class MapScale
{
    public static float GetScale() => 1;
}
