using Client.WorldMap.Nodes;

namespace Client.WorldMap2.Missions;

/// <summary>The record of a mission node of the map.</summary>
public class NVMapMissionData : MapNodeRecord
{
    public NVMapMissionData() { }

    public NVMapMissionData(string? name, string? desc, EMissionState state, Vector3 pos)
        : base(name, desc, state, pos) { }
}
