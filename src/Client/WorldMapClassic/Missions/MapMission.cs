namespace Client.WorldMapClassic.Missions;

/// <summary>A mission node of the first map, with its record and the looks a node can switch between.</summary>
public class MapMission : UIEntity
{
    protected MapMissionData? m_missionData;

    public MapMissionData? MissionData => m_missionData;

    public void SetMissionData(MapMissionData data) => m_missionData = data;

    public override void Load() { }

    public override void UnLoad() { }

    public override void Tick() { }

    public virtual void RefreshExterior(int state) { }

    public virtual void Cleared() { }

    public virtual void Uncleared() { }
}
