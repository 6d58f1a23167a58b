namespace Client.Guide;

/// <summary>
/// Marks a picture that a lesson's talk must leave to be seen, as the map of a post that the lesson is about: the talk
/// counts it with the words of the screen under it.
/// </summary>
public sealed class KeptInSight : SceneComponent
{
    /// <summary>The screen areas of the marked pictures that show under the windows given, in pixels.</summary>
    public static IEnumerable<Rect> Areas(SceneObject window) =>
        window
            .GetComponentsInChildren<KeptInSight>()
            .Where(kept => kept.SceneObject.ActiveInHierarchy)
            .Select(kept => kept.SceneObject.GetUIRect().ScreenArea)
            .Where(area => area.Width > 0 && area.Height > 0);
}
