namespace Framework.Players;

/// <summary>Finds the part of an object that an effect or an animation is meant for.</summary>
static class Parts
{
    const string Whole = "_Self";

    /// <summary>The object itself when no part is named or none has that path.</summary>
    public static SceneObject Part(this SceneObject root, string? partName) =>
        partName is null or "" or Whole ? root : root.Find(partName) ?? root;
}
