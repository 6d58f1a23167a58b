namespace Engine.Animation;

/// <summary>Plays clips by name on its object's tree.</summary>
public sealed class ClipPlayer : AnimatedComponent
{
    [Authored]
    internal Dictionary<string, AnimationClip> clips = [];

    readonly Dictionary<string, ClipState> states = [];

    /// <summary>By layer; within one, the clips that are fading out come before the one that replaces them.</summary>
    readonly List<Voice> voices = [];
    readonly List<Voice> snapshot = [];

    [Authored]
    public AnimationClip? DefaultClip { get; set; }

    /// <summary>Plays the default clip each time the player is enabled.</summary>
    [Authored]
    public bool PlaysOnEnable { get; set; }

    /// <summary>For clips that have no mode of their own.</summary>
    [Authored]
    public WrapMode WrapMode { get; set; }

    public bool IsPlaying => voices.Exists(static voice => voice.State.IsPlaying);
    public IEnumerable<string> ClipNames => clips.Keys;

    /// <summary>Null when there is no clip of that name.</summary>
    public ClipState? this[string name]
    {
        get
        {
            if (states.TryGetValue(name, out var state))
                return state;
            return GetClip(name) is { } clip ? states[name] = new ClipState(name, clip, SceneObject) : null;
        }
    }

    public AnimationClip? GetClip(string name) =>
        clips.GetValueOrDefault(name) ?? (DefaultClip?.Name == name ? DefaultClip : null);

    /// <summary>The first clip added becomes the default one.</summary>
    public ClipPlayer Add(AnimationClip clip, string? name = null)
    {
        name ??= clip.Name;
        Stop(name);
        states.Remove(name);
        clips[name] = clip;
        DefaultClip ??= clip;
        return this;
    }

    public bool IsClipPlaying(string name) => states.TryGetValue(name, out var state) && state.IsPlaying;

    public bool Play() => DefaultClip is not null && Play(DefaultClip.Name);

    /// <summary>Stops the others on its layer. A clip that is playing goes on; false when there is no such clip.</summary>
    public bool Play(string name) => CrossFade(name, 0f);

    public bool CrossFade(string name, float seconds = 0.3f)
    {
        if (this[name] is not { } state)
            return false;
        if (state.IsPlaying && seconds > 0f && TopOf(state.Layer)?.State == state)
            return true;

        Drop(state);
        state.Fallback = WrapMode;
        if (!state.IsPlaying)
            state.Begin();
        var place = voices.Count;
        while (place > 0 && voices[place - 1].State.Layer > state.Layer)
            place--;
        var voice = new Voice(state, seconds);
        voices.Insert(place, voice);
        if (seconds <= 0f)
            StopBeneath(voice);
        return true;
    }

    /// <summary>Stops every clip and winds it back. The tree keeps its pose.</summary>
    public void Stop()
    {
        while (voices.Count > 0)
            Stop(voices[^1].State.Name);
    }

    public void Stop(string name)
    {
        if (!states.TryGetValue(name, out var state))
            return;
        Drop(state);
        (state.IsPlaying, state.Time) = (false, 0f);
    }

    /// <summary>Winds one clip back, or all of them, without stopping any.</summary>
    public void Rewind(string? name = null)
    {
        foreach (var state in states.Values)
            if (name is null || state.Name == name)
                state.Time = 0f;
    }

    /// <summary>Poses the tree now from the clips that are playing.</summary>
    public void Sample()
    {
        for (var i = 0; i < voices.Count; i++)
            voices[i].State.Apply(voices[i].Weight);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable && !IsPlaying && Play())
            Sample();
    }

    protected override void OnDisable() => Stop();

    protected override void Animate(float seconds)
    {
        // An event may start or stop clips.
        snapshot.Clear();
        snapshot.AddRange(voices);
        foreach (var voice in snapshot)
        {
            if (!voice.State.IsPlaying)
                continue;
            voice.Age += seconds;
            if (voice.Weight >= 1f || voice.Age >= voice.State.Length)
            {
                voice.Age = float.MaxValue;
                StopBeneath(voice);
            }
            voice.State.Advance(seconds, voice.Weight);
        }
        voices.RemoveAll(static voice => !voice.State.IsPlaying);
    }

    Voice? TopOf(int layer)
    {
        for (var i = voices.Count - 1; i >= 0; i--)
            if (voices[i].State.Layer == layer)
                return voices[i];
        return null;
    }

    void StopBeneath(Voice voice)
    {
        for (var i = voices.IndexOf(voice) - 1; i >= 0; i--)
            if (voices[i].State.Layer == voice.State.Layer)
                Stop(voices[i].State.Name);
    }

    void Drop(ClipState state)
    {
        for (var i = voices.Count - 1; i >= 0; i--)
            if (voices[i].State == state)
                voices.RemoveAt(i);
    }

    sealed class Voice(ClipState state, float fadeTime)
    {
        public ClipState State => state;
        public float Age { get; set; }
        public float Weight => fadeTime > 0f ? MathF.Min(Age / fadeTime, 1f) : 1f;
    }
}
