using Client.UI.Anchors;
using Client.WorldMap.Nodes;

namespace Client.WorldMap2.Missions;

/// <summary>Money waiting on the map to be collected, with its amount floating above it.</summary>
public sealed class NVMapResourceMission : NVMapMission
{
    public Animator? m_aniCmp;
    public WorldLabel? m_numLabel;

    protected override void OnCreate() => m_numLabel = MoneyNode.FindAmount(SceneObject);

    public override void RefreshExterior(int state)
    {
        string id = (m_missionData as NVMapResourceMissionData)?.MissionId ?? "";
        if (m_numLabel is not null)
            ZROutput.LogWarning("num");
        int value = MoneyNode.SetAmount(m_numLabel, id);
        ZROutput.LogWarning($"RES IS:{id},Num={value},m_numLabel.text={m_numLabel?.Text}");
    }

    /// <summary>The collect: the node plays out and goes, and its amount rises on the interface.</summary>
    public void Collect() =>
        MoneyNode.Collect(SceneObject, m_aniCmp, m_numLabel, NVUIMapCanvas.Instance?.rtDialog?.SceneObject);
}
