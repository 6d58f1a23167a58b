namespace Client.Effects;

/// <summary>Draws a bomber's ring sector in, again and again.</summary>
public sealed class BomberTorusAnimation : SceneComponent
{
    [Authored]
    public BomberTorusRender torusRender = null!;

    /// <summary>The sector's offset, whose z is animated.</summary>
    [Authored]
    public Vector3 v = new(0, 0, 9.5f);

    [Authored]
    public float initZ = 9.5f;

    [Authored]
    public float initMinR = 4.75f;

    [Authored]
    public float endZ = 1.12f;

    [Authored]
    public float endMinR = 4;

    [Authored]
    public float aniTime = 2;

    [Authored]
    public float aniDelayTime = 0.5f;

    float curZ;
    float curMinR;
    float aniStartTime;

    protected override void OnStart() => Restart();

    protected override void OnUpdate()
    {
        var running = Clock.Time - aniStartTime - aniDelayTime;
        if (curMinR <= endMinR || curZ <= endZ)
            Restart();
        else if (running >= 0)
            Show(running / aniTime);
    }

    void Restart() => (aniStartTime, curZ, curMinR) = (Clock.Time, initZ, initMinR);

    void Show(float progress)
    {
        // The end is set outright: rounding must not leave the run a hair short of restarting.
        (curMinR, curZ) =
            progress < 1
                ? (Scalar.Lerp(initMinR, endMinR, progress), Scalar.Lerp(initZ, endZ, progress))
                : (endMinR, endZ);
        v.Z = curZ;
        (torusRender.radius_min, torusRender.centerPos) = (curMinR, v);
    }
}
