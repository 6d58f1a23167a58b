namespace Client.WorldMapClassic.Missions;

/// <summary>A spy node of the first map: a node with its record and nothing of its own.</summary>
public sealed class SPYMission : MapMission;
