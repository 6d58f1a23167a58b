namespace Engine.Animation;

/// <summary>A state of an animator: a clip, the ways out, and hooks.</summary>
[Authored]
public sealed class AnimatorState(string name, AnimationClip? clip)
{
    internal readonly List<AnimatorTransition> transitions = [];
    internal readonly List<StateHook> hooks = [];

    public string Name { get; } = name;
    public AnimationClip? Clip { get; } = clip;

    /// <summary>Goes to another state as soon as a bool parameter has a value.</summary>
    public AnimatorState When(string parameter, bool value, string target) => When(parameter, value ? 1 : 0, target);

    public AnimatorState When(string parameter, int value, string target) =>
        Add(new AnimatorTransition(target, parameter, value, false));

    /// <summary>Goes to another state once the clip has played through.</summary>
    public AnimatorState Then(string target) => Add(new AnimatorTransition(target, null, 0, true));

    public AnimatorState Add(AnimatorTransition transition)
    {
        transitions.Add(transition);
        return this;
    }

    public AnimatorState With(StateHook hook)
    {
        hooks.Add(hook);
        return this;
    }
}
