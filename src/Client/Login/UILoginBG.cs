namespace Client.Login;

/// <summary>The login window's background.</summary>
public sealed class UILoginBG : SceneComponent
{
    [Authored]
    internal CameraBlur? BlurCmp;

    protected override void OnStart() => BlurCmp?.Enabled = false;
}
