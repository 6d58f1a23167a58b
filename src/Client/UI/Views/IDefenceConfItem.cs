namespace Client.UI.Views;

/// <summary>What a screen can ask about a defence at one level.</summary>
public interface IDefenceConfItem : IModelStepConfItem
{
    int GetDefenceId();
    int GetMaxLevel();

    /// <summary>The next level; at the top, this one.</summary>
    IDefenceConfItem GetUpgradeItem();
    bool CanUpgrade();

    /// <summary>Whether the next level is open, whatever it costs.</summary>
    bool CanUpgradeShow();

    /// <summary>The price of reaching this level.</summary>
    IResource GetCost();
    bool IsSufficeCost();
    string? GetQualityIcon();
    string? GetQualitySmallIcon();
    string? GetQualityBackground();

    /// <summary>The x, y, width and height of the model's picture.</summary>
    List<float> GetDefenceHighModelShowOffset();
    List<string> GetPropertyList();
    string GetPropertyName(string property);
    int GetPropertyMax(string property);

    /// <summary>A <see cref="ZREnum.UIUnitPropertyType"/>; a defence shows its armour as an ordinary bar.</summary>
    int GetPropertyType(string property);
    string? GetPropertyCur(string property);
}
