namespace Client.WorldMap2.Missions;

/// <summary>A mission node standing on the map, with its record and the looks a node can switch between.</summary>
public class NVMapMission : UIEntity
{
    public NVMapMissionData? m_missionData;

    public NVMapMissionData? MissionData => m_missionData;

    public void SetMissionData(NVMapMissionData data) => m_missionData = data;

    public override void Load() { }

    public override void UnLoad() { }

    public override void Tick() { }

    /// <summary>Brings the node's look up to date with its record.</summary>
    public virtual void RefreshExterior(int state) { }

    public virtual void Cleared() { }

    public virtual void Uncleared() { }
}
