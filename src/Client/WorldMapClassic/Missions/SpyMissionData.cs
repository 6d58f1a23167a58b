namespace Client.WorldMapClassic.Missions;

/// <summary>A spy task of the first map; only a map template that carries spy nodes has one.</summary>
public sealed class SpyMissionData(string? name, string? desc, MapMissionData.EMissionState state, int spyTaskId)
    : MapMissionData(name, desc, state, Vector3.Zero)
{
    public int SpyTaskId => spyTaskId;
}
