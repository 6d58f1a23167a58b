using Journeys.Deploy;
using Salient;
using ZRGame.Flow;

namespace Journeys.Levels;

/// <summary>
/// A developer's quick battle opens a level of a later schedule under that schedule, on the level's own map. The save
/// has not opened the level, so a win there shows its verdict and says that it is not counted.
/// </summary>
sealed class QuickCampaignBattleJourney : FieldJourney
{
    protected override GameOptions Options => new() { Developer = true, Battle = (2, 1) };

    protected override void Play()
    {
        EnterTheNamedBattle();
        var attack = State.GetGameAttack();
        Assert.Equal((2, 2, 1), (attack.GetScheduleId(), attack.GetChapterId(), attack.GetLevelId()));
        Player.WaitForText("Sleet Ford");
        Look("quick-2-1-title");
        Player.WaitForText("Turn back, Commander.", seconds: 60);
        Look("quick-2-1-briefing");
        WaitForDeployment();
        Look("quick-2-1-deployment");

        Battle.OnPvESuccess();
        Player.WaitForText("VICTORY", 20);
        Player.WaitForText("is not open on this account", 20);
        ServerProgram?.ExpectRefusal("CampaignComplete");
        Look("quick-2-1-not-counted");
        Player.Tap("OK");
        WaitForScene(SceneKeys.Map);
    }
}
