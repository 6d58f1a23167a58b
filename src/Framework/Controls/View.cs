namespace Framework.Controls;

/// <summary>A scene's interface as its controller sees it.</summary>
public class View : SceneComponent
{
    protected Control? m_control;

    public void Initialize(Control control) => m_control = control;
}
