using Client.Cameras;
using Client.Home.Buildings;
using Client.Home.Menu;
using Client.Troops.Camp;

namespace Client.Home.Scene;

public sealed partial class ZRSceneHome3
{
    /// <summary>
    /// The labels over buildings, troops, defences and empty bays show only while the base's menu does: a window that
    /// stands over the base closes the menu, and the labels would show through its gaps and its header.
    /// </summary>
    void UpdateLabelLayers()
    {
        var main = UIMain.GetInstance();
        bool shown =
            main?.Get<UIWindowHome>(nameof(UIWindowHome)) is { } menu
            && menu.SceneObject.ActiveSelf
            && TheBaseCameraLooks();
        m_buildingLabels = m_buildingLabels.IsAlive()
            ? m_buildingLabels
            : SceneObject.FindInScene(ZRBuilding3.LabelParentName);
        m_timeLabels = m_timeLabels.IsAlive()
            ? m_timeLabels
            : SceneObject.FindInScene(ZRBuilding3Command.TimeParentName);
        SceneObject?[] layers =
        [
            m_buildingLabels,
            m_timeLabels,
            main?.Get<UIWindowUnitBaseInfo>(nameof(UIWindowUnitBaseInfo))?.m_unitInfoAnchor,
            main?.Get<UIWindowUnitBaseInfo>(nameof(UIWindowUnitBaseInfo))?.m_defenceInfoAnchor,
            main?.Get<UIWindowTroopCamp>(nameof(UIWindowTroopCamp))?.m_slotHintAnchor,
        ];
        foreach (var layer in layers)
            if (layer.IsAlive() && layer!.ActiveSelf != shown)
                layer.SetActive(shown);
    }

    /// <summary>
    /// The labels stand where the base's own camera sees their anchors: while the opening film is shown or a lesson
    /// flies the camera to a building's close-up, they would stand over other things.
    /// </summary>
    static bool TheBaseCameraLooks() =>
        MainCamera is not { Enabled: false }
        && ZRCore.Instance.GetGame()?.GetCamera()?.GetImp() is not (AnimationCameraModel or NormalCameraModel);
}
