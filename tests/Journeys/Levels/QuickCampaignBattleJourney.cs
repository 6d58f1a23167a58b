using Journeys.Deploy;
using Salient;
using ZRGame.Flow;

namespace Journeys.Levels;

/// <summary>A developer's quick battle opens a level of a later schedule under that schedule, on the level's own map.</summary>
sealed class QuickCampaignBattleJourney : FieldJourney
{
    protected override GameOptions Options => new() { Developer = true, Battle = (2, 1) };

    protected override void Play()
    {
        FollowsRouting = true;
        LogInAsGuest();
        WaitForScene(SceneKeys.GameAttack);
        var attack = State.GetGameAttack();
        Assert.Equal((2, 2, 1), (attack.GetScheduleId(), attack.GetChapterId(), attack.GetLevelId()));
        Player.WaitForText("Sleet Ford");
        Look("quick-2-1-title");
        Player.WaitForText("Turn back, Colonel.", seconds: 60);
        Look("quick-2-1-briefing");
        WaitForDeployment();
        Look("quick-2-1-deployment");
    }
}
