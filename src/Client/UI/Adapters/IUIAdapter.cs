namespace Client.UI.Adapters;

/// <summary>The interface's requests to the rest of the game.</summary>
public interface IUIAdapter
{
    /// <summary>Raises or drops the connecting mask.</summary>
    void OnConnecting(bool connecting, string title);
    void GoToDefence(int defenceID);
    void PlayReplay(string reportId);
    void GoToPvP(int enemyId);
}
