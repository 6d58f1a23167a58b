/*
 * Slides the card it sits on from its present place to x = -2000 in one second, slowing towards
 * the end and keeping its height, and then destroys it.
 */
using ZRCommon.Tracks;

namespace Client.Cards;

/// <summary>Sends a popped card off to the left.</summary>
public sealed class GameUIBPBehavior3 : SceneComponent
{
    const float OffScreen = -2000;
    const float FlySeconds = 1;

    public void Fly()
    {
        var rect = SceneObject.GetUIRect();
        Lerp.Run(
            SceneObject,
            rect.AnchoredPosition.X,
            OffScreen,
            FlySeconds,
            TrackAlgorithm.easeOutQuart,
            x => rect.AnchoredPosition = rect.AnchoredPosition with { X = x },
            () => SceneObject.Destroy()
        );
    }
}
