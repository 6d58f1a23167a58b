namespace Engine.Animation;

/// <summary>Shakes its object about the parent's pose, so the camera rig must move the parent.</summary>
public sealed class CameraShaker : AnimatedComponent
{
    readonly List<Shake> shakes = [];

    /// <summary>The scene's shaker; null when no camera carries one.</summary>
    public static CameraShaker? Current
    {
        get => field.IfAlive();
        private set;
    }

    public Shake ShakeOnce(float magnitude, float roughness, float fadeIn, float fadeOut)
    {
        shakes.Add(new Shake(magnitude, roughness, fadeIn, fadeOut));
        return shakes[^1];
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Current = this;
    }

    protected override void Animate(float seconds)
    {
        if (shakes.Count == 0)
            return;
        Vector3 offset = default,
            angles = default;
        foreach (var shake in shakes)
        {
            var amount = shake.Advance(seconds);
            offset += amount * shake.PositionInfluence;
            angles += amount * shake.RotationInfluence;
        }
        (SceneObject.LocalPosition, SceneObject.LocalEulerAngles) = (offset, angles);
        shakes.RemoveAll(static shake => shake.State == ShakeState.Inactive);
    }
}
