using Client.Guide;
using Client.UI.Dialogs;
using Client.WorldMap2;
using Client.WorldMap2.Canvas;
using Client.WorldMap2.Interface;
using Journeys.WorldMap;
using ZRGame.Flow;

namespace Journeys.Guide;

/// <summary>
/// Past the guide, a tap that the map's block swallows while a level rises is answered by the game's own passing
/// notice, not by the guide's paper, and the notice goes by itself.
/// </summary>
sealed class BusyMapPastTheGuideJourney : SkippedRoadJourney
{
    protected override void Play()
    {
        SkipPastTheGuide();
        MapSteps.GoToTheMap(Player, WaitForScene);
        WaitForTheMapToTakeTouches();
        var map = NVWorldMapManager.Instance!;
        // As while a level rises onto the map.
        map.BlockAll(true);
        var foundation = SceneObject.FindComponent<NVUIWindowMap>()!.m_btnFoundation.SceneObject;
        Player.Advance(0.2f);
        int answered = MapBusyNote.Count;
        Player.TapAt(GameDriver.PositionOf(foundation));
        Player.Advance(0.3f);
        Assert.Equal(SceneKeys.Map, State.GetSwitchCurrent());
        Assert.True(MapBusyNote.Count > answered, "the tap on BASE was lost in silence");
        Assert.True(UIWindowPesudoSuspension.Shown is not null, "the tap brought no notice");
        Assert.True(Player.Shows("Not yet: the map takes taps again once it stands still"));
        Assert.Null(HeldNote.Shown);
        Assert.Empty(GuideFollower.Hands);
        var (card, hint) = (
            UIWindowPesudoSuspension.Shown!.pesudoContent.SceneObject.Parent!.GetUIRect()!.ScreenArea,
            map.labelHint!.labelBackground.ScreenArea
        );
        float apart = MathF.Max(MathF.Max(hint.YMin - card.YMax, card.YMin - hint.YMax), hint.XMin - card.XMax);
        Assert.True(
            map.labelHint.SceneObject.ActiveInHierarchy && apart >= 4,
            $"the notice is {apart:0} px from the hint"
        );
        Look("busy-map-past-the-guide");
        Player.Advance(UIWindowPesudoSuspension.NoticeSeconds + 1);
        Assert.Null(UIWindowPesudoSuspension.Shown);
        map.BlockAll(false);
    }
}
