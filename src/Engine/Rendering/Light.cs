namespace Engine.Rendering;

/// <summary>The sun, shining along its object's z axis. A camera uses the last enabled one that shares a layer with it.</summary>
public sealed class Light : SceneComponent
{
    public static readonly Color Sunlight = new(1, 0.93f, 0.76f);

    static readonly List<Light> running = [];

    [Authored]
    public Color Color { get; set; } = Sunlight;

    [Authored]
    public float Intensity { get; set; } = 1.1f;

    [Authored]
    public LightShadows Shadows { get; set; } = LightShadows.Soft;

    /// <summary>The share of the sun's light that a shadow takes away.</summary>
    [Authored]
    public float ShadowStrength { get; set; } = 1;

    [Authored]
    public int CullingMask { get; set; } = Layers.AllMask;

    public Vector3 Direction => SceneObject.Forward;

    internal static Light? For(int layerMask)
    {
        for (int i = running.Count - 1; i >= 0; i--)
            if ((running[i].CullingMask & layerMask) != 0)
                return running[i];
        return null;
    }

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable() => running.Remove(this);
}
