using Driver;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Text;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>An overlay canvas on a headless host, which must log no errors.</summary>
public abstract class CanvasTest : IDisposable
{
    protected CanvasTest() => Root = new SceneObject("Canvas").AddComponent<Canvas>().SceneObject;

    /// <summary>A window's or a row's plate, sliced with edges of 8.</summary>
    protected static readonly Sprite Plate = new(new Texture(32, 32), new Rect(0, 0, 32, 32), new Edges(8));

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

    /// <summary>A frame that is drawn, as on a screen, so that the canvas's batches follow each frame's changes.</summary>
    protected DrawList Frame()
    {
        Player.Step();
        return Graphics.Collect(null);
    }

    /// <summary>Everything the next frame draws, batch after batch.</summary>
    protected (List<int> Counts, List<Vector3> Positions, List<Vector2> Uvs, List<Color32> Colours) Drawing()
    {
        var drawn = Frame();
        var result = (new List<int>(), new List<Vector3>(), new List<Vector2>(), new List<Color32>());
        for (var i = 0; i < drawn.Count; i++)
        {
            var (mesh, count) = (drawn[i].Mesh, drawn[i].IndexCount);
            result.Item1.Add(count);
            result.Item2.AddRange(mesh.Vertices[..count]);
            result.Item3.AddRange(mesh.UVs[..count]);
            result.Item4.AddRange(mesh.Colors[..count]);
        }
        return result;
    }
}
