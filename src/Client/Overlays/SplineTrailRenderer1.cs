namespace Client.Overlays;

/// <summary>
/// The first generation of the trail: it follows its own object, rebuilt after every frame, three times as thick at
/// its old end as at its head and without fading or an arrow.
/// </summary>
public sealed class SplineTrailRenderer1 : SplineTrail
{
    private protected override int ArrowEntries => 0;

    private protected override bool Fades => false;

    private protected override float RedrawnLength(float length) => length;

    protected override void OnLateUpdate()
    {
        if (emit)
            FollowTo(SceneObject.Position);
        RenderMesh();
    }
}
