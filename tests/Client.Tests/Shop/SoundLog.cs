/*
 * Implements the audio interface that tests hand to TAudio.Initialize, recording each PlaySFX name
 * in Played; a test calls Reset to leave out the sounds of its own setup.
 */
using ZRGame.Audio;

namespace Client.Tests.Shop;

/// <summary>Keeps the names of the sounds that the game asks for, and plays none.</summary>
sealed class SoundLog : TAudioInterface
{
    public List<string> Played { get; } = [];

    public void Reset() => Played.Clear();

    public void SetAudioListener(Vector3 position, Vector3 eulerAngles) { }

    public void BindAudioListener(SceneObject? target) { }

    public void PlayBGM(string name) { }

    public void StopBGM(string name) { }

    public int PlayVoice(string name, Vector3 position) => -1;

    public void StopVoice(string name, int id) { }

    public void StopVoiceAll() { }

    public int PlaySFX(string name, Vector3 position)
    {
        Played.Add(name);
        // The count serves as the id, so the first sound gets 1, and numbering starts again after
        // Reset.
        return Played.Count;
    }

    public int StopSFX(string name, int id) => 0;

    public void StopSFXAll() { }

    public int UpdateSFXPosition(string name, int id, Vector3 position) => 0;
}
