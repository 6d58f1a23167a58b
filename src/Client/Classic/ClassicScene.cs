namespace Client.Classic;

/// <summary>A battle scene being made classic, as each part of the classic battle finds it.</summary>
public sealed record ClassicScene(GameUIBase Battle, ClassicOptions Options)
{
    /// <summary>The object of the battle's controller, under which parts that have no other place add theirs.</summary>
    public SceneObject Root => Battle.SceneObject;

    /// <summary>The canvas of the battle's widgets.</summary>
    public SceneObject Canvas => SceneObject.FindInScene(CanvasNames.Main) ?? Root;

    /// <summary>The canvas that covers the battle, where result screens go.</summary>
    public SceneObject Settlement => SceneObject.FindInScene(CanvasNames.Settlement) ?? Canvas;
}
