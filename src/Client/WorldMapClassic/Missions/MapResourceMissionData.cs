namespace Client.WorldMapClassic.Missions;

/// <summary>A resource point of the first map and the key under which the server keeps it.</summary>
public sealed class MapResourceMissionData(
    string? name,
    string? desc,
    MapMissionData.EMissionState state,
    string resKey
) : MapMissionData(name, desc, state, Vector3.Zero)
{
    public string ResKey => resKey;
}
