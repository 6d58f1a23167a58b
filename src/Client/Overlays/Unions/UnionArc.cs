namespace Client.Overlays.Unions;

/// <summary>
/// One piece of a union's outline to draw: a sector of circle <see cref="Index"/> that runs <see cref="Degree"/>
/// clockwise and ends at <see cref="End"/> (from the centre; zero for a whole circle). <see cref="Covered"/> is true
/// where another circle lies over it.
/// </summary>
public readonly record struct UnionArc(int Index, int Part, float Degree, Vector2 End, bool Covered)
{
    public const float WholeCircle = 360;

    public bool IsWhole => End == Vector2.Zero;
}
