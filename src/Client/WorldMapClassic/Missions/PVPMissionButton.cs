/*
 * Opens the PvP dispatch window for the node given through SetpvpMissionCmp, and only for pointer
 * 0. Presses and releases are also sent to every ancestor, so a touch surface above the button can
 * still count the fingers that land on it.
 */
using Client.WorldMapClassic.Canvas;
using Client.WorldMapClassic.Touch;

namespace Client.WorldMapClassic.Missions;

/// <summary>The tap on an enemy base of the first map: it opens the attack's dispatch window at once.</summary>
public sealed class PVPMissionButton : SceneComponent, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public PVPMission? m_PVPMissionCmp;

    public void SetpvpMissionCmp(PVPMission node) => m_PVPMissionCmp = node;

    public void OnPointerDown(PointerEvent eventData) => PointerForwarding.Down(SceneObject, eventData);

    public void OnPointerUp(PointerEvent eventData) => PointerForwarding.Up(SceneObject, eventData);

    public void OnPointerClick(PointerEvent eventData)
    {
        if (PointerForwarding.IsPrimary(eventData))
            OnClick();
    }

    public void OnClick()
    {
        ZROutput.Log("PVPMission Button Click");
        // With no node set, or once it has gone, a tap only logs.
        if (m_PVPMissionCmp.IsAlive())
            UIMapCanvas.Instance?.OpenPvPDispatchWnd(m_PVPMissionCmp);
    }
}
