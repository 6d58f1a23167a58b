namespace Client.UI.Commands;

/// <summary>Claims the reward of an achievement's level.</summary>
public sealed class ClamAchievementRewardEvent(int achievementId, int achievementLevel, Action<bool>? callback)
    : CommandEvent(callback)
{
    public readonly int achievementId = achievementId;
    public readonly int achievementLevel = achievementLevel;
}
