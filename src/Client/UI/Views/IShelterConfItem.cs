namespace Client.UI.Views;

/// <summary>What a screen can ask about a place to garrison.</summary>
public interface IShelterConfItem
{
    string GetName();
    string GetInfo();
    string GetIcon();
    bool GetState();
    bool GetNewTask();
    Dictionary<string, string> GetDefenceEffect();
    Dictionary<string, string> GetTopographicEffect();

    /// <summary>The seconds until the daily refresh.</summary>
    int GetRemianTime();
    int GetSuccessTimes();
    int GetFailedTimes();
    string GetWeatherIcon();
    string GetWeatherEffect();
    List<int> GetProhibitUnitId();
    string GetStayEffect();
    string GetStayIcon();
}
