namespace Client.WorldMap2.Missions;

/// <summary>A spy node; the second map places none, and it does nothing of its own.</summary>
public sealed class NVSPYMission : NVMapMission { }
