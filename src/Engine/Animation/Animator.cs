/*
 * Runs one state at a time by giving its clip a fresh clock in Play, the only way into a state.
 * Each Animate enters the first state if none is current, takes at most one transition, advances
 * the clip and then calls the update hooks, so a state entered by a transition moves in the same
 * step. Disabling forgets the state and the parameters without calling exit hooks.
 */
namespace Engine.Animation;

/// <summary>A state machine of clips. It starts in its first state, and starts over when it has been disabled.</summary>
public sealed class Animator : AnimatedComponent
{
    [Authored]
    internal List<AnimatorState> states = [];

    readonly Dictionary<string, int> parameters = [];
    AnimatorState? current;
    ClipState? playing;

    [Authored]
    public float Speed { get; set; } = 1f;

    public string StateName => (current ?? states.FirstOrDefault())?.Name ?? "";

    /// <summary>Grows past 1 once the clip has played through. A state with no clip counts seconds.</summary>
    public float NormalizedTime =>
        playing is null ? 0f
        : playing.Length > 0f ? playing.NormalizedTime
        : playing.Time;

    /// <summary>Seconds of the current state's clip; 0 for a state without one.</summary>
    public float StateLength => playing?.Length ?? 0f;

    public AnimatorState AddState(string name, AnimationClip? clip = null)
    {
        states.Add(new AnimatorState(name, clip));
        return states[^1];
    }

    public bool IsInState(string name) => StateName == name;

    public bool GetBool(string parameter) => GetInt(parameter) != 0;

    public void SetBool(string parameter, bool value) => SetInt(parameter, value ? 1 : 0);

    public int GetInt(string parameter) => parameters.GetValueOrDefault(parameter);

    public void SetInt(string parameter, int value) => parameters[parameter] = value;

    /// <summary>Jumps to a state; false when there is none of that name.</summary>
    public bool Play(string stateName, float normalizedTime = 0f)
    {
        if (states.Find(state => state.Name == stateName) is not { } next)
            return false;
        var left = current;
        current = next;
        var clip = next.Clip ?? new AnimationClip(next.Name);
        playing = new ClipState(next.Name, clip, SceneObject) { NormalizedTime = normalizedTime };
        // A clip that plays once would stop and clamp its clock at the end; ClampForever keeps it
        // running, so NormalizedTime can pass 1.
        if (clip.WrapMode is WrapMode.Default or WrapMode.Once)
            playing.WrapMode = WrapMode.ClampForever;
        playing.Begin();
        foreach (var hook in left?.hooks ?? [])
            hook.OnStateExit(this);
        foreach (var hook in next.hooks)
            hook.OnStateEnter(this);
        // A hook may have disabled the animator, leaving playing null, or played another state,
        // whose clip is then the one posed.
        playing?.Apply(1f);
        return true;
    }

    protected override void OnStart() => EnterFirstState();

    protected override void OnDisable()
    {
        (current, playing) = (null, null);
        parameters.Clear();
    }

    protected override void Animate(float seconds)
    {
        EnterFirstState();
        TakeTransition();
        playing?.Advance(seconds * Speed, 1f);
        // current is read anew on each pass because a hook may change it; once it is null the
        // comparison is false and the loop ends.
        for (var i = 0; i < current?.hooks.Count; i++)
            current.hooks[i].OnStateUpdate(this);
    }

    void EnterFirstState()
    {
        if (current is null)
            Play(StateName);
    }

    void TakeTransition()
    {
        if (current is null)
            return;
        // Tried in the order they were added; a target that does not exist makes Play return
        // false, and the next one gets its turn.
        foreach (var (target, parameter, value, waitsForEnd) in current.transitions)
            if (
                (parameter is null || GetInt(parameter) == value)
                && (!waitsForEnd || playing!.NormalizedTime >= 1f)
                && Play(target)
            )
                return;
    }
}
