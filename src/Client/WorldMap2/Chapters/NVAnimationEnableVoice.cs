namespace Client.WorldMap2.Chapters;

/// <summary>Plays a sound when an animated object comes into view, or once when its picture has faded fully in.</summary>
public sealed class NVAnimationEnableVoice : SceneComponent
{
    [Authored]
    public string voiceName = "";

    [Authored(Optional = true)]
    public Image? img;

    public bool imgVoice;

    protected override void OnEnable()
    {
        if (img is null && SceneObject.ActiveInHierarchy)
            UIVoiceManager.Instance.PlayUIVoice(voiceName);
    }

    protected override void OnUpdate()
    {
        if (imgVoice || img is null || img.Color.A != 1f || !img.Enabled)
            return;
        UIVoiceManager.Instance.PlayUIVoice(voiceName);
        imgVoice = true;
    }
}
