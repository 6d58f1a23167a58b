/*
 * Holds one offered enemy's values, which From copies out of the server's record, so a later
 * change to that record does not reach an existing instance. Nothing is passed to the base
 * constructor, so the server's state number is read through StateId and is separate from the
 * base's mission state.
 */
namespace Client.WorldMap2.Missions;

/// <summary>An enemy base on offer for an attack, as the server described it.</summary>
public sealed class NVPVPMissionData(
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
    int factorMoney,
    int enemyLv
) : NVMapMissionData
{
    /// <summary>
    /// The one field that can change after construction: From fills it with -1 as a mark for
    /// unknown, and the CombatLevel setter replaces that. Code that reads it earlier must expect
    /// the -1.
    /// </summary>
    int m_combatLevel = combatLevel;
    readonly string m_combatId = combatId;
    readonly int m_combatIndex = combatIndex;
    readonly int m_combatPower = power;
    readonly int m_accountId = accountId;
    readonly string m_fileId = fileId;
    readonly int m_state = state;
    readonly int m_Type = type;
    readonly int m_factorMoney = factorMoney;
    /// <summary>
    /// The constructor takes these ids among many other integers by position, so two swapped
    /// arguments would still compile; From must keep the parameter order.
    /// </summary>
    readonly int m_rewardTaskId1 = rewardTaskId1;
    readonly int m_rewardTaskId2 = rewardTaskId2;
    readonly int m_rewardTaskId3 = rewardTaskId3;
    /// <summary>
    /// Comes from the enemy record's own level and is known from the start, unlike the combat level
    /// above.
    /// </summary>
    readonly int m_enemyBaseLV = enemyLv;

    /// <summary>The mission manager's record of an offered enemy; the base file's level is not known yet.</summary>
    public static NVPVPMissionData From(DataSave.PvPEnemy enemy) =>
        new(
            -1,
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
            enemy.factorMoney,
            enemy.level
        );

    /// <summary>Set by the dispatch window once it has read the enemy's file.</summary>
    public int CombatLevel
    {
        get => m_combatLevel;
        set => m_combatLevel = value;
    }

    public string CombatId => m_combatId;
    public int CombatIndex => m_combatIndex;
    public int CombatPower => m_combatPower;
    public int AccountId => m_accountId;
    public string FileId => m_fileId;
    public int StateId => m_state;
    public int MissionType => m_Type;
    public int FactorMoney => m_factorMoney;
    public int RewardTaskId1 => m_rewardTaskId1;
    public int RewardTaskId2 => m_rewardTaskId2;
    public int RewardTaskId3 => m_rewardTaskId3;
    public int EnemyBaseLV => m_enemyBaseLV;
}
