namespace Client.UI.Views;

/// <summary>What a screen can ask about a place in the ranking.</summary>
public interface ILeaderboardConfItem
{
    string GetName();
    int GetLevel();
    int GetGlory();
    bool IsGuild();

    /// <summary>Whose place it is, for a visit to that player's base.</summary>
    int GetAccountId();
}
