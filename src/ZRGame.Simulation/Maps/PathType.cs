namespace ZRGame.Simulation.Maps;

/// <summary>How a unit gets about, as numbered in the unit tables.</summary>
public enum PathType
{
    Infantry = 1,
    Vehicle,
    Artillery,
    Tank,
}
