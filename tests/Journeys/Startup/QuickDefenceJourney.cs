using Journeys.Deploy;
using Salient;
using ZRGame.Flow;

namespace Journeys.Startup;

/// <summary>A quick battle that names a defence level opens it on a new account, ready to deploy.</summary>
[HeadlessOnly]
sealed class QuickDefenceJourney : FieldJourney
{
    protected override GameOptions Options => new() { Developer = true, Battle = (1, 5) };

    protected override void Play()
    {
        FollowsRouting = true;
        LogInAsGuest();
        WaitForScene(SceneKeys.GameDefence);
        WaitForDeployment();
        Assert.NotEmpty(Cards);
        Player.Tap("Button_Save");
        Player.WaitUntil(() => Enemies.Count > 0, 60);
    }
}
