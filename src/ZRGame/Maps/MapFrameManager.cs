/*
 * Shows or hides the map's frame through its own scene object; Instance is the last one created,
 * or null once that is gone.
 */
using Engine.Scenes;

namespace ZRGame.Maps;

/// <summary>Switches the frame round the map.</summary>
public sealed class MapFrameManager : SceneComponent
{
    static MapFrameManager? m_instance;

    public static MapFrameManager? Instance => m_instance.IfAlive();

    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);

    protected override void OnCreate() => m_instance = this;
}
