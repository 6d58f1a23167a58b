using Client.Guide.Machine;
using Client.Guide.Overlays;
using Client.WorldMap;

namespace Client.Tests.Guide;

/// <summary>The guide's hands that the tests set up.</summary>
static class GuideHands
{
    /// <summary>A hand on the dialogs' canvas whose mask shades all but a lit square of 100 round a point.</summary>
    public static SceneObject? MaskedSquareAt(Vector2 at) =>
        UIMapStaticFunction.CreateUIHandInFrame(at, new Vector2(100));

    /// <summary>
    /// A hand that the guide's machine puts on a round button of a size, its mask shading all but the button, which
    /// takes the tap.
    /// </summary>
    public static ZRStoryHandleWrapper? OnRoundButton(Func<Vector2> middle, float size) =>
        ZRStoryState.CreateHandle(middle, new Vector2(size), true, true, null, true, null, null, false, 0, 0);
}
