using Journeys.Deploy;
using Salient;
using ZRGame.Flow;

namespace Journeys.Levels;

/// <summary>A developer's quick battle opens a level of a later schedule under that schedule, on the level's own map.</summary>
sealed class QuickCampaignBattleJourney : FieldJourney
{
    protected override GameOptions Options => new() { Developer = true, Battle = (4, 2) };

    protected override void Play()
    {
        FollowsRouting = true;
        LogInAsGuest();
        WaitForScene(SceneKeys.GameAttack);
        var attack = State.GetGameAttack();
        Assert.Equal((4, 4, 2), (attack.GetScheduleId(), attack.GetChapterId(), attack.GetLevelId()));
        Player.WaitForText("Orchard Lane");
        Look("quick-4-2-title");
        WaitForDeployment();
        Look("quick-4-2-deployment");
    }
}
