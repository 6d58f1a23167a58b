namespace Client.Deploy;

/// <summary>The overlay that shows while the camera follows a team.</summary>
public sealed class GameUIViewingMode : SceneComponent
{
    static GameUIViewingMode? m_instance;

    [Authored]
    internal SceneObject view = null!;

    public static GameUIViewingMode? Instance => m_instance.IfAlive();

    public void EnterViewingMode() => view.SetActive(true);

    public void ExitViewingMode() => view.SetActive(false);

    protected override void OnCreate()
    {
        m_instance = this;
        ExitViewingMode();
    }
}
