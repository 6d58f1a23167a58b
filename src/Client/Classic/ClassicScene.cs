namespace Client.Classic;

/// <summary>A battle scene being made classic, as each part of the classic battle finds it.</summary>
public sealed record ClassicScene(GameUIBase Battle, ClassicOptions Options)
{
    /// <summary>The scene's root, under which every part adds its objects.</summary>
    public SceneObject Root => Battle.SceneObject.Parent ?? Battle.SceneObject;

    /// <summary>The canvas of the battle's widgets, or the root in a scene without it.</summary>
    public SceneObject Canvas => Root.Find(CanvasNames.Main) ?? Root;
}
