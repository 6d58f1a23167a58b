namespace Client.UI.Views;

/// <summary>What a screen can ask about an achievement.</summary>
public interface IAchievementConfItem
{
    int GetId();
    int GetLevel();
    string GetName();
    string GetContent();
    string GetTopIcon();
    string GetBackgroundIcon();
    string GetForegroundIcon();
    int GetState();
    int GetCurProcess();
    int GetMaxProcess();
    int GetCompleteTime();

    /// <summary>At most one entry: the kind of reward, with its amount or with an id and an amount.</summary>
    Dictionary<string, List<int>> GetReward();
    bool CanClaim();
    bool IsClaim();
}
