namespace Client.UI.Views;

/// <summary>What a screen can ask about a piece of equipment.</summary>
public interface IGearConfItem
{
    int GetKeepCount();
    int GetLevel();
    int GetNeedUnitType();
    Dictionary<string, int> GetAttribute();
    int GetDecomposePoint();
    int GetComposePoint();
}
