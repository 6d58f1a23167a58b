using Client.WorldMap.Nodes;

namespace Client.WorldMap2.Missions;

/// <summary>A mission node standing on the map.</summary>
public class NVMapMission : MapMissionNode<NVMapMissionData>;
