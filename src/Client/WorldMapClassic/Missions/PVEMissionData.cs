/*
 * Carries a level's chapter, number and table values from MissionManager to its node, where the
 * tap handler reads the chapter and level back. The values added here have no setter, and the base
 * record gets a zero position.
 */
namespace Client.WorldMapClassic.Missions;

/// <summary>A campaign level as its node on the first map shows it.</summary>
public sealed class PVEMissionData(
    string? name,
    string? desc,
    MapMissionData.EMissionState state,
    int chapterId,
    int levelId,
    int needLevel,
    int rewardMoney,
    PVEMissionData.EPVEMarkType markType
) : MapMissionData(name, desc, state, Vector3.Zero)
{
    public enum EPVEMarkType
    {
        Infantry = 0,
        Tank = 1,
    }

    public int ChapterId => chapterId;

    public int LevelId => levelId;

    public int NeedLevel => needLevel;

    public int RewardMoney => rewardMoney;

    public EPVEMarkType CurMarkType => markType;
}
