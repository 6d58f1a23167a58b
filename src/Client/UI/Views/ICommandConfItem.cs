namespace Client.UI.Views;

/// <summary>What a screen can ask about a level of the headquarters.</summary>
public interface ICommandConfItem
{
    int GetLevel();
    int GetMaxLevel();

    /// <summary>The next level; at the top, this one.</summary>
    ICommandConfItem GetUpgradeItem();
    bool CanUpgrade();

    /// <summary>Whether the next level is open, whatever it costs.</summary>
    bool CanUpgradeShow();
    int GetPlayerLevel();
    bool IsReachPlayerLevel();

    /// <summary>The price of reaching this level.</summary>
    IResource GetCost();
    bool IsSufficeCost();
    string GetUnlockBattleContent();
    bool IsCompleteUnlockBattle();

    /// <summary>The units that this level opens.</summary>
    List<IUnit2ConfItem> GetUnlockBlueprintWithUnit();

    /// <summary>The further grades that this level opens.</summary>
    List<IUnit2ConfItem> GetUnlockBlueprintWithoutUnit();
    List<IDefenceConfItem> GetUnlockDefence();
    bool GetUnlockUpgradeSupply();
    string GetTemplateName();
    List<string> GetUpgradeModel();
    List<string> GetUpgradeEffect();
    int GetMaxSlotCount(int slotType);
    List<int> GetSlotList(int slotType);
    List<int> GetLockedSlotList(int slotType);
    int GetUnlockStarLevel();
    int GetHP();
    int GetPvPAttackCost();
    int GetPvPDefenceCost();

    /// <summary>The most stamina that the player holds at this level.</summary>
    int GetPlayerCost();

    /// <summary>The seconds that it takes to build this level.</summary>
    int GetTime();
    string GetName();
    string GetModelAnchor();
    string GetUIAnchor();
    string GetUpgradeAnchor();
    string GetCameraAnchor();
    string GetIcon();
}
