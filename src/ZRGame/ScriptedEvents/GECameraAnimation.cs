/*
 * Holds the authored keys of one camera animation, which GECameraAnimationManager.Initialize
 * copies into its map under AnimationName.
 */
using Engine.Assets;
using Engine.Scenes;

namespace ZRGame.ScriptedEvents;

/// <summary>One named animation on the camera library's object.</summary>
public sealed class GECameraAnimation : SceneComponent
{
    [Authored]
    public sealed class Frame
    {
        public GECameraParameter Parameter = new();
        /// <summary>
        /// Counted from the key before, not from the animation's start.
        /// </summary>
        public float Time;
    }

    [Authored]
    public string AnimationName = "";

    [Authored]
    public string AnimationDesc = "";

    [Authored]
    public Frame[] Frames = [];
}
