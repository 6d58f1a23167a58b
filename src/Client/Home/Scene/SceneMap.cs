using Client.WorldMap.Windows;

namespace Client.Home.Scene;

/// <summary>The root of the scene "Map": it opens the world map's window, and holds no camera of its own.</summary>
public sealed class SceneMap : SceneComponent
{
    protected override void OnStart() => UIWindowWrapper.GetWindow<UIWindowMap>(null, CanvasNames.Main).Open();

    /// <summary>Takes every event, and only notes it.</summary>
    public static bool ProcessEvent(object obj)
    {
        ZROutput.Log(obj.GetType().Name);
        return true;
    }

    /// <summary>The map keeps no bounds here: every view is inside.</summary>
    public static bool IsInBoundry(Vector3 a, Vector3 b, Vector3 c, Vector3 d) => true;

    public void Pan(Vector2 delta) { }

    public void LimitedMove(Vector3 delta) { }

    public void Pitch(float delta) { }
}
