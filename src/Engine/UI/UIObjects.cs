namespace Engine.UI;

/// <summary>Short ways to make and reach the rectangles of scene objects.</summary>
public static class UIObjects
{
    /// <summary>The object's rectangle, which is added if it has none.</summary>
    public static UIRect GetUIRect(this SceneObject item) => item.CanvasNode.Rect ?? item.AddComponent<UIRect>();

    /// <summary>Makes a last child with a rectangle, on the parent's layer.</summary>
    public static UIRect AddRect(this SceneObject parent, string name) => parent.AddChild(name).AddComponent<UIRect>();

    /// <summary>Makes a last child with a rectangle and a component.</summary>
    public static T AddRect<T>(this SceneObject parent, string name, Action<T>? setUp = null)
        where T : SceneComponent, new() => parent.AddRect(name).SceneObject.AddComponent(setUp);
}
