using ZRGame.Audio;

namespace Client.UI.Widgets;

/// <summary>Plays the sounds of buttons and screens, some after the delay that their table row gives.</summary>
public sealed class UIVoiceManager : SceneComponent
{
    static UIVoiceManager? m_instance;

    public static UIVoiceManager Instance =>
        m_instance.IfAlive() ?? new SceneObject(nameof(UIVoiceManager)).AddComponent<UIVoiceManager>();

    /// <summary>Gives the id to stop the sound by, or 0 for one that is delayed.</summary>
    public int PlayUIVoice(string name)
    {
        if (Conf.GetInstance().DelayUIVoice?.IndexUIVoiceName.Find(name) is not { DelayTime: > 0 } row)
            return TAudio.PlaySFXUI(name);
        InvokeHelper.Invoke(() => PlayDelayUIVoice(name), row.DelayTime);
        return 0;
    }

    public void StopUIVoice(int id, string name) => TAudio.StopSFX(name, id);

    public void PlayDelayUIVoice(string name) => TAudio.PlaySFXUI(name);

    protected override void OnCreate()
    {
        SceneObject.KeepAcrossScenes();
        if (m_instance.IsAlive())
            SceneObject.Destroy();
        else
            m_instance = this;
    }
}
