/*
 * Holds a ranking entry's values as the constructor received them; an account id left out reads as
 * 0.
 */
namespace Client.UI.Views;

/// <summary>One place in the ranking.</summary>
public sealed class LeaderboardConfItem(string name, int level, int glory, int accountId = 0) : ILeaderboardConfItem
{
    public int GetAccountId() => accountId;

    public string GetName() => name;

    public int GetLevel() => level;

    public int GetGlory() => glory;

    public bool IsGuild() => false;
}
