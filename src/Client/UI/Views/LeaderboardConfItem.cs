namespace Client.UI.Views;

/// <summary>One place in the ranking.</summary>
public sealed class LeaderboardConfItem(string name, int level, int glory) : ILeaderboardConfItem
{
    public string GetName() => name;

    public int GetLevel() => level;

    public int GetGlory() => glory;

    public bool IsGuild() => false;
}
