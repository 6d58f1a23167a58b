namespace Engine.Rendering;

/// <summary>How haze thickens with distance.</summary>
public enum FogMode
{
    Linear,
    Exponential,
    ExponentialSquared,
}
