namespace Client.Effects;

/// <summary>
/// Throws a piece of debris, which then slides to rest on its parent's level plane: the piece of a blast on a hill
/// lands on the hill, not on the plane under it.
/// </summary>
public sealed class BlastFly : SceneComponent
{
    /// <summary>Negative pulls down.</summary>
    [Authored]
    public float Gravity;

    [Authored]
    public Vector3 BlastDir;

    [Authored]
    public float BlastSpeed;

    /// <summary>Negative slows the slide.</summary>
    [Authored]
    public float HorizontalResistance;

    float VSpeed0;
    float HSpeed0;
    Vector3 HDir;

    protected override void OnStart()
    {
        BlastDir = BlastDir.Normalized;
        var heading = (BlastDir * BlastSpeed).Normalized;
        HDir = BlastDir.WithY(0).Normalized;
        VSpeed0 = Vector3.Dot(heading, SceneObject.Up) * BlastSpeed;
        HSpeed0 = Vector3.Dot(heading, HDir) * BlastSpeed;
    }

    protected override void OnUpdate()
    {
        var seconds = Clock.DeltaTime;
        var position = SceneObject.LocalPosition + (Vector3.UnitY * VSpeed0 + HDir * HSpeed0) * seconds;
        VSpeed0 += Gravity * seconds;
        HSpeed0 = MathF.Max(0, HSpeed0 + (position.Y <= 0 ? HorizontalResistance * seconds : 0));
        SceneObject.LocalPosition = position.WithY(MathF.Max(0, position.Y));
    }
}
