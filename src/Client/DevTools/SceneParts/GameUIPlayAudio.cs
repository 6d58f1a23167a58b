namespace Client.DevTools.SceneParts;

/// <summary>Plays the victory sound whenever its screen shows.</summary>
public sealed class GameUIPlayAudio : SceneComponent
{
    public const string Sound = "UI_Win05";

    protected override void OnEnable() => UIVoiceManager.Instance?.PlayUIVoice(Sound);
}
