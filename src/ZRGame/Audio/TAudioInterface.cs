using Engine.Scenes;

namespace ZRGame.Audio;

/// <summary>The sound engine behind <see cref="TAudio"/>. A sound is a name; a name and an id are one playing of it.</summary>
public interface TAudioInterface
{
    /// <summary>Stops and forgets everything that was loaded.</summary>
    void Reset();

    void SetAudioListener(Vector3 position, Vector3 eulerAngles);

    /// <summary>Makes the listener follow an object; null puts it back at the origin.</summary>
    void BindAudioListener(SceneObject? target);

    void PlayBGM(string name);

    void StopBGM(string name);

    /// <summary>The instance's id, or -1 when there is no such sound.</summary>
    int PlayVoice(string name, Vector3 position);

    void StopVoice(string name, int id);

    void StopVoiceAll();

    /// <summary>The instance's id, or -1 when there is no such sound.</summary>
    int PlaySFX(string name, Vector3 position);

    /// <summary>0, or a negative code when there is no such instance.</summary>
    int StopSFX(string name, int id);

    void StopSFXAll();

    /// <summary>0, or a negative code when there is no such instance.</summary>
    int UpdateSFXPosition(string name, int id, Vector3 position);
}
