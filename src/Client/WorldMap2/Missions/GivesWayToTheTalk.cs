using Client.Battle.Director;

namespace Client.WorldMap2.Missions;

/// <summary>
/// A corner control of the map that fades out while the officer's figure or the box of a talk stands over it: the
/// talk's catcher takes every tap then, so that the control could not be used, and it would show through them.
/// </summary>
public sealed class GivesWayToTheTalk : SceneComponent
{
    /// <summary>Real seconds of the fade either way.</summary>
    const float FadeSeconds = 0.15f;

    [Authored]
    internal OpacityGroup group = null!;

    /// <summary>Whether the control stands under the figure or box of the talk that shows now, and is faded for it.</summary>
    public bool GivenWay { get; private set; }

    protected override void OnDisable()
    {
        GivenWay = false;
        (group.Alpha, group.Interactable, group.CatchesPointer) = (1, true, true);
    }

    protected override void OnLateUpdate()
    {
        GivenWay = UnderTheTalk();
        var step = Clock.UnscaledDeltaTime / FadeSeconds;
        group.Alpha = GivenWay ? Math.Max(0, group.Alpha - step) : Math.Min(1, group.Alpha + step);
        (group.Interactable, group.CatchesPointer) = (!GivenWay, !GivenWay);
    }

    bool UnderTheTalk()
    {
        if (GameUIDialogManager.Instance is not { IsShowing: true } talk)
            return false;
        var area = SceneObject.GetUIRect().ScreenArea;
        if (talk.BoxArea() is { } box && box.Overlaps(area))
            return true;
        return GameUIIcon3DManager.Instance is { Speaking: { } side } figures
            && figures.FrameArea(side) is { } frame
            && frame.Overlaps(area);
    }
}
