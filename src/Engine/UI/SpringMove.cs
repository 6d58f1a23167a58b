namespace Engine.UI;

/// <summary>Glides its object to a local position, slowing as it nears, and then disables itself.</summary>
public sealed class SpringMove : SceneComponent
{
    public const float UsualStrength = 8;

    const float ArrivalDistance = 0.1f;

    public Vector3 Target { get; set; }

    /// <summary>The distance left shrinks by a factor of e this many times a second.</summary>
    public float Strength { get; set; } = UsualStrength;
    public Action? OnFinished { get; set; }

    public static SpringMove Begin(SceneObject moved, Vector3 target, float strength)
    {
        var spring = moved.GetComponent<SpringMove>() ?? moved.AddComponent<SpringMove>();
        (spring.Target, spring.Strength, spring.OnFinished, spring.Enabled) = (target, strength, null, true);
        return spring;
    }

    protected override void OnUpdate()
    {
        var position = Vector3.Lerp(Target, SceneObject.LocalPosition, MathF.Exp(-Strength * Clock.UnscaledDeltaTime));
        var arrived = Vector3.Distance(position, Target) < ArrivalDistance;
        SceneObject.LocalPosition = arrived ? Target : position;
        if (!arrived)
            return;
        Enabled = false;
        OnFinished?.Invoke();
    }
}
