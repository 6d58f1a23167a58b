namespace Client.WorldMapClassic.Missions;

/// <summary>An enemy base on offer on the first map, as the server described it.</summary>
public sealed class PVPMissionData(
    int combatLevel,
    string combatId,
    int combatIndex,
    int accountId,
    string fileId,
    int state,
    int power,
    int type,
    int rewardTaskId1,
    int rewardTaskId2,
    int rewardTaskId3,
    int factorMoney
) : MapMissionData
{
    public int CombatLevel => combatLevel;

    public string CombatId => combatId;

    public int CombatIndex => combatIndex;

    public int CombatPower => power;

    public int AccountId => accountId;

    public string FileId => fileId;

    public int StateId => state;

    public int MissionType => type;

    public int FactorMoney => factorMoney;

    public int RewardTaskId1 => rewardTaskId1;

    public int RewardTaskId2 => rewardTaskId2;

    public int RewardTaskId3 => rewardTaskId3;

    /// <summary>The combat level is the level of the enemy's base file when it is cached, and 0 when it is not yet.</summary>
    public static PVPMissionData From(DataSave.PvPEnemy enemy) =>
        new(
            DataCenter.GetInstance().GetDataFile().GetFilePvP(enemy.fileId)?.level ?? 0,
            enemy.combatId,
            enemy.combatIndex,
            enemy.accountId,
            enemy.fileId,
            enemy.state,
            enemy.combatPower,
            enemy.type,
            enemy.rewardTaskId1,
            enemy.rewardTaskId2,
            enemy.rewardTaskId3,
            enemy.factorMoney
        );
}
