/*
 * Fills a map of animations by name from the components on the camera library's object, and takes
 * the near and far limits from there too. Initialize must run before GetAnimation can find
 * anything.
 */
using Engine.Scenes;
using ZRLibrary;

namespace ZRGame.ScriptedEvents;

/// <summary>The camera animations that scripts play by name. They outlive the bundle that they came from.</summary>
public sealed partial class GECameraAnimationManager : Singleton<GECameraAnimationManager>
{
    public sealed record Animation(string name, Frame[] frames);

    readonly Dictionary<string, Animation> animationMap = [];

    public GECameraInitParam.CameraParam? stNear { get; private set; }
    public GECameraInitParam.CameraParam? stFar { get; private set; }
    public float stGameLerp { get; private set; }

    public static Animation CreateAnimation(string name, GECameraAnimation.Frame[] frames) =>
        new(name, Array.ConvertAll(frames, frame => new Frame(frame.Parameter, frame.Time)));

    public void Initialize(SceneObject cameraEditor)
    {
        animationMap.Clear();
        // When two components share a name, the first one is kept.
        foreach (var source in cameraEditor.GetComponents<GECameraAnimation>())
            animationMap.TryAdd(source.AnimationName, CreateAnimation(source.AnimationName, source.Frames));
        // Without a GECameraInitParam, the limits of an earlier call stay in place.
        if (cameraEditor.GetComponent<GECameraInitParam>() is { } limits)
            (stNear, stFar, stGameLerp) = (limits.Near, limits.Far, limits.GameLerp);
    }

    /// <summary>
    /// Gives null for a null, empty or unknown name.
    /// </summary>
    public Animation? GetAnimation(string? name) =>
        string.IsNullOrEmpty(name) ? null : animationMap.GetValueOrDefault(name);
}
