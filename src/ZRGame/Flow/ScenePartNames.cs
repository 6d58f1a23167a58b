namespace ZRGame.Flow;

/// <summary>The names of the objects that the game's scenes have in common, by which the screens find them.</summary>
public static class ScenePartNames
{
    /// <summary>The camera that draws a scene's field or base.</summary>
    public const string MainCamera = "Main Camera";

    /// <summary>A scene's sun, which the screens that show a model dim or swap for their own.</summary>
    public const string Sun = "Directional light";
}
