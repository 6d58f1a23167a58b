namespace Client.UI.Views;

/// <summary>What a screen can ask about a level of the supply station.</summary>
public interface ISupplyConfItem
{
    int GetLevel();
    int GetMaxLevel();

    /// <summary>The next level; at the top, this one.</summary>
    ISupplyConfItem GetUpgradeItem();
    bool CanUpgrade();
    int GetCommandLevel();
    bool IsReachCommandLevel();

    /// <summary>The price of reaching this level.</summary>
    IResource GetCost();
    bool IsSufficeCost();
    string GetTemplateName();
    List<string> GetUpgradeEffect();

    /// <summary>The supply that this level gives.</summary>
    int GetTroopCost();
    int GetTroopCount();
    int GetPvPAttackCost();
    int GetPvPDefenceCost();
    string GetName();
    string GetModelAnchor();
    string GetUIAnchor();
    string GetUpgradeAnchor();
    string GetCameraAnchor();
    string GetIcon();
}
