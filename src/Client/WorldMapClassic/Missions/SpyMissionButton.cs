/*
 * Opens the spy window for the node given through SetSpyMissionCmp, and only for pointer 0.
 * Presses and releases go on to the ancestors through PointerForwarding, while the click itself is
 * handled here.
 */
using Client.WorldMapClassic.Touch;
using Client.WorldMapClassic.Windows;

namespace Client.WorldMapClassic.Missions;

/// <summary>The tap on a spy node, which opens the spy window; presses still go on to every ancestor.</summary>
public sealed class SpyMissionButton : SceneComponent, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public SPYMission? m_spyMissionCmp;

    public void SetSpyMissionCmp(SPYMission node) => m_spyMissionCmp = node;

    public void OnPointerDown(PointerEvent eventData) => PointerForwarding.Down(SceneObject, eventData);

    public void OnPointerUp(PointerEvent eventData) => PointerForwarding.Up(SceneObject, eventData);

    public void OnPointerClick(PointerEvent eventData)
    {
        if (PointerForwarding.IsPrimary(eventData))
            OnClick();
    }

    public void OnClick()
    {
        ZROutput.Log("SpyMission Button Click");
        // The pattern fails for a missing node, a missing record or a record of another type; a
        // tap then only logs.
        if (m_spyMissionCmp?.MissionData is SpyMissionData data)
            UIWindowSpyDispatch.OpenFor(data, m_spyMissionCmp);
    }
}
