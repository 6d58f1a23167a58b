/*
 * Sends the achievement's id and level together, as the reward belongs to one level.
 */
namespace Client.UI.Commands;

public sealed class ClamAchievementRewardImplement(ClamAchievementRewardEvent request)
    : CommandSender<ClamAchievementRewardEvent>(request)
{
    public override void OnSend() => Gate.PlayerAchievementReward(evt.achievementId, evt.achievementLevel, CallBack);
}
