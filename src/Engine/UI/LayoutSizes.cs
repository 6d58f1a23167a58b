namespace Engine.UI;

/// <summary>Room along one axis: the least, the ideal, and a weight in sharing what is left. Negative is no opinion.</summary>
public readonly record struct LayoutSizes(float Min, float Preferred, float Flexible = -1)
{
    public static readonly LayoutSizes None = new(-1, -1);
}
