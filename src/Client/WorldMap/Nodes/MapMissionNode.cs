namespace Client.WorldMap.Nodes;

/// <summary>A mission node standing on either map, with its record and the looks a node can switch between.</summary>
public abstract class MapMissionNode<TData> : UIEntity
    where TData : MapNodeRecord
{
    public TData? m_missionData;

    public TData? MissionData => m_missionData;

    public void SetMissionData(TData data) => m_missionData = data;

    public override void Load() { }

    public override void UnLoad() { }

    public override void Tick() { }

    /// <summary>Brings the node's look up to date with its record.</summary>
    public virtual void RefreshExterior(int state) { }

    public virtual void Cleared() { }

    public virtual void Uncleared() { }
}
