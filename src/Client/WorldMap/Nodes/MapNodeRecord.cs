/*
 * Carries the data behind a map node, whose state can be set from outside while its name,
 * description and place change only through derived classes.
 */
namespace Client.WorldMap.Nodes;

/// <summary>What every mission node of either map shows: a name, a description, a state and a place.</summary>
public abstract class MapNodeRecord
{
    public enum EMissionState
    {
        Opened = 0,
        InProgress = 1,
        ToBeConfirmed = 2,
        Done = 3,
        Unopened = 4,
    }

    protected string? m_missionName;
    protected string? m_missionDescribe;
    protected EMissionState m_missionState;
    protected Vector3 m_missionPos;

    /// <summary>
    /// Leaves the name and description null, the place at zero and the state Opened, whose value is
    /// 0, until a derived class sets them.
    /// </summary>
    protected MapNodeRecord() { }

    protected MapNodeRecord(string? name, string? desc, EMissionState state, Vector3 pos) =>
        (m_missionName, m_missionDescribe, m_missionState, m_missionPos) = (name, desc, state, pos);

    public string? MissionName => m_missionName;

    public string? MissionDescribe => m_missionDescribe;

    public Vector3 MissionPos => m_missionPos;

    public EMissionState MissionState
    {
        get => m_missionState;
        set => m_missionState = value;
    }
}
