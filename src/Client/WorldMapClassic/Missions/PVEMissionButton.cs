/*
 * Turns a tap on a level's marker into that level's dispatch window. OnPointerClick lets the
 * primary pointer through to OnClick, which clears the tutorial's hand and window for the current
 * status, accepts only an opened level and then checks the guided levels. A level that passes is
 * noted in the cross-scene cache before the window opens.
 */
using Client.WorldMapClassic.Canvas;
using Client.WorldMapClassic.Touch;
using static Client.WorldMap.Nodes.MapNodeRecord;

namespace Client.WorldMapClassic.Missions;

/// <summary>The tap on a level of the first map: it checks the tutorial's steps, then opens the level's dispatch window.</summary>
public sealed class PVEMissionButton : SceneComponent, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    /// <summary>The status at which the map only plays the tutorial's battle.</summary>
    const int StatusBattleOnly = 9;
    const int StatusFirstHand = 10;
    const int LastGuidedStatus = 8;

    static readonly int[] StatusesWithWindow = [17, 20, 23, 25, 27];

    /// <summary>Chapter 1's levels that open only at their own tutorial step.</summary>
    static readonly (int Level, int Status, string Warning)[] GuidedLevels =
    [
        (11, 17, "Tutorial_Battle1-11_warning"),
        (12, 20, "Tutorial_Battle1-12_warning"),
        (13, 23, "Tutorial_Battle1-13_warning"),
        (14, 25, "Tutorial_Battle1-14_warning"),
        (15, 28, "Tutorial_Battle1-15_warning"),
        (16, 30, "Tutorial_Battle1-16_warning"),
    ];

    public PVEMission? m_pveMission;

    public void OnPointerDown(PointerEvent eventData) => PointerForwarding.Down(SceneObject, eventData);

    public void OnPointerUp(PointerEvent eventData) => PointerForwarding.Up(SceneObject, eventData);

    public void OnPointerClick(PointerEvent eventData)
    {
        if (PointerForwarding.IsPrimary(eventData))
            OnClick();
    }

    public void OnClick()
    {
        ZROutput.Log("PVEMission Button Click");
        int s = Newbie.GetNewbieStatus();
        if (s == StatusBattleOnly)
            return;
        var manager = WorldMapManager.Instance;
        if (s == StatusFirstHand)
            manager?.CloseHand(0);
        // This comes before the level's state is checked, so at status 17 a tap on a finished
        // level closes the tutorial's window too.
        if (Array.IndexOf(StatusesWithWindow, s) >= 0)
        {
            manager?.CloseNewbieWindow(s);
            manager?.CloseHand(0);
        }
        if (m_pveMission?.Data is not { MissionState: EMissionState.Opened } data)
            return;
        // At status 8 or below the window and the hand stay until an opened level is tapped.
        if (s <= LastGuidedStatus)
        {
            manager?.CloseNewbieWindow(s);
            manager?.CloseHand(0);
        }
        // Level 11 opens at status 17 and shows its warning at any other, such as 16. For a level
        // outside the table Find returns a default tuple, whose null Warning fails the pattern, so
        // level 5 goes straight on.
        if (
            data.ChapterId == 1
            && Array.Find(GuidedLevels, g => g.Level == data.LevelId) is { Warning: { } warning } guided
            && guided.Status != s
        )
        {
            OpenCommandDialog(warning, "Commander_p01:Morale_p_Emotion02");
            return;
        }
        // Written only after the checks, so a refused tap leaves the cached level as it was.
        var cache = UIMapCrossSceneDataCache.Instance;
        (cache.CurBattleChapterId, cache.CurBattleChapterLevelId) = (data.ChapterId, data.LevelId);
        (cache.curBattleDone, cache.FromBattleScene) = (true, true);
        UIMapCanvas.Instance?.OpenPvEDispatchWnd(m_pveMission);
    }

    public static void OpenCommandDialog(string textId, string iconId) =>
        UIMapCanvas.Instance?.OpenCommandDialog(textId, iconId);
}
