namespace Client.Hud.Marks;

/// <summary>
/// The path line's trail: a strip along a smooth curve through the points it is given, fading in behind its window,
/// narrowing towards its head, and closed by a small arrow head when asked.
/// </summary>
public sealed class SplineTrailRenderer2 : SplineTrail
{
    [Authored]
    public bool UseArrow;

    [Authored]
    public float ArrowWidth = 0.05f;

    [Authored]
    public float ArrowHeight = 0.05f;

    /// <summary>Set by each <see cref="AddPoint(Vector3, float, float)"/>.</summary>
    public float m_widthScale = 1;

    /// <summary>The fade-in length of the last point added; a negative one leaves it to <see cref="SplineTrail.fadeLengthBegin"/>.</summary>
    public float m_myFadeLength = -1;

    [Authored]
    public float StartWidthCoef = 1;

    [Authored]
    public float EndWidthCoef = 0.8f;

    /// <summary>The far point of the last quad built.</summary>
    public Vector3 EndPointPosition { get; set; }

    /// <summary>The curve's direction there.</summary>
    public Vector3 EndPointDirection { get; set; }

    private protected override bool DrawsArrow => UseArrow;

    private protected override (float Width, float Height) ArrowSize => (ArrowWidth, ArrowHeight);

    private protected override float FadeInLength => m_myFadeLength >= 0 ? m_myFadeLength : fadeLengthBegin;

    public void AddPoint(Vector3 position)
    {
        if (emit)
        {
            if (spline.knots.Count < ZRCommon.Curves.CatmullRomSpline.MinimumKnotNb)
            {
                spline.knots.Add(new(position));
                return;
            }
            MoveHead(position);
        }
        RenderMesh();
    }

    public void AddPoint(Vector3 position, float widthScale, float myFadeLength)
    {
        (m_widthScale, m_myFadeLength) = (widthScale, myFadeLength);
        AddPoint(position);
    }

    /// <summary>The first quad of a pass is narrowed twice by the width scale; the step after it is not scaled.</summary>
    private protected override (float First, float Next, float Step) WidthCoefficients(int start, int quads) =>
        (
            StartWidthCoef * m_widthScale * m_widthScale,
            StartWidthCoef * m_widthScale,
            (EndWidthCoef - StartWidthCoef) / (quads - start)
        );

    private protected override void Reached(Vector3 position, Vector3 tangent) =>
        (EndPointPosition, EndPointDirection) = (position, tangent);
}
