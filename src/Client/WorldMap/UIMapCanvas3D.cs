namespace Client.WorldMap;

/// <summary>The canvas of the map's labels in the world: the chapters' info panels stand on it.</summary>
public sealed class UIMapCanvas3D : UIMapWnd
{
    static UIMapCanvas3D? m_instance;

    public static UIMapCanvas3D? Instance => m_instance.IfAlive();

    /// <summary>The camera that draws the labels.</summary>
    public Engine.Rendering.Camera? WorldCamera => SceneObject.GetUIRect().Canvas?.ViewCamera;

    // It stays where the scene puts it, so the base's placing under the main canvas is not run.
    protected override void OnCreate() => m_instance = this;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (m_instance == this)
            m_instance = null;
    }
}
