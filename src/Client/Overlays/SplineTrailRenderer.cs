namespace Client.Overlays;

/// <summary>A trail that follows its own object like the first generation, and fades and ends in an arrow like the path line.</summary>
public sealed class SplineTrailRenderer : SplineTrail
{
    [Authored]
    public bool UseArrow;

    [Authored]
    public float ArrowWidth = 0.05f;

    [Authored]
    public float ArrowHeight = 0.05f;

    private protected override bool DrawsArrow => UseArrow;

    private protected override (float Width, float Height) ArrowSize => (ArrowWidth, ArrowHeight);

    protected override void OnLateUpdate()
    {
        if (emit)
            FollowTo(SceneObject.Position);
        RenderMesh();
    }
}
