namespace Client.Overlays.Unions;

/// <summary>
/// A circle of a union outline, as a rebuild works on it: where it is, how far its edge reaches, and which of its
/// crossings with the others lie on the outline. Ground points are (x, z) of the world.
/// </summary>
public abstract partial class UnionCircle(Vector2 center)
{
    public Vector2 Center = center;

    /// <summary>Its crossings that no other circle covers, in clockwise order once sorted.</summary>
    public List<Vector2> OuterPoints = [];

    /// <summary>
    /// Set when the circle crossed another at a point that some third circle covers, cleared at a crossing on the
    /// outline: a circle without outline points whose flag is set lies wholly inside the union.
    /// </summary>
    public bool nulPointsIsOuter;

    /// <summary>The radius that the union's geometry uses.</summary>
    public abstract float EdgeRadius { get; }

    /// <summary>Keeps the first point first and orders the others by their clockwise angle from it.</summary>
    public void SortClockwise()
    {
        if (OuterPoints.Count == 0)
            return;
        var first = Vector2.Normalize(OuterPoints[0] - Center);
        var keys = new List<CircleSort>(OuterPoints.Count - 1);
        for (int i = 1; i < OuterPoints.Count; i++)
        {
            var bearing = Vector2.Normalize(OuterPoints[i] - Center);
            keys.Add(new(i, CircleUnion.CrossValueY(first, bearing), Vector2.Dot(first, bearing)));
        }
        keys.Sort(CircleSortComparer.Instance);
        OuterPoints = [OuterPoints[0], .. keys.Select(key => OuterPoints[key.Index])];
    }
}
