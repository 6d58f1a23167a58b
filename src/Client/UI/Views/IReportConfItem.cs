namespace Client.UI.Views;

/// <summary>What a screen can ask about a battle report.</summary>
public interface IReportConfItem
{
    string GetName();
    string GetIcon();

    /// <summary>The seconds since the battle.</summary>
    int GetTime();
    bool IsNew();
    bool IsRead();
    bool IsReward();
    IResource GetReward();
    IResource GetLost();
    Dictionary<string, int> GetEnemyLost();
    string GetEnemyName();
    string GetEnemyNationality();
    int GetEnemyCombatPower();
    string GetReplayFileId();
}
