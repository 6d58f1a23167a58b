using Client.WorldMap.Nodes;

namespace Client.WorldMapClassic.Missions;

/// <summary>The record of a mission node of the first map.</summary>
public class MapMissionData : MapNodeRecord
{
    public MapMissionData() { }

    public MapMissionData(string? name, string? desc, EMissionState state, Vector3 pos)
        : base(name, desc, state, pos) { }
}
