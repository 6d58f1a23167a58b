namespace Client.Audio;

/// <summary>Decides which sounds may play together; registered with <see cref="TAudioManager"/> by sound name.</summary>
public abstract class ITAudioRule : SceneComponent
{
    /// <summary>Whether an instance that would end at a real time may start. It is recorded if so.</summary>
    public abstract bool Try(string sample_name, SceneObject go, float over_time);

    public abstract void Stop(SceneObject go);
}
