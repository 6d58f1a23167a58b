namespace Client.Cameras;

/// <summary>Prints where a camera stands, for developers.</summary>
public sealed class ShowCameraPos : SceneComponent
{
    [Authored(Optional = true)]
    public SceneObject? m_cameraTrans;

    protected override void OnGui()
    {
        if (m_cameraTrans.IsAlive())
            Gui.Label(new Rect(0, 0, 200, 30), "Camera:" + m_cameraTrans.Position);
    }
}
