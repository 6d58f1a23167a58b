/*
 * Starts a sound at its object's position and moves it there again on each update until it is
 * stopped.
 */
using Engine.Scenes;

namespace ZRGame.Audio;

/// <summary>Plays one sound that follows its object. Only <see cref="StopAudio"/> ends it.</summary>
public sealed class AudioSfxHelper : SceneComponent
{
    int m_sfx = TAudio.NoSound;
    string m_sfxName = "";

    /// <summary>
    /// Adds a new helper on each call; keep the returned one, since stopping the sound goes through
    /// it.
    /// </summary>
    public static AudioSfxHelper PlayAudio(string sfxName, SceneObject target)
    {
        var helper = target.AddComponent<AudioSfxHelper>();
        helper.PlayAudio(sfxName);
        return helper;
    }

    public void PlayAudio(string sfxName) =>
        (m_sfxName, m_sfx) = (sfxName, TAudio.PlaySFX(sfxName, SceneObject.Position));

    public void StopAudio()
    {
        TAudio.StopSFX(m_sfxName, m_sfx);
        m_sfx = TAudio.NoSound;
        Destroy();
    }

    protected override void OnUpdate()
    {
        // A negative id means that nothing is playing.
        if (m_sfx >= 0)
            TAudio.UpdateSFXPosition(m_sfxName, m_sfx, SceneObject.Position);
    }
}
