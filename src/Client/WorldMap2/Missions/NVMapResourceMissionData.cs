namespace Client.WorldMap2.Missions;

/// <summary>A point of money to collect; its id is the key of the player's resource entry.</summary>
public sealed class NVMapResourceMissionData(
    string? name,
    string? desc,
    NVMapMissionData.EMissionState state,
    string id
) : NVMapMissionData(name, desc, state, Vector3.Zero)
{
    readonly string m_missionId = id;

    public string MissionId => m_missionId;
}
