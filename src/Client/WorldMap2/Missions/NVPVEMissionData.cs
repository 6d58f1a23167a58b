namespace Client.WorldMap2.Missions;

/// <summary>A campaign level on the map: its chapter and level, the commander level it needs and its money.</summary>
public sealed class NVPVEMissionData(
    string? name,
    string? desc,
    NVMapMissionData.EMissionState state,
    int chapterId,
    int levelId,
    int needLevel,
    int rewardMoney,
    NVPVEMissionData.EPVEMarkType markType
) : NVMapMissionData(name, desc, state, Vector3.Zero)
{
    public enum EPVEMarkType
    {
        Infantry = 0,
        Tank = 1,
    }

    readonly int m_chapterId = chapterId;
    readonly int m_levelId = levelId;
    readonly int m_needLevel = needLevel;
    readonly int m_rewardMoney = rewardMoney;
    readonly EPVEMarkType m_curMarkType = markType;

    public int ChapterId => m_chapterId;
    public int LevelId => m_levelId;
    public int NeedLevel => m_needLevel;
    public int RewardMoney => m_rewardMoney;
    public EPVEMarkType CurMarkType => m_curMarkType;
}
