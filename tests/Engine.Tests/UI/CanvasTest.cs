using Driver;
using Engine.Scenes;
using Engine.Text;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>An overlay canvas on a headless host, which must log no errors.</summary>
public abstract class CanvasTest : IDisposable
{
    protected CanvasTest() => Root = new SceneObject("Canvas").AddComponent<Canvas>().SceneObject;

    protected GameDriver Player { get; } = GameDriver.Headless();
    protected SceneObject Root { get; }

    public void Dispose()
    {
        Player.Dispose();
        Assert.Empty(Player.Errors);
    }

    protected static void Near(Vector2 expected, Vector2 actual, float within = 0.05f) =>
        Assert.True(Vector2.Distance(expected, actual) <= within, $"Expected {expected}, got {actual}");

    /// <summary>Adds a rectangle, placed from its parent's bottom left.</summary>
    protected T Add<T>(string name, float x, float y, float width, float height, SceneObject? parent = null)
        where T : SceneComponent, new()
    {
        var rect = (parent ?? Root).AddRect(name).Place(Alignment.LowerLeft, new(x, y), new(width, height));
        if (!typeof(T).IsAssignableTo(typeof(Graphic)))
            rect.SceneObject.AddComponent<Image>();
        return rect.SceneObject.AddComponent<T>();
    }
}
