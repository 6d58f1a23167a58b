namespace Engine.Rendering;

/// <summary>What a camera wipes its viewport with before drawing.</summary>
public enum ClearMode
{
    /// <summary>The scene's sky, or the background colour when there is none.</summary>
    Sky,
    SolidColor,
    Depth,
    Nothing,
}
