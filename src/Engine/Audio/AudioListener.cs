namespace Engine.Audio;

/// <summary>The ears. Of several, the one enabled last hears; with none, positioned sounds are not faded.</summary>
public sealed class AudioListener : SceneComponent
{
    static readonly List<AudioListener> running = [];

    /// <summary>Scales every sound.</summary>
    public static float Volume { get; set; } = 1;

    public static AudioListener? Current => running.Count > 0 ? running[^1] : null;

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable() => running.Remove(this);
}
