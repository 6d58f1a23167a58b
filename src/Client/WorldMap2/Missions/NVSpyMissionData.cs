namespace Client.WorldMap2.Missions;

/// <summary>A spy task's record; the second map makes none, but a scene may carry one.</summary>
public sealed class NVSpyMissionData(string spyTaskId) : NVMapMissionData
{
    readonly string m_spyTaskId = spyTaskId;

    public string SpyTaskId => m_spyTaskId;
}
