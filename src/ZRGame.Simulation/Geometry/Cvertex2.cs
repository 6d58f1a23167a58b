namespace ZRGame.Simulation.Geometry;

/// <summary>A polygon's vertex that remembers its place in the original outline.</summary>
public readonly record struct Cvertex2(Vector2 v, int permanentID);
