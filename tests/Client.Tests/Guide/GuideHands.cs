using Client.WorldMap;

namespace Client.Tests.Guide;

/// <summary>The guide's hands that the tests set up.</summary>
static class GuideHands
{
    /// <summary>A hand on the dialogs' canvas whose mask shades all but a lit square of 100 round a point.</summary>
    public static SceneObject? MaskedSquareAt(Vector2 at) =>
        UIMapStaticFunction.CreateUIHandByScreenPos(
            at,
            Vector3.Zero,
            CanvasNames.Dialog,
            mask: true,
            width: 100,
            height: 100,
            maskCircle: false,
            isShowRect: true,
            rtwidth: 100,
            rtheight: 100,
            showHand: true,
            blockMsg: true
        );
}
