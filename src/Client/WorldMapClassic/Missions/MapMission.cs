using Client.WorldMap.Nodes;

namespace Client.WorldMapClassic.Missions;

/// <summary>A mission node of the first map.</summary>
public class MapMission : MapMissionNode<MapMissionData>;
