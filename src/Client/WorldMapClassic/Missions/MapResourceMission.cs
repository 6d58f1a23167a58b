using Client.UI.Anchors;
using Client.WorldMap.Nodes;
using Client.WorldMapClassic.Canvas;

namespace Client.WorldMapClassic.Missions;

/// <summary>Money waiting on the first map to be collected, with its amount floating above it.</summary>
public sealed class MapResourceMission : MapMission
{
    public Animator? m_aniCmp;
    public WorldLabel? m_numLabel;

    protected override void OnCreate() => m_numLabel = MoneyNode.FindAmount(SceneObject);

    public override void RefreshExterior(int state) =>
        MoneyNode.SetAmount(m_numLabel, (m_missionData as MapResourceMissionData)?.ResKey ?? "");

    /// <summary>The collect: the node plays out and goes, and its amount rises under the canvas's dialog layer.</summary>
    public void Collect() =>
        MoneyNode.Collect(SceneObject, m_aniCmp, m_numLabel, UIMapCanvas.Instance?.rtDialog?.SceneObject);
}
