namespace Client.Audio;

/// <summary>The component at the root of a sound's template, which decides what a trigger plays.</summary>
public abstract class ITAudioEvent : SceneComponent
{
    public abstract bool isPlaying { get; }

    /// <summary>Whether it repeats by itself.</summary>
    public abstract bool isLoop { get; }

    public abstract void Trigger();

    public abstract void Stop();

    /// <summary>Copies a template under a parent. Rules and histories go by the name, so all instances share it.</summary>
    internal static ITAudioEvent Create(Template template, SceneObject parent, string name)
    {
        var instance = template.Instantiate(parent);
        (instance.Name, instance.LocalPosition, instance.LocalScale) = (name, Vector3.Zero, Vector3.One);
        instance.SetActive(true);
        return instance.RequireComponent<ITAudioEvent>();
    }
}
