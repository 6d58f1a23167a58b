namespace Client.WorldMap2.Missions;

/// <summary>A defence node that a scene may carry; it does nothing of its own.</summary>
public sealed class NVDefendMission : NVMapMission { }
