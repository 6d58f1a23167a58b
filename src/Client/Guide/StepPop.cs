using ZRCommon.Tracks;

namespace Client.Guide;

/// <summary>A swing of scale that starts at one and a half and settles on one within a second of game time.</summary>
public sealed class StepPop
{
    const float Seconds = 1;
    const float Swing = 0.5f;

    readonly DampedVibration vib = new();
    float startTime;

    public StepPop() => vib.SetParameter(1, 6, 8, 0);

    public bool Playing { get; private set; }

    public void Start()
    {
        startTime = Clock.Time;
        Playing = true;
    }

    /// <summary>The scale now; the last call of a pop gives exactly one.</summary>
    public float Step()
    {
        float t = Clock.Time - startTime;
        if (t > Seconds)
        {
            Playing = false;
            return 1;
        }
        return 1 + Swing * vib.CalculateDistance(t);
    }

    /// <summary>Ends a pop at once, leaving its targets at their own size.</summary>
    public void Settle(IEnumerable<SceneObject> targets)
    {
        if (!Playing)
            return;
        Playing = false;
        foreach (var target in targets)
            if (target.IsAlive())
                target.LocalScale = Vector3.One;
    }

    public void Apply(IEnumerable<SceneObject> targets)
    {
        if (!Playing)
            return;
        float scale = Step();
        foreach (var target in targets)
            if (target.IsAlive())
                target.LocalScale = new Vector3(scale);
    }
}
