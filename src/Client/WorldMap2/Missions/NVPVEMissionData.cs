namespace Client.WorldMap2.Missions;

/// <summary>A campaign level as its node on the map knows it.</summary>
public sealed class NVPVEMissionData(int chapterId, int levelId, int needLevel)
{
    public int ChapterId { get; } = chapterId;
    public int LevelId { get; } = levelId;
    public int NeedLevel { get; } = needLevel;
}
