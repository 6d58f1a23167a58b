namespace Client.UI.Views;

/// <summary>What units and defences both answer about their step in the unit tables: its level, looks and anchors.</summary>
public interface IModelStepConfItem : IModelConfItem
{
    int GetLevel();
    int GetUnlockCommandLevel();
    bool IsReachCommandLevel();
    string GetTexture();
    string GetUnitTag();
    int GetQuality();
    List<string> GetModelAnchor();
    List<string> GetBigModelAnchor();
    string GetUIAnchor();
    string GetUpgradeAnchor();
    string GetCameraAnchor();
}
