namespace Client.UI.Views;

/// <summary>What a screen can ask about a player level.</summary>
public interface IPlayerConfItem
{
    int GetNeedExp();
    int GetPlayerCost();
    int GetPvPAttackCost();
    int GetPvPDefenceCost();
    int GetMaxUnitLevel(int quality);

    /// <summary>The lowest headquarters level that offers so many chests, or 0.</summary>
    int GetUnlockBoxNeedPlayerLevel(int count);
    int GetUnlockLevelCount();
    string GetBaseResourceBundle();
    string GetBaseHomeScene();
    string GetExtraResourceBundle();
    List<string> GetUnitPatrolPaths();
    List<string> GetPatrolUnits();
    List<int> GetUnlockUnit();
    List<string> GetAddTemplate();
    List<string> GetUpgradeEffect();
}
