namespace Engine.Animation;

/// <summary>One clip bound to one tree, with its own clock.</summary>
public sealed class ClipState(string name, AnimationClip clip, SceneObject root)
{
    readonly SceneObject?[] targets = new SceneObject?[clip.tracks.Count];
    bool atFirstMoment;

    public string Name => name;
    public AnimationClip Clip => clip;
    public SceneObject Root => root;
    public float Length => clip.Length;
    public float Time { get; set; }

    /// <summary>Negative plays backwards.</summary>
    public float Speed { get; set; } = 1f;
    public WrapMode WrapMode { get; set; } = clip.WrapMode;

    /// <summary>Clips on different layers play together, the higher over the lower.</summary>
    public int Layer { get; set; }
    public bool IsPlaying { get; internal set; }

    /// <summary>Stays at 1 when a single play is over; grows past 1 in the other modes.</summary>
    public float NormalizedTime
    {
        get => Length > 0f ? Time / Length : 1f;
        set => Time = value * Length;
    }

    /// <summary>The mode that stands in for <see cref="WrapMode.Default"/>.</summary>
    internal WrapMode Fallback { get; set; }

    /// <summary>Whether the last play ran to its end, and nobody has set the time since.</summary>
    internal bool IsSpent => !IsPlaying && Time == (Speed < 0f ? 0f : Length);

    WrapMode Mode => WrapMode == WrapMode.Default ? Fallback : WrapMode;
    bool Repeats => Mode is WrapMode.Loop or WrapMode.PingPong && Length > 0f;

    internal void Begin()
    {
        if (IsSpent)
            Time = Speed < 0f ? Length : 0f;
        IsPlaying = atFirstMoment = true;
    }

    /// <summary>Moves the clock, poses the tree, and then raises the events that were passed.</summary>
    internal void Advance(float seconds, float weight)
    {
        var from = Time;
        Time += seconds * Speed;
        if (Mode is WrapMode.Default or WrapMode.Once && (Speed < 0f ? Time <= 0f : Time >= Length))
            (Time, IsPlaying) = (Scalar.Clamp(Time, 0f, Length), false);
        var (to, includeFrom) = (Time, atFirstMoment);
        atFirstMoment = false;
        Apply(weight);
        foreach (var clipEvent in clip.events)
            if (Passed(clipEvent.Time, from, to) || (includeFrom && clipEvent.Time == from))
                Raise(clipEvent);
    }

    internal void Apply(float weight)
    {
        var time =
            !Repeats ? Time
            : Mode == WrapMode.Loop ? Scalar.Repeat(Time, Length)
            : Scalar.PingPong(Time, Length);
        for (var i = 0; i < targets.Length; i++)
        {
            var track = clip.tracks[i];
            if ((targets[i] = targets[i].IfAlive() ?? root.Find(track.Path)) is { } target)
                TrackWriter.Write(target, track, track.Evaluate(time), weight);
        }
    }

    bool Passed(float moment, float from, float to)
    {
        if (to < from)
            (moment, from, to) = (-moment, -from, -to);
        if (!Repeats)
            return from < moment && moment <= to;
        var period = Mode == WrapMode.Loop ? Length : Length * 2f;
        return MathF.Floor((to - moment) / period) > MathF.Floor((from - moment) / period);
    }

    void Raise(ClipEvent clipEvent)
    {
        for (var i = 0; i < root.Components.Count; i++)
            (root.Components[i] as IClipEventListener)?.OnClipEvent(clipEvent);
    }
}
